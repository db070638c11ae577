using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The same look placed by hand: each builder anchors and pivots its object at one point of the parent
/// (<see cref="RectTransform.Place"/>), for screens laid out in fixed reference units (the collection, the
/// profile). Sprites may be null for plain shapes.
/// </summary>
public static partial class UiKit
{
    public static GameObject Node(GameObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        var go = parent.Scene.Create(name, parent);
        go.Transform.Place(anchor, size, position, pivot);
        return go;
    }

    public static GameObject Stretched(GameObject parent, string name, float inset = 0)
    {
        var go = parent.Scene.Create(name, parent);
        go.Transform.Stretch(inset);
        return go;
    }

    /// <summary>A placed picture that lets the pointer through.</summary>
    public static Image Image(GameObject parent, string name, string? sprite, Color color, Vector2 anchor, Vector2 size, Vector2 position = default, bool sliced = false) =>
        Picture(Node(parent, name, anchor, size, position), sprite, color, sliced);

    /// <summary>A picture stretched over its parent that lets the pointer through.</summary>
    public static Image Fill(GameObject parent, string name, string? sprite, Color color, bool sliced = true) =>
        Picture(Stretched(parent, name), sprite, color, sliced);

    private static Image Picture(GameObject go, string? sprite, Color color, bool sliced)
    {
        var image = go.AddComponent<Image>();
        image.Sprite = go.Scene.Host.Sprites.GetOrNull(sprite);
        image.Color = color;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A placed one-line text that shrinks to fit (down to half its size); outlined in the chunky look unless asked not to.</summary>
    public static Label Text(GameObject parent, string name, string text, float size, Vector2 anchor, Vector2 box, Vector2 position = default,
        TextAnchor align = TextAnchor.MiddleCenter, Color? color = null, bool outline = true)
    {
        var go = Node(parent, name, anchor, box, position);
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = align;
        label.Color = color ?? UiColors.Text;
        if (outline) Chunky(label, size);
        label.BestFit = true;
        label.MinFontSize = MathF.Max(12, size * 0.5f);
        label.MaxFontSize = size;
        label.WordWrap = false;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A placed button face with an optional outlined caption; its image catches the pointer.</summary>
    public static Button Button(GameObject parent, string name, string? sprite, string caption, float fontSize, Vector2 anchor, Vector2 size,
        Vector2 position, Action? onClick, OnClickAudio sound = OnClickAudio.click)
    {
        var button = Face(parent, name, sprite, size, sound);
        button.Transform.Place(anchor, size, position);
        if (onClick != null)
            button.OnClick.AddListener(onClick);
        if (caption.Length > 0)
        {
            var label = Text(button.GameObject, "Text", caption, fontSize, new Vector2(0.5f, 0.5f), size - new Vector2(24, 8));
            label.Transform.Stretch(10);
        }
        return button;
    }

    /// <summary>A placed round icon button (back, arrows, close): the face first, then the glyph on it.</summary>
    public static Button IconButton(GameObject parent, string name, string face, string icon, Vector2 anchor, Vector2 size, Vector2 position, Action? onClick,
        OnClickAudio sound = OnClickAudio.back)
    {
        var button = Button(parent, name, face, "", 0, anchor, size, position, onClick, sound);
        var glyph = Image(button.GameObject, "Icon", icon, Color.White, new Vector2(0.5f, 0.5f), size * 0.62f);
        glyph.PreserveAspect = true;
        return button;
    }

    /// <summary>An opaque full-screen backdrop: a solid colour with a soft lighter top.</summary>
    public static Image Backdrop(GameObject parent, Color color)
    {
        var solid = Fill(parent, "Background", null, color, sliced: false);
        solid.RaycastTarget = true;
        Fill(solid.GameObject, "Shade", UiSprites.GradientV, new Color(255, 255, 255, 40), sliced: false);
        return solid;
    }

    /// <summary>A placed dark rounded panel that catches the pointer.</summary>
    public static Image Panel(GameObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position = default, Color? color = null)
    {
        var image = Image(parent, name, UiSprites.Panel, color ?? UiColors.PanelGlass, anchor, size, position, sliced: true);
        image.RaycastTarget = true;
        return image;
    }

    /// <summary>Centres the live children of <paramref name="row"/> side by side, <paramref name="step"/> units apart.</summary>
    public static void LayRow(GameObject row, float step)
    {
        var items = new List<GameObject>();
        foreach (var child in row.Children)
        {
            if (!child.IsDestroyed)
                items.Add(child);
        }
        int n = items.Count;
        for (int i = 0; i < n; i++)
        {
            var t = items[i].Transform;
            t.AnchorMin = t.AnchorMax = new Vector2(0.5f, 0.5f);
            t.AnchoredPosition = new Vector2((i - (n - 1) / 2f) * step, 0);
        }
    }

    public static Vector2 V(float x, float y) => new(x, y);
}
