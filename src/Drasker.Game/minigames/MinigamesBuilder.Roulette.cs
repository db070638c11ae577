/*
 * Builds the roulette's panel: a masked window with a column of question marks and an empty strip
 * for the prizes, the selector and pointers over it, a side text and the spin button.
 * BuildRoulette passes these objects and the config's speeds, prizes and chances to the
 * RouletteGame component, which runs the round. Prize makes the two card templates, one per viewer
 * type. Slots, cards, colliders and the game's own pitch share one constant, so the picture and
 * the game's arithmetic stay in step.
 */
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

public static partial class MinigamesBuilder
{
    /// <summary>
    /// The pitch is the distance between the centres of neighbouring prizes. Cards are 14 units
    /// shorter, so at 170 a card is 156 high and a gap of 14 shows between two.
    /// </summary>
    public const float PRIZE_PITCH = 170, PRIZE_WIDTH = 520;

    private static RouletteGame BuildRoulette(GameObject content, RouletteConfig config)
    {
        var panel = Stretched(content, "Roulette");
        var game = panel.AddComponent<RouletteGame>();
        game.mainSpeed = config.mainSpeed;
        game.breakForce = config.breakForce;
        game.coins = config.coins;
        game.gems = config.gems;
        game.chances = config.chances;
        game.pitch = PRIZE_PITCH;

        var window = Node(panel, "Window", V(0.5f, 0.5f), V(PRIZE_WIDTH + 60, 760), V(0, -20));
        Fill(window, "Frame", MinigameSprites.Window, Color.White);
        var mask = Stretched(window, "Mask", 22);
        // Clips the idle slots and the strip to the window. The selector and pointers are children
        // of the window instead, so they are not cut and can overhang its edge.
        mask.AddComponent<RectMask>();
        Fill(mask, "Back", null, new Color(10, 12, 40, 235), sliced: false);
        var idle = Stretched(mask, "Idle");
        // Five slots stand at -340, -170, 0, 170 and 340, named Slot0 to Slot4 from the bottom up.
        // The outer ones reach 418 from the centre, past the window's half height of 380, so the
        // column looks endless. The middle one is brighter.
        for (int i = -2; i <= 2; i++)
        {
            var slot = Image(idle, "Slot" + (i + 2), MinigameSprites.Prize, new Color(255, 255, 255, (byte)(i == 0 ? 60 : 28)), V(0.5f, 0.5f),
                V(PRIZE_WIDTH, PRIZE_PITCH - 14), V(0, i * PRIZE_PITCH), sliced: true);
            Text(slot.GameObject, "Mark", "?", UiFont.Huge, V(0.5f, 0.5f), V(200, 140), default, TextAnchor.MiddleCenter, new Color(255, 255, 255, (byte)(i == 0 ? 200 : 90)));
        }
        // Made after the idle slots, so prizes placed on it draw over them.
        var strip = Node(mask, "Strip", V(0.5f, 0.5f), V(PRIZE_WIDTH, PRIZE_PITCH));
        // One pitch high and centred like the middle slot, so it frames just one prize position.
        // The pointers are made later and lie above it.
        var selector = Image(window, "Selector", UiSprites.Highlight, new Color(255, 255, 255, 70), V(0.5f, 0.5f), V(PRIZE_WIDTH + 24, PRIZE_PITCH), default, sliced: true);
        selector.Transform.SetAsLastSibling();
        var pointer = Image(window, "Pointer", MinigameSprites.Pointer, Color.White, V(1, 0.5f), V(120, 120), V(40, 0));
        pointer.PreserveAspect = true;
        var mirror = Image(window, "PointerLeft", MinigameSprites.Pointer, Color.White, V(0, 0.5f), V(120, 120), V(-40, 0));
        mirror.PreserveAspect = true;
        // The negative width flips the same sprite to face the other way. Only the right pointer
        // is handed to the game.
        mirror.Transform.LocalScale = V(-1, 1);

        var side = Node(panel, "Side", V(0.5f, 0.5f), V(500, 600), V(-690, 0));
        var art = Image(side, "Art", MinigameSprites.Roulette, Color.White, V(0.5f, 1), V(480, 270), V(0, -20));
        art.PreserveAspect = true;
        Label(Node(side, "Title", V(0.5f, 1), V(480, 80), V(0, -320)), "Text", "TID_MINIGAME_ROULETTE", UiFont.Large).WordWrap = false;
        Label(Node(side, "Info", V(0.5f, 1), V(480, 140), V(0, -410)), "Text", "TID_MINIGAME_ROULETTE_INFO", UiFont.Small, UiColors.Muted).Outline = false;

        var spin = UiKit.Button(panel, "Spin", "TID_MINIGAME_SPIN", UiSprites.ButtonYellow, V(420, 140), OnClickAudio.menu, UiFont.Large);
        spin.Transform.Place(V(0.5f, 0.5f), V(420, 140), V(640, -40));
        // There is no start card here: the spin button itself starts the round.
        spin.OnClick.AddListener(game.Run);
        spin.GameObject.AddComponent<Pulse>().scaleAmount = 0.05f;

        var templates = Node(panel, "Templates", V(0.5f, 0.5f), V(0, 0));
        templates.SetActive(false);
        game.currencyTemplate = Prize<RouletteCurrencyViewer>(templates, "CurrencyPrize");
        game.skinTemplate = Prize<RouletteSkinViewer>(templates, "SkinPrize");
        game.parent = strip;
        game.pointer = pointer.Transform;
        game.spinButton = spin.GameObject;
        game.idle = idle;
        game.coinPanel = DropPanels.Coin;
        game.gemPanel = DropPanels.Gem;
        game.newDraskerPanel = DropPanels.NewDrasker;
        return game;
    }

    /// <summary>A prize card of the strip; its collider spans the whole pitch, so the ray always meets a prize on the strip.</summary>
    private static T Prize<T>(GameObject templates, string name) where T : RouletteViewer, new()
    {
        // The type argument picks the layout: a skin card gets one large centred title, a currency
        // card a smaller title above the middle and an amount below it.
        var go = Node(templates, name, V(0.5f, 0.5f), V(PRIZE_WIDTH, PRIZE_PITCH - 14));
        var background = Fill(go, "Background", MinigameSprites.Prize, Color.White);
        var icon = Image(go, "Icon", null, Color.White, V(0, 0.5f), V(130, 130), V(24, 0));
        icon.PreserveAspect = true;
        bool skin = typeof(T) == typeof(RouletteSkinViewer);
        // a skin prize has no amount: its title takes the middle of the card
        var title = Text(go, "Title", "", skin ? UiFont.Large : UiFont.Body, V(1, 0.5f), V(320, skin ? 80 : 50), V(-24, skin ? 0 : 32));
        // Stays null on a skin card, so code that uses the viewer's amount must allow for that.
        var amount = skin ? null : Text(go, "Amount", "", UiFont.Large, V(1, 0.5f), V(320, 70), V(-24, -24));
        // A card centred at 0 covers -85 to 85 and the next, at 170, covers 85 to 255, so
        // neighbouring colliders meet although the pictures leave a gap.
        go.AddComponent<BoxCollider2D>().Size = V(PRIZE_WIDTH, PRIZE_PITCH);
        var viewer = go.AddComponent<T>();
        viewer.background = background;
        viewer.icon = icon;
        viewer.title = title;
        viewer.amount = amount;
        return viewer;
    }
}
