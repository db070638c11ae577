using System.Numerics;

namespace Drasker.Engine.Assets;

/// <summary>
/// One sprite of an atlas page. <see cref="X"/>, <see cref="Y"/> is the top-left corner in page pixels;
/// <see cref="Border"/> is the 9-slice inset in pixels (left, bottom, right, top), zero for a plain picture;
/// <see cref="Pivot"/> is normalised (0,0 bottom-left, 1,1 top-right).
/// </summary>
public sealed record SpriteEntry(
    string Name, int Page, int X, int Y, int Width, int Height, Vector4 Border, Vector2 Pivot)
{
    public Rect Rect => new(X, Y, Width, Height);
}
