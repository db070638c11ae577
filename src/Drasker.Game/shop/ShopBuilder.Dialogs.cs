/*
 * Builds the shop's two purchase dialogs, one for currency exchanges and one for skins, as hidden
 * pop-ups of the shop screen. Each builder takes its pop-up and card from Dialog, fills the card,
 * and stores in Shop the controls whose content depends on the chosen offer. Those controls start
 * with a null sprite or an empty text, so they have to be filled before the dialog is shown. The
 * buy buttons call methods of the same Shop instance, which must therefore exist before either
 * builder runs.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

public static partial class ShopBuilder
{
    private static void BuildExchangeDialog(GameObject screen, Shop shop)
    {
        var dialog = Dialog(screen, "ExchangeDialog", V(760, 600), out var card);
        shop.exchangePanel = dialog;
        Title(card, "TID_SHOP_EXCHANGE");
        Image(card, "Light", ShopSprites.Spotlight, new Color(255, 240, 190), V(0.5f, 1), V(420, 300), V(0, -100));
        // No sprite yet: the picture belongs to the chosen pack. PreserveAspect keeps pictures of
        // different proportions undistorted inside the 300 by 240 box.
        var icon = Image(card, "Icon", null, Color.White, V(0.5f, 1), V(300, 240), V(0, -110));
        icon.PreserveAspect = true;
        shop.rewardIcon = icon;

        var rewardRow = Node(card, "Reward", V(0.5f, 0), V(420, 80), V(0, 170));
        var rewardCurrency = Image(rewardRow, "Icon", null, Color.White, V(0, 0.5f), V(72, 72), V(40, 0));
        rewardCurrency.PreserveAspect = true;
        shop.rewardCurrencyIcon = rewardCurrency;
        shop.reward = Text(rewardRow, "Amount", "", 64, V(0, 0.5f), V(280, 80), V(230, 2), TextAnchor.MiddleLeft);

        // The button's own caption stays empty because the price is drawn as a separate currency
        // icon and amount. That icon is kept in Shop, since a pack may be priced in either
        // currency.
        var confirm = Button(card, "Buy", UiSprites.ButtonGreen, "", 0, V(0.5f, 0), V(380, 120), V(0, 36), shop.Buy, OnClickAudio.click);
        confirm.Transform.Pivot = V(0.5f, 0);
        shop.exchangeButton = confirm;
        // Relies on Dialog having added the BackHandler; without it this line would throw.
        dialog.GetComponent<BackHandler>()!.Default = confirm;
        var priceCurrency = Image(confirm.GameObject, "Icon", null, Color.White, V(0, 0.5f), V(70, 70), V(60, 4));
        priceCurrency.PreserveAspect = true;
        shop.priceCurrencyIcon = priceCurrency;
        shop.price = Text(confirm.GameObject, "Text", "", 52, V(0, 0.5f), V(230, 90), V(220, 6), TextAnchor.MiddleLeft);
    }

    private static void BuildSkinDialog(GameObject screen, Shop shop)
    {
        var dialog = Dialog(screen, "SkinDialog", V(1080, 800), out var card);
        shop.skinBuyPanel = dialog;

        // Two columns share the 1080-unit card: the picture spans 40 to 520 from the left and the
        // side column 540 to 1040, which leaves 20 units between them.
        var pack = Node(card, "SkinPack", V(0, 0.5f), V(480, 720), V(40, 0), V(0, 0.5f));
        Fill(pack, "Back", UiSprites.Panel, UiColors.PanelDeep);
        var light = Fill(pack, "Light", ShopSprites.Spotlight, new Color(255, 235, 170), sliced: false);
        light.Transform.Stretch(10);
        shop.SkinPack = pack.Transform;
        var preview = Image(pack, "Preview", null, Color.White, V(0.5f, 0), V(460, Shop.PREVIEW_HEIGHT), V(0, 40));
        preview.PreserveAspect = true;
        preview.Transform.Pivot = V(0.5f, 0);
        shop.preview = preview;

        var side = Node(card, "Side", V(1, 0.5f), V(500, 720), V(-40, 0), V(1, 0.5f));
        var badge = Text(side, "Badge", "", 34, V(0.5f, 1), V(480, 50), V(0, -70), color: UiColors.Gold);
        badge.GameObject.AddComponent<Translator>().TranslateKey = "TID_SKINS";
        shop.skinName = Text(side, "Name", "", 60, V(0.5f, 1), V(480, 90), V(0, -130));
        var drasker = Text(side, "Drasker", "", 36, V(0.5f, 1), V(480, 50), V(0, -222), color: UiColors.Caption);
        // Shop keeps the Translator, not the label, because the drasker's name is set as a
        // translation key.
        shop.skinDrasker = drasker.GameObject.AddComponent<Translator>();
        var hint = Text(side, "Hint", "", UiFont.Small, V(0.5f, 1), V(460, 120), V(0, -300), color: UiColors.Caption, outline: false);
        hint.WordWrap = true;
        hint.GameObject.AddComponent<Translator>().TranslateKey = "TID_SHOP_SKIN_HINT";

        var buy = Button(side, "Buy", UiSprites.ButtonGreen, "", 0, V(0.5f, 0), V(400, 130), V(0, 30), shop.BuySkin, OnClickAudio.click);
        buy.Transform.Pivot = V(0.5f, 0);
        dialog.GetComponent<BackHandler>()!.Default = buy;
        // The gem is fixed here, unlike the exchange dialog's price icon, so skinPrice has to be
        // an amount in gems.
        var gem = Image(buy.GameObject, "Icon", UiSprites.Gem, Color.White, V(0, 0.5f), V(76, 76), V(64, 4));
        gem.PreserveAspect = true;
        shop.skinPrice = Text(buy.GameObject, "Text", "", 56, V(0, 0.5f), V(230, 90), V(230, 6), TextAnchor.MiddleLeft);
    }

    /// <summary>A pop-up of the shop, hidden until used; its close button and Escape hide it.</summary>
    private static GameObject Dialog(GameObject screen, string name, Vector2 size, out GameObject card)
    {
        var dialog = Popup(screen, name, size, out card);
        var go = dialog;
        // Only deactivates the pop-up, so the references held by Shop stay valid for the next
        // opening.
        void Hide() => go.SetActive(false);
        CloseButton(card, Hide);
        go.AddComponent<BackHandler>().OnBack = Hide;
        go.SetActive(false);
        return dialog;
    }

    private static void Title(GameObject card, string key)
    {
        var title = Text(card, "Title", "", 50, V(0.5f, 1), V(560, 70), V(0, -50));
        title.GameObject.AddComponent<Translator>().TranslateKey = key;
    }
}
