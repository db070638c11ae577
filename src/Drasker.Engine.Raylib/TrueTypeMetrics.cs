using System.Buffers.Binary;

namespace Drasker.Engine.Raylib;

/// <summary>
/// Reads the two numbers of a TrueType file that tie raylib's pixel height (ascender to descender) to the em
/// square, so a font size means the em size as in other UI toolkits; and checks a file before raylib sees it.
/// </summary>
public static class TrueTypeMetrics
{
    private static readonly string[] RequiredTables = ["cmap", "head", "hhea", "hmtx", "loca", "glyf"];

    /// <summary>
    /// Whether the bytes are a whole TrueType font: the sfnt signature and every table stb_truetype reads, each
    /// inside the file. raylib's font loader reads without bounds checks, so a stray or cut-off file given to it
    /// crashes the process instead of failing; anything refused here never reaches it.
    /// </summary>
    public static bool IsUsable(ReadOnlySpan<byte> ttf, out string why)
    {
        if (ttf.Length < 12) { why = $"{ttf.Length} bytes is too short for a font"; return false; }
        uint version = BinaryPrimitives.ReadUInt32BigEndian(ttf);
        if (version != 0x00010000 && version != 0x74727565) // 1.0 or 'true'; CFF fonts ('OTTO') are not baked
        {
            why = "not a TrueType font (no sfnt signature)";
            return false;
        }
        int count = BinaryPrimitives.ReadUInt16BigEndian(ttf[4..]);
        if (count == 0 || 12 + count * 16 > ttf.Length) { why = "the table directory is cut off"; return false; }
        for (int i = 0; i < count; i++)
        {
            int record = 12 + i * 16;
            long offset = BinaryPrimitives.ReadUInt32BigEndian(ttf[(record + 8)..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(ttf[(record + 12)..]);
            if (offset + length > ttf.Length) { why = "a table lies past the end of the file (cut off?)"; return false; }
        }
        foreach (var tag in RequiredTables)
        {
            if (!TryFindTable(ttf, tag, out _)) { why = $"the '{tag}' table is missing"; return false; }
        }
        why = "";
        return true;
    }

    /// <summary>Line box height per em (ascender − descender over units per em); 1 when the tables are missing.</summary>
    public static float BoxPerEm(ReadOnlySpan<byte> ttf)
    {
        if (!TryFindTable(ttf, "head", out var head) || head.Length < 20) return 1f;
        if (!TryFindTable(ttf, "hhea", out var hhea) || hhea.Length < 8) return 1f;
        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        int ascender = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        int descender = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        if (unitsPerEm <= 0 || ascender - descender <= 0) return 1f;
        return Math.Clamp((ascender - descender) / (float)unitsPerEm, 0.5f, 2f);
    }

    private static bool TryFindTable(ReadOnlySpan<byte> ttf, string tag, out ReadOnlySpan<byte> table)
    {
        table = default;
        if (ttf.Length < 12) return false;
        int count = BinaryPrimitives.ReadUInt16BigEndian(ttf[4..]);
        for (int i = 0; i < count; i++)
        {
            int record = 12 + i * 16;
            if (record + 16 > ttf.Length) return false;
            if (ttf[record] != tag[0] || ttf[record + 1] != tag[1] || ttf[record + 2] != tag[2] || ttf[record + 3] != tag[3]) continue;
            long offset = BinaryPrimitives.ReadUInt32BigEndian(ttf[(record + 8)..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(ttf[(record + 12)..]);
            if (offset + length > ttf.Length) return false;
            table = ttf.Slice((int)offset, (int)length);
            return true;
        }
        return false;
    }
}
