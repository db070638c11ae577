namespace Drasker.Engine.Raylib;

/// <summary>The characters baked into the font atlases: Latin, Latin-1 and Extended-A (Turkish), Cyrillic and a
/// few symbols the interface uses.</summary>
public static class FontCodepoints
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x007E),
        (0x00A0, 0x017F),
        (0x0400, 0x045F),
    ];

    private static readonly int[] Symbols =
    [
        0x2022, // •
        0x2026, // …
        0x2013, 0x2014, // – —
        0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, // quotes; ‚ also stands in for the comma the language files cannot hold
        0x2190, 0x2191, 0x2192, 0x2193, // arrows
        0x20AC, // €
        0x20BD, // ₽
        0x2116, // №
        0x2605, 0x2606, // ★ ☆
        0x2713, 0x2714, 0x2715, 0x2716, // ✓ ✔ ✕ ✖
        0x221E, // ∞
        0x25B6, 0x25C0, // ▶ ◀
    ];

    public static int[] All()
    {
        var list = new List<int>();
        foreach (var (first, last) in Ranges)
            for (int c = first; c <= last; c++) list.Add(c);
        list.AddRange(Symbols);
        return list.ToArray();
    }
}
