/*
 * Lays out the profile's interface once and wires it to two managers that do the work later. Build
 * makes NamesManager and AvatarController first, because each later step stores its widgets,
 * templates and layout actions in their fields. NamesManager calls its colour template and layout
 * when it wakes, so these must be set by then. Nickname labels from the statistics card and the
 * header share one list, names.nameTexts, through which a rename or a colour change reaches them
 * all. Player data is read only inside the actions stored here, when a dialog or the screen opens
 * or a button is pressed, not while the layout is made.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>
/// Builds the profile: the nickname screen of the first start, the header's avatar and nickname, the
/// profile screen ("Profile": statistics, nickname colours, avatar picker) and the developer button.
/// </summary>
internal static class ProfileBuilder
{
    public const string PROFILE = "Profile";
    public const string DEVELOPER = "Developer";
    private const int AVATAR_COLUMNS = 7;
    private const float AVATAR_SIZE = 128, AVATAR_GAP = 18;

    /// <summary>
    /// Captions and value labels are paired by index alone: BuildStats puts StatKeys[i] beside
    /// texts[i], and that array becomes StatsManager's statsTexts. Reordering the keys moves the
    /// captions but not the values, so both orders must change together.
    /// </summary>
    private static readonly string[] StatKeys =
    [
        "TID_BOX_FREE", "TID_BOX_BIG", "TID_BOX_MEGA", "TID_BOX_AD", "TID_STATS_VICTORIES",
        "TID_STATS_SOLO_VICTORIES", "TID_STATS_DUO_VICTORIES", "TID_STATS_HIGHEST_TROPHIES", "TID_STATS_DRASKERS_UNLOCKED",
    ];

    /// <summary>
    /// Creates the managers before any panel. BuildHeader runs before the profile is registered,
    /// which works because its slots.Open(PROFILE) calls are lambdas that run on a click, after
    /// Build has ended.
    /// </summary>
    public static void Build(CollectionSlots slots)
    {
        var canvas = slots.Canvas;
        var managers = Node(canvas, "Profile Managers", V(0.5f, 0.5f), V(0, 0));
        var names = managers.AddComponent<NamesManager>();
        NamesManager.Instance = names;
        var avatars = managers.AddComponent<AvatarController>();
        AvatarController.Instance = avatars;
        // Only hands the method over; the names file is not requested until the game manager calls
        // it.
        if (slots.Manager != null)
            slots.Manager.loadNames = names.Initialize;

        BuildNamePanel(slots, names);
        var profile = BuildProfileScreen(slots, names, avatars);
        BuildHeader(slots, names, avatars);
        BuildDeveloperButton(slots, names);
        slots.Register(PROFILE, profile);
    }

    /// <summary>
    /// Builds the first start's panel hidden and hands it to the game manager as namePanel. The
    /// button and the input's submit both end in NamesManager.SetName, which leaves the panel only
    /// when Rename accepts the text.
    /// </summary>
    private static void BuildNamePanel(CollectionSlots slots, NamesManager names)
    {
        var panel = Stretched(slots.Canvas, "NamePanel");
        Backdrop(panel, new Color(40, 70, 160));
        var rays = Image(panel, "Rays", "ui/rays", new Color(255, 255, 255, 50), V(0.5f, 0.5f), V(1500, 1500));
        rays.PreserveAspect = true;
        var mascot = Image(panel, "Mascot", "drasker/0/skin/0", Color.White, V(0.5f, 0.5f), V(360, 460), V(-740, 30));
        mascot.PreserveAspect = true;
        var card = Panel(panel, "Card", V(0.5f, 0.5f), V(1000, 560)).GameObject;
        var title = Text(card, "Title", "", 60, V(0.5f, 1), V(900, 90), V(0, -80));
        title.GameObject.AddComponent<Translator>().TranslateKey = "TID_ENTER_NICKNAME";

        var (input, hint) = NameField(card, names, V(0, 30));
        // The lambda reads input.Text at the click. Greying changes only the button's colour, so a
        // press with a bad name still reaches Rename, which refuses it and shows the reason as an
        // alert.
        var confirm = Button(card, "Confirm", "ui/button_green", "", 48, V(0.5f, 0), V(420, 120), V(0, 50), () => names.SetName(input.Text));
        confirm.Transform.Pivot = V(0.5f, 0);
        var caption = Text(confirm.GameObject, "Text", "", 48, V(0.5f, 0.5f), V(380, 100));
        caption.GameObject.AddComponent<Translator>().TranslateKey = "TID_CONFIRM";
        input.OnValueChanged.AddListener(names.OnValueChanged);
        input.OnRefused.AddListener(names.OnRefused);
        input.OnSubmit.AddListener(names.SetName);

        names.nameButton = (Image)confirm.TargetGraphic!;
        // No change event has come from the empty input yet, so the button is greyed by hand to
        // match the verdict an empty name would get (too short).
        names.nameButton.Color = names.disabledButtonColor;
        names.nameInput = input;
        names.nameHint = hint;
        // Switches both panels in one call; NamesManager.SetName invokes it after a successful
        // rename, so a refused name keeps the player here.
        names.closeNamePanel = () => GameData.SetPanelsState(new ObjectState(panel, false), new ObjectState(slots.MainPanel, true));
        if (slots.Manager != null)
            slots.Manager.namePanel = panel;
        panel.SetActive(false);
    }

    /// <summary>
    /// The nickname input with the line under it that says why a name cannot be taken yet; characters the
    /// fonts cannot draw are left out as they are typed.
    /// </summary>
    private static (InputField Input, Label Hint) NameField(GameObject card, NamesManager names, Vector2 position)
    {
        var field = Node(card, "Input", V(0.5f, 0.5f), V(760, 110), position);
        var face = field.AddComponent<Image>();
        face.Sprite = field.Scene.Host.Sprites.Get("ui/input");
        face.Type = ImageType.Sliced;
        face.Color = new Color(245, 248, 255);
        var text = Text(field, "Text", "", 52, V(0.5f, 0.5f), V(700, 90), default, TextAnchor.MiddleCenter, new Color(20, 26, 50), outline: false);
        // Typed tags stay plain characters, as on the labels that show the finished nickname.
        text.RichText = false;
        var placeholder = Text(field, "Placeholder", "", 46, V(0.5f, 0.5f), V(700, 90), default, TextAnchor.MiddleCenter, new Color(120, 130, 160), outline: false);
        placeholder.GameObject.AddComponent<Translator>().TranslateKey = "TID_NICKNAME";
        var input = field.AddComponent<InputField>();
        input.TargetGraphic = face;
        input.TextComponent = text;
        input.Placeholder = placeholder;
        // The same constant that Rename cuts to, so text coming from this field is already within
        // the limit and the cut there stays a backstop.
        input.CharacterLimit = NamesManager.MAX_NAME_LENGTH;
        input.CaretColor = new Color(40, 60, 120);
        // The same test that NicknameRules.Problem applies, so what the field lets through is not
        // refused later as unsupported. Length is not filtered, which leaves "too short" as the
        // reason a player can still meet.
        input.CharacterFilter = NicknameRules.IsDrawable;
        // The field is 110 high, so it ends 55 below its centre; the hint is 44 high and centred
        // 84 below, so it starts at 62 and leaves a gap of 7. Changing either height means
        // changing the 84.
        var hint = Text(card, "Hint", "", 30, V(0.5f, 0.5f), V(900, 44), position + V(0, -84), TextAnchor.MiddleCenter, new Color(255, 200, 120));
        hint.WordWrap = false;
        return (input, hint);
    }

    /// <summary>The profile's rename dialog: the same field and rules as the first start, over the profile.</summary>
    private static Action BuildRenameDialog(GameObject screen, NamesManager names)
    {
        // The dialog is built once and hidden; the returned action opens it and refills it each
        // time.
        var dialog = UiKit.Popup(screen, "RenameDialog", V(1000, 520), out var card);
        var title = Text(card, "Title", "", 56, V(0.5f, 1), V(880, 80), V(0, -70));
        title.GameObject.AddComponent<Translator>().TranslateKey = "TID_NICKNAME_CHANGE_TITLE";
        var (input, hint) = NameField(card, names, V(0, 40));
        void Close() => dialog.SetActive(false);
        // Shared by the button and the input's submit. When Rename returns false the dialog stays
        // open with the typed text, so the player can correct it.
        void Confirm()
        {
            if (names.Rename(input.Text))
                Close();
        }
        var confirm = Button(card, "Confirm", "ui/button_green", "", 44, V(0.5f, 0), V(380, 110), V(0, 44), Confirm);
        confirm.Transform.Pivot = V(0.5f, 0);
        Text(confirm.GameObject, "Text", "", 44, V(0.5f, 0.5f), V(340, 90)).GameObject.AddComponent<Translator>().TranslateKey = "TID_CONFIRM";
        var confirmFace = (Image)confirm.TargetGraphic!;
        IconButton(card, "Close", "ui/button_red", "ui/close", V(1, 1), V(88, 88), V(-26, -26), Close);
        // Captured by the two listeners below and kept apart from NamesManager's own
        // refusedLately, so this dialog and the first-start panel do not disturb each other's
        // hints.
        bool refused = false;
        // Uses the flag once, then clears it. Pasting "Bo" with an emoji first raises OnRefused,
        // then a change to "Bo": the name is good, so the button lights up, but the hint still
        // reports the dropped character. The next letter typed clears the hint.
        input.OnValueChanged.AddListener(text =>
        {
            names.ShowVerdict(confirmFace, hint, NicknameRules.Problem(text), refused);
            refused = false;
        });
        input.OnRefused.AddListener(_ =>
        {
            refused = true;
            hint.Text = Localization.Translate[NicknameRules.UNSUPPORTED_KEY];
        });
        input.OnSubmit.AddListener(_ => Confirm());
        BackHandler.On(dialog, Close, confirm: confirm);
        dialog.SetActive(false);
        return () =>
        {
            // Starts from the saved nickname at each opening, so an edit abandoned with Close does
            // not come back.
            input.Text = PlayerData.Data?.Nickname ?? "";
            // Sets button and hint directly instead of relying on a change event from the line
            // above, and passes no refusal, so a hint left from the last opening goes away.
            names.ShowVerdict(confirmFace, hint, NicknameRules.Problem(input.Text));
            dialog.SetActive(true);
            // The dialog is made before the statistics card and the picker, so as an earlier
            // sibling it would lie beneath them; moving it last puts it on top.
            dialog.Transform.SetAsLastSibling();
            input.Focus();
            // Comes after Focus so that the caret ends up behind the last character, ready to
            // extend the name.
            input.CaretPosition = input.Text.Length;
        };
    }

    /// <summary>
    /// The rename dialog is built before the statistics card because the card's rename button needs
    /// the dialog's opening action. The screen is returned for Build to register.
    /// </summary>
    private static GameObject BuildProfileScreen(CollectionSlots slots, NamesManager names, AvatarController avatars)
    {
        var screen = Stretched(slots.Canvas, "Profile");
        Backdrop(screen, new Color(36, 62, 150));
        BackButton(screen, slots.ShowMain);
        UiKit.TitleRibbon(screen, "TID_PROFILE");
        History.HistoryBuilder.AddProfileButton(screen);

        var openRename = BuildRenameDialog(screen, names);
        var stats = BuildStats(screen, names, openRename);
        // both panels centred in the room under the title, so a taller window shares the spare height out
        var right = Panel(screen, "Picker", V(1, 0.5f), V(1150, 880), V(-40, -70)).GameObject;
        // the two panels and their margins; on a narrower window both shrink towards their corners
        const float row = 40 + 640 + 40 + 1150 + 40;
        // Here row is 40 + 640 + 40 + 1150 + 40 = 1910. The 640 repeats the card width set in
        // BuildStats and the 1150 the picker's width above, so a change to either panel must be
        // made in the sum too.
        stats.GameObject.AddComponent<ShrinkToFit>().neededWidth = row;
        right.AddComponent<ShrinkToFit>().neededWidth = row;

        var colorsCaption = Text(right, "ColorsCaption", "", 36, V(0, 1), V(600, 56), V(40, -30), TextAnchor.MiddleLeft, UiColors.Gold);
        colorsCaption.Transform.Pivot = V(0, 1);
        colorsCaption.GameObject.AddComponent<Translator>().TranslateKey = "TID_NAME_COLOR";
        var colors = Node(right, "Colors", V(0.5f, 1), V(1080, 150), V(0, -96), V(0.5f, 1));
        names.parent = colors;
        // NamesManager.CreateColorButtons calls this once per configured colour and runs
        // colorsLayout after the last one, so the buttons need no position of their own.
        names.colorButtonTemplate = parent => CreateColorButton(parent);
        // Five columns take 5 * 200 + 4 * 14 = 1056 of the node's 1080. Two rows take 2 * 64 + 14
        // = 142 of its 150, so more than ten colours would run past the node towards the avatar
        // caption.
        names.colorsLayout = () => Grid(colors, 5, new Vector2(200, 64), new Vector2(14, 14));

        var avatarsCaption = Text(right, "AvatarsCaption", "", 36, V(0, 1), V(600, 56), V(40, -252), TextAnchor.MiddleLeft, UiColors.Gold);
        avatarsCaption.Transform.Pivot = V(0, 1);
        avatarsCaption.GameObject.AddComponent<Translator>().TranslateKey = "TID_AVATARS";
        // 7 * 128 + 6 * 18 = 1004: one gap fewer than there are columns. The viewport is 40 wider
        // than the grid.
        float gridWidth = AVATAR_COLUMNS * AVATAR_SIZE + (AVATAR_COLUMNS - 1) * AVATAR_GAP;
        var viewport = Node(right, "Viewport", V(0.5f, 0), V(gridWidth + 40, 550), V(0, 24), V(0.5f, 0));
        var scroll = VerticalScroll(viewport, "Grid", V(gridWidth, 100), V(0, -10));
        var content = scroll.Content!.GameObject;

        avatars.parent = content;
        avatars.avatarPanel = screen;
        avatars.avatarTemplate = CreateAvatarButton;
        avatars.showMainPanel = slots.ShowMain;
        // To be run once the avatar buttons exist, since the height depends on their number: 15
        // avatars make 3 rows, 3 * 128 + 2 * 18 = 420, so the content becomes 440 high. Only Y is
        // replaced; the width stays.
        avatars.layout = () =>
        {
            float height = Grid(content, AVATAR_COLUMNS, new Vector2(AVATAR_SIZE, AVATAR_SIZE), new Vector2(AVATAR_GAP, AVATAR_GAP));
            content.Transform.SizeDelta = content.Transform.SizeDelta with { Y = height + 20 };
        };

        var opener = screen.AddComponent<ScreenOpener>();
        // Level, trophies, owned draskers or the saved colour may have changed since the last
        // visit, so the numbers, the avatars and the colour buttons are refreshed at each opening.
        opener.onOpen = () =>
        {
            stats.OpenPanel();
            avatars.Initialize();
            names.ChangeColor();
        };
        return screen;
    }

    /// <summary>
    /// Builds the left card and gives its labels, bar and picture to a StatsManager, which the
    /// screen's onOpen asks to fill them. The texts set here, such as "0/10", are only starting
    /// values.
    /// </summary>
    private static StatsManager BuildStats(GameObject screen, NamesManager names, Action openRename)
    {
        var card = Panel(screen, "Stats", V(0, 0.5f), V(640, 880), V(40, -70)).GameObject;
        var frame = Image(card, "AvatarFrame", "ui/card", UiColors.Card, V(0, 1), V(170, 170), V(24, -24), sliced: true);
        var avatar = Image(frame.GameObject, "Avatar", null, Color.White, V(0.5f, 0.5f), V(150, 150));
        avatar.PreserveAspect = true;
        var nickname = Text(card, "Nickname", "", 44, V(0, 1), V(250, 64), V(214, -36), TextAnchor.MiddleLeft);
        nickname.Transform.Pivot = V(0, 1);
        // Joining this list is what gives the label its text and colour: NamesManager.SetNames
        // writes both.
        names.nameTexts.Add(nickname);
        var rename = Button(card, "Rename", "ui/button_blue", "", 28, V(1, 1), V(150, 60), V(-24, -38), openRename, OnClickAudio.menu);
        rename.Transform.Pivot = V(1, 1);
        var renameCaption = Text(rename.GameObject, "Text", "", 28, V(0.5f, 0.5f), V(130, 50));
        renameCaption.GameObject.AddComponent<Translator>().TranslateKey = "TID_NICKNAME_CHANGE";

        var badge = Image(card, "LevelBadge", "ui/level_badge", Color.White, V(0, 1), V(80, 80), V(210, -110));
        badge.PreserveAspect = true;
        var level = Text(badge.GameObject, "Level", "1", 38, V(0.5f, 0.5f), V(80, 58));
        var bar = Node(card, "Progress", V(0, 1), V(320, 44), V(300, -128));
        Fill(bar, "Back", "ui/bar_back", new Color(10, 16, 36));
        var fill = Fill(bar, "Fill", null, new Color(90, 200, 255), sliced: false);
        // The inset of 4 lets the dark back show as a rim around the bar.
        fill.Transform.Stretch(4);
        fill.Type = ImageType.Filled;
        var progress = Text(bar, "Text", "0/10", 28, V(0.5f, 0.5f), V(300, 44));

        var texts = new Label[StatKeys.Length];
        for (int i = 0; i < StatKeys.Length; i++)
        {
            // A step of 72 with rows 64 high leaves 8 between them. The ninth row (i = 8) starts
            // at -794 and ends at -858, inside the card's 880; a tenth would not fit.
            var row = Node(card, "Stat" + i, V(0.5f, 1), V(592, 64), V(0, -218 - i * 72), V(0.5f, 1));
            // Even rows are slightly more opaque than odd ones, so the eye can follow a caption
            // across to its value.
            Fill(row, "Back", "ui/pill", new Color(255, 255, 255, i % 2 == 0 ? (byte)22 : (byte)10));
            var caption = Text(row, "Caption", "", 30, V(0, 0.5f), V(436, 60), V(24, 0), TextAnchor.MiddleLeft, UiColors.Caption);
            caption.Transform.Pivot = V(0, 0.5f);
            // long captions (Russian, German) take a second line rather than shrinking to a whisper
            caption.WordWrap = true;
            caption.MinFontSize = 21;
            caption.GameObject.AddComponent<Translator>().TranslateKey = StatKeys[i];
            texts[i] = Text(row, "Value", "0", 34, V(1, 0.5f), V(100, 56), V(-24, 0), TextAnchor.MiddleRight, UiColors.Gold);
            texts[i].Transform.Pivot = V(1, 0.5f);
        }

        var stats = card.AddComponent<StatsManager>();
        stats.slider = fill;
        stats.levelText = level;
        stats.levelProgress = progress;
        stats.statsTexts = texts;
        stats.avatar = avatar;
        return stats;
    }

    /// <summary>
    /// The button has no click action or text yet; NameViewer.Initialize adds the action and
    /// Refresh writes the nickname, picks its colour and swaps the face.
    /// </summary>
    private static NameViewer CreateColorButton(GameObject parent)
    {
        var button = Button(parent, "Color", "config/ButtonGrey", "", 30, V(0, 1), V(200, 64), default, null);
        var text = Text(button.GameObject, "Name", "", 30, V(0.5f, 0.5f), V(184, 56));
        text.RichText = false;
        // a long nickname shrinks, but not below what reads on the smallest window
        text.MinFontSize = 20;
        var viewer = button.GameObject.AddComponent<NameViewer>();
        viewer.nameText = text;
        viewer.buttonImage = (Image)button.TargetGraphic!;
        viewer.button = button;
        return viewer;
    }

    private static AvatarViewer CreateAvatarButton(GameObject parent)
    {
        var button = Button(parent, "Avatar", "ui/card", "", 0, V(0, 1), V(AVATAR_SIZE, AVATAR_SIZE), default, null, OnClickAudio.select_drasker);
        // 14 larger than the face, so a rim of 7 shows on each side; that fits in the 18 between
        // cells without touching the neighbour.
        var chosen = Image(button.GameObject, "Chosen", "ui/card", UiColors.Gold, V(0.5f, 0.5f), V(AVATAR_SIZE + 14, AVATAR_SIZE + 14), sliced: true);
        // First among the children, so the gold lies under the icon and the lock instead of
        // covering them.
        chosen.Transform.SetAsFirstSibling();
        ((Image)button.TargetGraphic!).Color = UiColors.Card;
        var icon = Image(button.GameObject, "Icon", null, Color.White, V(0.5f, 0.5f), V(AVATAR_SIZE - 16, AVATAR_SIZE - 16));
        icon.PreserveAspect = true;
        var mark = Image(button.GameObject, "Lock", "ui/lock", Color.White, V(1, 0), V(44, 44), V(-26, 26));
        mark.PreserveAspect = true;
        var viewer = button.GameObject.AddComponent<AvatarViewer>();
        viewer.icon = icon;
        viewer.button = button;
        // Neither mark is hidden here: AvatarViewer.Initialize shows or hides the lock, while the
        // chosen mark changes only through SetChosen.
        viewer.lockMark = mark.GameObject;
        viewer.chosenMark = chosen.GameObject;
        return viewer;
    }

    private static void BuildHeader(CollectionSlots slots, NamesManager names, AvatarController avatars)
    {
        // The face is made clear below, so the button serves as a tap area over the slot and only
        // the picture is seen. The nickname button works the same way.
        var avatarButton = Button(slots.Avatar, "Button", "ui/card", "", 0, V(0.5f, 0.5f), V(120, 120), default, () => slots.Open(PROFILE), OnClickAudio.menu);
        avatarButton.Transform.Stretch();
        ((Image)avatarButton.TargetGraphic!).Color = Color.Clear;
        var picture = Image(avatarButton.GameObject, "Picture", null, Color.White, V(0.5f, 0.5f), V(110, 110));
        picture.Transform.Stretch(4);
        picture.PreserveAspect = true;
        avatars.headerAvatar = picture;

        var nickButton = Button(slots.Nickname, "Button", null, "", 0, V(0.5f, 0.5f), V(380, 70), default, () => slots.Open(PROFILE), OnClickAudio.menu);
        nickButton.Transform.Stretch();
        ((Image)nickButton.TargetGraphic!).Color = Color.Clear;
        var nickname = Text(nickButton.GameObject, "Text", "", 42, V(0.5f, 0.5f), V(380, 70), default, TextAnchor.MiddleLeft);
        nickname.Transform.Stretch(8);
        // Second label in the shared list, so the header follows a rename made on the profile
        // without further wiring.
        names.nameTexts.Add(nickname);
    }

    private static void BuildDeveloperButton(CollectionSlots slots, NamesManager names)
    {
        // above the battle button on the right, where neither the tiles nor the no-internet note are
        var button = IconButton(slots.MainPanel, "DeveloperButton", "ui/button_purple", "ui/developer", V(1, 0), V(100, 100), V(-60, 230),
            () => slots.Open(DEVELOPER), OnClickAudio.menu);
        // Rename later sets this both ways: a name equal to DeveloperName, ignoring case, shows
        // the button, and any other accepted name hides it again.
        button.GameObject.SetActive(false);
        names.developerButton = button.GameObject;
        if (slots.Manager != null)
            slots.Manager.developerMenuButton = button.GameObject;
    }

    /// <summary>Places the live children of <paramref name="parent"/> in rows from its top-left corner; returns the rows' height.</summary>
    internal static float Grid(GameObject parent, int columns, Vector2 cell, Vector2 gap)
    {
        int n = 0;
        foreach (var child in parent.Children)
        {
            // A destroyed child can still be listed; skipping it before n is raised leaves no hole
            // in the grid and keeps it out of the height.
            if (child.IsDestroyed)
                continue;
            var t = child.Transform;
            // Overrides whatever anchors and pivot the template gave, because the positions below
            // are measured from the parent's top-left corner.
            t.AnchorMin = t.AnchorMax = V(0, 1);
            t.Pivot = V(0, 1);
            // Y is negative because rows go downwards. With 7 columns, cells of 128 and gaps of
            // 18, child 9 lands in column 2, row 1: X = 2 * 146 = 292, Y = -146.
            t.AnchoredPosition = V(n % columns * (cell.X + gap.X), -(n / columns) * (cell.Y + gap.Y));
            n++;
        }
        // Integer division rounded up: 15 children in 7 columns give 21 / 7 = 3 rows, and 14 give
        // 20 / 7 = 2.
        int rows = (n + columns - 1) / columns;
        // Without the check an empty grid would return minus one gap.
        return rows == 0 ? 0 : rows * cell.Y + (rows - 1) * gap.Y;
    }
}
