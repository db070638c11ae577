using Raylib_cs;
using RlFont = Raylib_cs.Font;

namespace Drasker.Engine.Raylib;

/// <summary>
/// The text font, baked at a few base sizes with mipmaps so any size from 16 to 120 px draws from an atlas at
/// most twice as large (crisp, never blurry from upscaling). Measures with exactly the atlas that draws.
/// Needs the window's GL context: create it after the window opens.
/// </summary>
public sealed class RaylibFonts : IFontMetrics, IDisposable
{
    private static readonly int[] BaseSizes = [24, 48, 96, 144];

    private readonly List<RlFont> _atlases = new();
    private readonly bool _builtIn;
    private float _boxPerEm = 1f;

    public RaylibFonts(IReadOnlyList<string> paths)
    {
        var codepoints = FontCodepoints.All();
        var problems = new List<string>();
        foreach (var path in paths)
        {
            if (TryLoad(path, codepoints, out var why))
            {
                LoadedPath = path;
                return;
            }
            problems.Add($"{path}: {why}");
        }
        _builtIn = true;
        _atlases.Add(Raylib_cs.Raylib.GetFontDefault());
        Log.Warning($"Font: no TrueType font could be loaded from {nameof(WindowOptions.FontPaths)} " +
                    $"({(problems.Count == 0 ? "the list is empty" : string.Join("; ", problems))}); using raylib's built-in font, " +
                    "which has no Cyrillic or Turkish letters");
    }

    /// <summary>The font file in use; null when raylib's built-in font stands in.</summary>
    public string? LoadedPath { get; }

    private bool TryLoad(string path, int[] codepoints, out string why)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) { why = "not found"; return false; }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = e.Message;
            return false;
        }

        var loaded = new List<RlFont>();
        foreach (var size in BaseSizes)
        {
            var font = Raylib_cs.Raylib.LoadFontFromMemory(".ttf", bytes, size, codepoints, codepoints.Length);
            if (font.GlyphCount <= 0 || font.Texture.Id == 0 || font.BaseSize != size)
            {
                if (font.Texture.Id != 0) Raylib_cs.Raylib.UnloadFont(font);
                foreach (var f in loaded) Raylib_cs.Raylib.UnloadFont(f);
                why = "not a TrueType font raylib can read";
                return false;
            }
            Raylib_cs.Raylib.GenTextureMipmaps(ref font.Texture);
            Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            loaded.Add(font);
        }
        _atlases.AddRange(loaded);
        _boxPerEm = TrueTypeMetrics.BoxPerEm(bytes);
        why = "";
        return true;
    }

    /// <summary>The atlas to draw a text of <paramref name="fontSize"/> (em, in screen pixels) and the raylib size to pass.</summary>
    public (RlFont Font, float DrawSize) Pick(float fontSize)
    {
        float box = fontSize * _boxPerEm;
        if (_builtIn) return (_atlases[0], MathF.Max(10, MathF.Round(box / 10) * 10));
        foreach (var font in _atlases)
            if (font.BaseSize >= box) return (font, box);
        return (_atlases[^1], box);
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty) return 0;
        var (font, size) = Pick(fontSize);
        return Raylib_cs.Raylib.MeasureTextEx(font, text.ToString(), size, Spacing(size)).X;
    }

    public float LineHeight(float fontSize) => Pick(fontSize).DrawSize;

    /// <summary>raylib adds this between glyphs; TrueType advances already space them, the pixel font needs one.</summary>
    public float Spacing(float drawSize) => _builtIn ? drawSize / 10 : 0;

    public void Dispose()
    {
        if (!_builtIn) foreach (var f in _atlases) Raylib_cs.Raylib.UnloadFont(f);
        _atlases.Clear();
    }
}
