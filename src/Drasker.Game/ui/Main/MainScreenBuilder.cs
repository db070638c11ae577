/*
 * Creates the main panel's object tree in code and shares its widgets out between two owners.
 * Build makes the panel and its MainScreen component, then the centre art, the box row, the header
 * and the tiles, so later siblings lie over earlier ones. BuildHeader and BuildTiles put the level
 * bar, trophy label and tier label into MainScreen, whose Redraw uses all three and so needs both
 * to have run. The rest goes back to the caller in Parts. Buttons open screens by name through
 * Navigator.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Builds the main panel in landscape: the header (avatar and nickname places, level with its bar, coins, gems,
/// settings), the main drasker's place in the middle, the box row at the bottom, the screen tiles on both sides
/// and the big battle button. The avatar, nickname, drasker and box places are empty containers the other
/// subsystems fill.
/// </summary>
public static class MainScreenBuilder
{
    /// <summary>
    /// Coins, Gems and Level are handed out because MainScreen.Redraw does not write them; without
    /// a caller feeding them they keep the starting texts "0", "0" and "1".
    /// </summary>
    public sealed record Parts(GameObject Panel, GameObject Header, GameObject BoxButtons, GameObject MainDrasker,
        GameObject Avatar, GameObject Nickname, Label Coins, Label Gems, Label Level);

    public static Parts Build(GameObject canvas)
    {
        var scene = canvas.Scene;
        var panel = scene.Create("MainPanel", canvas);
        panel.Transform.Stretch();
        panel.AddComponent<AdaptiveResizer>();
        panel.AddComponent<MainPanelBackground>();
        var screen = panel.AddComponent<MainScreen>();

        // Rays, glow and then the drasker's container: this order keeps the character in front of
        // its light. Icon turns pointer catching off, so neither picture takes clicks.
        var rays = UiKit.Icon(panel, "DraskerRays", UiSprites.Rays, new(900, 900), new(-10, 70));
        rays.Color = new Color(200, 220, 255, 40);
        rays.GameObject.AddComponent<Rotator>().speed = 0.8f;
        var glow = UiKit.Icon(panel, "DraskerGlow", UiSprites.Glow, new(760, 760), new(-10, 70));
        glow.Color = new Color(170, 200, 255, 110);
        var drasker = scene.Create("MainDrasker", panel);
        drasker.Transform.Place(new(0.5f, 0.5f), new(620, 600), new(-10, 50));

        var boxes = scene.Create("BoxButtons", panel);
        // Shifted 92 left of centre to clear the battle button. On a 1920-wide canvas the row
        // spans 338 to 1398, and the button starts at 1920 - 34 - 420 = 1466.
        boxes.Transform.Place(new(0.5f, 0), new(1060, 230), new(-92, 20), new(0.5f, 0));
        panel.AddComponent<MainScreenLayout>().BoxRow = boxes.Transform;

        var header = BuildHeader(panel, screen, out var avatar, out var nickname, out var coins, out var gems, out var level);
        BuildTiles(panel, screen);
        return new Parts(panel, header, boxes, drasker, avatar, nickname, coins, gems, level);
    }

    private static GameObject BuildHeader(GameObject panel, MainScreen screen, out GameObject avatar, out GameObject nickname,
        out Label coins, out Label gems, out Label level)
    {
        var scene = panel.Scene;
        var header = scene.Create("Header", panel);
        header.Transform.AnchorMin = new(0, 1);
        header.Transform.AnchorMax = new(1, 1);
        header.Transform.Pivot = new(0.5f, 1);
        // The anchors span the parent's width, so a width delta of 0 means full width, while 150
        // is the real height.
        header.Transform.SizeDelta = new(0, 150);

        var bar = UiKit.Rect(header, "Bar", UiColors.HeaderBar);
        bar.Sprite = scene.Host.Sprites.Get(UiSprites.GradientV);

        var frame = UiKit.Panel(header, "AvatarFrame", UiSprites.Card, UiColors.Sky);
        frame.RaycastTarget = false;
        frame.Transform.Place(new(0, 1), new(132, 132), new(22, -10), new(0, 1));
        avatar = scene.Create("Avatar", header);
        // The frame is 132 wide at x 22 and this container 116 at x 30, which leaves an 8-unit rim
        // on each side. Change the two together.
        avatar.Transform.Place(new(0, 1), new(116, 116), new(30, -18), new(0, 1));

        var nameFrame = UiKit.Panel(header, "NicknameFrame", UiSprites.NameFrame, new Color(255, 255, 255, 230));
        nameFrame.RaycastTarget = false;
        nameFrame.Transform.Place(new(0, 1), new(400, 62), new(168, -14), new(0, 1));
        nickname = scene.Create("Nickname", header);
        nickname.Transform.Place(new(0, 1), new(380, 62), new(178, -14), new(0, 1));

        var levelRoot = scene.Create("Level", header);
        // Starts 10 units under the name frame (14 + 62 = 76) and ends at 142, level with the
        // bottom of the avatar frame.
        levelRoot.Transform.Place(new(0, 1), new(400, 56), new(168, -86), new(0, 1));
        var levelBar = UiKit.ProgressBar(levelRoot, "Bar", new(350, 40), UiFont.Tiny + 2);
        levelBar.Transform.Place(new(0, 0.5f), new(350, 40), new(40, 0), new(0, 0.5f));
        // Created after the bar so that it covers the bar's left end: the bar starts at x 40 and
        // the badge reaches x 76.
        var badge = UiKit.Icon(levelRoot, "Badge", UiSprites.LevelBadge, new(76, 76));
        badge.Transform.Place(new(0, 0.5f), new(76, 76), new(0, 0), new(0, 0.5f));
        level = UiKit.Label(badge.GameObject, "Value", "1", UiFont.Body);
        level.Transform.SizeDelta = new(-14, -18);
        screen.LevelBar = levelBar;

        coins = UiKit.CounterPill(header, "Coins", UiSprites.Coin, new(270, 66), out var coinPill);
        // CounterPill centres its pill, so it is placed again here from the top-right corner.
        // Coins end 520 from the right edge and gems begin at 196 + 230 = 426, a 94-unit gap that
        // also has to hold the coins' plus button and the overhanging gem icon.
        coinPill.Transform.Place(new(1, 1), new(270, 66), new(-520, -30), new(1, 1));
        gems = UiKit.CounterPill(header, "Gems", UiSprites.Gem, new(230, 66), out var gemPill);
        gemPill.Transform.Place(new(1, 1), new(230, 66), new(-196, -30), new(1, 1));
        More(coinPill);
        More(gemPill);

        var settings = UiKit.IconButton(header, "Settings", UiSprites.Settings, null, UiSprites.ButtonGrey, new(112, 106), OnClickAudio.menu);
        settings.Transform.Place(new(1, 1), new(112, 106), new(-30, -18), new(1, 1));
        // Navigator.Instance is read at click time, so the panel can be built before a navigator
        // exists; a click without one opens nothing.
        settings.OnClick.AddListener(() => Navigator.Instance?.Open(ScreenNames.SETTINGS));
        return header;
    }

    /// <summary>Where the right column of tiles starts from the top: lower than the left one, so the trophy widget
    /// fits between the header's buttons and the Trophy Road tile instead of over the tile's picture.</summary>
    public const float RIGHT_TILES_TOP = 220;

    private static void BuildTiles(GameObject panel, MainScreen screen)
    {
        // Tiles in a column step by 210: the height of 190 plus a gap of 20. A new height means
        // new offsets below.
        var tile = new Vector2(236, 190);
        Tile(panel, "Shop", UiSprites.Shop, "TID_SHOP", UiSprites.ButtonGreen, tile, new(34, -186), ScreenNames.SHOP);
        Tile(panel, "Draskers", UiSprites.Draskers, "TID_DRASKERS", UiSprites.ButtonBlue, tile, new(34, -396), ScreenNames.DRASKERS);
        Tile(panel, "Minigames", UiSprites.Minigames, "TID_MINIGAMES", UiSprites.ButtonPurple, tile, new(34, -606), ScreenNames.MINIGAMES);

        var road = Tile(panel, "TrophyRoad", UiSprites.Road, "TID_TROPHY_ROAD", UiSprites.ButtonYellow, tile, new(-34, -RIGHT_TILES_TOP), ScreenNames.TROPHY_ROAD, right: true);
        screen.Trophies = Counter(road, UiSprites.Trophy, "Trophies");
        var pass = Tile(panel, "DraskPass", UiSprites.Pass, "TID_DRASK_PASS", UiSprites.ButtonPurple, tile, new(-34, -RIGHT_TILES_TOP - 210), ScreenNames.DRASK_PASS, right: true);
        screen.PassTier = Counter(pass, UiSprites.Token, "Tier");

        var battle = UiKit.Button(panel, "Battle", "TID_BATTLE", UiSprites.ButtonYellow, new(420, 170), OnClickAudio.menu, UiFont.Title);
        battle.Transform.Place(new(1, 0), new(420, 170), new(-34, 30), new(1, 0));
        // Relies on UiKit.Button naming its caption "Text"; if that name changes, Find no longer
        // yields the caption and this line breaks.
        var caption = battle.GameObject.Find("Text")!.Transform;
        caption.SizeDelta = new(-168, -30);
        // Makes room for the icon: 168 narrower and 68 to the right gives margins of 84 + 68 = 152
        // on the left and 16 on the right. The icon ends at 26 + 110 = 136, so the caption has 16
        // free on both sides.
        caption.AnchoredPosition = new(68, 4);
        var icon = UiKit.Icon(battle.GameObject, "Icon", UiSprites.Battle, new(110, 110));
        icon.Transform.Place(new(0, 0.5f), new(110, 110), new(26, 4), new(0, 0.5f));
        battle.OnClick.AddListener(() => Navigator.Instance?.Open(ScreenNames.BATTLE));
        // a slow breath draws the eye to the main action; an animator, so killing every tween leaves it alone
        var pulse = battle.GameObject.AddComponent<Animator>();
        // The curve ends at the scale it starts from, 1, so the loop repeats without a jump.
        pulse.AddState("Idle", new AnimationClip("Idle", 1.6f, loop: true).Curve("", AnimatedProperty.Scale, Ease.InOutSine, (0, 1f), (0.8f, 1.04f), (1.6f, 1f)));
    }

    private static Button Tile(GameObject panel, string name, string icon, string key, string face, Vector2 size, Vector2 position, string screen, bool right = false)
    {
        var button = UiKit.IconButton(panel, name, icon, key, face, size, OnClickAudio.menu, UiFont.Small + 2);
        // Serves as both anchor and pivot, so positions run from the panel's corner to the tile's
        // same corner. That is why right-hand tiles need a negative x to move inward.
        var anchor = new Vector2(right ? 1 : 0, 1);
        button.Transform.Place(anchor, size, position, anchor);
        button.OnClick.AddListener(() => Navigator.Instance?.Open(screen));
        return button;
    }

    /// <summary>The round "+" at a currency pill's right end: it leads to the shop.</summary>
    private static void More(GameObject pill)
    {
        var plus = UiKit.IconButton(pill, "Plus", UiSprites.Plus, null, UiSprites.ButtonGreen, new(62, 58), OnClickAudio.menu);
        plus.Transform.Place(new(1, 0.5f), new(62, 58), new(20, 0), new(1, 0.5f));
        plus.OnClick.AddListener(() => Navigator.Instance?.Open(ScreenNames.SHOP));
    }

    /// <summary>A small counter badge on a tile's top corner.</summary>
    private static Label Counter(Button tile, string icon, string name)
    {
        var badge = UiKit.Panel(tile.GameObject, name, UiSprites.Pill, UiColors.Pill);
        badge.RaycastTarget = false;
        // Hangs 30 units out to the left of the tile and 22 above it. For the Trophy Road tile
        // that puts the top at 220 - 22 = 198, still below the 150-high header.
        badge.Transform.Place(new(0, 1), new(150, 50), new(-30, 22), new(0, 1));
        var image = UiKit.Icon(badge.GameObject, "Icon", icon, new(54, 54));
        image.Transform.Place(new(0, 0.5f), new(54, 54), new(-12, 0), new(0, 0.5f));
        var value = UiKit.Label(badge.GameObject, "Value", "0", UiFont.Small);
        value.Transform.SizeDelta = new(-50, -6);
        // With the narrower width this leaves 25 + 20 = 45 units on the left, just past the icon's
        // end at 54 - 12 = 42, and 5 on the right.
        value.Transform.AnchoredPosition = new(20, 0);
        return value;
    }
}
