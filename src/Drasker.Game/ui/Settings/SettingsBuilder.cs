/*
 * Assembles the settings in code under one root object and wires the buttons to the Settings
 * component on that root. Build makes the card and its rows, then calls BuildFoldOut,
 * BuildLanguages and BuildConfirm and hands what they return to Settings, which later switches
 * those objects on and off or triggers the animator. The navigator is given only the inner panel,
 * so leaving the screen hides that panel while the components on the root keep running. Several
 * pieces are found by object name or path, so renaming an object means changing its lookups too.
 */
using System.Numerics;
using Drasker.Engine;
using Settings = Drasker.Game.Options.Settings;

namespace Drasker.Game;

/// <summary>
/// Builds the settings: the screen with the two toggles, the language row and the fold-out handle; the fold-out
/// with the restart; the language picker; and the confirmation the restart asks for.
/// </summary>
public static class SettingsBuilder
{
    /// <summary>
    /// The order of steps matters: the back handlers look up "Card/Cancel" and "Extended" by name,
    /// so the confirmation and the fold-out must be built before them. Registering the panel hides
    /// it at once, unless the settings are already the current screen.
    /// </summary>
    public static Settings Build(GameObject canvas, Navigator navigator)
    {
        var scene = canvas.Scene;
        var sprites = scene.Host.Sprites;
        var root = scene.Create("Settings", canvas);
        root.Transform.Stretch();
        var settings = root.AddComponent<Settings>();

        // The navigator is looked up when the button is pressed, not now; with none alive the
        // press does nothing.
        var panel = UiKit.ScreenPanel(root, "Panel", "TID_SETTINGS", () => Navigator.Instance?.Back());
        var content = panel.Find("Content")!;
        var card = UiKit.Panel(content, "Card", UiSprites.PanelLight, UiColors.Panel).GameObject;
        card.Transform.Place(new(0.5f, 0.5f), new(1000, 680));

        // Row offsets count from the card's centre, up being positive: 230, 70 and -90 lie 160
        // apart, so rows 130 high leave gaps of 30.
        settings.soundButton = ToggleRow(card, "Sound", "TID_SOUND", UiSprites.SoundOn, 230, settings.SetSFX);
        settings.musicButton = ToggleRow(card, "Music", "TID_MUSIC", UiSprites.MusicOn, 70, settings.SetMusic);

        var languageRow = Row(card, "Language", "TID_LANGUAGE", UiSprites.Language, -90);
        var languageButton = UiKit.Button(languageRow, "Choose", "TID_LANGUAGE_LOCALIZED_NAME", UiSprites.ButtonBlue, new(380, 104), OnClickAudio.menu, UiFont.Body);
        languageButton.Transform.Place(new(1, 0.5f), new(380, 104), new(-24, 0), new(1, 0.5f));
        languageButton.OnClick.AddListener(settings.OpenLanguages);

        var more = UiKit.IconButton(card, "More", UiSprites.ArrowRight, null, UiSprites.ButtonPurple, new(130, 110), OnClickAudio.menu);
        // bottom right, towards the section it opens; the shortcuts' button takes the bottom left
        more.Transform.Place(new(1, 0), new(130, 110), new(-50, 34), new(1, 0));
        var arrow = more.GameObject.Find("Icon")!.GetComponent<Image>()!;
        void Fold()
        {
            // This call flips isOpen, so the arrow has to be chosen after it: opening leaves
            // isOpen true and the arrow pointing left. Chosen before, it would show the opposite
            // state.
            settings.OpenCloseSettingsPanel();
            arrow.Sprite = sprites.Get(settings.isOpen ? UiSprites.ArrowLeft : UiSprites.ArrowRight);
        }
        more.OnClick.AddListener(Fold);
        ShortcutsBuilder.Build(root, card);

        settings.extendedSettingsAnimator = BuildFoldOut(root, content, settings);
        settings.settingsPanel = panel;
        settings.languagePanel = BuildLanguages(root, settings);
        settings.confirmPanel = BuildConfirm(root, settings);
        // Escape closes the topmost of them first: the question, the language list, the fold-out
        BackHandler.On(settings.confirmPanel, settings.CancelRestart, confirm: settings.confirmPanel.Find("Card/Cancel")!.GetComponent<Button>());
        // No default button is given, so Enter and Space do nothing while the language list is on
        // top. The handler shown last goes first, whatever the order of these calls.
        BackHandler.On(settings.languagePanel, settings.CloseLanguages);
        // Escape goes through Fold so that the arrow follows. During the closing slide the section
        // is still active but isOpen is already false; the check then makes Escape do nothing,
        // where a second Fold would open the section again.
        BackHandler.On(content.Find("Extended")!, Fold, () => settings.isOpen);
        navigator.Register(ScreenNames.SETTINGS, panel);
        return settings;
    }

    /// <summary>
    /// Makes what the sound, music and language rows share, an icon and a title at the left. The
    /// title starts at 132, clear of the icon, which ends at 26 + 86 = 112. The caller adds its own
    /// control to the returned object, held to the right edge.
    /// </summary>
    private static GameObject Row(GameObject card, string name, string key, string icon, float y)
    {
        var row = UiKit.Panel(card, name, UiSprites.Pill, UiColors.PanelDeep);
        row.RaycastTarget = false;
        row.Transform.Place(new(0.5f, 0.5f), new(900, 130), new(0, y));
        var go = row.GameObject;
        UiKit.Icon(go, "Icon", icon, new(86, 86)).Transform.Place(new(0, 0.5f), new(86, 86), new(26, 0), new(0, 0.5f));
        var label = UiKit.Label(go, "Title", key, UiFont.Large, alignment: TextAnchor.MiddleLeft);
        label.Transform.Place(new(0, 0.5f), new(420, 110), new(132, 0), new(0, 0.5f));
        return go;
    }

    /// <summary>
    /// Builds a row whose switch is two pictures stacked on one button. A press only runs onClick;
    /// the picture changes when Settings calls SetState on the returned pair.
    /// </summary>
    private static OnOffObject ToggleRow(GameObject card, string name, string key, string icon, float y, Action onClick)
    {
        var row = Row(card, name, key, icon, y);
        var scene = row.Scene;
        var toggle = scene.Create("Toggle", row);
        toggle.Transform.Place(new(1, 0.5f), new(200, 96), new(-24, 0), new(1, 0.5f));
        // An invisible image gives the button its press area. The two faces take no raycasts, so
        // the same area answers whichever of them is showing.
        var hit = toggle.AddComponent<Image>();
        hit.Color = Color.Clear;
        var button = toggle.AddComponent<Button>();
        button.TargetGraphic = hit;
        toggle.AddComponent<AudioOnClickAction>().Audio = OnClickAudio.click;
        button.OnClick.AddListener(onClick);
        var on = Face(toggle, "On", UiSprites.ToggleOn);
        var off = Face(toggle, "Off", UiSprites.ToggleOff);
        return new OnOffObject(on, off);
    }

    private static GameObject Face(GameObject toggle, string name, string sprite)
    {
        var image = toggle.Scene.Create<Image>(name, toggle);
        image.Sprite = toggle.Scene.Host.Sprites.Get(sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Transform.Stretch();
        return image.GameObject;
    }

    /// <summary>
    /// The extra section beside the main card, slid in by the trigger "Open" and out by "Close". The animator sits
    /// on the settings' root, which never hides, so leaving the screen does not reset the section behind the flag.
    /// </summary>
    private static Animator BuildFoldOut(GameObject root, GameObject content, Settings settings)
    {
        var scene = root.Scene;
        // Both offsets are from the centre of the content. Open, the section (560 wide) spans 260
        // to 820 and the card, moved to -300, spans -800 to 200, which leaves a gap of 60. Closed,
        // it starts at 480, just under the card's right edge at 500.
        var open = new Vector2(540, 0);
        var closed = new Vector2(760, 0);
        var extended = scene.Create("Extended", content);
        extended.Transform.Place(new(0.5f, 0.5f), new(560, 680), closed);
        var group = extended.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        var back = UiKit.Panel(extended, "Back", UiSprites.PanelLight, UiColors.Panel);
        back.RaycastTarget = true;

        var icon = UiKit.Icon(extended, "Icon", UiSprites.Restart, new(150, 150), new(0, 130));
        icon.Color = new Color(255, 220, 220);
        var restart = UiKit.Button(extended, "Restart", "TID_RESTART", UiSprites.ButtonRed, new(480, 130), OnClickAudio.click, UiFont.Body);
        restart.Transform.Place(new(0.5f, 0.5f), new(480, 130), new(0, -60));
        restart.OnClick.AddListener(settings.AskRestart);
        var link = UiKit.Label(extended, "StoreLink", "", UiFont.Small, UiColors.Sky);
        link.Transform.Place(new(0.5f, 0), new(480, 120), new(0, 40), new(0.5f, 0));
        // The label must take raycasts for the link to be pressed. Its text starts empty; the
        // language key and the address are set on the LinkText.
        link.RaycastTarget = true;
        link.GameObject.AddComponent<InteractableText>();
        var storeLink = link.GameObject.AddComponent<LinkText>();
        storeLink.Key = "TID_REVIEW_TEXT";
        storeLink.Url = scene.Host.Settings["StorePageUrl"];
        // Matches the "Closed" state, as does the zero alpha above, so the section is hidden from
        // the start.
        extended.SetActive(false);

        // the main card moves aside to make room, and back to the middle when the section closes
        const string path = "Panel/Content/Extended";
        // Clip paths start at the object holding the animator, the settings' root, and must match
        // the names given to the panel, content, card and section.
        const string card = "Panel/Content/Card";
        var cardOpen = new Vector2(-300, 0);
        const float time = 0.3f;
        var animator = root.AddComponent<Animator>();
        animator.AddState("Closed", new AnimationClip("Closed", 0)
            .Active(path, (0, false)).Alpha(path, (0, 0)).Position(path, (0, closed)).Position(card, (0, Vector2.Zero)));
        animator.AddState("Opened", new AnimationClip("Opened", time)
            .Active(path, (0, true))
            .Position(path, (0, closed), (time, open))
            .Position(card, (0, Vector2.Zero), (time, cardOpen))
            .Alpha(path, (0, 0), (time * 0.8f, 1)));
        // The section stays active until the last key at 0.3 s; switched off any earlier, it would
        // vanish before its slide and fade were over.
        animator.AddState("Closing", new AnimationClip("Closing", time)
            .Position(path, (0, open), (time, closed))
            .Position(card, (0, cardOpen), (time, Vector2.Zero))
            .Alpha(path, (0, 1), (time, 0))
            .Active(path, (0, true), (time, false)));
        // The trigger names are the constants that OpenCloseSettingsPanel sends, so both sides
        // change together.
        animator.AddTrigger(null, Settings.OPEN, "Opened");
        animator.AddTrigger(null, Settings.CLOSE, "Closing");
        animator.DefaultState = "Closed";
        return animator;
    }

    /// <summary>
    /// Builds the picker's panel and grid, but no language buttons: those come from the hidden
    /// template handed to the LanguageChanger, with the grid as their parent.
    /// </summary>
    private static GameObject BuildLanguages(GameObject root, Settings settings)
    {
        var scene = root.Scene;
        var panel = UiKit.ScreenPanel(root, "Languages", "TID_LANGUAGE", settings.CloseLanguages);
        var grid = scene.Create("Grid", panel.Find("Content")!);
        // Three cells of 440 with two gaps of 40 take 1400 of the 1440 width, and two rows take
        // 160 + 40 + 160 = 360, the full height. A seventh language would need a third row and a
        // taller grid.
        grid.Transform.Place(new(0.5f, 0.5f), new(1440, 360));
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new(440, 160);
        layout.Spacing = new(40, 40);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 3;

        var template = UiKit.Button(root, "LanguageTemplate", "", UiSprites.ButtonBlue, new(440, 160), OnClickAudio.click, UiFont.Large);
        // The button's own text becomes the language code, renamed to make it distinct from the
        // second label below, which takes the language's own name.
        var code = template.GameObject.Find("Text")!;
        code.Name = "Code";
        var codeLabel = code.GetComponent<Label>()!;
        codeLabel.Color = UiColors.Gold;
        code.Transform.Place(new(0.5f, 1), new(400, 70), new(0, -14), new(0.5f, 1));
        var name = UiKit.Label(template.GameObject, "Name", "", UiFont.Body);
        name.Transform.Place(new(0.5f, 0), new(400, 64), new(0, 22), new(0.5f, 0));
        var viewer = template.GameObject.AddComponent<LanguageButtonViewer>();
        viewer.buttonImage = template.GetComponent<Image>();
        viewer.language = name;
        template.GameObject.SetActive(false);

        var changer = root.AddComponent<LanguageChanger>();
        changer.languagePanel = panel;
        changer.settingsPanel = settings.GameObject.Find("Panel");
        changer.buttonTemplate = template.GameObject;
        changer.parent = grid;
        // Sits on the root, not on the hidden panel, so it can load the names and follow language
        // changes while the picker is closed. It skips grid children whose object name is not a
        // Languages value.
        var names = root.AddComponent<LanguageNames>();
        names.buttons = grid;
        names.currentFace = scene.Host.Sprites.Get(UiSprites.ButtonGreen);
        names.otherFace = scene.Host.Sprites.Get(UiSprites.ButtonBlue);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds the question before a restart. The buttons, 380 wide and centred 210 to either side,
    /// leave 40 between them. Build finds the cancel button by its name to make it the answer to
    /// Enter and Space.
    /// </summary>
    private static GameObject BuildConfirm(GameObject root, Settings settings)
    {
        var popup = UiKit.Popup(root, "Confirm", new(980, 520), out var card);
        var icon = UiKit.Icon(card, "Icon", UiSprites.Restart, new(120, 120));
        icon.Transform.Place(new(0.5f, 1), new(120, 120), new(0, -30), new(0.5f, 1));
        var text = UiKit.Label(card, "Text", "TID_RESTART_CONFIRM", UiFont.Large);
        text.Transform.Place(new(0.5f, 0.5f), new(880, 170), new(0, 30));
        var cancel = UiKit.Button(card, "Cancel", "TID_CANCEL", UiSprites.ButtonGrey, new(380, 120), OnClickAudio.back);
        cancel.Transform.Place(new(0.5f, 0), new(380, 120), new(-210, 40), new(0.5f, 0));
        cancel.OnClick.AddListener(settings.CancelRestart);
        var confirm = UiKit.Button(card, "Confirm", "TID_CONFIRM", UiSprites.ButtonRed, new(380, 120), OnClickAudio.click);
        confirm.Transform.Place(new(0.5f, 0), new(380, 120), new(210, 40), new(0.5f, 0));
        confirm.OnClick.AddListener(settings.Restart);
        popup.SetActive(false);
        return popup;
    }
}
