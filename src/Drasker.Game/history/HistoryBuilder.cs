/*
 * Lays out the opening history screen in code and hands its live parts to HistoryScreen. Build
 * must come before the first opening: it creates the journal and registers the screen name with
 * the navigator, whose factory later calls BuildScreen. That method makes a hidden root, adds the
 * HistoryScreen and lets BuildList and BuildLuck fill its fields with a fixed pool of rows, two
 * charts and their labels. Nothing here reads an opening; texts and pictures that depend on the
 * record start empty or with a starting value. The layout constants are tied to each other, so
 * changing one width or height usually means checking its neighbours.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.History;

/// <summary>
/// Puts the opening history in the scene: the journal at start (it reads nothing until first needed), the profile's
/// button to the screen, and the screen itself ("History"), built the first time it is opened.
/// </summary>
public static class HistoryBuilder
{
    /// <summary>
    /// Serves as the registered name, the name Open asks for and the name of the root object, so
    /// the three can't drift apart.
    /// </summary>
    public const string SCREEN = "History";

    /// <summary>
    /// Rows are 40 narrower than the list panel, which leaves 20 free on each side.
    /// </summary>
    private const float LIST_WIDTH = 1040, LUCK_WIDTH = 780, PANEL_HEIGHT = 880, MARGIN = 40;
    private const float ROW_WIDTH = 1000, ROW_HEIGHT = 96, ROW_GAP = 8;
    /// <summary>
    /// 880 - 110 = 770. The viewport stands 20 above the panel's bottom, so 90 stay free at the
    /// top, where the count line ends 84 down (24 offset + 60 height).
    /// </summary>
    private const float VIEWPORT_HEIGHT = PANEL_HEIGHT - 110;
    private const float CHART_WIDTH = 610, CHART_HEIGHT = 200, CHART_STEP = 304;

    public static void Build(GameUi ui)
    {
        // The journal sits on the canvas itself, not under the screen, so it exists before the
        // screen has been built.
        var holder = Node(ui.Canvas, "History Journal", V(0.5f, 0.5f), V(0, 0));
        var journal = holder.AddComponent<OpeningJournal>();
        OpeningJournal.Instance = journal;
        // The lambda captures this journal, so the screen is bound to it whatever
        // OpeningJournal.Instance holds later.
        ui.Navigator.RegisterLazy(SCREEN, () => BuildScreen(ui.Canvas, journal).GameObject);
    }

    /// <summary>The profile's way in: a button in the top right corner, across from the back button.</summary>
    public static Button AddProfileButton(GameObject profile)
    {
        // The button's own caption is left empty because the glyph takes the left side and a
        // separate translated label starts at 104, to the right of the glyph's end at 94.
        var button = Button(profile, "HistoryButton", UiSprites.ButtonYellow, "", 0, V(1, 1), V(330, 104), V(-28, -28), Open, OnClickAudio.menu);
        var glyph = Node(button.GameObject, "Glyph", V(0, 0.5f), V(70, 52), V(24, 4), V(0, 0.5f));
        var line = glyph.AddComponent<LuckChart>();
        line.Color = UiColors.Ink;
        // Fixed decorative points: the icon is a small chart with no link to the player's
        // openings.
        line.Got = [0, 0.35f, 0.3f, 0.7f, 1f];
        line.Expected = [];
        line.Guides = 0;
        line.LineWidth = 8;
        var caption = Text(button.GameObject, "Text", "", UiFont.Small + 4, V(0, 0.5f), V(214, 84), V(104, 4));
        caption.Transform.Pivot = V(0, 0.5f);
        caption.GameObject.AddComponent<Translator>().TranslateKey = "TID_HISTORY_BUTTON";
        return button;
    }

    /// <summary>
    /// Does nothing while there is no navigator.
    /// </summary>
    private static void Open() => Navigator.Instance?.Open(SCREEN);

    /// <summary>
    /// Shared by the back button and the back handler, so both ways out lead to the profile.
    /// </summary>
    private static void BackToProfile() => Navigator.Instance?.Open(ProfileBuilder.PROFILE);

    /// <summary>The screen under <paramref name="canvas"/>, hidden; it fills itself from <paramref name="journal"/> each time it shows.</summary>
    public static HistoryScreen BuildScreen(GameObject canvas, OpeningJournal? journal)
    {
        var screen = Stretched(canvas, SCREEN);
        // Hidden before the contents are added: HistoryScreen fills itself when it shows, and its
        // rows, charts and labels aren't set until BuildList and BuildLuck have run.
        screen.SetActive(false);
        Backdrop(screen, new Color(34, 56, 138));
        BackButton(screen, BackToProfile);
        TitleRibbon(screen, "TID_HISTORY");
        BackHandler.On(screen, BackToProfile);

        // 40 + 1040 + 30 + 780 + 40 = 1930, the width both panels need side by side. Each gets the
        // same total rather than its own width, so the two are measured against one figure.
        const float row = MARGIN + LIST_WIDTH + 30 + LUCK_WIDTH + MARGIN;
        var list = Panel(screen, "List", V(0, 0.5f), V(LIST_WIDTH, PANEL_HEIGHT), V(MARGIN, -70)).GameObject;
        list.AddComponent<ShrinkToFit>().neededWidth = row;
        var luck = Panel(screen, "Luck", V(1, 0.5f), V(LUCK_WIDTH, PANEL_HEIGHT), V(-MARGIN, -70)).GameObject;
        luck.AddComponent<ShrinkToFit>().neededWidth = row;

        var history = screen.AddComponent<HistoryScreen>();
        history.journal = journal;
        BuildList(list, history);
        BuildLuck(luck, history);
        return history;
    }

    /// <summary>
    /// Fills the list half of the screen's fields: count line, scroll area, row pool and the text
    /// for an empty history.
    /// </summary>
    private static void BuildList(GameObject list, HistoryScreen history)
    {
        var count = Text(list, "Count", "", 36, V(0, 1), V(700, 60), V(32, -24), TextAnchor.MiddleLeft, UiColors.Gold);
        count.Transform.Pivot = V(0, 1);
        history.count = count;

        var viewport = Node(list, "Viewport", V(0.5f, 0), V(ROW_WIDTH, VIEWPORT_HEIGHT), V(0, 20), V(0.5f, 0));
        var scroll = VerticalScroll(viewport, "Rows", V(ROW_WIDTH, 0));
        var content = scroll.Content!.GameObject;
        // One row with its gap, 104, is both the scroll step and the row pitch; keep the two
        // equal.
        scroll.ScrollSensitivity = ROW_HEIGHT + ROW_GAP;
        history.scroll = scroll;
        history.content = content.Transform;
        history.rowPitch = ROW_HEIGHT + ROW_GAP;

        // the viewport shows a little over seven rows; two more cover the ones sliding in at both edges
        int pool = (int)MathF.Ceiling(VIEWPORT_HEIGHT / history.rowPitch) + 2;
        // 770 / 104 is about 7.4, rounded up to 8, plus 2 makes 10 rows, however many openings
        // there are.
        history.rows = new HistoryRow[pool];
        for (int i = 0; i < pool; i++)
            history.rows[i] = BuildRow(content, i);

        // Child of the viewport, not of the scrolled content, so it stays centred whatever the
        // content's size or position.
        var empty = Text(viewport, "Empty", "", UiFont.Body, V(0.5f, 0.5f), V(ROW_WIDTH - 120, 300), default, TextAnchor.MiddleCenter, UiColors.Caption);
        empty.WordWrap = true;
        empty.GameObject.AddComponent<Translator>().TranslateKey = "TID_HISTORY_EMPTY";
        history.empty = empty.GameObject;
    }

    /// <summary>
    /// Makes one blank pooled row; n only goes into its name. All rows start hidden at the same
    /// spot, and HistoryRow.Show neither activates nor moves a row vertically, so its user must do
    /// both.
    /// </summary>
    private static HistoryRow BuildRow(GameObject content, int n)
    {
        var go = Node(content, "Row" + n, V(0.5f, 1), V(ROW_WIDTH, ROW_HEIGHT), V(0, 0), V(0.5f, 1));
        var row = go.AddComponent<HistoryRow>();
        row.back = Fill(go, "Back", UiSprites.Pill, Color.White);
        row.boxIcon = Image(go, "Box", null, Color.White, V(0, 0.5f), V(82, 82), V(14, 0));
        row.boxIcon.Transform.Pivot = V(0, 0.5f);
        row.boxIcon.PreserveAspect = true;
        row.boxName = Light(Text(go, "Name", "", 32, V(0, 0.5f), V(326, 44), V(108, 18), TextAnchor.MiddleLeft, outline: false));
        row.boxName.Transform.Pivot = V(0, 0.5f);
        row.time = Text(go, "Time", "", 23, V(0, 0.5f), V(326, 34), V(108, -22), TextAnchor.MiddleLeft, UiColors.Caption, outline: false);
        row.time.Transform.Pivot = V(0, 0.5f);

        // Show packs the chips that are present from here and puts the rare drops after them. With
        // all three, 440 + 118 + 100 + 118 = 776, and the third picture ends at 776 + 2 * 74 + 72
        // = 996, just inside the 1000 wide row. Widening a chip or the pitch overflows it.
        row.chipsLeft = 440;
        row.chipWidths = [118, 100, 118];
        // Widths, icons and colours share one index with HistoryRow's ChipKinds: coins, gems,
        // points. Reorder them together.
        string[] icons = [UiSprites.Coin, UiSprites.Gem, "currency/points"];
        Color[] colors = [UiColors.Gold, UiColors.Gem, new Color(200, 170, 255)];
        row.chips = new GameObject[3];
        row.chipAmounts = new Label[3];
        for (int c = 0; c < 3; c++)
        {
            // Chips all start at the same x; Show spreads them out for each record.
            var chip = Node(go, "Chip" + c, V(0, 0.5f), V(row.chipWidths[c] - 6, 56), V(row.chipsLeft, 0), V(0, 0.5f));
            var icon = Image(chip, "Icon", icons[c], Color.White, V(0, 0.5f), V(48, 48), V(0, 0));
            icon.Transform.Pivot = V(0, 0.5f);
            icon.PreserveAspect = true;
            var amount = Light(Text(chip, "Amount", "", 30, V(0, 0.5f), V(row.chipWidths[c] - 60, 48), V(52, 0), TextAnchor.MiddleLeft, colors[c], outline: false));
            amount.Transform.Pivot = V(0, 0.5f);
            row.chips[c] = chip;
            row.chipAmounts[c] = amount;
        }

        // Show loops up to this same constant, so the arrays must have exactly this many slots
        // filled.
        const int slots = HistoryRow.SPECIAL_SLOTS;
        row.specialPitch = 74;
        row.specials = new GameObject[slots];
        row.specialFrames = new Image[slots];
        row.specialIcons = new Image[slots];
        row.specialBadges = new Image[slots];
        row.specialMore = new Label[slots];
        for (int s = 0; s < slots; s++)
        {
            var slot = Node(go, "Rare" + s, V(0, 0.5f), V(72, 72), V(0, 0), V(0, 0.5f));
            row.specialFrames[s] = Fill(slot, "Frame", UiSprites.Card, UiColors.Card);
            row.specialIcons[s] = Image(slot, "Icon", null, Color.White, V(0.5f, 0.5f), V(62, 62));
            row.specialIcons[s].PreserveAspect = true;
            row.specialBadges[s] = Image(slot, "Badge", null, Color.White, V(1, 0), V(32, 32), V(4, -4));
            row.specialBadges[s].Transform.Pivot = V(1, 0);
            row.specialBadges[s].PreserveAspect = true;
            // Used on the last slot only, when the drops don't fit: with 5 rare drops, two show as
            // pictures and the third slot reads +3, counting its own drop.
            var more = Light(Text(slot, "More", "", 32, V(0.5f, 0.5f), V(70, 60), outline: false));
            row.specialMore[s] = more;
            row.specials[s] = slot;
        }
        go.SetActive(false);
        return row;
    }

    // rows repeat on screen: a drop shadow reads as well on the dark panel as the full outline, at a fifth of the drawing
    private static Label Light(Label label)
    {
        // Adds the shadow only; callers pass outline: false themselves, or the label would carry
        // both.
        label.Shadow = true;
        label.ShadowColor = UiColors.Ink;
        label.ShadowOffset = V(0, -3);
        return label;
    }

    /// <summary>
    /// Fills the luck half of the screen's fields. Captions, colours, kinds, charts, figures and
    /// peaks are parallel arrays: index 0 is new draskers, 1 is abilities.
    /// </summary>
    private static void BuildLuck(GameObject luck, HistoryScreen history)
    {
        var verdict = Text(luck, "Verdict", "", 44, V(0.5f, 1), V(LUCK_WIDTH - 60, 70), V(0, -22));
        verdict.Transform.Pivot = V(0.5f, 1);
        history.verdict = verdict;

        string[] captions = ["TID_HISTORY_NEW_DRASKERS", "TID_HISTORY_ABILITIES"];
        Color[] colors = [UiColors.Gold, new Color(255, 140, 220)];
        history.chartKinds = [DropKinds.IsNewDrasker, DropKinds.IsAbility];
        history.charts = new LuckChart[2];
        history.figures = new Label[2];
        history.peaks = new Label[2];
        for (int c = 0; c < 2; c++)
        {
            // Tops fall at -112 and -416. Each block is 290 high, which leaves 14 before the next.
            float top = -112 - c * CHART_STEP;
            var block = Node(luck, "Chart" + c, V(0.5f, 1), V(LUCK_WIDTH - 60, CHART_STEP - 14), V(0, top), V(0.5f, 1));
            var caption = Text(block, "Caption", "", 32, V(0, 1), V(LUCK_WIDTH - 60, 48), V(0, 0), TextAnchor.MiddleLeft, colors[c]);
            caption.Transform.Pivot = V(0, 1);
            caption.GameObject.AddComponent<Translator>().TranslateKey = captions[c];

            // The area is 650 wide in a 720 block and right-aligned, so 70 stay free on the left
            // for the 60 wide peak and zero labels.
            var area = Node(block, "Area", V(1, 1), V(CHART_WIDTH + 40, CHART_HEIGHT + 30), V(0, -58), V(1, 1));
            Fill(area, "Back", UiSprites.Panel, new Color(8, 10, 40, 160));
            var plot = Node(area, "Plot", V(0.5f, 0.5f), V(CHART_WIDTH, CHART_HEIGHT));
            var chart = plot.AddComponent<LuckChart>();
            chart.Color = colors[c];
            history.charts[c] = chart;
            // the lines start low on the left, so the figures sit in the chart's top left corner
            var figures = Text(area, "Figures", "", 28, V(0, 1), V(CHART_WIDTH - 20, 40), V(24, -14), TextAnchor.MiddleLeft, UiColors.Text);
            figures.Transform.Pivot = V(0, 1);
            history.figures[c] = figures;
            var peak = Text(block, "Top", "1", 26, V(0, 1), V(60, 34), V(0, -70), TextAnchor.MiddleRight, UiColors.Caption, outline: false);
            peak.Transform.Pivot = V(0, 1);
            history.peaks[c] = peak;
            // Not handed to the screen, unlike the peak: the lower end stays 0.
            var zero = Text(block, "Zero", "0", 26, V(0, 1), V(60, 34), V(0, -58 - CHART_HEIGHT - 4), TextAnchor.MiddleRight, UiColors.Caption, outline: false);
            zero.Transform.Pivot = V(0, 1);
        }

        // under the charts: which openings the x axis runs over, and what the two lines mean; long languages
        // take a second line rather than a size too small to read
        float axisTop = -112 - 2 * CHART_STEP + 4;
        // The -50 lines the axis up with the plots: 30 from panel edge to block, plus 20 from area
        // edge to plot. Both have CHART_WIDTH, so the start and end numbers sit under the plot's
        // ends.
        var axis = Node(luck, "Axis", V(1, 1), V(CHART_WIDTH, 60), V(-50, axisTop), V(1, 1));
        Text(axis, "Start", "1", 26, V(0, 1), V(80, 36), V(0, 0), TextAnchor.MiddleLeft, UiColors.Caption, outline: false).Transform.Pivot = V(0, 1);
        var caption2 = Text(axis, "Caption", "", 24, V(0.5f, 1), V(CHART_WIDTH - 160, 60), default, TextAnchor.UpperCenter, UiColors.Caption, outline: false);
        caption2.Transform.Pivot = V(0.5f, 1);
        Readable(caption2);
        caption2.GameObject.AddComponent<Translator>().TranslateKey = "TID_HISTORY_AXIS";
        var end = Text(axis, "End", "1", 26, V(1, 1), V(100, 36), V(0, 0), TextAnchor.MiddleRight, UiColors.Caption, outline: false);
        end.Transform.Pivot = V(1, 1);
        history.axisEnd = end;

        var legend = Node(luck, "Legend", V(0.5f, 0), V(LUCK_WIDTH - 60, 62), V(0, 20), V(0.5f, 0));
        LegendItem(legend, "Got", UiColors.Text, 8, "TID_HISTORY_LEGEND_GOT", -180);
        LegendItem(legend, "Expected", LuckChart.PaleBlue, 5, "TID_HISTORY_LEGEND_EXPECTED", 180);
    }

    /// <summary>
    /// Builds one line sample with its meaning. Items are 350 wide and centred at x, so -180 and
    /// 180 leave a gap of 10 between them.
    /// </summary>
    private static void LegendItem(GameObject legend, string name, Color color, float width, string key, float x)
    {
        var item = Node(legend, name, V(0.5f, 0.5f), V(350, 62), V(x, 0));
        var sample = Node(item, "Line", V(0, 0.5f), V(56, 30), V(0, 0), V(0, 0.5f)).AddComponent<LuckChart>();
        sample.Color = color;
        // Two equal values give a level line, at half of the Top set below.
        sample.Got = [0.5f, 0.5f];
        sample.Guides = 0;
        sample.Top = 1;
        sample.LineWidth = width;
        var text = Text(item, "Text", "", 24, V(0, 0.5f), V(280, 62), V(66, 0), TextAnchor.MiddleLeft, UiColors.Caption, outline: false);
        text.Transform.Pivot = V(0, 0.5f);
        Readable(text);
        text.GameObject.AddComponent<Translator>().TranslateKey = key;
    }

    /// <summary>A small caption that wraps onto a second line before it shrinks, and never below a size that reads.</summary>
    private static void Readable(Label label)
    {
        label.WordWrap = true;
        label.MinFontSize = 20;
    }
}
