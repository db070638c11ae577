/*
 * Builds the panel shown after a battle: a header with a banner, a title and two amount pills, a
 * container for the log entries and a continue button. BuildLogs puts in no battle data; it
 * returns the panel and hands the parts out as ResultParts. Build then copies them into the
 * BattleManager's fields, attaches the button's listener and hides the panel.
 */
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.Battles;

public static partial class BattleScreenBuilder
{
    /// <summary>What the log panel hands the battle manager.</summary>
    private sealed record ResultParts(Image Banner, Label Title, Translator TitleKey, Label Trophies, Label Tokens, GameObject Entries, Button Continue);

    private static GameObject BuildLogs(GameObject screen, out ResultParts parts)
    {
        var panel = Stretched(screen, "Logs");
        var result = Node(panel, "Result", V(0.5f, 1), V(1400, 104), V(0, -150), V(0.5f, 1));
        result.AddComponent<ShrinkToFit>().neededWidth = 1500;
        var banner = Fill(result, "Banner", UiSprites.Ribbon, BattleResult.VictoryImage);
        var title = Text(result, "Title", "", 64, V(0.5f, 0.5f), V(560, 90), V(0, 6));
        // No key is set here: Build passes this translator on as resultStateKey, beside the label
        // itself.
        var key = title.GameObject.AddComponent<Translator>();
        var trophyPill = Node(result, "TrophySum", V(0, 0.5f), V(250, 76), V(110, 4));
        // With its pivot on the left edge the pill spans 110 to 360 of the header's 1400, clear of
        // the centred title at 420 to 980; the token pill mirrors it.
        trophyPill.Transform.Pivot = V(0, 0.5f);
        Fill(trophyPill, "Back", UiSprites.Pill, UiColors.Pill);
        Image(trophyPill, "Icon", UiSprites.Trophy, Color.White, V(0, 0.5f), V(70, 70), V(-6, 0)).PreserveAspect = true;
        var trophies = Text(trophyPill, "Amount", "0", 48, V(1, 0.5f), V(170, 64), V(-16, 0), TextAnchor.MiddleRight, UiColors.Gold);
        var tokenPill = Node(result, "TokenSum", V(1, 0.5f), V(250, 76), V(-110, 4));
        tokenPill.Transform.Pivot = V(1, 0.5f);
        Fill(tokenPill, "Back", UiSprites.Pill, UiColors.Pill);
        Image(tokenPill, "Icon", UiSprites.Token, Color.White, V(0, 0.5f), V(70, 70), V(-6, 0)).PreserveAspect = true;
        var tokens = Text(tokenPill, "Amount", "+0", 48, V(1, 0.5f), V(170, 64), V(-16, 0), TextAnchor.MiddleRight, UiColors.Sky);

        // The header ends 150 + 104 = 254 below the panel's top, so entries at 268 leave a gap of
        // 14; a taller header needs this moved too.
        var entries = Node(panel, "Entries", V(0.5f, 1), V(1840, 690), V(0, -268), V(0.5f, 1));
        entries.AddComponent<ShrinkToFit>().neededWidth = 1880;
        var next = Button(panel, "Continue", UiSprites.ButtonYellow, "", 0, V(0.5f, 0), V(360, 92), V(0, 14), null, OnClickAudio.click);
        next.Transform.Pivot = V(0.5f, 0);
        Label(next.GameObject, "Text", "TID_BATTLE_CONTINUE", UiFont.Button).Transform.SizeDelta = V(-36, -20);
        parts = new ResultParts(banner, title, key, trophies, tokens, entries, next);
        return panel;
    }
}
