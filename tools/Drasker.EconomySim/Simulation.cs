using Drasker.Engine;
using Drasker.Game;
using DraskerRecord = global::Drasker.Game.Drasker;

namespace Drasker.EconomySim;

/// <summary>
/// A typical player's days, played headless on the game's own rules and the shipped content: the boxes roll and
/// credit through <see cref="OpenCase"/> and <see cref="DropEffects"/>, battles resolve through
/// <c>BattleResolution</c>, cooldowns through <see cref="BoxSchedule"/> and <see cref="MinigameSchedule"/>, upgrades
/// cost <see cref="UpgradeCost"/>; only the taps are the player's. One run at a time: the game's state is static.
/// </summary>
public sealed partial class Simulation
{
    /// <summary>The first simulated day starts here (a Monday, local time).</summary>
    public static readonly DateTime Start = new(2027, 1, 4);

    private readonly Habits habits;
    private readonly int seed;
    private readonly string contentRoot;
    private readonly OpenCase opener = new();
    private DateTime now;
    private PlayerRun run = null!;
    private int eventIndex;

    public Simulation(Habits habits, int seed, string? contentRoot = null)
    {
        this.habits = habits;
        this.seed = seed;
        this.contentRoot = contentRoot ?? JsonResourceLoader.FindDefaultRoot();
        opener.Clock = () => now;
    }

    /// <summary>Plays <paramref name="days"/> days of a new game and returns what happened.</summary>
    public PlayerRun Run(int days)
    {
        NewGame();
        run = new PlayerRun { Seed = seed };
        for (int day = 1; day <= days; day++)
        {
            foreach (int hour in habits.SessionHours)
            {
                now = Start.AddDays(day - 1).AddHours(hour);
                PlaySession(day);
            }
            run.Days.Add(Snapshot(day));
        }
        return run;
    }

    private void NewGame()
    {
        PlayerData.ResetForTests();
        Localization.Translate = new TranslationTable();
        GameData.NetworkEnable = false;
        GameData.Random = new SeededRandom(seed);
        var loader = new JsonResourceLoader(contentRoot);
        GameData.Initialize(loader);
        QuestManager.LoadDatabase(loader);
        // what the game does for a first start
        var data = new Save(GameData.Config.RewardItems.Items.Count) { DraskPassVersion = GameData.DraskPassVersion };
        PlayerData.Data = data;
        PlayerData.Level = 1;
        var first = new DraskerSave(0);
        PlayerData.Draskers[0] = first;
        using (PlayerData.MuteEvents())
            first.Trophies = 5;
        GameData.MainDraskerSkinIdPair = new Pair<DraskerRecord, int>(GameData.DraskersDictionary[0], 0);
        eventIndex = 0;
        upgrades = 0;
        skinOffers = [];
        offersUntil = DateTime.MinValue;
    }

    /// <summary>One visit: the free and advert boxes, the minigames, battles, then collecting and spending.</summary>
    private void PlaySession(int day)
    {
        for (int i = 0; i < habits.FreeBoxPressesPerSession; i++)
            PressBox(BoxTypes.Free);
        for (int i = 0; i < habits.AdvertBoxesPerSession; i++)
            PressBox(BoxTypes.Ad);
        PlayMinigames();
        for (int played = 0; played < habits.BattlesPerSession; played += 3)
        {
            PressBattle(Math.Min(3, habits.BattlesPerSession - played));
            ClaimQuests();
        }
        ClaimRoad();
        ClaimPass();
        Spend();
        if (now.Hour == habits.SessionHours[0])
            ShopAdverts();
        CheckMilestones(day);
    }

    private DaySnapshot Snapshot(int day)
    {
        var byRarity = new int[7];
        int points = 0, needed = 0, abilities = 0, skins = 0;
        foreach (var (id, save) in PlayerData.Draskers)
        {
            for (int level = save.Level; level < GameData.STAR_POWER_LEVEL; level++)
                needed += UpgradeCost.ForLevel(level).Points;
            byRarity[(int)GameData.DraskersDictionary[id].Rarity]++;
            points += save.Points;
            abilities += save.Gadget.Count(g => g) + save.StarPower.Count(s => s);
            skins += save.Skins.Count(s => s) - 1;
        }
        return new DaySnapshot(day, PlayerData.Coins, PlayerData.Gems, points, needed, PlayerData.Draskers.Count, byRarity,
            PlayerData.MaxTrophies, PlayerData.Data.LastClaimedTrophyRewardID + 1, PlayerData.DraskPassLevel, upgrades,
            abilities, skins);
    }

    private void CheckMilestones(int day)
    {
        for (int r = 0; r < 7; r++)
        {
            if (run.RarityCompleteDay[r] == null && GameData.IsRarityCompleted((Rarity)r))
                run.RarityCompleteDay[r] = day;
        }
        if (run.CollectionDay == null && PlayerData.Draskers.Count == GameData.AllDraskers.Count)
            run.CollectionDay = day;
        if (run.MaxedDay == null && run.CollectionDay != null && IsMaxed())
            run.MaxedDay = day;
    }

    private static bool IsMaxed()
    {
        foreach (var drasker in GameData.AllDraskers)
        {
            if (!PlayerData.Draskers.TryGetValue(drasker.ID, out var save) || save.Level < GameData.MAX_LEVEL
                || save.Gadget.Any(g => !g) || save.StarPower.Any(s => !s))
                return false;
        }
        return true;
    }

    /// <summary>Runs <paramref name="action"/> and books the change of coins and gems it made under <paramref name="what"/>.</summary>
    private void Book(string what, Action action)
    {
        int coins = PlayerData.Coins, gems = PlayerData.Gems, points = TotalPoints();
        action();
        BookDelta(run.Coins, what, PlayerData.Coins - coins);
        BookDelta(run.Gems, what, PlayerData.Gems - gems);
        BookDelta(run.Points, what, TotalPoints() - points);
    }

    private static int TotalPoints()
    {
        int sum = 0;
        foreach (var save in PlayerData.Draskers.Values)
            sum += save.Points;
        return sum;
    }

    private static void BookDelta(Ledger ledger, string what, int delta)
    {
        if (delta > 0)
            ledger.Earn(what, delta);
        else if (delta < 0)
            ledger.Spend(what, -delta);
    }
}
