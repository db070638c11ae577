using Drasker.Engine;
using Drasker.Game.Tests.Core;
using Drasker.Game.Tests.Ui;

namespace Drasker.Game.Tests.Shop;

/// <summary>
/// The whole game on the headless driver with the house advert network at hand (no loading time), for driving
/// the shop as a player would: own some draskers, open the shop from the main screen, press its cards, move the
/// clock, save and start again. The clock starts at noon, local time equal to UTC.
/// </summary>
internal sealed class ShopGame : IDisposable
{
    public const string Root = "Canvas/Shop";
    public const string DailyRow = Root + "/Body/Daily/Row";
    public const string VideoRow = Root + "/Body/Video/Row";
    public const string Packs = Root + "/Body/Exchange/Packs";
    public const string ExchangeDialog = Root + "/ExchangeDialog";
    public const string SkinDialog = Root + "/SkinDialog";
    public const string Coins = Root + "/Header/Coins/Amount";
    public const string Gems = Root + "/Header/Gems/Amount";
    public const string NewSkinCard = "Canvas/OpenCase/NewDraskerPanel";

    public static readonly DateTime Noon = new(2025, 6, 1, 12, 0, 0);
    public static readonly DateTime Midnight = Noon.Date.AddDays(1);

    public ShopGame(string advertMode = "instant", string language = "en", int width = 1920, int height = 1080) =>
        Game = new UiGame(language, width: width, height: height, settings: new Dictionary<string, string>
        {
            ["AdvertMode"] = advertMode,
            ["AdvertDelaySeconds"] = "0",
            ["AdvertAppKey"] = "0123456789abcdef0123456789abcdef0123456789abcdef",
        });

    public UiGame Game { get; }
    public ManualClock Clock => Game.Driver.Clock;
    public Game.Shop Shop => Game.Driver.Get<Game.Shop>(Root);

    /// <summary>Owns these draskers (with their first skin only) besides the starting one.</summary>
    public void Own(params int[] ids)
    {
        foreach (var id in ids)
            TestCatalogue.Own(id);
    }

    /// <summary>Every skin of every owned drasker is the player's.</summary>
    public void OwnEverySkin()
    {
        foreach (var save in PlayerData.Draskers.Values)
            for (int i = 0; i < save.Skins.Count; i++)
                save.Skins[i] = true;
    }

    public void Money(int coins, int gems)
    {
        PlayerData.Coins = coins;
        PlayerData.Gems = gems;
    }

    public void OpenShop()
    {
        Game.Click("Canvas/MainPanel/Shop");
        Game.Step(2);
    }

    /// <summary>Writes the save and starts the game again, as a quit and a new start do.</summary>
    public void Restart()
    {
        GameManager.Instance!.Save();
        StartAgain();
    }

    /// <summary>Starts the game again on the save as it stands and waits, as a player does, until the loading
    /// panel has lifted. How many frames that takes depends on where the 50 Hz fixed step falls against the
    /// frames (a routine started in a frame without a fixed step takes its next step a frame later), so a fixed
    /// frame count would be right only by chance.</summary>
    public void StartAgain()
    {
        Game.Host.ReloadScene();
        Game.Step();
        Game.Driver.StepUntil(() => !Game.IsActive(LoadingPanel), 30, "the loading panel to lift");
    }

    public const string LoadingPanel = "Canvas/Overlay/LoadingPanel";

    public List<Skin> Daily => Shop.BuySkinInfos!.Skins.ToList();
    public List<Skin> Videos => Shop.VideoSkinInfos!.Skins.ToList();

    /// <summary>The skins by drasker and index: a new start loads new catalogue records.</summary>
    public static List<(int, int)> Ids(IEnumerable<Skin> skins) => skins.Select(s => (s.draskerId, s.skinId)).ToList();

    public void Dispose() => Game.Dispose();
}
