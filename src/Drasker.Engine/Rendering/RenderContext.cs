using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// What a <see cref="Graphic"/> needs to draw itself: the draw list, the matrix from its local space (canvas
/// units, y up) to screen pixels (y down), the inherited alpha and the clip. One instance is reused all frame.
/// </summary>
public sealed class RenderContext
{
    internal RenderContext(GameHost host) => Host = host;

    public GameHost Host { get; }
    public DrawList List { get; internal set; } = null!;
    public Matrix3x2 Matrix { get; internal set; }
    public float Alpha { get; internal set; } = 1;
    /// <summary>The current clip in screen pixels (the window when nothing clips).</summary>
    public Rect Clip { get; internal set; }
    public IFontMetrics Fonts => Host.Backend.Fonts;

    /// <summary>Screen pixels per local unit along y (for font sizes).</summary>
    public float ScaleY => MathF.Sqrt(Matrix.M21 * Matrix.M21 + Matrix.M22 * Matrix.M22);

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>A textured quad over a local rectangle (y up); <paramref name="source"/> is in texture pixels, top-left origin.</summary>
    public void Quad(Texture? texture, Rect source, Rect local, Color color) =>
        Quad(texture, source, new(local.X, local.YMax), local.Max, new(local.XMax, local.Y), local.Min, color);

    /// <summary>A quad from four local corners in the order top-left, top-right, bottom-right, bottom-left. A
    /// deferred texture whose pixels are not in yet draws nothing (and is asked for).</summary>
    public void Quad(Texture? texture, Rect source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color color)
    {
        if (texture != null)
        {
            texture.MarkDrawn(Host.Time.FrameCount);
            if (!texture.IsResident)
                return;
        }
        var m = Matrix;
        List.Quad(texture, source, Vector2.Transform(tl, m), Vector2.Transform(tr, m), Vector2.Transform(br, m), Vector2.Transform(bl, m), color);
    }

    /// <summary>A run of text whose top-left corner is at <paramref name="localTopLeft"/>; the size is in local units.</summary>
    public void Text(string text, Vector2 localTopLeft, float fontSize, Color color) =>
        List.Text(text, ToScreen(localTopLeft), fontSize * ScaleY, color);
}
