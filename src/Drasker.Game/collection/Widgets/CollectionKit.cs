/*
 * Creates the objects of a screen under a given parent, already placed and styled, and returns the
 * component the caller goes on to adjust. Node and Stretched do the creating and placing; Image,
 * Fill, Text and Button add a component on top of them, and IconButton, Backdrop, BackButton and
 * Panel combine those. Nothing is kept between calls: the shared values are read-only colours.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Small layout helpers for the collection and profile screens: the game's chunky outlined look.</summary>
internal static class CollectionKit
{
    public static readonly Color PanelColor = new(24, 28, 74, 235);
    public static readonly Color CardColor = new(34, 52, 98);
    public static readonly Color TextColor = Color.White;
    public static readonly Color DimText = new(170, 190, 230);
    public static readonly Color Gold = new(255, 214, 60);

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

    public static Image Image(GameObject parent, string name, string? sprite, Color color, Vector2 anchor, Vector2 size, Vector2 position = default, bool sliced = false)
    {
        var go = Node(parent, name, anchor, size, position);
        var image = go.AddComponent<Image>();
        image.Sprite = parent.Scene.Host.Sprites.GetOrNull(sprite);
        image.Color = color;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        // Pictures let the pointer through, so an icon doesn't take the clicks meant for the
        // button under it. Panel turns this back on for its own face.
        image.RaycastTarget = false;
        return image;
    }

    public static Image Fill(GameObject parent, string name, string? sprite, Color color, bool sliced = true)
    {
        var go = Stretched(parent, name);
        var image = go.AddComponent<Image>();
        // The name may be null: Backdrop passes none to get a plain coloured rectangle.
        image.Sprite = parent.Scene.Host.Sprites.GetOrNull(sprite);
        image.Color = color;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = false;
        return image;
    }

    public static Label Text(GameObject parent, string name, string text, float size, Vector2 anchor, Vector2 box, Vector2 position = default,
        TextAnchor align = TextAnchor.MiddleCenter, Color? color = null, bool outline = true)
    {
        var go = Node(parent, name, anchor, box, position);
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = align;
        label.Color = color ?? TextColor;
        label.Outline = outline;
        // Outline and shadow grow with the font but don't go below 2: at size 78 the outline is
        // 6.5, and from 24 down it stays at 2.
        label.OutlineWidth = MathF.Max(2f, size / 12f);
        label.OutlineColor = UiColors.Ink;
        label.ShadowColor = UiColors.Ink;
        label.Shadow = outline;
        label.ShadowOffset = new Vector2(0, -MathF.Max(2f, size / 14f));
        // Text too long for its box shrinks to half the requested size at the least, with a floor
        // of 12: 40 can go down to 20, but 20 only to 12. Wrapping is off, so a caller that wants
        // several lines must turn it on.
        label.BestFit = true;
        label.MinFontSize = MathF.Max(12, size * 0.5f);
        label.MaxFontSize = size;
        label.WordWrap = false;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A rounded button face with an outlined caption; its image catches the pointer.</summary>
    public static Button Button(GameObject parent, string name, string? sprite, string caption, float fontSize, Vector2 anchor, Vector2 size,
        Vector2 position, Action? onClick, OnClickAudio sound = OnClickAudio.click)
    {
        var go = Node(parent, name, anchor, size, position);
        var image = go.AddComponent<Image>();
        image.Sprite = parent.Scene.Host.Sprites.GetOrNull(sprite);
        image.Type = ImageType.Sliced;
        var button = go.AddComponent<Button>();
        button.TargetGraphic = image;
        go.AddComponent<AudioOnClickAction>().Audio = sound;
        if (onClick != null)
            button.OnClick.AddListener(onClick);
        // IconButton passes an empty caption with font size 0 and relies on getting no label.
        if (caption.Length > 0)
        {
            var label = Text(go, "Text", caption, fontSize, new Vector2(0.5f, 0.5f), size - new Vector2(24, 8));
            // Replaces the fixed box given above, so the label follows the button's own size with
            // an inset of 10.
            label.Transform.Stretch(10);
        }
        return button;
    }

    /// <summary>A round icon button (back, arrows).</summary>
    public static Button IconButton(GameObject parent, string name, string face, string icon, Vector2 anchor, Vector2 size, Vector2 position, Action? onClick,
        OnClickAudio sound = OnClickAudio.back)
    {
        // The sound defaults to back here, not to click as in Button. BackButton relies on that;
        // other icon buttons have to name their sound.
        var button = Button(parent, name, face, "", 0, anchor, size, position, onClick, sound);
        // The icon takes 0.62 of the face: 74.4 x 68.2 on the 120 x 110 back button.
        var glyph = Image(button.GameObject, "Icon", icon, Color.White, new Vector2(0.5f, 0.5f), size * 0.62f);
        glyph.PreserveAspect = true;
        return button;
    }

    /// <summary>An opaque full-screen backdrop: a solid colour with a soft lighter top.</summary>
    public static Image Backdrop(GameObject parent, Color color)
    {
        // The solid colour takes the pointer, so clicks that miss the controls stop here and don't
        // reach what lies behind the screen.
        var solid = Fill(parent, "Background", null, color, sliced: false);
        solid.RaycastTarget = true;
        var shade = Fill(solid.GameObject, "Shade", "ui/gradient_v", new Color(255, 255, 255, 40), sliced: false);
        shade.RaycastTarget = false;
        return solid;
    }

    /// <summary>The round back button of a screen's top-left corner.</summary>
    public static Button BackButton(GameObject parent, Action onClick) =>
        IconButton(parent, "Back", "ui/button_blue", "ui/back", V(0, 1), V(120, 110), V(28, -24), onClick);

    public static Image Panel(GameObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position = default, Color? color = null)
    {
        var image = Image(parent, name, "ui/panel", color ?? PanelColor, anchor, size, position, sliced: true);
        image.RaycastTarget = true;
        return image;
    }

    public static Vector2 V(float x, float y) => new(x, y);
}
