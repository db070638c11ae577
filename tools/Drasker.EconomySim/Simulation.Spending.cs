using Drasker.Game;
using Drasker.Game.DraskPass;

namespace Drasker.EconomySim;

public sealed partial class Simulation
{
    private int upgrades;
    private List<Skin> skinOffers = [];
    private DateTime offersUntil = DateTime.MinValue;

    /// <summary>
    /// The typical player's spending after a session: every upgrade the points and coins allow (cheapest first),
    /// mega boxes with gems and big boxes with coins above a reserve while the collection is not complete, then
    /// the premium pass, the shop's skins and exchanges once the boxes have nothing new to give.
    /// </summary>
    private void Spend()
    {
        Upgrade();
        bool boxesGiveNew = PlayerData.Draskers.Count < GameData.AllDraskers.Count || !IsMaxed();
        if (boxesGiveNew)
        {
            while (PlayerData.Gems >= GameData.Boxes[(int)BoxTypes.Mega].Price + habits.GemReserve && PressBox(BoxTypes.Mega))
                Upgrade();
            while (PlayerData.Coins >= GameData.Boxes[(int)BoxTypes.Big].Price + CoinsKept() && PressBox(BoxTypes.Big))
                Upgrade();
        }
        if (!PlayerData.Data.PremiumDraskPass && PlayerData.Gems >= DraskPassManager.PREMIUM_PRICE)
        {
            Book("premium pass", () => PlayerData.Gems -= DraskPassManager.PREMIUM_PRICE);
            PlayerData.Data.PremiumDraskPass = true;
            ClaimPass();
        }
        ExchangeSpareCoins();
        BuySkins();
    }

    /// <summary>The coins kept from boxes: the reserve, or the coins of the cheapest upgrade whose points are there.</summary>
    private int CoinsKept()
    {
        int kept = habits.CoinReserve;
        foreach (var save in PlayerData.Draskers.Values)
        {
            var cost = UpgradeCost.For(save);
            if (save.Level < GameData.STAR_POWER_LEVEL && cost.HasPoints(save))
                kept = Math.Max(kept, cost.Coins);
        }
        return kept;
    }

    private void Upgrade()
    {
        while (true)
        {
            DraskerSave? cheapest = null;
            foreach (var save in PlayerData.Draskers.Values)
            {
                if (save.Level >= GameData.STAR_POWER_LEVEL || !UpgradeCost.For(save).IsAffordable(save))
                    continue;
                if (cheapest == null || UpgradeCost.For(save).Coins < UpgradeCost.For(cheapest).Coins)
                    cheapest = save;
            }
            if (cheapest == null)
                return;
            var cost = UpgradeCost.For(cheapest);
            Book("upgrades", () =>
            {
                cheapest.Points -= cost.Points;
                PlayerData.Coins -= cost.Coins;
                cheapest.Level += 1;
            });
            upgrades++;
        }
    }

    /// <summary>Coins beyond what the player keeps for upgrades go to the shop's gem packs (largest first).</summary>
    private void ExchangeSpareCoins()
    {
        foreach (var pack in GameData.Config.ShopGemPacks.OrderByDescending(p => p.PriceAmount))
        {
            while (pack.PriceCurrency == Currency.Coin && PlayerData.Coins - pack.PriceAmount >= habits.CoinsWorthExchanging)
            {
                Book("shop exchange", () =>
                {
                    PlayerData.Coins -= pack.PriceAmount;
                    PlayerData.Gems += pack.RewardAmount;
                });
            }
        }
    }

    /// <summary>The day's six skin offers (new ones each local midnight); the cheapest is bought while gems allow.</summary>
    private void BuySkins()
    {
        if (now >= offersUntil)
        {
            skinOffers = GameData.GetShuffledLockedSkins().Take(GameData.SHOP_BUY_SKINS_COUNT).ToList();
            offersUntil = now.Date.AddDays(1);
        }
        foreach (var skin in skinOffers.OrderBy(s => s.Price).ToList())
        {
            var save = PlayerData.Draskers[skin.draskerId];
            if (save.Skins[skin.skinId] || PlayerData.Gems < skin.Price + habits.GemReserve)
                continue;
            Book("shop skins", () => PlayerData.Gems -= skin.Price);
            save.Skins[skin.skinId] = true;
            skinOffers.Remove(skin);
        }
    }

    /// <summary>The shop's rewarded adverts for coins and gems, once a day.</summary>
    private void ShopAdverts()
    {
        var config = GameData.Config;
        Book("shop adverts", () =>
        {
            PlayerData.Coins += config.ShopAdvertCoins * habits.ShopAdvertsPerDay;
            PlayerData.Gems += config.ShopAdvertGems * habits.ShopAdvertsPerDay;
        });
    }
}
