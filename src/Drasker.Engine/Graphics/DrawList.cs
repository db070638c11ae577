using System.Numerics;

namespace Drasker.Engine;

/// <summary>The frame's drawing in back-to-front order. Reused between frames to avoid garbage.</summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[1024];

    public int Count { get; private set; }
    /// <summary>
    /// The span views the current array; an Add that grows the list leaves an earlier span on the
    /// old one.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Items => _items.AsSpan(0, Count);
    public Color ClearColor { get; set; } = new(20, 24, 40);

    /// <summary>
    /// Entries stay in the array, keeping their textures and strings referenced until overwritten.
    /// </summary>
    public void Clear() => Count = 0;

    public void Add(in DrawCommand command)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[Count++] = command;
    }

    public void Quad(Texture? texture, Rect source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color color) =>
        Add(new DrawCommand { Kind = DrawKind.Quad, Texture = texture, Source = source, TopLeft = tl, TopRight = tr, BottomRight = br, BottomLeft = bl, Color = color });

    /// <summary>
    /// Corners go top-left, top-right, bottom-right, bottom-left, as DrawCommand expects.
    /// </summary>
    public void Quad(Texture? texture, Rect source, Rect screen, Color color) =>
        Quad(texture, source, screen.Min, new(screen.XMax, screen.Y), screen.Max, new(screen.X, screen.YMax), color);

    public void Text(string text, Vector2 topLeft, float fontSize, Color color) =>
        Add(new DrawCommand { Kind = DrawKind.Text, Text = text, TopLeft = topLeft, FontSize = fontSize, Color = color });

    public void PushClip(Rect screen) => Add(new DrawCommand { Kind = DrawKind.PushClip, Clip = screen });

    public void PopClip() => Add(new DrawCommand { Kind = DrawKind.PopClip });

    /// <summary>
    /// Where drawing can start: at the last plain opaque quad that covers the whole screen outside every clip
    /// (an opaque screen's backdrop), since nothing drawn before it shows; 0 when there is none. Saves a software
    /// renderer the full-screen layers under an opaque screen.
    /// </summary>
    public int FirstShown(Vector2 screen)
    {
        int first = 0, depth = 0;
        for (int i = 0; i < Count; i++)
        {
            ref readonly var c = ref _items[i];
            if (c.Kind == DrawKind.PushClip) depth++;
            else if (c.Kind == DrawKind.PopClip) depth = Math.Max(0, depth - 1);
            else if (c.Kind == DrawKind.Quad && depth == 0 && c.Texture == null && c.Color.A == 255 && Covers(c, screen)) first = i;
        }
        return first;
    }

    // an axis-aligned quad (either way round) over every pixel's centre: within half a pixel of each edge
    private static bool Covers(in DrawCommand c, Vector2 screen) =>
        c.TopLeft.X == c.BottomLeft.X && c.TopRight.X == c.BottomRight.X && c.TopLeft.Y == c.TopRight.Y && c.BottomLeft.Y == c.BottomRight.Y
        && MathF.Min(c.TopLeft.X, c.TopRight.X) <= 0.5f && MathF.Max(c.TopLeft.X, c.TopRight.X) >= screen.X - 0.5f
        && MathF.Min(c.TopLeft.Y, c.BottomLeft.Y) <= 0.5f && MathF.Max(c.TopLeft.Y, c.BottomLeft.Y) >= screen.Y - 0.5f;
}
