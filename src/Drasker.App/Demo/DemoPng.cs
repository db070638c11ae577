using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Drasker.App.Demo;

/// <summary>Pictures for the demo made in code and encoded as PNG, so the window's texture path (decode, upload,
/// textured quads, 9-slicing) shows without the atlas bundle.</summary>
public static class DemoPng
{
    /// <summary>An RGBA image as PNG: 8-bit colour, no filtering, zlib-compressed.</summary>
    public static byte[] Encode(int width, int height, Func<int, int, Engine.Color> pixel)
    {
        var raw = new byte[height * (width * 4 + 1)];
        for (int y = 0, o = 0; y < height; y++)
        {
            raw[o++] = 0; // filter: none
            for (int x = 0; x < width; x++)
            {
                var c = pixel(x, y);
                raw[o++] = c.R; raw[o++] = c.G; raw[o++] = c.B; raw[o++] = c.A;
            }
        }
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(png, "IHDR", header);
        using (var deflated = new MemoryStream())
        {
            using (var z = new ZLibStream(deflated, CompressionLevel.Optimal, leaveOpen: true)) z.Write(raw);
            Chunk(png, "IDAT", deflated.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>Four by four squares of two colours, <paramref name="cell"/> pixels each.</summary>
    public static byte[] Checker(int cell, Engine.Color a, Engine.Color b) =>
        Encode(cell * 4, cell * 4, (x, y) => ((x / cell) + (y / cell)) % 2 == 0 ? a : b);

    /// <summary>A frame for 9-slicing: a light border of <paramref name="border"/> pixels around a dark middle.</summary>
    public static byte[] Frame(int size, int border, Engine.Color edge, Engine.Color middle) =>
        Encode(size, size, (x, y) => x < border || y < border || x >= size - border || y >= size - border ? edge : middle);

    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(data);
        uint crc = Crc32(Crc32(0xFFFFFFFF, typeBytes), data) ^ 0xFFFFFFFF;
        BinaryPrimitives.WriteUInt32BigEndian(number, crc);
        png.Write(number);
    }

    private static readonly uint[] CrcTable = MakeCrcTable();

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    private static uint Crc32(uint crc, byte[] bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
