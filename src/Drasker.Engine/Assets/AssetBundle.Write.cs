/*
 * Serialises a bundle into the layout Read parses: a fixed header, the atlases with their pages
 * and sprites, then the clips. Write builds the whole body in memory first, because the header
 * carries its length and checksum. The target stream is touched only at the end, so a failed check
 * leaves it unwritten. Numbers are little-endian throughout.
 */
using System.Buffers.Binary;
using System.Text;

namespace Drasker.Engine.Assets;

public sealed partial class AssetBundle
{
    /// <summary>Writes the plain (unscrambled) bundle. The same bundle always gives the same bytes.</summary>
    public void Write(Stream stream)
    {
        var payload = new MemoryStream();
        var w = new BinaryWriter(payload, Encoding.UTF8, leaveOpen: true);
        w.Write((uint)Atlases.Count);
        foreach (var atlas in Atlases)
        {
            WriteString(w, atlas.Tag);
            Check(atlas.Pages.Count <= ushort.MaxValue, $"atlas '{atlas.Tag}' has too many pages");
            w.Write((ushort)atlas.Pages.Count);
            foreach (var page in atlas.Pages)
            {
                Check(page.Width is > 0 and <= ushort.MaxValue && page.Height is > 0 and <= ushort.MaxValue,
                    $"atlas '{atlas.Tag}' has a page of {page.Width}x{page.Height}");
                w.Write((ushort)page.Width);
                w.Write((ushort)page.Height);
                w.Write((uint)page.Png.Length);
                w.Write(page.Png);
            }
            w.Write((uint)atlas.Sprites.Count);
            foreach (var s in atlas.Sprites)
            {
                WriteString(w, s.Name);
                Check(s.Page >= 0 && s.Page < atlas.Pages.Count, $"sprite '{s.Name}' names page {s.Page}");
                w.Write((ushort)s.Page);
                // Without checked, a value of 65536 would wrap to 0 and be stored as a valid
                // position; here it throws OverflowException.
                w.Write(checked((ushort)s.X));
                w.Write(checked((ushort)s.Y));
                w.Write(checked((ushort)s.Width));
                w.Write(checked((ushort)s.Height));
                w.Write(s.Border.X);
                w.Write(s.Border.Y);
                w.Write(s.Border.Z);
                w.Write(s.Border.W);
                w.Write(s.Pivot.X);
                w.Write(s.Pivot.Y);
            }
        }
        w.Write((uint)Clips.Count);
        foreach (var clip in Clips)
        {
            WriteString(w, clip.Name);
            w.Write((uint)clip.Wav.Length);
            w.Write(clip.Wav);
        }
        w.Flush();

        // GetBuffer returns the stream's internal array, which can be longer than what was
        // written, so it is cut to Length before the checksum.
        var body = payload.GetBuffer().AsSpan(0, (int)payload.Length);
        Span<byte> header = stackalloc byte[HEADER_SIZE];
        Magic.CopyTo(header);
        BinaryPrimitives.WriteUInt32LittleEndian(header[8..], VERSION);
        BinaryPrimitives.WriteUInt32LittleEndian(header[12..], (uint)body.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(header[16..], Crc32.Compute(body));
        // Fills the last four header bytes; Read does not look at them.
        BinaryPrimitives.WriteUInt32LittleEndian(header[20..], 0);
        stream.Write(header);
        stream.Write(body);
    }

    public byte[] ToBytes()
    {
        var ms = new MemoryStream();
        Write(ms);
        return ms.ToArray();
    }

    private static void WriteString(BinaryWriter w, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // The limit counts encoded bytes, not characters, because the length prefix is 16 bits:
        // 40000 two-byte characters make 80000 bytes and are refused.
        Check(bytes.Length <= ushort.MaxValue, $"name '{text[..Math.Min(40, text.Length)]}…' is too long");
        w.Write((ushort)bytes.Length);
        w.Write(bytes);
    }

    private static void Check(bool condition, string what)
    {
        if (!condition)
            throw new InvalidOperationException("Cannot write the asset bundle: " + what + ".");
    }
}
