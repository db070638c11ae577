/*
 * Assembles the developer menu's screen: a card with a grid on the left and a card on the right
 * for one chosen drasker, the currencies and two action buttons. A single DeveloperMenu component
 * on the screen is the hub: the toggle, the number fields and the action buttons call its methods,
 * and it is handed the objects it works on. Build registers this as a lazy screen, so nothing
 * exists until the navigator asks for it. Field makes one caption-and-number row, and
 * DraskerButton makes one grid cell when the menu calls it.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

public static partial class OnlineBuilder
{
    /// <summary>
    /// The developer menu's screen: every drasker's icon on the left, the chosen drasker's controls on the right,
    /// the currency fields and unlock-all below. Built the first time the developer opens it.
    /// </summary>
    private static GameObject BuildDeveloperMenu(GameObject canvas)
    {
        // The navigator is looked up at each press, so a press while there is none does nothing.
        var screen = ScreenPanel(canvas, "DeveloperMenu", "TID_DEVELOPER_MENU", () => Navigator.Instance?.Back());
        var content = screen.Find("Content")!;
        var menu = screen.AddComponent<DeveloperMenu>();

        var listCard = Panel(content, "Draskers", UiSprites.PanelLight, UiColors.Panel);
        listCard.Transform.Place(new(0, 0.5f), new(1010, 830), new(0, 0), new(0, 0.5f));
        var grid = listCard.GameObject.Scene.Create("Grid", listCard.GameObject);
        grid.Transform.Stretch(24);
        var layout = grid.AddComponent<GridLayoutGroup>();
        // Same size as the button DraskerButton builds; change the two together.
        layout.CellSize = new(112, 112);
        layout.Spacing = new(10, 10);
        menu.parent = grid;
        // The method itself is handed over, so the grid stays empty here until the component calls
        // it for a drasker.
        menu.draskerButtonTemplate = DraskerButton;

        var side = Panel(content, "Chosen", UiSprites.PanelLight, UiColors.Panel).GameObject;
        side.Transform.Place(new(1, 0.5f), new(760, 830), new(0, 0), new(1, 0.5f));
        var chosen = side.Scene.Create("Drasker", side);
        chosen.Transform.Place(new(0.5f, 1), new(700, 460), new(0, -20), new(0.5f, 1));
        var icon = Icon(chosen, "Icon", UiSprites.Draskers, new(150, 150));
        icon.Transform.Place(new(0, 1), new(150, 150), new(10, -10), new(0, 1));
        // Starts at 180 to clear the icon, which spans 10 to 160, and ends at 700, the width of
        // the parent.
        var name = Text(chosen, "Name", "", UiFont.Large, V(0, 1), V(520, 70), V(180, -20), TextAnchor.MiddleLeft);
        name.Transform.Pivot = V(0, 1);
        var skins = Text(chosen, "Skins", "", UiFont.Body, V(0, 1), V(520, 60), V(180, -100), TextAnchor.MiddleLeft, UiColors.Gold);
        skins.Transform.Pivot = V(0, 1);

        var unlockRow = Node(chosen, "Unlock", V(0, 1), V(700, 90), V(0, -180), V(0, 1));
        var box = Image(unlockRow, "Box", "ui/round", new Color(240, 244, 255), V(0, 0.5f), V(80, 80), V(10, 0));
        box.Transform.Pivot = V(0, 0.5f);
        box.RaycastTarget = true;
        var mark = Icon(box.GameObject, "Mark", UiSprites.Check, new(64, 64));
        mark.Color = new Color(40, 170, 80);
        var unlock = box.GameObject.AddComponent<Toggle>();
        unlock.TargetGraphic = box;
        unlock.Graphic = mark;
        unlock.OnValueChanged.AddListener(menu.OnUnlockChanged);
        var unlockText = Text(unlockRow, "Text", "Owned", UiFont.Body, V(0, 0.5f), V(560, 80), V(110, 0), TextAnchor.MiddleLeft);
        unlockText.Transform.Pivot = V(0, 0.5f);

        Field(chosen, "Points", "Points", V(0, -270), menu.OnPointsChanged);
        Field(chosen, "Level", "Level", V(0, -364), menu.OnLevelChanged);
        // Covers the icon, texts, unlock row, points and level, but not the currency fields, which
        // hang on the side card.
        menu.panel = chosen;
        menu.skinsCount = skins;
        menu.unlock = unlock;
        menu.chosenName = name;
        menu.chosenIcon = icon;

        // The chosen block ends 480 below the card's top; the two rows take 500 to 584 and 594 to
        // 678, just above the buttons, which start at 680.
        Field(side, "Coins", "Coins", V(0, -500), menu.OnCoinsChanged);
        Field(side, "Gems", "Gems", V(0, -594), menu.OnGemsChanged);
        var all = Button(side, "UnlockAll", "Unlock everything", UiSprites.ButtonRed, new(340, 110), OnClickAudio.click, UiFont.Button);
        all.Transform.Place(new(0.5f, 0), new(340, 110), new(-180, 40), new(0.5f, 0));
        all.OnClick.AddListener(menu.UnlockAll);
        var offers = Button(side, "NewOffers", "New shop offers", UiSprites.ButtonBlue, new(340, 110), OnClickAudio.click, UiFont.Button);
        offers.Transform.Place(new(0.5f, 0), new(340, 110), new(180, 40), new(0.5f, 0));
        offers.OnClick.AddListener(menu.NewShopOffers);

        screen.SetActive(false);
        return screen;
    }

    /// <summary>A caption and a number field that applies its value when the field is left or Enter is pressed.</summary>
    private static void Field(GameObject parent, string name, string caption, Vector2 position, Action<string> apply)
    {
        var row = Node(parent, name, V(0.5f, 1), V(700, 84), position, V(0.5f, 1));
        var label = Text(row, "Caption", caption, UiFont.Body, V(0, 0.5f), V(220, 70), V(10, 0), TextAnchor.MiddleLeft);
        label.Transform.Pivot = V(0, 0.5f);
        var input = Input(row, "Input", "TID_DEVELOPER_NUMBER", new(440, 80), new(120, 0));
        input.ContentType = ContentType.IntegerNumber;
        // Eleven characters just fit "-2147483648", but also 99999999999, so the text can lie
        // outside the range of an int.
        input.CharacterLimit = 11;
        // Leaving the field and pressing Enter both lead to apply, so it must be harmless to run
        // twice with the same text.
        input.OnEndEdit.AddListener(text => apply(text));
        input.OnSubmit.AddListener(text => apply(text));
    }

    private static Button DraskerButton(GameObject parent, Drasker drasker)
    {
        var button = IconButton(parent, "Drasker" + drasker.ID, "ui/card", null, UiSprites.ButtonBlue, new(112, 112), OnClickAudio.click);
        // Relies on IconButton naming its picture child "Icon"; another name would throw here.
        var icon = button.GameObject.Find("Icon")!.GetComponent<Image>()!;
        icon.Sprite = parent.Scene.Host.Sprites.Get(drasker.Icon);
        icon.Transform.SizeDelta = new(96, 96);
        return button;
    }
}
