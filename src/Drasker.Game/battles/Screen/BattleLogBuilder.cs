/*
 * Builds the battle log cards and places them beside each other. Default, Solo and Duo each work
 * out the card's height from its row count, let Card make the frame and the header, then create
 * the player rows downwards from HEADER and store them in the log's entities in that same order.
 * Layout runs on finished cards and only positions them; it relies on every card being WIDTH wide,
 * as Card makes them.
 */
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.Battles;

/// <summary>
/// The three log layouts as cards side by side: a header with the mode, the outcome and the numbers, then a row per
/// player. The default layout has six rows (the player's team of three, then the other team); solo has one row per
/// place; duo two rows per place.
/// </summary>
public static class BattleLogBuilder
{
    public const float WIDTH = 590;
    public const float GAP = 22;
    public const float HEADER = 118;
    public const float ROW = 50;
    public const float ROW_GAP = 4;

    public static readonly Color TeamFace = new(26, 52, 120, 230);
    public static readonly Color OtherTeamFace = new(112, 30, 44, 230);
    public static readonly Color ShowdownFace = new(22, 28, 72, 230);

    public static BattleLogBase Default(GameObject parent)
    {
        const int rows = 6;
        // The height is 118 + 6 * 54 + 34 + 16 = 492: header, rows with their gaps, the versus
        // strip and a bottom margin. The 34 must match the step added to y in the loop, or the
        // last row shifts against the card's lower edge.
        var log = Card<BattleLogDefaultViewer>(parent, "DefaultLog", HEADER + rows * (ROW + ROW_GAP) + 34 + 16);
        var list = new EntityViewer[rows];
        float y = HEADER;
        for (int i = 0; i < rows; i++)
        {
            // The strip between the teams comes before the fourth row: the first three rows start
            // at 118, 172 and 226, y is then 280, and the strip moves the fourth row to 314.
            if (i == 3)
            {
                var versus = Image(log.GameObject, "Versus", BattleSprites.Versus, Color.White, V(0.5f, 1), V(80, 34), V(0, -y - 2));
                versus.PreserveAspect = true;
                y += 34;
            }
            list[i] = EntityRowBuilder.Create(log.GameObject, i, y, i < 3 ? TeamFace : OtherTeamFace, null);
            y += ROW + ROW_GAP;
        }
        log.entities = list;
        return log;
    }

    public static BattleLogBase Solo(GameObject parent)
    {
        int rows = BattleResolution.SOLO_PLACES;
        var log = Card<BattleLogSoloShowdown>(parent, "SoloLog", HEADER + rows * (ROW + ROW_GAP) + 16);
        var list = new EntityViewer[rows];
        // Row i stands for place i + 1, so a row's index in entities is its place less one.
        for (int i = 0; i < rows; i++)
            list[i] = EntityRowBuilder.Create(log.GameObject, i, HEADER + i * (ROW + ROW_GAP), ShowdownFace, i + 1);
        log.entities = list;
        return log;
    }

    public static BattleLogBase Duo(GameObject parent)
    {
        int rows = 2 * BattleResolution.DUO_PLACES;
        const float pairGap = 8;
        // ROW_GAP is left out on purpose of the sum: the two rows of a pair touch, and pairGap
        // follows each pair instead.
        var log = Card<BattleLogDuoShowdown>(parent, "DuoLog", HEADER + rows * ROW + BattleResolution.DUO_PLACES * pairGap + 16);
        var list = new EntityViewer[rows];
        float y = HEADER;
        for (int i = 0; i < rows; i++)
        {
            // Only the first row of a pair carries the place: i = 0 gives 1, i = 1 gives null, i =
            // 2 gives 2.
            list[i] = EntityRowBuilder.Create(log.GameObject, i, y, ShowdownFace, i % 2 == 0 ? i / 2 + 1 : null);
            // The gap is added after odd rows only, so the rows start at 118, 168, 226, 276 and so
            // on.
            y += ROW + (i % 2 == 1 ? pairGap : 0);
        }
        log.entities = list;
        return log;
    }

    /// <summary>The logs of a press side by side, centred, tops aligned.</summary>
    public static void Layout(IReadOnlyList<BattleLogBase> logs)
    {
        // Each card is shifted by its distance from the middle index, in steps of 590 + 22 = 612:
        // one card sits at 0, two at -306 and 306, three at -612, 0 and 612. The division is by 2f
        // because whole-number division would put an even number of cards off centre.
        for (int i = 0; i < logs.Count; i++)
        {
            var t = logs[i].Transform;
            t.AnchorMin = t.AnchorMax = V(0.5f, 1);
            t.Pivot = V(0.5f, 1);
            t.AnchoredPosition = V((i - (logs.Count - 1) / 2f) * (WIDTH + GAP), 0);
        }
    }

    /// <summary>
    /// Makes the frame and header shared by all three layouts and connects the header's parts to
    /// the new log. It leaves entities unset, so the caller has to fill it.
    /// </summary>
    private static T Card<T>(GameObject parent, string name, float height) where T : BattleLogBase, new()
    {
        var card = Node(parent, name, V(0.5f, 1), V(WIDTH, height), default, V(0.5f, 1));
        Fill(card, "Face", UiSprites.Panel, UiColors.PanelGlass);
        // The header is 118 - 14 = 104 high and starts 8 below the card's top, so it ends at 112,
        // 6 units above the first row.
        var header = Node(card, "Header", V(0.5f, 1), V(WIDTH - 20, HEADER - 14), V(0, -8), V(0.5f, 1));
        Fill(header, "Back", UiSprites.Card, UiColors.Card);
        // the pictures before the texts, as in the rows: fewer switches between the sprite atlas and the font
        var icon = Image(header, "ModeIcon", null, Color.White, V(0, 0.5f), V(84, 84), V(12, 0));
        icon.PreserveAspect = true;
        var trophyIcon = Image(header, "TrophyIcon", UiSprites.Trophy, Color.White, V(1, 1), V(42, 42), V(-120, -8));
        trophyIcon.PreserveAspect = true;
        var tokenIcon = Image(header, "TokenIcon", UiSprites.Token, Color.White, V(1, 0), V(42, 42), V(-120, 8));
        tokenIcon.PreserveAspect = true;
        var mode = Text(header, "Mode", "", 34, V(0, 1), V(290, 48), V(108, -6), TextAnchor.MiddleLeft);
        var state = Text(header, "State", "", 32, V(0, 0), V(290, 44), V(108, 6), TextAnchor.MiddleLeft);
        var trophies = Text(header, "Trophies", "0", 34, V(1, 1), V(100, 46), V(-12, -6), TextAnchor.MiddleRight, UiColors.Gold);
        var tokens = Text(header, "Tokens", "0", 34, V(1, 0), V(100, 46), V(-12, 6), TextAnchor.MiddleRight, UiColors.Sky);

        var log = card.AddComponent<T>();
        log.modeIcon = icon;
        log.modeKey = mode.GameObject.AddComponent<Translator>();
        log.battleStateText = state;
        log.battleStateKey = state.GameObject.AddComponent<Translator>();
        log.trophies = trophies;
        log.tokens = tokens;
        return log;
    }
}
