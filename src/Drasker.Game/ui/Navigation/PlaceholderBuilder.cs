/*
 * Builds a hidden panel with a title, a notice card and a back action for a screen that has no
 * registered panel; Navigator.Open calls it, stores the result and then shows it.
 */
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The stand-in for a screen that is not built yet: its title, a short notice and a back button.</summary>
public static class PlaceholderBuilder
{
    public static GameObject Build(GameObject parent, string screen, string name)
    {
        // The name must come from Navigator.PlaceholderName, because Register compares it to
        // decide whether to destroy the old panel.
        var panel = UiKit.ScreenPanel(parent, name, ScreenNames.TitleKey(screen), () => Navigator.Instance?.Back());
        var content = panel.Find("Content")!;
        var card = UiKit.Panel(content, "Card", UiSprites.PanelLight, UiColors.Panel);
        card.Transform.Place(new(0.5f, 0.5f), new(900, 380));
        var glow = UiKit.Icon(card.GameObject, "Glow", UiSprites.Glow, new(520, 520));
        glow.Color = new Color(120, 200, 255, 90);
        UiKit.Icon(card.GameObject, "Icon", UiSprites.Info, new(130, 130), new(0, 70));
        var text = UiKit.Label(card.GameObject, "Notice", "TID_CC_TEASER_TITLE", UiFont.Large);
        text.Transform.Place(new(0.5f, 0), new(820, 130), new(0, 40), new(0.5f, 0));
        panel.SetActive(false);
        return panel;
    }
}
