/*
 * Creates the loading panel's object tree under a parent and returns the component that animates
 * it. Build lays down the colour bands, title, bar and two text lines, then hands the moving or
 * changing parts to LoadingPanel. From then on LoadingPanel.Update drives the sweep and the status
 * text, and ShowError swaps them for the message.
 */
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the loading panel from plain shapes: a deep blue backdrop, the game's name and a sweeping bar.</summary>
public static class LoadingPanelBuilder
{
    public static LoadingPanel Build(GameObject parent)
    {
        var scene = parent.Scene;
        var root = UiKit.Rect(parent, "LoadingPanel", UiColors.LoadingBottom, blocksPointer: true).GameObject;
        var panel = root.AddComponent<LoadingPanel>();

        // Bands of colour stand in for a gradient, as no sprite is loaded yet.
        const int bands = 12;
        for (int i = 0; i < bands; i++)
        {
            // Dividing by bands - 1 gives band 0 exactly the bottom colour and band 11 exactly the
            // top one.
            var band = UiKit.Rect(root, "Band" + i, Color.Lerp(UiColors.LoadingBottom, UiColors.LoadingTop, i / (float)(bands - 1)));
            band.Transform.AnchorMin = new(0, i / (float)bands);
            band.Transform.AnchorMax = new(1, (i + 1) / (float)bands);
            // One unit taller than its twelfth of the height, so neighbouring bands overlap.
            band.Transform.SizeDelta = new(0, 1);
        }

        var title = UiKit.Label(root, "Title", "DRASKER BOXES", UiFont.Huge * 1.4f, UiColors.Gold);
        title.Transform.Place(new(0.5f, 0.5f), new(1500, 200), new(0, 150));
        title.OutlineWidth = 9;
        title.ShadowOffset = new(0, -14);

        var bar = UiKit.Rect(root, "Bar", UiColors.Ink).GameObject;
        bar.Transform.Place(new(0.5f, 0.5f), new(760, 40), new(0, -60));
        bar.AddComponent<RectMask>();
        var track = UiKit.Rect(bar, "Track", new Color(60, 80, 170));
        track.Transform.Stretch(6);
        var sweep = UiKit.Rect(bar, "Sweep", UiColors.Sky);
        // Left anchor and pivot make x count from the bar's left edge: Update moves it from -220
        // to 760, and the mask clips both ends.
        sweep.Transform.Place(new(0, 0.5f), new(220, 28), default, new(0, 0.5f));

        var status = UiKit.Label(root, "Status", "", UiFont.Large);
        status.Transform.Place(new(0.5f, 0.5f), new(1000, 80), new(0, -150));

        // Must start empty, since Update treats any text here as an error.
        var message = UiKit.Label(root, "Message", "", UiFont.Body, UiColors.Danger);
        message.Transform.Place(new(0.5f, 0.5f), new(1500, 220), new(0, -300));
        message.GameObject.SetActive(false);

        panel.Status = status;
        panel.Message = message;
        panel.Sweep = sweep.Transform;
        panel.Bar = bar;
        return panel;
    }
}
