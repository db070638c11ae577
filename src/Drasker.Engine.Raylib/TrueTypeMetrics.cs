using System.Buffers.Binary;

namespace Drasker.Engine.Raylib;

/// <summary>
/// Reads the two numbers of a TrueType file that tie raylib's pixel height (ascender to descender) to the em
/// square, so a font size means the em size as in other UI toolkits.
/// </summary>
public static class TrueTypeMetrics
{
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
