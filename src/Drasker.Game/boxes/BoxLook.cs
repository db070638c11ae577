/*
 * Creates the widgets that the opening screen and the box buttons are assembled from, each as a
 * new object under the given parent. A helper places the object first, then sets its look, and
 * returns it so the caller can adjust it further. Button is built from the other two main helpers:
 * Image makes its face and Label its caption. Nothing is cached, so a second call with the same
 * name adds a second object.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builder helpers and colours of the opening screen and the box buttons: the chunky outlined game look.</summary>
internal static class BoxLook
{
    public static readonly Color BoxBlue = Color.FromHex("#1E4FA8");
    public static readonly Color CoinBlue = Color.FromHex("#1A6FC9");
    public static readonly Color GemGreen = Color.FromHex("#138A55");
    public static readonly Color AbilityBlue = Color.FromHex("#2A3F9E");
    /// <summary>
    /// Used twice by the new drasker panel: as the first colour of its background and as the
    /// default colour handed to its viewer.
    /// </summary>
    public static readonly Color NewDraskerDefault = Color.FromHex("#22305E");
    public static readonly Color ResultBack = Color.FromHex("#14204A");
    public static readonly Color Gold = Color.FromHex("#FFD23F");
    public static readonly Color Cyan = Color.FromHex("#00E6FF");
    public static readonly Color Ink = UiColors.Ink;

    public static GameObject Node(GameObject parent, string name) => parent.Scene.Create(name, parent);

    public static GameObject Stretched(GameObject parent, string name, float inset = 0)
    {
        var go = Node(parent, name);
        go.Transform.Stretch(inset);
        return go;
    }

    /// <summary>
    /// Without an anchor the image hangs from its parent's centre. A null sprite is allowed for
    /// pictures that are set later.
    /// </summary>
    public static Image Image(GameObject parent, string name, string? sprite, Vector2 size, Vector2 position = default, Vector2? anchor = null, bool sliced = false)
    {
        var image = parent.Scene.Create<Image>(name, parent);
        image.Transform.Place(anchor ?? new Vector2(0.5f, 0.5f), size, position);
        image.Sprite = parent.Scene.Host.Sprites.GetOrNull(sprite);
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        // Only a plain image with a sprite keeps its aspect here, so callers that pass null and
        // fill the picture later switch it on themselves.
        image.PreserveAspect = !sliced && sprite != null;
        // Decoration must not take taps meant for the panel behind it; Button turns this back on
        // for its face.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A plain filled rectangle over the whole parent.</summary>
    public static Image Fill(GameObject parent, string name, Color color, bool catchesPointer = false)
    {
        var image = parent.Scene.Create<Image>(name, parent);
        image.Transform.Stretch();
        image.Color = color;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    public static Label Label(GameObject parent, string name, string text, float size, Vector2 box, Vector2 position = default,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? anchor = null, bool outline = true)
    {
        var label = parent.Scene.Create<Label>(name, parent);
        label.Transform.Place(anchor ?? new Vector2(0.5f, 0.5f), box, position);
        label.Text = text;
        label.FontSize = size;
        label.BestFit = true;
        label.MaxFontSize = size;
        // The text may shrink to 45% of its size but not below 12: size 84 gives 37.8, while size
        // 20 would give 9 and gets 12.
        label.MinFontSize = Math.Max(12, size * 0.45f);
        label.Alignment = alignment;
        label.Color = color ?? Color.White;
        if (outline)
            UiKit.Chunky(label, size);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A rounded button face with a caption.</summary>
    public static Button Button(GameObject parent, string name, string sprite, string caption, Vector2 size, Vector2 position = default, Vector2? anchor = null)
    {
        var face = Image(parent, name, sprite, size, position, anchor, sliced: true);
        face.RaycastTarget = true;
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        face.GameObject.AddComponent<AudioOnClickAction>().Audio = OnClickAudio.click;
        // An empty caption adds no label, which leaves room for a caller that attaches its own. A
        // 130 high button gets a caption of size 54.6.
        if (caption.Length > 0)
            Label(face.GameObject, "Caption", caption, size.Y * 0.42f, size - new Vector2(24, 10));
        return button;
    }

    public static string Translate(string key) => Localization.Translate[key];
}
