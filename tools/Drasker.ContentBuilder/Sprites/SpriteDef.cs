using System.Numerics;
using SkiaSharp;

namespace Drasker.ContentBuilder.Sprites;

/// <summary>
/// One picture to draw: its atlas name and tag, its pixel size, its 9-slice border (left, bottom, right, top) and
/// pivot. <see cref="Draw"/> paints onto a transparent canvas of exactly <see cref="Width"/>×<see cref="Height"/>.
/// </summary>
public sealed record SpriteDef(string Name, string Tag, int Width, int Height, Action<SKCanvas> Draw)
{
    public Vector4 Border { get; init; }
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    /// <summary>Sprites that fill their rectangle to the edge repeat their edge pixels into the padding, so filtering never pulls in a neighbour.</summary>
    public bool Extrude { get; init; }
}
