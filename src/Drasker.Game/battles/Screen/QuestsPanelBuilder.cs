/*
 * Builds the quests pop-up and returns it hidden, so the caller shows it by activating the
 * returned panel. Closing it, by the button or by going back, only deactivates it, so the quest
 * list inside is built once per Build call.
 */
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.Battles;

/// <summary>The quests pop-up of the battle screen: the shared quest list on a card, and a line that says how claims work.</summary>
public static class QuestsPanelBuilder
{
    public static GameObject Build(GameObject screen)
    {
        var panel = Popup(screen, "QuestsPanel", V(1500, 900), out var card);
        card.AddComponent<ShrinkToFit>().neededWidth = 1560;
        var title = TitleRibbon(card, "TID_QUESTS");
        // TitleRibbon returns a part inside the ribbon, so its parent is moved to shift the whole
        // ribbon; the parent must exist.
        title.Transform.Parent!.AnchoredPosition = V(0, 50);
        CloseButton(card, () => panel.SetActive(false));
        var area = Node(card, "Area", V(0.5f, 0.5f), V(1420, 680), V(0, 0));
        Fill(area, "Back", UiSprites.Panel, UiColors.PanelDeep);
        var inner = Stretched(area, "Inner", 16);
        QuestListBuilder.Build(inner);
        var note = Text(card, "Note", "", 30, V(0.5f, 0), V(1400, 60), V(0, 22), TextAnchor.MiddleCenter, UiColors.Muted);
        note.Transform.Pivot = V(0.5f, 0);
        note.GameObject.AddComponent<Translator>().TranslateKey = "TID_QUEST_REPEATS";
        // Does the same as the close button; keep the two alike.
        panel.AddComponent<BackHandler>().OnBack = () => panel.SetActive(false);
        panel.SetActive(false);
        return panel;
    }
}
