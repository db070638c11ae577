/*
 * Makes the text field shared by the online panels and the developer menu, from a sliced face, a
 * text and a hint tied together by an InputField, to which the caller adds its own limits and
 * listeners.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

public static partial class OnlineBuilder
{
    private const string REPORT_ICON = "ui/report";
    private const string STAR_ICON = "ui/star";

    /// <summary>A light text field with a translated hint in the game's look.</summary>
    internal static InputField Input(GameObject parent, string name, string hintKey, Vector2 size, Vector2 position, bool multiline = false)
    {
        var field = Node(parent, name, V(0.5f, 0.5f), size, position);
        var face = field.AddComponent<Image>();
        face.Sprite = field.Scene.Host.Sprites.Get("ui/input");
        face.Type = ImageType.Sliced;
        face.Color = new Color(245, 248, 255);
        var anchor = multiline ? TextAnchor.UpperLeft : TextAnchor.MiddleCenter;
        // Leaves 25 units free at each side and 12 above and below: a 760 by 110 field gets a 710
        // by 86 text area.
        var inner = V(size.X - 50, size.Y - 24);
        var text = Text(field, "Text", "", UiFont.Body, V(0.5f, 0.5f), inner, default, anchor, new Color(20, 26, 50), outline: false);
        // Typed markup has to show as plain characters, not style the text.
        text.RichText = false;
        text.WordWrap = multiline;
        var hint = Text(field, "Placeholder", "", UiFont.Body, V(0.5f, 0.5f), inner, default, anchor, new Color(120, 130, 160), outline: false);
        // The hint is created empty because the translator supplies its words from the key.
        hint.GameObject.AddComponent<Translator>().TranslateKey = hintKey;
        var input = field.AddComponent<InputField>();
        input.TargetGraphic = face;
        input.TextComponent = text;
        input.Placeholder = hint;
        input.CaretColor = new Color(40, 60, 120);
        return input;
    }
}
