using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Builds the no-internet pop-up: a small panel in the lower left corner, under the side buttons and
/// clear of the box row (the developer's button sits on the right, above the battle button), with a
/// title, a line of text and a retry button. It leaves the rest of the screen free, since everything
/// but the online services works without a connection.
/// </summary>
public static class NoInternetPopUpBuilder
{
    public static GameObject Build(GameObject parent, SpriteLibrary sprites, GameManager manager)
    {
        var scene = parent.Scene;
        var popUp = scene.Create("NoInternetPopUp", parent);
        popUp.Transform.Place(new Vector2(0f, 0f), new Vector2(310, 252), new Vector2(20, 22), new Vector2(0f, 0f));
        var panel = popUp.AddComponent<Image>();
        panel.Sprite = sprites.Get("ui/panel");
        panel.Type = ImageType.Sliced;
        panel.Color = new Color(40, 44, 72, 240);

        var title = scene.Create("Title", popUp);
        title.Transform.Place(new Vector2(0.5f, 1f), new Vector2(292, 50), new Vector2(0, -10), new Vector2(0.5f, 1f));
        AddLabel(title, 34, TextAnchor.MiddleCenter, new Color(255, 120, 110)).RaycastTarget = false;
        title.AddComponent<Translator>().TranslateKey = "TID_NO_INTERNET_TITLE";

        var text = scene.Create("Text", popUp);
        text.Transform.Place(new Vector2(0.5f, 1f), new Vector2(288, 112), new Vector2(0, -58), new Vector2(0.5f, 1f));
        var body = AddLabel(text, 24, TextAnchor.MiddleCenter, Color.White);
        body.BestFit = true;
        body.MinFontSize = 18;
        body.MaxFontSize = 24;
        body.RaycastTarget = false;
        text.AddComponent<Translator>().TranslateKey = "TID_NO_INTERNET_TEXT";

        var retry = scene.Create("Retry", popUp);
        retry.Transform.Place(new Vector2(0.5f, 0f), new Vector2(240, 66), new Vector2(0, 14), new Vector2(0.5f, 0f));
        var face = retry.AddComponent<Image>();
        face.Sprite = sprites.Get("ui/button_blue");
        face.Type = ImageType.Sliced;
        var button = retry.AddComponent<Button>();
        button.OnClick.AddListener(manager.TryAgainNetwork);
        manager.retryButton = button;
        var caption = scene.Create("Label", retry);
        caption.Transform.Stretch(6);
        var captionLabel = AddLabel(caption, 30, TextAnchor.MiddleCenter, Color.White);
        // "Erneut versuchen" and the like would wrap onto a second line at full size
        captionLabel.WordWrap = false;
        captionLabel.BestFit = true;
        captionLabel.MinFontSize = 20;
        captionLabel.MaxFontSize = 30;
        captionLabel.RaycastTarget = false;
        var translator = caption.AddComponent<Translator>();
        translator.TranslateKey = manager.IsProbing ? "TID_CHECKING_NETWORK" : "TID_TRY_AGAIN";
        manager.retryCaption = translator;

        manager.noInternetPopUp = popUp;
        return popUp;
    }

    private static Label AddLabel(GameObject go, float size, TextAnchor alignment, Color color)
    {
        var label = go.AddComponent<Label>();
        label.FontSize = size;
        label.Alignment = alignment;
        label.Color = color;
        label.Outline = true;
        return label;
    }
}
