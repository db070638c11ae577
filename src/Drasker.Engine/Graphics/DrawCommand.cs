using System.Numerics;

namespace Drasker.Engine;

public enum DrawKind : byte { Quad, Text, PushClip, PopClip }

/// <summary>
/// One entry of the draw list, in screen pixels with a top-left origin (the renderer has already applied the
/// canvas scale). A quad is the four corners of a textured (or plain, when <see cref="Texture"/> is null)
/// rectangle; a text is one laid-out run starting at its baseline-top corner.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture? Texture;
    /// <summary>Source rectangle in texture pixels (quads).</summary>
    public Rect Source;
    /// <summary>Corners: top-left, top-right, bottom-right, bottom-left (quads); Position is TopLeft for text.</summary>
    public Vector2 TopLeft, TopRight, BottomRight, BottomLeft;
    public Color Color;
    public string? Text;
    public float FontSize;
    /// <summary>Clip rectangle in screen pixels (PushClip).</summary>
    public Rect Clip;
}
