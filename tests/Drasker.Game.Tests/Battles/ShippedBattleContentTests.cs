/*
 * Checks the shipped content against the rules the battle and quest code depend on, so that a bad
 * content edit fails here. The constructor loads the shipped catalogue before each test, and the
 * tests read it through GameData.Config. Titles come from the language files, which Table reads
 * from disk, and the quest test loads its own database into the static QuestManager.
 */
using Drasker.Game.Battles;
using Drasker.Game.Quests;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Battles;

/// <summary>The shipped battle tables, modes, events and quests fit the rules the screen relies on.</summary>
public class ShippedBattleContentTests
{
    private static readonly string[] Languages = ["en", "de", "es", "fr", "ru", "tr"];

    public ShippedBattleContentTests() => TestCatalogue.LoadShippedCatalogue();

    /// <summary>
    /// The StreamingAssets folder is looked up beside the resource root, hence the step to the
    /// parent directory. A missing language file throws and so fails the test.
    /// </summary>
    private static Dictionary<string, string> Table(string language)
    {
        var file = Path.Combine(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!, "StreamingAssets", "Languages", language + ".csv");
        return CSVParser.Parse(File.ReadAllText(file));
    }

    [Fact]
    public void Every_mode_has_its_own_title_in_six_languages_its_pictures_and_a_colour()
    {
        var modes = GameData.Config.EventModes;
        // Modes are looked up by their enum value, so a new BattleModes member without a content
        // entry fails here.
        Assert.Equal(Enum.GetValues<BattleModes>().Length, modes.Length);
        for (int m = 0; m < modes.Length; m++)
        {
            Assert.Equal(BattleSprites.ModeIcon(m), modes[m].Icon);
            Assert.Equal(BattleSprites.ModePreview(m), modes[m].Preview);
        }
        Assert.Equal(modes.Length, modes.Select(m => m.Color).Distinct().Count());
        foreach (var language in Languages)
        {
            var table = Table(language);
            // The indexer throws when a language lacks the key. The list keeps the order of the
            // modes, which lets the Zip below pair each title with its identifier; spaces and case
            // are ignored there, so "Gem Grab" would be rejected for GemGrab.
            var titles = modes.Select(m => table[m.modeName]).ToList();
            Assert.Equal(titles.Count, titles.Distinct().Count());
            // the code names are not titles: no title spells out its mode's identifier
            foreach (var (title, mode) in titles.Zip(Enum.GetNames<BattleModes>()))
                Assert.NotEqual(mode.ToLowerInvariant(), title.Replace(" ", "").ToLowerInvariant());
        }
        Assert.All(new[] { "TID_BATTLE_CONTINUE", "TID_QUEST_REPEATS", "TID_SEARCHING", "TID_BATTLES_COUNT" },
            key => Assert.All(Languages, language => Assert.True(Table(language).ContainsKey(key), $"{key} in {language}")));
    }

    [Fact]
    public void The_events_mix_modes_and_all_three_layouts_and_every_one_can_be_played_at_every_trophy_count()
    {
        var config = GameData.Config;
        var events = config.BattleEvents;
        Assert.True(events.Length >= 6);
        // No two events may share a mode.
        Assert.Equal(events.Length, events.Select(e => e.BattleMode).Distinct().Count());
        Assert.Contains(events, e => e.BattleType == BattleTypes.ShowDownSolo);
        Assert.Contains(events, e => e.BattleType == BattleTypes.ShowDownDuo);
        Assert.Contains(events, e => !BattleResolution.IsShowdown(e.BattleType));
        // Reward rows and ranks are chosen by threshold, so the counts tried are the points where
        // the choice changes, plus 0 and 100,000.
        var counts = config.BattleRewardInfos.Select(r => r.Bound).Concat(config.RankInfos.Select(r => r.Value)).Append(0).Append(100_000);
        foreach (var info in events)
            foreach (int trophies in counts)
                Assert.Null(BattleResolution.Problem(config, info, trophies));
    }

    [Fact]
    public void Rewards_rise_from_bound_zero_and_cost_more_as_trophies_rise()
    {
        var rows = GameData.Config.BattleRewardInfos;
        // A player with no trophies needs a row too, so the first must start at 0.
        Assert.Equal(0, rows[0].Bound);
        for (int i = 1; i < rows.Length; i++)
        {
            Assert.True(rows[i].Bound > rows[i - 1].Bound);
            // Entry 1 is the change for a loss and is never positive, so a smaller number means a
            // higher cost; equal neighbours are allowed.
            Assert.True(rows[i].Default[1] <= rows[i - 1].Default[1]);
        }
        Assert.All(rows, r =>
        {
            Assert.Equal(2, r.Default.Length);
            Assert.True(r.Default[0] > 0 && r.Default[1] <= 0);
            Assert.Equal(BattleResolution.SOLO_PLACES, r.SoloShowdown.Length);
            Assert.Equal(BattleResolution.DUO_PLACES, r.DuoShowdown.Length);
            // Each place is compared with the next. Values that never rise keep the places without
            // a loss in one leading run, which is what LastSafePlace measures; in [4, -1, 2] the
            // gain at the end would fall among the losing places.
            Assert.True(r.SoloShowdown.Zip(r.SoloShowdown.Skip(1)).All(p => p.First >= p.Second));
        });
        Assert.InRange(GameData.Config.BattleTrophiesRange, 1, 200);
        Assert.InRange(GameData.Config.BattleLevelRange, 1, 5);
    }

    [Fact]
    public void A_dozen_quests_over_several_draskers_and_offered_modes_all_load()
    {
        QuestManager.LoadDatabase(new JsonResourceLoader(JsonResourceLoader.FindDefaultRoot()));
        var quests = QuestManager.Database.Quests;
        Assert.True(quests.Count >= 12);
        // Build leaves broken rows out, so a row dropped before the last one would show up here as
        // a gap in the IDs.
        Assert.Equal(Enumerable.Range(0, quests.Count), quests.Select(q => q.ID));
        Assert.True(quests.OfType<QuestWinByDrasker>().Select(q => q.Drasker.ID).Distinct().Count() >= 3);
        var modes = quests.OfType<QuestWinCertainMode>().Select(q => q.Mode).Distinct().ToList();
        Assert.True(modes.Count >= 4);
        // a quest nobody can finish would sit in the list for ever
        Assert.All(modes, mode => Assert.Contains(GameData.Config.BattleEvents, e => e.BattleMode == mode));
        Assert.All(quests, q => Assert.True(q.Icon.Length > 0 && q.RewardAmount > 0 && q.MaxValue > 0));
        // The database is static, so the shipped quests are swapped for an empty set before other
        // tests run.
        QuestManager.UseDatabase(new QuestDatabase());
    }
}
