/*
 * Assembles the remaining-items counter and the result screen as object trees in code and hands
 * the parts that change at run time to OpenCase and ResultPanelViewer through their fields. Build
 * calls BuildCounter first, then BuildResult, whose returned viewer must be stored before the
 * opening input is wired, because that step reads its close button. BuildResult also fills a table
 * of entry templates indexed by drop category. Each template starts from Entry, which makes the
 * card, and a kind-specific method adds the icons and labels.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

public static partial class BoxesBuilder
{
    /// <summary>
    /// Stores the icon, text and root on the OpenCase, so the counter can be updated and toggled
    /// without searching the tree. It starts hidden; the coin panel brings it up through
    /// SetResultPanel.
    /// </summary>
    private static void BuildCounter(GameObject root, OpenCase open)
    {
        var counter = BoxLook.Node(root, "LeftItems");
        counter.Transform.Place(new Vector2(0, 0), new Vector2(170, 170), new Vector2(40, 40));
        var icon = BoxLook.Image(counter, "Icon", "ui/round", new Vector2(150, 150));
        icon.Color = OpenCase.MainCounterColor;
        var rim = BoxLook.Image(counter, "Rim", "ui/round", new Vector2(166, 166));
        rim.Color = BoxLook.Ink;
        // The rim is created after the icon, so it must move to the front of the sibling list to
        // be drawn behind it. Being 166 wide against 150, it then shows as an edge of 8 units on
        // each side.
        rim.Transform.SetAsFirstSibling();
        open.leftItemsText = BoxLook.Label(counter, "Count", "", 84, new Vector2(150, 110));
        open.leftItemsIcon = icon;
        open.leftItems = counter;
        counter.SetActive(false);
    }

    /// <summary>
    /// The viewer sits on the holder and the visible screen is a child of it, so hiding the screen
    /// leaves the viewer's own object active.
    /// </summary>
    private static ResultPanelViewer BuildResult(GameObject root, OpenCase open)
    {
        var holder = BoxLook.Stretched(root, "ResultPanel");
        var viewer = holder.AddComponent<ResultPanelViewer>();
        ResultPanelViewer.Instance = viewer;

        var screen = BoxLook.Fill(holder, "Result", BoxLook.ResultBack, catchesPointer: true);
        var go = screen.GameObject;
        Vignette(go);
        Rays(go, new Vector2(0, 200), 1800, 0.12f, 6);
        viewer.heading = BoxLook.Label(go, "Heading", "", 88, new Vector2(1200, 120), new Vector2(0, -60), BoxLook.Gold, anchor: new Vector2(0.5f, 1));

        var main = BoxLook.Node(go, "MainDrop");
        main.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(1600, 560), new Vector2(0, 120));
        // Parents both the ribbon and the bonus entries, so one SetActive on it covers the whole
        // bonus section.
        var bonusMenu = BoxLook.Node(go, "BonusMenu");
        bonusMenu.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(1600, 330), new Vector2(0, -300));
        var ribbon = BoxLook.Image(bonusMenu, "Heading", "ui/ribbon", new Vector2(360, 80), new Vector2(-360, 0), sliced: true);
        ribbon.Color = new Color(255, 200, 40);
        viewer.bonusHeading = BoxLook.Label(ribbon.GameObject, "Caption", "", 44, new Vector2(380, 70));
        var bonus = BoxLook.Node(bonusMenu, "BonusDrop");
        bonus.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(1000, 300), new Vector2(0, 0));

        var close = BoxLook.Button(go, "Close", "ui/button_green", "", new Vector2(380, 130), new Vector2(-60, 60), new Vector2(1, 0));
        // Matches the pivot to the lower right anchor, so the offset (-60, 60) runs from corner to
        // corner. With a centred pivot, half the width of 380 would reach 130 units past the right
        // edge.
        close.Transform.Pivot = new Vector2(1, 0);
        var caption = BoxLook.Label(close.GameObject, "Caption", "", 56, new Vector2(340, 110));
        close.GameObject.AddComponent<ResultCloseCaption>().caption = caption;
        // Listeners run in the order added: the screen is hidden before CloseBox runs.
        close.OnClick.AddListener(() => go.SetActive(false));
        close.OnClick.AddListener(open.CloseBox);
        viewer.closeButton = close;

        viewer.result = go;
        viewer.mainDrop = main;
        viewer.bonusDrop = bonus;
        viewer.bonusMenu = bonusMenu;
        viewer.templates = BuildResultTemplates(holder);
        go.SetActive(false);
        return viewer;
    }

    /// <summary>
    /// The index is the enum value, so the array needs Coin + 1 = 11 places, 0 to 10, and every one
    /// is filled below. A new category above Coin would need a larger array and its own entry.
    /// </summary>
    private static ResultViewer?[] BuildResultTemplates(GameObject holder)
    {
        var box = BoxLook.Node(holder, "ResultTemplates");
        // The inactive parent keeps the templates out of sight although each one is active itself.
        box.SetActive(false);
        var templates = new ResultViewer?[(int)DropQueueElements.Coin + 1];
        templates[(int)DropQueueElements.Coin] = AmountEntry(box, "Coin", "currency/coin", new Color(40, 110, 210), BoxLook.Gold);
        templates[(int)DropQueueElements.Gem] = AmountEntry(box, "Gem", "currency/gem", new Color(20, 140, 90), new Color(150, 255, 180));
        templates[(int)DropQueueElements.PowerPoints] = PointsEntry(box);
        templates[(int)DropQueueElements.Gadget] = AbilityEntry(box, "Gadget");
        templates[(int)DropQueueElements.StarPower] = AbilityEntry(box, "StarPower");
        // Covers values 3 to 8, which relies on the new-drasker categories staying contiguous in
        // the enum.
        for (var k = DropQueueElements.RareDrasker; k <= DropQueueElements.Chromatic; k++)
            templates[(int)k] = DraskerEntry(box, k.ToString());
        return templates;
    }

    /// <summary>
    /// Common base of every template: the sliced card, its viewer and the pop-in. The frame is also
    /// kept on the viewer, so callers here discard it.
    /// </summary>
    private static (GameObject go, ResultViewer viewer, Image frame) Entry(GameObject parent, string name, Color colour)
    {
        var frame = BoxLook.Image(parent, name, "ui/card", ResultPanelViewer.ENTRY_SIZE, sliced: true);
        frame.Color = colour;
        var go = frame.GameObject;
        var viewer = go.AddComponent<ResultViewer>();
        viewer.frame = frame;
        go.AddComponent<PopIn>();
        return (go, viewer, frame);
    }

    private static ResultViewer AmountEntry(GameObject parent, string name, string sprite, Color colour, Color text)
    {
        var (go, viewer, _) = Entry(parent, name, colour);
        BoxLook.Image(go, "Icon", sprite, new Vector2(126, 126), new Vector2(0, 28));
        viewer.amount = BoxLook.Label(go, "Amount", "", 48, new Vector2(172, 64), new Vector2(0, -72), text);
        return viewer;
    }

    /// <summary>
    /// The portrait has no sprite yet because the drasker differs per drop. The points icon spans
    /// -83 to -33 and the amount starts at -33, so the two sit side by side without overlapping.
    /// </summary>
    private static ResultViewer PointsEntry(GameObject parent)
    {
        var (go, viewer, _) = Entry(parent, "PowerPoints", new Color(120, 60, 200));
        viewer.draskerIcon = BoxLook.Image(go, "DraskerIcon", null, new Vector2(136, 136), new Vector2(0, 30));
        viewer.draskerIcon.PreserveAspect = true;
        BoxLook.Image(go, "PointsIcon", "currency/points", new Vector2(50, 50), new Vector2(-58, -72));
        viewer.amount = BoxLook.Label(go, "Amount", "", 44, new Vector2(118, 60), new Vector2(26, -72), new Color(255, 140, 255));
        return viewer;
    }

    /// <summary>
    /// Sets no amount label, unlike the other entries. The ability icon overlaps the portrait's
    /// lower right and is created after it, so it is drawn on top.
    /// </summary>
    private static ResultViewer AbilityEntry(GameObject parent, string name)
    {
        var (go, viewer, _) = Entry(parent, name, new Color(40, 70, 170));
        viewer.draskerIcon = BoxLook.Image(go, "DraskerIcon", null, new Vector2(136, 136), new Vector2(-10, 22));
        viewer.draskerIcon.PreserveAspect = true;
        viewer.abilityIcon = BoxLook.Image(go, "AbilityIcon", null, new Vector2(90, 90), new Vector2(50, -64));
        viewer.abilityIcon.PreserveAspect = true;
        return viewer;
    }

    /// <summary>
    /// Shared by all six new-drasker categories; only the object name differs, and the white frame
    /// carries no category colour.
    /// </summary>
    private static ResultViewer DraskerEntry(GameObject parent, string name)
    {
        var (go, viewer, _) = Entry(parent, name, Color.White);
        viewer.draskerIcon = BoxLook.Image(go, "DraskerIcon", null, new Vector2(144, 144), new Vector2(0, 28));
        viewer.draskerIcon.PreserveAspect = true;
        viewer.amount = BoxLook.Label(go, "Amount", "", 34, new Vector2(176, 50), new Vector2(0, -78));
        return viewer;
    }
}
