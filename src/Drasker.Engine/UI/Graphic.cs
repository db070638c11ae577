namespace Drasker.Engine;

/// <summary>
/// Something the renderer draws for its object: a colour with alpha and whether it catches the pointer.
/// A graphic with a fully transparent colour is not drawn but still catches the pointer when it is a raycast
/// target (invisible click areas rely on that).
/// </summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;
    /// <summary>When true the pointer stops at this graphic and its object receives the pointer events.</summary>
    public bool RaycastTarget = true;

    /// <summary>Multiplied into <see cref="Color"/> when drawing; selectables use it for pressed and disabled looks.</summary>
    public Color StateTint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>False for graphics that may draw something even when <see cref="Color"/> is transparent.</summary>
    protected internal virtual bool DrawsWithOwnColor => true;

    /// <summary>Whether a hit recorded in the last drawn frame still counts (the object may have gone since).</summary>
    internal bool IsRaycastable => RaycastTarget && Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>Adds this graphic's drawing to the frame; <paramref name="ctx"/> maps local units to screen pixels.</summary>
    protected internal abstract void Populate(RenderContext ctx);

    /// <summary>The colour to draw with: own colour × state tint × the alpha of enclosing canvas groups.</summary>
    protected Color DrawColor(RenderContext ctx)
    {
        var c = Color * StateTint;
        return ctx.Alpha >= 1f ? c : c with { A = (byte)(c.A * ctx.Alpha) };
    }
}
