using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Builder helpers every screen uses, so panels, buttons and texts share one chunky look: rounded faces,
/// outlined white text with a drop shadow, a sound on every button. Texts starting with "TID_" are language
/// keys and follow the current language; anything else is shown as given.
/// </summary>
public static partial class UiKit
{
    public const string KEY_PREFIX = "TID_";

    /// <summary>A sliced panel stretched over its parent.</summary>
    public static Image Panel(GameObject parent, string name, string sprite = UiSprites.Panel, Color? color = null)
    {
        var image = parent.Scene.Create<Image>(name, parent);
        image.Sprite = parent.Scene.Host.Sprites.Get(sprite);
        image.Type = ImageType.Sliced;
        image.Color = color ?? Color.White;
        image.Transform.Stretch();
        return image;
    }

    /// <summary>A plain rectangle (no sprite) stretched over its parent; catches the pointer only when asked.</summary>
    public static Image Rect(GameObject parent, string name, Color color, bool blocksPointer = false)
    {
        var image = parent.Scene.Create<Image>(name, parent);
        image.Color = color;
        image.RaycastTarget = blocksPointer;
        image.Transform.Stretch();
        return image;
    }

    /// <summary>A picture that keeps its aspect and lets the pointer through.</summary>
    public static Image Icon(GameObject parent, string name, string sprite, Vector2 size, Vector2 position = default)
    {
        var image = parent.Scene.Create<Image>(name, parent);
        image.Sprite = parent.Scene.Host.Sprites.Get(sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Transform.Place(new(0.5f, 0.5f), size, position);
        return image;
    }

    /// <summary>Outlined text stretched over its parent; it shrinks to fit (down to 45 %) instead of running out.</summary>
    public static Label Label(GameObject parent, string name, string textOrKey, float size = UiFont.Body,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter, bool outline = true)
    {
        var label = parent.Scene.Create<Label>(name, parent);
        label.Transform.Stretch();
        label.Alignment = alignment;
        label.Color = color ?? UiColors.Text;
        label.RaycastTarget = false;
        label.WordWrap = true;
        label.BestFit = true;
        label.MaxFontSize = size;
        label.MinFontSize = MathF.Max(10, MathF.Round(size * 0.45f));
        label.FontSize = size;
        if (outline) Chunky(label, size);
        SetText(label, textOrKey);
        return label;
    }

    /// <summary>The outline and shadow of the game's headline text, scaled to the text size.</summary>
    public static void Chunky(Label label, float size)
    {
        label.Outline = true;
        label.OutlineColor = UiColors.Ink;
        label.OutlineWidth = MathF.Max(2f, size * 0.075f);
        label.Shadow = true;
        label.ShadowColor = UiColors.Ink;
        label.ShadowOffset = new(0, -MathF.Max(2f, size * 0.1f));
    }

    /// <summary>Shows a language key (kept in step with the language) or a plain text.</summary>
    public static void SetText(Label label, string textOrKey)
    {
        if (IsKey(textOrKey)) Translate(label, textOrKey);
        else
        {
            DropTranslation(label);
            label.Text = textOrKey;
        }
    }

    public static bool IsKey(string text) => text.StartsWith(KEY_PREFIX, StringComparison.Ordinal);

    /// <summary>
    /// A rounded button face with a caption. The face is a coloured 9-slice sprite; the engine's pressed look
    /// shrinks and darkens it while held; <paramref name="sound"/> plays on every click.
    /// </summary>
    public static Button Button(GameObject parent, string name, string textOrKey, string face = UiSprites.ButtonBlue,
        Vector2? size = null, OnClickAudio sound = OnClickAudio.click, float textSize = UiFont.Button)
    {
        var button = Face(parent, name, face, size ?? new Vector2(320, 110), sound);
        var caption = Label(button.GameObject, "Text", textOrKey, textSize);
        caption.Transform.Stretch();
        caption.Transform.SizeDelta = new(-36, -22);
        caption.Transform.AnchoredPosition = new(0, 4);
        return button;
    }

    /// <summary>A button face with an icon above a caption (the main screen's tiles), or only an icon when the caption is null.</summary>
    public static Button IconButton(GameObject parent, string name, string icon, string? textOrKey, string face,
        Vector2 size, OnClickAudio sound = OnClickAudio.menu, float textSize = UiFont.Small)
    {
        var button = Face(parent, name, face, size, sound);
        var go = button.GameObject;
        if (textOrKey == null)
        {
            float side = MathF.Min(size.X, size.Y) * 0.62f;
            Icon(go, "Icon", icon, new(side, side), new(0, 3));
            return button;
        }
        float iconSide = MathF.Min(size.X * 0.7f, size.Y * 0.56f);
        var image = Icon(go, "Icon", icon, new(iconSide, iconSide));
        image.Transform.Place(new(0.5f, 1f), new(iconSide, iconSide), new(0, -size.Y * 0.07f));
        var caption = Label(go, "Text", textOrKey, textSize);
        caption.Transform.AnchorMin = new(0, 0);
        caption.Transform.AnchorMax = new(1, 0);
        caption.Transform.Pivot = new(0.5f, 0);
        caption.Transform.SizeDelta = new(-20, size.Y * 0.34f);
        caption.Transform.AnchoredPosition = new(0, size.Y * 0.07f);
        return button;
    }

    /// <summary>The round back button of a screen's top-left corner (named "Back").</summary>
    public static Button BackButton(GameObject parent, Action onClick)
    {
        var button = IconButton(parent, "Back", UiSprites.Back, null, UiSprites.ButtonBlue, new(120, 110), OnClickAudio.back);
        button.Transform.Place(new(0, 1), new(120, 110), new(28, -24));
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>The round close button of a pop-up's top-right corner (named "Close").</summary>
    public static Button CloseButton(GameObject parent, Action onClick)
    {
        var button = IconButton(parent, "Close", UiSprites.Close, null, UiSprites.ButtonRed, new(96, 92), OnClickAudio.back);
        button.Transform.Place(new(1, 1), new(96, 92), new(26, 26), new(0.5f, 0.5f));
        button.OnClick.AddListener(onClick);
        return button;
    }

    private static Button Face(GameObject parent, string name, string? face, Vector2 size, OnClickAudio sound)
    {
        var scene = parent.Scene;
        var go = scene.Create(name, parent);
        go.Transform.Place(new(0.5f, 0.5f), size);
        var image = go.AddComponent<Image>();
        image.Sprite = scene.Host.Sprites.GetOrNull(face);
        image.Type = ImageType.Sliced;
        var button = go.AddComponent<Button>();
        button.TargetGraphic = image;
        go.AddComponent<AudioOnClickAction>().Audio = sound;
        return button;
    }
}
