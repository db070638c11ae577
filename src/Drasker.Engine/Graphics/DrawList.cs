/*
 * Collects draw commands in an array that grows on demand and is kept across Clear. The Quad, Text
 * and clip methods all append through Add, so call order is drawing order. Items exposes just the
 * first Count entries.
 */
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
}
