using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// A named region of an atlas texture. Handles are created by <see cref="SpriteLibrary"/> before any atlas is
/// loaded and are filled in when the atlas holding them arrives, so content can refer to sprites at load time.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name) => Name = name;

    public string Name { get; }
    public Texture? Texture { get; private set; }
    /// <summary>Pixel rectangle inside <see cref="Texture"/>, top-left origin.</summary>
    public Rect Rect { get; private set; }
    /// <summary>9-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; private set; }
    public Vector2 Pivot { get; private set; } = new(0.5f, 0.5f);
    public bool IsLoaded => Texture != null;
    public bool HasBorder => Border != Vector4.Zero;
    public float Width => Rect.Width;
    public float Height => Rect.Height;

    public void Fill(Texture texture, Rect rect, Vector4 border, Vector2 pivot)
    {
        Texture = texture;
        Rect = rect;
        Border = border;
        Pivot = pivot;
    }

    public override string ToString() => Name;
}
