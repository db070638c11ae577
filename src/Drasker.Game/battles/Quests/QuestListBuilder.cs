using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>
/// Builds the quest list as a piece that fits any container: a scrolled column of quest rows stretched over the
/// parent, each with its goal, a progress bar, the token reward and a claim button once the goal is reached.
/// Wide rows put everything on one line; narrow ones (a side column) put the goal above the bar.
/// </summary>
public static class QuestListBuilder
{
    public const float ROW_HEIGHT = 128;
    public const float NARROW_ROW_HEIGHT = 172;
    public const float ROW_GAP = 14;

    /// <summary>
    /// Makes the list under <paramref name="parent"/> (named <paramref name="name"/>, stretched over it) and returns
    /// its manager; the rows follow every win and claim by themselves. <paramref name="database"/> defaults to the
    /// quests of the content.
    /// </summary>
    public static QuestManager Build(GameObject parent, string name = "QuestList", Quests.QuestDatabase? database = null, bool narrow = false)
    {
        var root = Stretched(parent, name);
        var viewport = Stretched(root, "Viewport");
        var scroll = VerticalScroll(viewport, "Content", V(0, 0));
        var content = scroll.Content!.GameObject;
        content.Transform.AnchorMin = V(0, 1);
        content.Transform.AnchorMax = V(1, 1);

        var manager = root.AddComponent<QuestManager>();
        manager._questDatabase = database;
        Func<GameObject, QuestViewer> row = narrow ? NarrowRow : Row;
        manager.draskerQuestTemplate = row;
        manager.modeQuestTemplate = row;
        manager.draskPassQuestsParent = content;
        float height = narrow ? NARROW_ROW_HEIGHT : ROW_HEIGHT;
        manager.relayout = rows => Stack(content.Transform, rows, height);
        return manager;
    }

    private static void Stack(RectTransform content, IReadOnlyList<QuestViewer> rows, float height)
    {
        float y = 0;
        foreach (var row in rows)
        {
            var t = row.Transform;
            t.AnchorMin = V(0, 1);
            t.AnchorMax = V(1, 1);
            t.Pivot = V(0.5f, 1);
            t.SizeDelta = V(-8, height);
            t.AnchoredPosition = V(0, -y);
            y += height + ROW_GAP;
        }
        content.SizeDelta = V(0, Math.Max(0, y - ROW_GAP));
    }

    /// <summary>One row; both kinds of quest share it and show the icon of their own kind.</summary>
    public static QuestViewer Row(GameObject parent)
    {
        var go = Node(parent, "Quest", V(0.5f, 1), V(1000, ROW_HEIGHT), default, V(0.5f, 1));
        var face = Fill(go, "Face", UiSprites.Card, UiColors.Card);

        var (draskerIcon, modeIcon) = IconFrame(go, V(0, 0.5f), 104, V(18, 0));

        // the text and the bar take what is left between the icon and the reward
        var condition = Text(go, "Condition", "", 32, V(0, 1), V(100, 50), default, TextAnchor.MiddleLeft);
        Span(condition.Transform, 140, 425, 1, -14, 50);
        var bar = ProgressBar(go);
        Span(bar.Transform, 140, 425, 0, 20, 40);

        var amount = Reward(go, V(1, 0.5f), V(170, 80), V(-240, 0), 66, 40);

        var claim = Button(go, "Claim", UiSprites.ButtonGreen, "", 0, V(1, 0.5f), V(210, 92), V(-18, 0), null, OnClickAudio.click);
        var caption = Label(claim.GameObject, "Text", "TID_CLAIM", 34);
        caption.Transform.SizeDelta = V(-30, -18);

        return Viewer(go, face, draskerIcon, modeIcon, bar, amount, condition, claim);
    }

    /// <summary>
    /// One row for a narrow column: the icon and the goal (up to three lines) on top, the bar and the reward below;
    /// once finished the claim button takes the bar's place.
    /// </summary>
    public static QuestViewer NarrowRow(GameObject parent)
    {
        var go = Node(parent, "Quest", V(0.5f, 1), V(380, NARROW_ROW_HEIGHT), default, V(0.5f, 1));
        var face = Fill(go, "Face", UiSprites.Card, UiColors.Card);

        var (draskerIcon, modeIcon) = IconFrame(go, V(0, 1), 78, V(12, -12));

        var condition = Text(go, "Condition", "", 25, V(0, 1), V(100, 90), default, TextAnchor.MiddleLeft);
        condition.WordWrap = true;
        condition.MinFontSize = 15;
        Span(condition.Transform, 100, 12, 1, -8, 92);
        var bar = ProgressBar(go);
        Span(bar.Transform, 12, 140, 0, 16, 40);

        var amount = Reward(go, V(1, 0), V(122, 56), V(-10, 8), 50, 34);

        var claim = Button(go, "Claim", UiSprites.ButtonGreen, "", 0, V(0, 0), V(200, 62), V(12, 6), null, OnClickAudio.click);
        Span(claim.Transform, 12, 140, 0, 6, 62);
        var caption = Label(claim.GameObject, "Text", "TID_CLAIM", 30);
        caption.Transform.SizeDelta = V(-24, -14);

        return Viewer(go, face, draskerIcon, modeIcon, bar, amount, condition, claim);
    }

    /// <summary>The round frame with both kinds of icon in it (the row shows its own kind's).</summary>
    private static (Image Drasker, Image Mode) IconFrame(GameObject row, Vector2 anchor, float side, Vector2 position)
    {
        var frame = Image(row, "IconFrame", UiSprites.Round, new Color(14, 18, 52, 200), anchor, V(side, side), position);
        var drasker = Image(frame.GameObject, "DraskerIcon", null, Color.White, V(0.5f, 0.5f), V(side * 0.92f, side * 0.92f));
        drasker.PreserveAspect = true;
        var mode = Image(frame.GameObject, "ModeIcon", null, Color.White, V(0.5f, 0.5f), V(side * 0.85f, side * 0.85f));
        mode.PreserveAspect = true;
        return (drasker, mode);
    }

    /// <summary>A token and the reward's amount beside it; returns the amount's label.</summary>
    private static Label Reward(GameObject row, Vector2 anchor, Vector2 size, Vector2 position, float tokenSide, float fontSize)
    {
        var reward = Node(row, "Reward", anchor, size, position);
        Image(reward, "Token", UiSprites.Token, Color.White, V(0, 0.5f), V(tokenSide, tokenSide)).PreserveAspect = true;
        return Text(reward, "Amount", "0", fontSize, V(0, 0.5f), V(size.X - tokenSide, size.Y - 6), V(tokenSide + 4, 0), TextAnchor.MiddleLeft, UiColors.Gold);
    }

    private static QuestViewer Viewer(GameObject go, Image face, Image draskerIcon, Image modeIcon, SliderViewer bar, Label amount, Label condition, Button claim)
    {
        var viewer = go.AddComponent<QuestViewer>();
        viewer._face = face;
        viewer._draskerQuestIcon = draskerIcon;
        viewer._modeQuestIcon = modeIcon;
        viewer._progressSlider = bar;
        viewer._tokensAmound = amount;
        viewer._condition = condition;
        viewer._claimButton = claim;
        return viewer;
    }

    // stretches a child from `left` units in from the parent's left edge to `right` units in from its right edge
    private static void Span(RectTransform t, float left, float right, float anchorY, float y, float height)
    {
        t.AnchorMin = V(0, anchorY);
        t.AnchorMax = V(1, anchorY);
        t.Pivot = V(0, anchorY);
        t.SizeDelta = V(-(left + right), height);
        t.AnchoredPosition = V(left, y);
    }

    /// <summary>A bar whose caption reads "value/goal".</summary>
    private static SliderViewer ProgressBar(GameObject parent)
    {
        var root = Node(parent, "Progress", V(0, 0), V(400, 40));
        var slider = root.AddComponent<Slider>();
        slider.Interactable = false;
        slider.WholeNumbers = true;
        Fill(root, "Back", UiSprites.BarBack, Color.White);
        var area = Stretched(root, "FillArea", 5);
        var fill = Fill(area, "Fill", UiSprites.BarFill, new Color(255, 200, 40));
        fill.Transform.AnchorMax = V(0, 1);
        slider.FillRect = fill.Transform;
        var count = Text(root, "Count", "0/0", 26, V(0.5f, 0.5f), V(300, 36));
        count.Transform.Stretch(2);
        var viewer = root.AddComponent<SliderViewer>();
        viewer._slider = slider;
        viewer._progressText = count;
        return viewer;
    }
}
