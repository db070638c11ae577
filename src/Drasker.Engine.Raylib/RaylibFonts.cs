using Raylib_cs;
using RlFont = Raylib_cs.Font;

namespace Drasker.Engine.Raylib;

/// <summary>
/// The text font, baked at a few base sizes so any size from 16 to 120 px draws from an atlas at most twice as
/// large, filtered bilinearly: never blurred by upscaling, never shrunk enough to need mipmaps (which also cost a
/// tenth of a second at start-up on a software renderer). Each size is baked the first time a text needs it,
/// which keeps start-up short. Measures with exactly the atlas that draws. Needs the window's GL context.
/// </summary>
public sealed class RaylibFonts : IFontMetrics, IDisposable
{
    private static readonly int[] BaseSizes = [24, 48, 96, 144];

    private readonly RlFont?[] _atlases = new RlFont?[BaseSizes.Length];
    private readonly int[] _codepoints = FontCodepoints.All();
    private readonly byte[]? _ttf;
    private readonly RlFont _builtIn;
    private float _boxPerEm = 1f;

    public RaylibFonts(IReadOnlyList<string> paths)
    {
        var problems = new List<string>();
        foreach (var path in paths)
        {
            if (TryLoad(path, out var bytes, out var why))
            {
                LoadedPath = path;
                _ttf = bytes;
                _boxPerEm = TrueTypeMetrics.BoxPerEm(bytes);
                return;
            }
            problems.Add($"{path}: {why}");
        }
        _builtIn = Raylib_cs.Raylib.GetFontDefault();
        Log.Warning($"Font: no TrueType font could be loaded from {nameof(WindowOptions.FontPaths)} " +
                    $"({(problems.Count == 0 ? "the list is empty" : string.Join("; ", problems))}); using raylib's built-in font, " +
                    "which has no Cyrillic or Turkish letters");
    }

    /// <summary>The font file in use; null when raylib's built-in font stands in.</summary>
    public string? LoadedPath { get; }

    /// <summary>Reads the file and bakes the smallest size, which proves raylib can use it.</summary>
    private bool TryLoad(string path, out byte[] bytes, out string why)
    {
        bytes = [];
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
        if (!TrueTypeMetrics.IsUsable(bytes, out why)) return false;
        var font = Bake(bytes, 0);
        if (font == null)
        {
            why = "not a TrueType font raylib can read";
            return false;
        }
        _atlases[0] = font;
        why = "";
        return true;
    }

    /// <summary>Bakes one base size as raylib's own font loader does (glyphs, then the packed atlas), but uploads
    /// the atlas as one byte of coverage a pixel (<see cref="FontAtlasAlpha"/>) and keeps no glyph pictures.</summary>
    private unsafe RlFont? Bake(byte[] ttf, int index)
    {
        const int PADDING = 4; // raylib's own for TrueType atlases
        int size = BaseSizes[index];
        GlyphInfo* glyphs;
        fixed (byte* data = ttf)
        fixed (int* codepoints = _codepoints)
            glyphs = Raylib_cs.Raylib.LoadFontData(data, ttf.Length, size, codepoints, _codepoints.Length, FontType.Default);
        if (glyphs == null)
            return null;
        Rectangle* recs = null;
        var atlas = Raylib_cs.Raylib.GenImageFontAtlas(glyphs, &recs, _codepoints.Length, size, PADDING, 0);
        var font = new RlFont
        {
            BaseSize = size,
            GlyphCount = _codepoints.Length,
            GlyphPadding = PADDING,
            Glyphs = glyphs,
            Recs = recs,
            Texture = atlas.Data == null ? default : FontAtlasAlpha.Upload(atlas),
        };
        Raylib_cs.Raylib.UnloadImage(atlas);
        FreeGlyphImages(font);
        if (font.Texture.Id == 0 || recs == null)
        {
            Raylib_cs.Raylib.UnloadFont(font);
            return null;
        }
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>raylib keeps a picture of every glyph beside the uploaded atlas; measuring and drawing use only
    /// the atlas and the glyph rectangles, so the pictures (megabytes at the larger sizes) go.</summary>
    private static unsafe void FreeGlyphImages(RlFont font)
    {
        for (int i = 0; i < font.GlyphCount; i++)
        {
            ref var glyph = ref font.Glyphs[i];
            if (glyph.Image.Data == null) continue;
            Raylib_cs.Raylib.UnloadImage(glyph.Image);
            glyph.Image.Data = null;
        }
    }

    private RlFont Atlas(int index)
    {
        if (_atlases[index] is { } font) return font;
        // A file that baked at the first size bakes at the others; should one fail, the nearest baked one serves.
        var baked = Bake(_ttf!, index);
        if (baked == null)
        {
            Log.Warning($"Font: '{LoadedPath}' could not be baked at {BaseSizes[index]} px; a smaller atlas stands in");
            baked = _atlases[index - 1] ?? Atlas(index - 1);
        }
        _atlases[index] = baked;
        return baked.Value;
    }

    /// <summary>The atlas to draw a text of <paramref name="fontSize"/> (em, in screen pixels) and the raylib size to pass.</summary>
    public (RlFont Font, float DrawSize) Pick(float fontSize)
    {
        float box = fontSize * _boxPerEm;
        if (_ttf == null) return (_builtIn, MathF.Max(10, MathF.Round(box / 10) * 10));
        for (int i = 0; i < BaseSizes.Length; i++)
            if (BaseSizes[i] >= box) return (Atlas(i), box);
        return (Atlas(BaseSizes.Length - 1), box);
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty) return 0;
        var (font, size) = Pick(fontSize);
        return Raylib_cs.Raylib.MeasureTextEx(font, text.ToString(), size, Spacing(size)).X;
    }

    public float LineHeight(float fontSize) => Pick(fontSize).DrawSize;

    /// <summary>raylib adds this between glyphs; TrueType advances already space them, the pixel font needs one.</summary>
    public float Spacing(float drawSize) => _ttf == null ? drawSize / 10 : 0;

    public void Dispose()
    {
        var unloaded = new HashSet<uint>();
        for (int i = 0; i < _atlases.Length; i++)
        {
            if (_atlases[i] is { } f && unloaded.Add(f.Texture.Id)) Raylib_cs.Raylib.UnloadFont(f);
            _atlases[i] = null;
        }
    }
}
