using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

public static partial class BoxesBuilder
{
    /// <summary>The currency icon's side and its gap to the pill's left end, in canvas units.</summary>
    internal const float PRICE_ICON = 36, PRICE_INSET = 6;
    /// <summary>The side of the "i" in a box button's top-right corner.</summary>
    private const float ODDS_BUTTON = 60;

    /// <summary>
    /// Indexed by the numeric value of the box type, so the order here decides which box gets which
    /// colour, and there must be at least four entries.
    /// </summary>
    private static readonly string[] ButtonFaces = ["ui/button_green", "ui/button_blue", "ui/button_purple", "ui/button_yellow"];

    /// <summary>The four box buttons, side by side over the main screen's slot.</summary>
    private static void BuildBoxButtons(GameObject canvas)
    {
        var slot = canvas.Find(BOX_BUTTONS_SLOT);
        if (slot == null)
        {
            // the main screen is not built: keep the buttons reachable at the bottom of the canvas
            Log.Warning($"{nameof(BoxesBuilder)}: no '{BOX_BUTTONS_SLOT}' slot; the box buttons go at the bottom of the canvas");
            slot = BoxLook.Node(canvas, "BoxButtons");
            slot.Transform.Place(new Vector2(0.5f, 0), new Vector2(1240, 300), new Vector2(0, 30));
        }
        for (int i = 0; i < 4; i++)
        {
            var type = (BoxTypes)i;
            var face = BoxLook.Image(slot, type.ToString(), ButtonFaces[i], Vector2.Zero, sliced: true);
            var t = face.Transform;
            t.AnchorMin = new Vector2(i / 4f, 0);
            t.AnchorMax = new Vector2((i + 1) / 4f, 1);
            t.Pivot = new Vector2(0.5f, 0.5f);
            t.SizeDelta = new Vector2(-18, 0);
            t.AnchoredPosition = Vector2.Zero;
            face.RaycastTarget = true;
            var go = face.GameObject;
            var press = go.AddComponent<Button>();
            press.TargetGraphic = face;
            go.AddComponent<AudioOnClickAction>().Audio = OnClickAudio.click;
            var button = go.AddComponent<BoxButton>();
            button.boxType = type;

            var icon = BoxLook.Image(go, "Icon", null, Vector2.Zero);
            icon.Transform.AnchorMin = new Vector2(0.12f, 0.38f);
            icon.Transform.AnchorMax = new Vector2(0.88f, 0.97f);
            icon.Transform.SizeDelta = Vector2.Zero;
            icon.PreserveAspect = true;
            button.boxIcon = icon;

            var name = BoxLook.Label(go, "Name", "", 34, Vector2.Zero);
            name.Transform.AnchorMin = new Vector2(0.04f, 0.22f);
            name.Transform.AnchorMax = new Vector2(0.96f, 0.38f);
            name.Transform.SizeDelta = Vector2.Zero;
            button.boxName = name;

            var pill = BoxLook.Image(go, "Price", "ui/pill", Vector2.Zero, sliced: true);
            pill.Transform.AnchorMin = new Vector2(0.06f, 0.03f);
            pill.Transform.AnchorMax = new Vector2(0.94f, 0.2f);
            pill.Transform.SizeDelta = Vector2.Zero;
            pill.Color = new Color(10, 20, 50, 200);
            var currency = BoxLook.Image(pill.GameObject, "Currency", null, new Vector2(PRICE_ICON, PRICE_ICON),
                new Vector2(PRICE_INSET, 0), new Vector2(0, 0.5f));
            currency.PreserveAspect = true;
            // one line that shrinks to fit: the long "watch a video" captions would otherwise run over the icon
            var price = BoxLook.Label(pill.GameObject, "Amount", "", 32, Vector2.Zero, color: Color.White);
            price.WordWrap = false;
            // never below what reads on the smallest window (1024 wide)
            price.MinFontSize = 20;
            price.Transform.AnchorMin = Vector2.Zero;
            price.Transform.AnchorMax = Vector2.One;
            price.Alignment = TextAnchor.MiddleCenter;
            BoxButton.PlacePrice(price.Transform, withIcon: true);
            button.price = price;
            button.currencyIcon = currency;
            // the odds for the collection as it is when the player looks
            OddsButton(go, () => button.Box is { } box ? BoxOdds.Now(box) : null, new Vector2(1, 1), ODDS_BUTTON, new Vector2(-6, -6), press, t, tipBelow: false);
        }
    }
}
