using System.Numerics;
using Drasker.Engine;

namespace Drasker.App.Demo;

/// <summary>Small layout helpers for the demo: boxes placed from their parent's bottom-left corner in canvas units,
/// plain-colour panels (the demo must look right without the atlas), labels and chunky buttons.</summary>
public static class DemoUi
{
    public static readonly Color Background = Color.FromHex("#141828");
    public static readonly Color HeaderBlue = Color.FromHex("#2A6FDB");
    public static readonly Color Panel = Color.FromHex("#232B48");
    public static readonly Color PanelEdge = Color.FromHex("#36406A");
    public static readonly Color Ink = Color.FromHex("#F4F6FF");
    public static readonly Color Muted = Color.FromHex("#9AA3C7");
    public static readonly Color Yellow = Color.FromHex("#FFD23F");
    public static readonly Color Green = Color.FromHex("#3CC864");
    public static readonly Color Red = Color.FromHex("#E8484F");
    public static readonly Color Purple = Color.FromHex("#9B5DE5");
    public static readonly Color Grey = Color.FromHex("#6C7390");

    /// <summary>An empty object at (x, y) from the parent's bottom-left corner, w × h canvas units.</summary>
    public static GameObject Box(GameObject parent, string name, float x, float y, float w, float h)
    {
        var go = parent.Scene.Create(name, parent);
        go.Transform.Place(Vector2.Zero, new Vector2(w, h), new Vector2(x, y), Vector2.Zero);
        return go;
    }

    /// <summary>An object across the parent's top edge, <paramref name="h"/> canvas units high, its top
    /// <paramref name="y"/> units from the parent's top and <paramref name="widthDelta"/> wider than the parent.</summary>
    public static GameObject TopStrip(GameObject parent, string name, float h, float y = 0, float widthDelta = 0)
    {
        var go = parent.Scene.Create(name, parent);
        var t = go.Transform;
        t.AnchorMin = new(0, 1);
        t.AnchorMax = new(1, 1);
        t.Pivot = new(0.5f, 1);
        t.SizeDelta = new(widthDelta, h);
        t.AnchoredPosition = new(0, y);
        return go;
    }

    /// <summary>An image of one of the host's sprites at (x, y), w × h canvas units.</summary>
    public static Image Picture(GameObject parent, string name, string sprite, float x, float y, float w, float h, ImageType type = ImageType.Simple)
    {
        var image = Box(parent, name, x, y, w, h).AddComponent<Image>();
        image.Sprite = parent.Scene.Host.Sprites.Get(sprite);
        image.Type = type;
        return image;
    }

    public static Image Fill(GameObject go, Color color, bool raycast = false)
    {
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A panel with a lighter edge and a title along its top.</summary>
    public static GameObject TitledPanel(GameObject parent, string name, string title, float x, float y, float w, float h)
    {
        var edge = Box(parent, name, x, y, w, h);
        Fill(edge, PanelEdge);
        var inner = Box(edge, "Inner", 3, 3, w - 6, h - 6);
        Fill(inner, Panel);
        var caption = Text(edge, "Title", title, 34, Yellow, TextAnchor.MiddleLeft);
        caption.Transform.Place(new Vector2(0, 1), new Vector2(w - 48, 60), new Vector2(24, -8), new Vector2(0, 1));
        caption.Shadow = true;
        return edge;
    }

    public static Label Text(GameObject parent, string name, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = parent.Scene.Create(name, parent);
        go.Transform.Stretch();
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A flat button with a darker base under it for depth, and a centred caption.</summary>
    public static Button Button(GameObject parent, string name, string caption, Color color, float x, float y, float w, float h)
    {
        var baseShade = Box(parent, name + "Base", x, y - 8, w, h);
        Fill(baseShade, Color.Lerp(color, Color.Black, 0.45f));
        var go = Box(parent, name, x, y, w, h);
        Fill(go, color, raycast: true);
        var label = Text(go, "Label", caption, 36, Color.White);
        label.Outline = true;
        label.OutlineColor = Color.Lerp(color, Color.Black, 0.6f);
        return go.AddComponent<Button>();
    }
}
