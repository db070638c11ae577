/*
 * Builds PNG files in memory for the decoder tests, together with the pixels a right decoder must
 * return. Pattern makes repeatable raw samples, Write filters and compresses them and wraps the
 * result in chunks, and ExpectedRgba widens the same samples to four channels. The three agree
 * only if they are given the same colour type, because Channels sets the layout of the raw bytes.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Drasker.Game.Tests.Atlas;

/// <summary>Writes small real PNG files: chosen pixels, colour type, row filter and IDAT split, with chunk CRCs.</summary>
public static class PngFile
{
    /// <summary>
    /// Counts samples per pixel, which equals bytes per pixel at 8-bit depth. Palette images (type
    /// 3) take the fallback of one index byte.
    /// </summary>
    public static int Channels(int colourType) => colourType switch { 0 => 1, 2 => 3, 4 => 2, 6 => 4, _ => 1 };

    /// <summary>Pixels that make every filter predictor (left, up, upper-left) win somewhere.</summary>
    public static byte[] Pattern(int width, int height, int channels)
    {
        var raw = new byte[width * height * channels];
        // The fixed non-zero start makes each call return the same bytes; a zero state would stay
        // zero through the shifts and give no noise.
        uint s = 2463534242;
        // Each seventh byte is noise, the others a ramp along the row and down the image. With
        // width 37 and 4 channels, byte 200 is pixel 13 of row 1, so it becomes 13 * 3 + 1 * 5 =
        // 44.
        for (int i = 0; i < raw.Length; i++)
        {
            s ^= s << 13; s ^= s >> 17; s ^= s << 5;
            // mostly smooth ramps with noise on top, so the filters see both
            raw[i] = (byte)((i % 7 == 0 ? s : (uint)(i / channels % width * 3 + i / (width * channels) * 5)) & 0xFF);
        }
        return raw;
    }

    public static byte[] Write(int width, int height, int colourType, byte[] raw, int filter, int idatParts = 1,
        int depth = 8, int interlace = 0, bool palette = false)
    {
        // The row layout assumes 8-bit samples whatever depth is passed; depth and interlace
        // change only the header.
        int bpp = Channels(colourType), stride = width * bpp;
        var filtered = new MemoryStream();
        for (int y = 0; y < height; y++)
        {
            var row = raw.AsSpan(y * stride, stride);
            var up = y == 0 ? new byte[stride] : raw.AsSpan((y - 1) * stride, stride).ToArray();
            filtered.WriteByte((byte)filter);
            for (int i = 0; i < stride; i++)
            {
                // Neighbours outside the image count as zero. Predictors read the raw bytes, not
                // the filtered ones, since a decoder has already restored those neighbours when it
                // needs them.
                int left = i >= bpp ? row[i - bpp] : 0, above = up[i], upLeft = i >= bpp ? up[i - bpp] : 0;
                int predictor = filter switch
                {
                    1 => left,
                    2 => above,
                    3 => (left + above) >> 1,
                    4 => Paeth(left, above, upLeft),
                    _ => 0,
                };
                // The difference wraps modulo 256: a byte of 3 with predictor 10 is stored as 249,
                // and adding 10 back gives 3 again.
                filtered.WriteByte((byte)(row[i] - predictor));
            }
        }
        var z = new MemoryStream();
        // Disposing the compressor writes its remaining output, so the buffer may be read only
        // after this block.
        using (var zs = new ZLibStream(z, CompressionLevel.SmallestSize, leaveOpen: true))
            zs.Write(filtered.ToArray());
        var data = z.ToArray();

        var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 10 and 11, the compression and filter methods, stay 0, the only value PNG defines
        // for them.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)depth;
        header[9] = (byte)colourType;
        header[12] = (byte)interlace;
        Chunk(png, "IHDR", header);
        if (palette) Chunk(png, "PLTE", new byte[3 * 256]);
        // Rounds up so no byte is lost: 100 bytes in 3 parts give 34, 34 and 32. Very short data
        // can give fewer chunks than asked, as 4 bytes in 3 parts make two of 2.
        int part = (data.Length + idatParts - 1) / idatParts;
        for (int at = 0; at < data.Length; at += part)
            Chunk(png, "IDAT", data.AsSpan(at, Math.Min(part, data.Length - at)));
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>What a decoder must give for <paramref name="raw"/>: four bytes a pixel, opaque where there is no alpha.</summary>
    public static byte[] ExpectedRgba(byte[] raw, int colourType)
    {
        int c = Channels(colourType);
        var rgba = new byte[raw.Length / c * 4];
        for (int p = 0; p < raw.Length / c; p++)
        {
            var px = raw.AsSpan(p * c, c);
            (byte r, byte g, byte b, byte a) = colourType switch
            {
                0 => (px[0], px[0], px[0], (byte)255),
                4 => (px[0], px[0], px[0], px[1]),
                2 => (px[0], px[1], px[2], (byte)255),
                _ => (px[0], px[1], px[2], px[3]),
            };
            rgba[p * 4] = r; rgba[p * 4 + 1] = g; rgba[p * 4 + 2] = b; rgba[p * 4 + 3] = a;
        }
        return rgba;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, with ties going to a, then b. For a = 10, b =
        // 20, c = 15 the estimate is 15, the distances are 5, 5 and 0, and c wins. A different tie
        // order would not match what decoders undo.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void Chunk(Stream png, string type, ReadOnlySpan<byte> body)
    {
        Span<byte> n = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(n, body.Length);
        png.Write(n);
        // The CRC covers type and body but not the length, so those two are joined in one buffer
        // first.
        var typed = new byte[4 + body.Length];
        System.Text.Encoding.ASCII.GetBytes(type, typed);
        body.CopyTo(typed.AsSpan(4));
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(n, Crc(typed));
        png.Write(n);
    }

    private static uint Crc(ReadOnlySpan<byte> data)
    {
        // Works bit by bit, lowest first, starting from all ones and inverting at the end, as
        // PNG's CRC-32 requires.
        uint crc = 0xFFFFFFFF;
        foreach (var b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
