/*
 * Pins down the rules that the static PlayerData applies when its values are set: which values it
 * refuses, how progress turns into levels, how trophies of one drasker feed the total, and which
 * events follow. The constructor installs a small catalogue and then hooks the events, each adding
 * a short label to one list. Tests clear that list after their setup steps, so what remains comes
 * from the step under test. The last tests cover the starting contents of new save records.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Core;

public class PlayerDataTests
{
    /// <summary>
    /// Labels in the order the events were raised. xUnit builds a new instance for each test, so
    /// the list starts empty.
    /// </summary>
    private readonly List<string> events = [];

    public PlayerDataTests()
    {
        // Installed before the handlers are attached, so nothing raised by the installation lands
        // in the list. Drasker 0 gets four skins because a later test looks up skin index 3.
        new TestCatalogue().Add(0, Rarity.TrophyRoad, skins: 4).Install();
        PlayerData.OnCoinsChanged += () => events.Add("coins");
        PlayerData.OnGemsChanged += () => events.Add("gems");
        PlayerData.OnLevelChanged += () => events.Add("level");
        PlayerData.OnRankTrophiesChanged += () => events.Add("trophies");
        PlayerData.OnLevelProgressChanged += () => events.Add("progress");
        PlayerData.OnTokensChanged += () => events.Add("tokens");
        PlayerData.OnDraskPassLevelChanged += () => events.Add("pass");
        PlayerData.OnDraskPassLastRewardCountChanged += () => events.Add("tail");
    }

    /// <summary>
    /// Each row holds a name, a getter, a setter, the lowest accepted value and the label of the
    /// expected event. Level starts at 1 while the other counters accept 0, so the refused values
    /// are 0 and -1.
    /// </summary>
    public static TheoryData<string, Func<int>, Action<int>, int, string> Counters => new()
    {
        { "coins", () => PlayerData.Coins, v => PlayerData.Coins = v, 0, "coins" },
        { "gems", () => PlayerData.Gems, v => PlayerData.Gems = v, 0, "gems" },
        { "tokens", () => PlayerData.Tokens, v => PlayerData.Tokens = v, 0, "tokens" },
        { "pass", () => PlayerData.DraskPassLevel, v => PlayerData.DraskPassLevel = v, 0, "pass" },
        { "tail", () => PlayerData.DraskPassLastRewardCount, v => PlayerData.DraskPassLastRewardCount = v, 0, "tail" },
        { "level", () => PlayerData.Level, v => PlayerData.Level = v, 1, "level" },
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void A_refused_value_changes_nothing_and_raises_nothing(string name, Func<int> get, Action<int> set, int lowest, string raised)
    {
        set(7);
        // Setting 7 raised an event of its own, which must not count against the refused value.
        events.Clear();
        set(lowest - 1);
        Assert.Equal(7, get());
        Assert.Empty(events);
        set(lowest);
        Assert.Equal(lowest, get());
        // Exactly one event is expected, so a setter that also touched another counter would fail
        // here.
        Assert.Equal([raised], events);
        Assert.NotNull(name);
    }

    [Fact]
    public void Progress_past_the_level_raises_one_level_and_keeps_the_rest()
    {
        // The step to the next level costs ten times the current level, so level 3 needs 30.
        // Progress 35 therefore gives level 4 with 5 left over.
        PlayerData.Level = 3;
        PlayerData.LevelProgress = 25;
        events.Clear();

        PlayerData.LevelProgress = 35;
        Assert.Equal((4, 5), (PlayerData.Level, PlayerData.LevelProgress));
        Assert.Equal(["level", "progress"], events);

        PlayerData.Level = 3;
        PlayerData.LevelProgress = 0;
        // One assignment raises at most one level: 70 - 30 leaves 40 at level 4, although 40 is
        // already enough for level 5.
        PlayerData.LevelProgress = 70;
        Assert.Equal((4, 40), (PlayerData.Level, PlayerData.LevelProgress));
        // Assigning the value to itself runs the setter's check again, which spends the 40 and
        // reaches level 5 with nothing left.
        PlayerData.LevelProgress = PlayerData.LevelProgress;
        Assert.Equal((5, 0), (PlayerData.Level, PlayerData.LevelProgress));
    }

    [Fact]
    public void The_trophy_total_never_drops_below_five_and_the_maximum_follows_it_up()
    {
        // Below five the assignment is ignored, so the total stays at 0 instead of being raised to
        // 5.
        PlayerData.Trophies = 4;
        Assert.Equal(0, PlayerData.Trophies);
        PlayerData.Trophies = 5;
        Assert.Equal(5, PlayerData.Trophies);
        PlayerData.Trophies = 100;
        PlayerData.MaxTrophies = 110;
        // 120 passes the maximum of 110 and pulls it up; the later drop to 90 leaves the maximum
        // alone.
        PlayerData.Trophies = 120;
        Assert.Equal(120, PlayerData.MaxTrophies);
        PlayerData.Trophies = 90;
        Assert.Equal(120, PlayerData.MaxTrophies);
        // Setting the total directly raises none of the hooked events, unlike a change made
        // through a drasker's own trophies.
        Assert.Empty(events);
    }

    [Fact]
    public void Drasker_trophies_move_the_total_and_a_negative_value_becomes_zero()
    {
        var save = TestCatalogue.Own(0);
        PlayerData.Trophies = 50;
        save.Trophies = 10;
        // The total moves by the difference between the drasker's old and new value: 50 + 10 = 60,
        // then 10 to 7 takes it to 57.
        Assert.Equal(60, PlayerData.Trophies);
        events.Clear();

        save.Trophies = 7;
        Assert.Equal(57, PlayerData.Trophies);
        Assert.Equal(["trophies"], events);

        save.Trophies = 3;
        using var log = Log.Capture();
        save.Trophies = -2;
        Assert.Equal(0, save.Trophies);
        // The value is clamped to 0 before the difference is taken, so the total loses 3 and not
        // 5, ending at 50.
        Assert.Equal(50, PlayerData.Trophies);
        Assert.Contains("Int Trophies Was tried to be assigned to a negative value", log.Lines);
    }

    [Fact]
    public void A_new_drasker_owns_only_its_first_skin()
    {
        new TestCatalogue().Add(3, Rarity.Rare, skins: 4, gadgets: 2, starPowers: 2).Install();
        var save = new DraskerSave(3);
        Assert.Equal([true, false, false, false], save.Skins);
        Assert.Equal([false, false], save.Gadget);
        Assert.Equal([false, false], save.StarPower);
        Assert.Equal((3, 1, 0, 0), (save.ID.Value, save.Level.Value, save.Points.Value, save.Trophies));
    }

    [Fact]
    public void Invoke_all_raises_every_counter_event_but_progress_in_order()
    {
        PlayerData.InvokeAll();
        // Order matters here: the tail count comes before the pass level, and "progress" is
        // absent.
        Assert.Equal(["coins", "gems", "level", "trophies", "tokens", "tail", "pass"], events);
    }

    [Fact]
    public void Saved_skins_are_absent_without_offers()
    {
        // With no saved offers the result is null, not an empty list, so callers must check for
        // it.
        Assert.Null(PlayerData.SavedSkins());
        PlayerData.SkinsSave.Add(new SkinSave(0, 3));
        // The saved pair of drasker ID and skin index resolves to the catalogue's own skin object,
        // not to an equal copy.
        Assert.Same(GameData.DraskersDictionary[0].Skins[3], Assert.Single(PlayerData.SavedSkins()!));
    }

    [Fact]
    public void A_new_record_holds_the_values_of_a_new_game()
    {
        var save = new Save(7);
        Assert.Equal((0, 1, 5, -1), (save.Coins, save.Level, save.Trophies, save.LastClaimedTrophyRewardID));
        Assert.True(save.SFX && save.Music && !save.Rate);
        // The constructor argument sets the length of the trophy road states.
        Assert.Equal(7, save.TrophyRoadRewardsStates.Length);
        Assert.Equal(9, save.Stats.Count);
        Assert.Equal(["", "", "", "", ""], save.MinigameCooldown);
        Assert.Equal((0, 0), (save.MainDrasker.Key, save.MainDrasker.Value));
    }
}
