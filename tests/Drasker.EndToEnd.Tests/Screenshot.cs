using SkiaSharp;

namespace Drasker.EndToEnd.Tests;

/// <summary>A PNG the game wrote, decoded for pixel checks.</summary>
public sealed class Screenshot
{
    private readonly SKColor[] _pixels;

    private Screenshot(int width, int height, SKColor[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    public static Screenshot Load(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at '{path}'");
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"'{path}' is not a PNG");
        return new Screenshot(bitmap.Width, bitmap.Height, bitmap.Pixels);
    }

    public SKColor Pixel(int x, int y) => _pixels[y * Width + x];

    /// <summary>Colours in the picture, each channel cut to 5 bits so anti-aliasing does not inflate the count.</summary>
    public int DistinctColours()
    {
        var set = new HashSet<int>();
        foreach (var p in _pixels) set.Add((p.Red >> 3) << 10 | (p.Green >> 3) << 5 | p.Blue >> 3);
        return set.Count;
    }

    public static bool Near(SKColor a, SKColor b, int tolerance = 12) =>
        Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance && Math.Abs(a.Blue - b.Blue) <= tolerance;

    /// <summary>The share of pixels in the rectangle that are near <paramref name="colour"/>.</summary>
    public double Share(int x, int y, int width, int height, SKColor colour, int tolerance = 12)
    {
        int hits = 0, total = 0;
        for (int j = y; j < y + height; j++)
            for (int i = x; i < x + width; i++, total++)
                if (Near(Pixel(i, j), colour, tolerance)) hits++;
        return total == 0 ? 0 : hits / (double)total;
    }
}
