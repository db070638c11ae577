/*
 * Builds the pass screen once, as a tree of objects, and fills the DraskPassManager's fields with
 * the parts it has to update. BuildScreen makes the header, the info bar, the quest area and the
 * strip, then sets the column and cell templates and the claimers, and at the end has the manager
 * build its strip from them. Button presses and strip scrolling go back to the manager, while the
 * quest area and the tail reward have their own components. Sizes shared between areas are
 * constants, so the rows, their tags and the track stay lined up.
 */
using System.Numerics;
using Drasker.Engine;
using Drasker.Game.DraskPass;
using Drasker.Game.DraskPass.RewardClaimers;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

public static partial class DraskPassBuilder
{
    public const float HEADER_HEIGHT = 150;
    public const float INFO_HEIGHT = 124;
    public const float QUEST_WIDTH = 400;
    public const float TAG_WIDTH = 132;
    public const float CELL_WIDTH = 300;
    public const float CELL_HEIGHT = 270;
    /// <summary>
    /// Height of the track's centre line above the strip's bottom. The tier circles, the track and
    /// its fill use the same value and a vertically centred pivot, so they share one line.
    /// </summary>
    public const float TRACK_Y = 62;
    /// <summary>
    /// Distance from the top to the premium row; the row tags in BuildStrip count from it too and
    /// move along when it changes.
    /// </summary>
    public const float CELL_TOP = 14;
    public const float CELL_GAP = 22;
    /// <summary>Room above the quest list (title and note) and below it (the battle button).</summary>
    public const float QUEST_LIST_TOP = 148;
    public const float QUEST_LIST_BOTTOM = 128;

    /// <summary>The pass screen: header, the progress and purchase bar, the quest area and the strip.</summary>
    private static GameObject BuildScreen(GameUi ui, DraskPassManager manager)
    {
        var screen = Stretched(ui.Canvas, SCREEN);
        // the purple pass background shows through; a soft shade keeps the texts readable
        Fill(screen, "Shade", UiSprites.GradientV, new Color(20, 8, 60, 120), sliced: false).RaycastTarget = true;
        var sub = Stretched(screen, "Panel");
        BuildHeader(sub);
        BuildInfoBar(sub, manager);
        var body = Stretched(sub, "Body");
        body.Transform.AnchorMax = V(1, 1);
        // The body is 150 + 124 + 50 = 324 lower than the panel and its centre is moved down by
        // 142. It therefore starts 304 below the top, clear of the info bar that ends at 282, and
        // stops 20 above the bottom.
        body.Transform.SizeDelta = V(-60, -(HEADER_HEIGHT + INFO_HEIGHT + 50));
        body.Transform.AnchoredPosition = V(0, -(HEADER_HEIGHT + INFO_HEIGHT + 30) / 2 + 10);
        BuildQuestArea(body);
        BuildStrip(body, manager);

        manager.DraskPassPanel = screen;
        manager.DraskPassPanelSubPanel = sub;
        // The templates, the claimers and the strip fields set by the local BuildStrip are in
        // place before manager.BuildStrip runs below; keep that order.
        manager.circleTemplate = Column;
        manager.freeRewardTemplate = column => Cell(column, DraskPassRewardType.Free);
        manager.premiumRewardTemplate = column => Cell(column, DraskPassRewardType.Premium);
        BuildClaimers(ui.Canvas, screen, manager);
        // The navigator is looked up at the press, not now, so it may be created after this
        // screen; without one the press does nothing.
        screen.AddComponent<BackHandler>().OnBack = () => Navigator.Instance?.Back();
        manager.BuildStrip();
        screen.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Anchored to both top corners, the header takes the panel's full width and its own fixed
    /// height. The season label and the gem count start with no final text here and are handed to
    /// SeasonCaption and PassGemCounter.
    /// </summary>
    private static void BuildHeader(GameObject sub)
    {
        var header = Node(sub, "Header", V(0.5f, 1), V(0, HEADER_HEIGHT), default, V(0.5f, 1));
        header.Transform.AnchorMin = V(0, 1);
        header.Transform.AnchorMax = V(1, 1);
        IconButton(header, "Back", UiSprites.ButtonBlue, UiSprites.Back, V(0, 0.5f), V(120, 110), V(88, 0), () => Navigator.Instance?.Back());
        TitleRibbon(header, "TID_DRASK_PASS");
        var season = Text(header, "Season", "", 30, V(0.5f, 0), V(400, 40), V(0, 0), color: UiColors.Gold);
        season.GameObject.AddComponent<SeasonCaption>().label = season;
        var gems = CounterPill(header, "Gems", UiSprites.Gem, V(230, 66), out var pill);
        pill.Transform.Place(V(1, 0.5f), V(230, 66), V(-60, 0), V(1, 0.5f));
        pill.AddComponent<PassGemCounter>().amount = gems;
    }

    /// <summary>
    /// Places the bar's parts by fixed offsets from its left edge, with the premium button alone
    /// held to the right edge. The offsets depend on the widths before them: the skip button starts
    /// at 780 and is 260 wide, so the description at 1064 leaves a gap of 24. Widening one part
    /// means moving those after it.
    /// </summary>
    private static void BuildInfoBar(GameObject sub, DraskPassManager manager)
    {
        var bar = Panel(sub, "Info", V(0.5f, 1), V(1860, INFO_HEIGHT), V(0, -HEADER_HEIGHT - 8));
        bar.Transform.Pivot = V(0.5f, 1);
        var go = bar.GameObject;
        // laid out for 16:9; a narrower window (4:3) shrinks it whole instead of cutting off both ends
        go.AddComponent<ShrinkToFit>().neededWidth = 1920;

        var icon = Image(go, "LevelIcon", GameData.Config.DraskPassGreyCircle, Color.White, V(0, 0.5f), V(96, 96), V(30, 0));
        icon.PreserveAspect = true;
        var level = Text(icon.GameObject, "Level", "2", 42, V(0.5f, 0.5f), V(80, 60));
        var caption = Text(go, "Caption", "", 26, V(0, 0.5f), V(540, 36), V(170, 30), TextAnchor.MiddleLeft, UiColors.Caption);
        Key(caption, "TID_DRASK_PASS_NEXT_TIER");
        var slider = TokenBar(go, "Tokens", V(0, 0.5f), V(540, 48), V(170, -18), 28);

        var spliter = Image(go, "Separator", null, new Color(255, 255, 255, 70), V(0, 0.5f), V(4, 90), V(750, 0));
        // The built-in caption is left empty because the button carries three parts of its own: a
        // translated caption, a gem and a price.
        var skip = Button(go, "Skip", UiSprites.ButtonGreen, "", 0, V(0, 0.5f), V(260, 96), V(780, 0), manager.SkipReward);
        var skipCaption = Text(skip.GameObject, "Caption", "", 26, V(0.5f, 1), V(230, 36), V(0, -10));
        Key(skipCaption, "TID_DRASK_PASS_BUY_TIER");
        var gem = Image(skip.GameObject, "Gem", UiSprites.Gem, Color.White, V(0.5f, 0), V(40, 40), V(-34, 12));
        gem.PreserveAspect = true;
        var price = Text(skip.GameObject, "Price", "0", 32, V(0.5f, 0), V(100, 40), V(28, 12));
        var description = Text(go, "SkipInfo", "", 24, V(0, 0.5f), V(370, 90), V(1064, 0), TextAnchor.MiddleLeft, UiColors.Muted);
        description.WordWrap = true;
        description.MinFontSize = 16;

        var activate = Button(go, "Premium", UiSprites.ButtonYellow, "", 0, V(1, 0.5f), V(390, 104), V(-16, 0), manager.BuyPremiumDraskPass, OnClickAudio.menu);
        var ticket = Image(activate.GameObject, "Icon", PREMIUM_ICON, Color.White, V(0, 0.5f), V(92, 92), V(12, 4));
        ticket.PreserveAspect = true;
        var buy = Text(activate.GameObject, "Caption", "", 30, V(0.5f, 1), V(260, 40), V(44, -10));
        Key(buy, "TID_DRASK_PASS_BUY_PREMIUM");
        var premiumGem = Image(activate.GameObject, "Gem", UiSprites.Gem, Color.White, V(0.5f, 0), V(40, 40), V(-6, 12));
        premiumGem.PreserveAspect = true;
        // Written once from the constant and not handed to the manager, unlike the skip price,
        // which the manager receives as skipRewardText.
        Text(activate.GameObject, "Price", DraskPassManager.PREMIUM_PRICE.ToString(System.Globalization.CultureInfo.InvariantCulture), 32, V(0.5f, 0), V(100, 40), V(70, 12));
        var shine = activate.GameObject.AddComponent<Animator>();
        // Starts and ends at scale 1 with the peak halfway, at 0.9 of 1.8 seconds, so the loop
        // repeats without a jump.
        shine.AddState("Breathe", new AnimationClip("Breathe", 1.8f, loop: true).Curve("", AnimatedProperty.Scale, Ease.InOutSine, (0, 1f), (0.9f, 1.04f), (1.8f, 1f)));

        manager.levelIcon = icon;
        manager.progressLevel = level;
        // The slider's Level and progressLevel are the same label, the number on the level icon; a
        // write through either one shows there.
        manager.draskPassSlider = new TokenSlider { Slider = slider.Slider, Progress = slider.Progress, Level = level };
        manager.spliter = spliter.GameObject;
        manager.skipReward = skip.GameObject;
        manager.skipRewardText = price;
        manager.skipDescription = description;
        manager.activateButton = activate.GameObject;
    }

    /// <summary>
    /// The quest area: the battles' quest list with its claim buttons, how many quests wait for a claim, what a claim
    /// does, and the way to the battles.
    /// </summary>
    private static void BuildQuestArea(GameObject body)
    {
        var area = Panel(body, "Quests", V(0, 0.5f), V(QUEST_WIDTH, 0), V(0, 0));
        area.Transform.Pivot = V(0, 0.5f);
        area.Transform.AnchorMin = V(0, 0);
        area.Transform.AnchorMax = V(0, 1);
        var go = area.GameObject;
        var title = Text(go, "Title", "", 40, V(0.5f, 1), V(300, 56), V(0, -16), color: UiColors.Gold);
        Key(title, "TID_QUESTS");
        var note = Text(go, "Note", "", 22, V(0.5f, 1), V(QUEST_WIDTH - 36, 62), V(0, -74), color: UiColors.Muted, outline: false);
        note.WordWrap = true;
        note.MinFontSize = 14;
        Key(note, "TID_QUEST_REPEATS");
        var count = CountBadge(go, "Ready", "Count", 56, V(-12, -14), V(1, 1), 28);
        // CountBadge returns the number's label; its parent is the badge around it, which
        // PassQuestArea gets as readyBadge.
        var badge = count.GameObject.Parent!;

        var list = Stretched(go, "List");
        // Leaves the two reserved rooms free: the list is 148 + 128 = 276 lower than the area and
        // its centre moves by (128 - 148) / 2 = -10, which puts its edges 148 below the top and
        // 128 above the bottom.
        list.Transform.SizeDelta = V(-20, -(QUEST_LIST_TOP + QUEST_LIST_BOTTOM));
        list.Transform.AnchoredPosition = V(0, (QUEST_LIST_BOTTOM - QUEST_LIST_TOP) / 2);
        QuestListBuilder.Build(list, narrow: true);

        // Ends 20 + 96 = 116 above the bottom edge, inside the 128 that the list keeps free; a
        // taller button needs a larger QUEST_LIST_BOTTOM.
        var battle = Button(go, "Battle", UiSprites.ButtonYellow, "", 0, V(0.5f, 0), V(320, 96), V(0, 20), () => Navigator.Instance?.Open(ScreenNames.BATTLE), OnClickAudio.menu);
        Key(Text(battle.GameObject, "Text", "", 36, V(0.5f, 0.5f), V(270, 70), V(0, 4)), "TID_BATTLE");

        var questArea = go.AddComponent<PassQuestArea>();
        questArea.readyBadge = badge;
        questArea.readyCount = count;
    }

    /// <summary>
    /// Lays the row tags beside the quest area and gives the rest of the body to a sideways
    /// scrolling viewport. Its content holds the strip, where the manager puts the tiers, and the
    /// tail reward. The widths of 1000 are starting values, and the manager receives both
    /// transforms.
    /// </summary>
    private static void BuildStrip(GameObject body, DraskPassManager manager)
    {
        float left = QUEST_WIDTH + 16;
        var tags = Node(body, "Rows", V(0, 0.5f), V(TAG_WIDTH, 0), V(left, 0), V(0, 0.5f));
        tags.Transform.AnchorMin = V(0, 0);
        tags.Transform.AnchorMax = V(0, 1);
        // A tag is 200 high and a cell 270, so the extra 35 centres the tag on its row: premium at
        // -49, free at -341.
        RowTag(tags, "PremiumTag", "TID_PREMIUM", PREMIUM_ICON, new Color(255, 196, 40), -CELL_TOP - 35);
        RowTag(tags, "FreeTag", "TID_FREE", UiSprites.Token, new Color(120, 214, 255), -CELL_TOP - CELL_HEIGHT - CELL_GAP - 35);

        var viewport = Node(body, "Viewport", V(0, 0.5f), V(0, 0), V(left + TAG_WIDTH + 12, 0), V(0, 0.5f));
        viewport.Transform.AnchorMin = V(0, 0);
        viewport.Transform.AnchorMax = V(1, 1);
        // The viewport starts at 416 + 132 + 12 = 560 from the body's left. Taking the same 560
        // off the stretched width keeps its right edge on the body's right edge.
        viewport.Transform.SizeDelta = V(-(left + TAG_WIDTH + 12), 0);
        var catcher = viewport.AddComponent<Image>();
        catcher.Color = new Color(10, 4, 40, 90);
        catcher.Sprite = body.Scene.Host.Sprites.GetOrNull(UiSprites.Panel);
        catcher.Type = ImageType.Sliced;
        // Clips the strip to the viewport; without it, tiers scrolled to the left would show over
        // the tags and the quest area.
        viewport.AddComponent<RectMask>();
        var content = Node(viewport, "Content", V(0, 0.5f), V(1000, 0), default, V(0, 0.5f));
        content.Transform.AnchorMin = V(0, 0);
        content.Transform.AnchorMax = V(0, 1);
        var strip = Node(content, "Strip", V(0, 0.5f), V(1000, 0), default, V(0, 0.5f));
        strip.Transform.AnchorMin = V(0, 0);
        strip.Transform.AnchorMax = V(0, 1);
        var track = Node(strip, "Track", V(0, 0), V(0, 40), V(0, TRACK_Y), V(0, 0.5f));
        track.Transform.AnchorMax = V(1, 0);
        Fill(track, "Back", UiSprites.BarBack, new Color(40, 24, 90));
        // Starts with no width, whereas the track behind it spans the whole strip; the manager
        // gets it as filler.
        var fill = Node(strip, "Fill", V(0, 0), V(0, 28), V(0, TRACK_Y), V(0, 0.5f));
        Fill(fill, "Image", UiSprites.BarFill, UiColors.Gold);
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Content = content.Transform;
        scroll.Viewport = viewport.Transform;
        scroll.Vertical = false;
        // a wheel notch moves half a tier: the season's strip is long
        scroll.ScrollSensitivity = DraskPassManager.SPACING / 2;
        scroll.OnValueChanged.AddListener(manager.OnContentDrag);
        BuildTail(content, manager);

        manager.parent = strip.Transform;
        manager.content = content.Transform;
        manager.filler = fill.Transform;
        manager.viewport = viewport.Transform;
        manager.scroll = scroll;
        manager.leftSnapButton = JumpButton(body, "JumpLeft", V(0, 0), V(left + TAG_WIDTH + 20, 8), UiSprites.ArrowLeft, manager.SnapLeft);
        manager.rightSnapButton = JumpButton(body, "JumpRight", V(1, 0), V(-8, 8), UiSprites.ArrowRight, manager.SnapRight);
    }

    /// <summary>
    /// Makes one row's label, with its top y below the top of the tags column. The back uses a
    /// third of the given colour, so (255, 196, 40) becomes (85, 65, 13), and the text in the full
    /// colour stands out against it.
    /// </summary>
    private static void RowTag(GameObject tags, string name, string key, string icon, Color color, float y)
    {
        var tag = Node(tags, name, V(0.5f, 1), V(TAG_WIDTH, 200), V(0, y));
        var back = Fill(tag, "Back", UiSprites.Panel, new Color((byte)(color.R / 3), (byte)(color.G / 3), (byte)(color.B / 3), 220));
        back.RaycastTarget = false;
        var image = Image(tag, "Icon", icon, Color.White, V(0.5f, 0.5f), V(86, 86), V(0, 34));
        image.PreserveAspect = true;
        var text = Text(tag, "Text", "", 26, V(0.5f, 0.5f), V(TAG_WIDTH - 12, 44), V(0, -52), color: color);
        Key(text, key);
    }

    /// <summary>
    /// Makes a button that jumps along the strip. It starts hidden, with an empty picture and text,
    /// and the returned SnapButton gives the manager access to the button object and both of these.
    /// </summary>
    private static SnapButton JumpButton(GameObject parent, string name, Vector2 anchor, Vector2 position, string arrow, Action onClick)
    {
        var button = Button(parent, name, UiSprites.ButtonPurple, "", 0, anchor, V(118, 132), position, onClick, OnClickAudio.menu);
        var go = button.GameObject;
        var icon = Image(go, "Icon", null, Color.White, V(0.5f, 0.5f), V(80, 80), V(0, 16));
        icon.PreserveAspect = true;
        var text = Text(go, "Text", "", 32, V(0.5f, 0.5f), V(70, 46), V(0, 18));
        var hint = Image(go, "Arrow", arrow, Color.White, V(0.5f, 0), V(46, 46), V(0, 10));
        hint.PreserveAspect = true;
        var bob = go.AddComponent<Animator>();
        bob.AddState("Bob", new AnimationClip("Bob", 1f, loop: true).Curve("Arrow", AnimatedProperty.Scale, Ease.InOutSine, (0, 1f), (0.5f, 1.2f), (1f, 1f)));
        go.SetActive(false);
        return new SnapButton { snapButton = go, icon = icon, text = text };
    }

    /// <summary>The tail reward past the last tier, in the extra room at the end of the content.</summary>
    private static void BuildTail(GameObject content, DraskPassManager manager)
    {
        // Anchored to the content's right edge, so the tail follows that edge when the content's
        // width changes.
        var tail = Node(content, "Tail", V(1, 0.5f), V(360, 0), V(-DraskPassManager.TAIL_WIDTH / 2, 0));
        tail.Transform.AnchorMin = V(1, 0);
        tail.Transform.AnchorMax = V(1, 1);
        tail.Transform.SizeDelta = V(360, -60);
        var button = tail.AddComponent<Image>();
        button.Type = ImageType.Sliced;
        var press = tail.AddComponent<Button>();
        press.TargetGraphic = button;
        tail.AddComponent<AudioOnClickAction>().Audio = OnClickAudio.menu;
        var widget = tail.AddComponent<DraskPassLastReward>();
        // The widget is added before this line because the button's click calls its ClaimReward.
        press.OnClick.AddListener(widget.ClaimReward);
        var title = Text(tail, "Title", "", 34, V(0.5f, 1), V(320, 80), V(0, -56));
        title.WordWrap = true;
        Key(title, "TID_DRASK_PASS_TAIL");
        var glow = Image(tail, "Glow", UiSprites.Glow, new Color(255, 240, 170, 170), V(0.5f, 0.5f), V(380, 380), V(0, 10));
        glow.PreserveAspect = true;
        // A box list too short to hold BOX_INDEX gives an empty picture instead of an index error
        // while the screen is built.
        var box = Image(tail, "Box", GameData.Boxes.Count > DraskPassLastReward.BOX_INDEX ? GameData.Boxes[DraskPassLastReward.BOX_INDEX].Preview : null,
            Color.White, V(0.5f, 0.5f), V(260, 260), V(0, 10));
        box.PreserveAspect = true;
        var info = Text(tail, "Info", "", 24, V(0.5f, 0), V(320, 90), V(0, 70), color: UiColors.Text);
        info.WordWrap = true;
        info.MinFontSize = 16;
        Key(info, "TID_DRASK_PASS_TAIL_INFO");
        var count = CountBadge(tail, "Count", "Value", 80, V(-10, -10), V(1, 1), 40);
        var circle = count.GameObject.Parent!;
        var animator = tail.AddComponent<Animator>();
        // This glow stays active, unlike a cell's, so the idle state hides it by holding its alpha
        // at 0.
        animator.AddState(DraskPassRewardViewer.IDLE_STATE, new AnimationClip(DraskPassRewardViewer.IDLE_STATE, 1f, loop: true).Curve("Glow", AnimatedProperty.Alpha, (0, 0f), (1f, 0f)));
        animator.AddState(DraskPassRewardViewer.CLAIMABLE_STATE, new AnimationClip(DraskPassRewardViewer.CLAIMABLE_STATE, 1.4f, loop: true)
            .Curve("Glow", AnimatedProperty.Alpha, Ease.InOutSine, (0, 0.35f), (0.7f, 0.9f), (1.4f, 0.35f))
            .Curve("Box", AnimatedProperty.Scale, Ease.InOutSine, (0, 1f), (0.7f, 1.08f), (1.4f, 1f)));
        widget.backgroundImage = button;
        widget.boxesCount = count;
        widget.boxesCountCircle = circle;
        widget.animator = animator;
    }

    /// <summary>
    /// Gives a label its translation key. An existing Translator is reused, so a second call
    /// replaces the key and does not add a rival component to the same label.
    /// </summary>
    private static Translator Key(Label label, string key)
    {
        var translator = label.GameObject.GetComponent<Translator>() ?? label.GameObject.AddComponent<Translator>();
        translator.TranslateKey = key;
        return translator;
    }
}
