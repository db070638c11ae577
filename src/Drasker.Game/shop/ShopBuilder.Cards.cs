/*
 * Builds the shop's cards and buttons in code: skin cards, currency packs and the two advert
 * currency buttons. The builder only creates objects, sets sizes and hands references over; Shop
 * fills in the changing texts and does the buying. Packs store their ShopExchange arrays in
 * shop.coins and shop.gems, and Shop calls SetValues on those entries from Start and on a language
 * change, so the arrays must be set before Start runs. Skin cards return a ShopSkinViewer, whose
 * skin, texts and press action come from Shop's later Initialize call.
 */
using System.Globalization;
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

public static partial class ShopBuilder
{
    private const float CARD_GAP = 16;
    /// <summary>
    /// 50 units taller than the advert card, mostly to make room for the timer chip above the
    /// picture.
    /// </summary>
    private static readonly Vector2 BUY_CARD = new(230, 372);
    private static readonly Vector2 VIDEO_CARD = new(230, 322);
    private static readonly Vector2 PACK_CARD = new(148, 322);
    private static readonly Color CoinCard = new(118, 76, 36);
    private static readonly Color GemCard = new(28, 96, 92);

    /// <summary>
    /// A skin card: the skin's whole picture on its rarity's light, its name and its drasker's, and at the foot the
    /// price in gems (offers of the day, with the countdown on top) or the advert line (advert skins).
    /// </summary>
    internal static ShopSkinViewer SkinCard(GameObject parent, bool advert)
    {
        var size = advert ? VIDEO_CARD : BUY_CARD;
        // The name counts only living children, so cards that are destroyed but still listed do
        // not push the numbering up. No press action is given here (null): the button goes to
        // viewer.buy, and Shop passes the action to viewer.Initialize.
        var card = Button(parent, "Skin" + parent.Children.Count(c => !c.IsDestroyed).ToString(CultureInfo.InvariantCulture), UiSprites.Card, "", 0, V(0, 1), size, V(0, 0), null, OnClickAudio.menu);
        card.Transform.Pivot = V(0, 1);
        // Relies on Button putting its Image on the button's own object; without one the next line
        // would throw.
        var face = card.GameObject.GetComponent<Image>()!;
        face.Color = UiColors.Card;
        var go = card.GameObject;
        var viewer = go.AddComponent<ShopSkinViewer>();
        viewer.buy = card;

        // Offset of the picture from the card's top edge. The timer chip covers 10 to 52 units
        // below that edge, so an offer of the day starts its picture at 58, while an advert card
        // has no chip and starts at 12.
        float top = advert ? -12 : -58;
        // the advert line takes two lines in most languages: its foot is taller, the rest moves up for it
        float footHeight = advert ? 70 : 60, lift = footHeight - 60;
        // The picture ends 150 + lift above the card's bottom, which leaves room for the foot and
        // both names. An offer of the day gets 372 - 58 - 150 - 0 = 164, an advert card 322 - 12 -
        // 150 - 10 = 150. A change to a card size, top or foot height moves this too.
        float pictureHeight = size.Y + top - 150 - lift;
        // pictures before texts where they do not overlap: a software renderer pays for each switch between the
        // sprite atlas and the font, so the timer chip comes first and the two names last
        if (!advert)
        {
            var chip = Node(go, "Timer", V(0.5f, 1), V(size.X - 28, 42), V(0, -10), V(0.5f, 1));
            Fill(chip, "Back", UiSprites.Pill, UiColors.Pill);
            var clock = Image(chip, "Icon", ShopSprites.Clock, Color.White, V(0, 0.5f), V(38, 38), V(4, 0));
            clock.Transform.Pivot = V(0, 0.5f);
            clock.PreserveAspect = true;
            var time = Text(chip, "Text", "", 24, V(0, 0.5f), V(size.X - 28 - 52, 36), V(44, 1), outline: false);
            time.Transform.Pivot = V(0, 0.5f);
            viewer.timer = time;
        }
        // 10 units taller than the picture and starting 4 higher, so the light shows 4 above it
        // and 6 below.
        var light = Image(go, "Light", ShopSprites.Spotlight, Color.White, V(0.5f, 1), V(size.X - 12, pictureHeight + 10), V(0, top + 4));
        light.Transform.Pivot = V(0.5f, 1);
        viewer.rarityLight = light;
        var picture = Image(go, "Preview", null, Color.White, V(0.5f, 1), V(size.X - 20, pictureHeight), V(0, top));
        picture.Transform.Pivot = V(0.5f, 1);
        picture.PreserveAspect = true;
        viewer.preview = picture;

        var foot = Image(go, "Foot", advert ? UiSprites.ButtonPurple : UiSprites.ButtonGreen, Color.White, V(0.5f, 0), V(size.X - 24, footHeight), V(0, 10), sliced: true);
        foot.Transform.Pivot = V(0.5f, 0);
        var footIcon = Image(foot.GameObject, "Icon", advert ? "ui/advert" : UiSprites.Gem, Color.White, V(0, 0.5f), V(46, 46), V(10, 2));
        footIcon.Transform.Pivot = V(0, 0.5f);
        footIcon.PreserveAspect = true;
        var footText = Text(foot.GameObject, "Text", "", advert ? 24 : 34, V(0, 0.5f), V(size.X - 24 - 66, footHeight - 8), V(58, 2));
        footText.Transform.Pivot = V(0, 0.5f);
        if (advert)
        {
            // two lines where a language needs them; it follows a change of language
            footText.WordWrap = true;
            footText.MinFontSize = 15;
            footText.GameObject.AddComponent<Translator>().TranslateKey = "TID_SHOP_OFFER_NEW_SKIN_LABEL";
            // Advert cards put the foot line in the timer slot and leave viewer.price unset: Shop
            // passes them an empty price and this label instead. Shop's countdown calls SetTime
            // only on the offers of the day, so it does not overwrite the line.
            viewer.timer = footText;
        }
        else
            viewer.price = footText;
        // The foot ends at 70 + lift, the drasker's name fills 74 to 100 + lift and this name 100
        // to 136 + lift, so the three stack without overlap, 14 units below the picture.
        var name = Text(go, "Name", "", 28, V(0.5f, 0), V(size.X - 16, 36), V(0, 100 + lift));
        name.Transform.Pivot = V(0.5f, 0);
        viewer.nameText = name.GameObject.AddComponent<Translator>();
        // the small captions on dark cards read without an outline, which would draw each of them eight more times
        var drasker = Text(go, "Drasker", "", 21, V(0.5f, 0), V(size.X - 16, 26), V(0, 74 + lift), color: UiColors.Caption, outline: false);
        drasker.Transform.Pivot = V(0.5f, 0);
        viewer.draskerName = drasker.GameObject.AddComponent<Translator>();
        return viewer;
    }

    /// <summary>
    /// Fills the section with the width left beside the advert skins, one row below the daily
    /// sections. Coin packs and gem packs share a single row, coins first.
    /// </summary>
    private static void BuildExchanges(GameObject body, Shop shop)
    {
        float width = BODY_WIDTH - VIDEO_WIDTH - GAP;
        var section = Section(body, "Exchange", "TID_SHOP_EXCHANGE", V(width, LOWER_HEIGHT), V(VIDEO_WIDTH + GAP, -DAILY_HEIGHT - GAP), ShopSprites.Exchange);
        var row = Node(section, "Packs", V(0.5f, 1), V(width - 40, PACK_CARD.Y), V(0, -HEADING), V(0.5f, 1));
        shop.coins = Packs(row, shop, GameData.Config.ShopCoinPacks, nameof(Config.ShopCoinPacks), "Coins");
        shop.gems = Packs(row, shop, GameData.Config.ShopGemPacks, nameof(Config.ShopGemPacks), "Gems");
        // Runs after both Packs calls because PackCard creates every card at offset zero. The
        // value passed is 148 + 14 = 162, a card's width and 14 more.
        LayRow(row, PACK_CARD.X + 14);
    }

    /// <summary>One card per pack that can be sold; a broken content row is logged and left out.</summary>
    private static ShopExchange[] Packs(GameObject row, Shop shop, ShopItem[] items, string field, string name)
    {
        var exchanges = new List<ShopExchange>();
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            // Problem() returns null for a pack that can be sold. The pattern variable is not
            // assigned when item is null, so the log line asks Problem() again through item?. and
            // falls back to its own text.
            if (item == null || item.Problem() is { } problem)
            {
                Log.Warning($"{nameof(Config)}.{field}[{i}] cannot be sold: {item?.Problem() ?? "it is empty"}; left out");
                continue;
            }
            // The name keeps the index in the config, so it matches the logged one: with row 1
            // left out, the cards are Coins0 and Coins2, while the returned array has no gap.
            exchanges.Add(PackCard(row, shop, item, $"{name}{i}"));
        }
        return exchanges.ToArray();
    }

    /// <summary>
    /// Colours follow the reward currency, the foot icon the price currency. A press only opens the
    /// exchange dialog through TryBuy; nothing is paid until Shop.Buy is confirmed.
    /// </summary>
    private static ShopExchange PackCard(GameObject row, Shop shop, ShopItem item, string name)
    {
        bool gems = item.RewardCurrency == Currency.Gem;
        var card = Button(row, name, UiSprites.Card, "", 0, V(0.5f, 0.5f), PACK_CARD, V(0, 0), () => shop.TryBuy(item), OnClickAudio.menu);
        card.GameObject.GetComponent<Image>()!.Color = gems ? GemCard : CoinCard;
        var go = card.GameObject;
        Image(go, "Light", ShopSprites.Spotlight, gems ? new Color(120, 255, 200) : new Color(255, 220, 120), V(0.5f, 1), V(PACK_CARD.X, 170), V(0, -2));
        var icon = Image(go, "Icon", item.Icon, Color.White, V(0.5f, 1), V(PACK_CARD.X - 8, 130), V(0, -18));
        icon.PreserveAspect = true;

        // the price foot before the two texts above it (fewer switches between the atlas and the font)
        var foot = Image(go, "Price", UiSprites.ButtonGreen, Color.White, V(0.5f, 0), V(PACK_CARD.X - 16, 58), V(0, 10), sliced: true);
        foot.Transform.Pivot = V(0.5f, 0);
        var footIcon = Image(foot.GameObject, "Icon", item.PriceCurrency == Currency.Gem ? UiSprites.Gem : UiSprites.Coin, Color.White, V(0, 0.5f), V(42, 42), V(8, 2));
        footIcon.Transform.Pivot = V(0, 0.5f);
        footIcon.PreserveAspect = true;
        var price = Text(foot.GameObject, "Text", "", 30, V(0, 0.5f), V(PACK_CARD.X - 16 - 56, 46), V(50, 3));
        price.Transform.Pivot = V(0, 0.5f);
        var amount = Text(go, "Reward", "", 42, V(0.5f, 1), V(PACK_CARD.X - 12, 54), V(0, -158), color: gems ? UiColors.Gem : UiColors.Gold);
        var caption = Text(go, "Caption", "", 22, V(0.5f, 1), V(PACK_CARD.X - 12, 30), V(0, -210), color: UiColors.Caption, outline: false);
        // All three texts are still empty here; they are handed over with the item so that
        // SetValues can write them.
        return new ShopExchange { Item = item, RewardText = amount, PriceText = price, CaptionText = caption };
    }

    private static void BuildAdvertCurrency(GameObject body, Shop shop)
    {
        var section = Section(body, "Free", "TID_FREE", V(CURRENCY_WIDTH, DAILY_HEIGHT), V(BODY_WIDTH - CURRENCY_WIDTH, 0));
        AdvertButton(section, shop, "CoinAd", Currency.Coin, GameData.Config.ShopAdvertCoins, -HEADING - 4);
        // 196 lower than the coin button: its height of 184 plus a gap of 12.
        AdvertButton(section, shop, "GemAd", Currency.Gem, GameData.Config.ShopAdvertGems, -HEADING - 4 - 196);
    }

    /// <summary>
    /// The amount is read from the config once, when the button is built, and serves both the
    /// caption and the press action, so the player is offered the same sum that Shop is asked to
    /// pay.
    /// </summary>
    private static void AdvertButton(GameObject section, Shop shop, string name, Currency currency, int amount, float y)
    {
        bool gems = currency == Currency.Gem;
        var button = Button(section, name, UiSprites.ButtonPurple, "", 0, V(0.5f, 1), V(CURRENCY_WIDTH - 40, 184), V(0, y),
            () => { if (gems) shop.ShowGemsAd(amount); else shop.ShowCoinAd(amount); }, OnClickAudio.menu);
        button.Transform.Pivot = V(0.5f, 1);
        var go = button.GameObject;
        var icon = Image(go, "Icon", gems ? UiSprites.Gem : UiSprites.Coin, Color.White, V(0, 1), V(86, 86), V(22, -16));
        icon.Transform.Pivot = V(0, 1);
        icon.PreserveAspect = true;
        var play = Image(go, "Play", "ui/advert", Color.White, V(0, 0), V(46, 46), V(22, 22));
        play.Transform.Pivot = V(0, 0);
        play.PreserveAspect = true;
        var value = Text(go, "Amount", "+" + amount.ToString(CultureInfo.InvariantCulture), 48, V(0, 1), V(130, 80), V(114, -20),
            TextAnchor.MiddleLeft, gems ? UiColors.Gem : UiColors.Gold);
        value.Transform.Pivot = V(0, 1);
        var watch = Text(go, "Text", "", 26, V(0, 0), V(178, 50), V(74, 20), TextAnchor.MiddleLeft);
        watch.Transform.Pivot = V(0, 0);
        watch.GameObject.AddComponent<Translator>().TranslateKey = "TID_WATCH_AD";
        // The button is built in full before it is switched off, so its neighbour keeps its place.
        // Shop.ShowCurrencyAd refuses such amounts as well.
        if (amount <= 0)
        {
            Log.Warning($"{nameof(Config)}: the shop's advert {currency} amount {amount} is not positive; the button is hidden");
            go.SetActive(false);
        }
    }
}
