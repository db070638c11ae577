/*
 * Plays battles through the real screen of a whole game and compares labels, colours and active
 * panels with the saved player data. Most tests open the screen, press an event through
 * BattleGame.Play and check the result; Tune replaces the reward tables where the outcome has to
 * be certain. The last three build a battle log directly and initialize it many times, to check
 * rules that hold for every random draw. PlayerData, GameData and Localization are static, so each
 * test starts a game of its own before touching them.
 */
using Drasker.Engine;
using Drasker.Game.Battles;

namespace Drasker.Game.Tests.Battles;

/// <summary>The battle screen in the whole game: the stepper, a press from the search to the result, the logs, Escape.</summary>
public class BattleScreenTests
{
    [Fact]
    public void The_stepper_runs_from_one_to_three_battles_and_no_further()
    {
        using var game = new BattleGame();
        game.Open();
        Assert.Equal("x1", game.Game.Label(BattleGame.Count));
        // From x1 the presses give x2 and x3, and the third changes nothing. The four Minus
        // presses below give x2 and x1, then stay there twice.
        for (int i = 0; i < 3; i++)
            game.Game.Click(BattleGame.Plus);
        Assert.Equal("x3", game.Game.Label(BattleGame.Count));
        for (int i = 0; i < 4; i++)
            game.Game.Click(BattleGame.Minus);
        Assert.Equal("x1", game.Game.Label(BattleGame.Count));
    }

    [Fact]
    public void A_triple_battle_applies_its_sums_before_the_reveal_then_shows_three_logs_and_the_result()
    {
        using var game = new BattleGame();
        game.Open();
        for (int i = 0; i < 2; i++)
            game.Game.Click(BattleGame.Plus);
        int trophies = game.Main.Trophies;
        // ToArray takes a copy, so the old counts survive when the battle changes the stats.
        var stats = PlayerData.Data.Stats.ToArray();
        // Drops the sounds of the clicks so far, so the battle sound found below comes from the
        // press on the event.
        game.Game.Played.Clear();

        // Without the reveal, Play steps a single time after the click, so the search is still
        // running while the rewards are checked.
        game.Play(1, reveal: false);

        Assert.True(game.Game.IsActive(BattleGame.Searching));
        Assert.False(game.Game.IsActive(BattleGame.Logs));
        Assert.False(game.Game.IsActive(BattleGame.Events));
        Assert.Contains(AudioManager.CLIP_PREFIX + nameof(OnClickAudio.battle), game.Game.Played);
        var logs = game.Manager.Logs;
        Assert.Equal(3, logs.Count);
        Assert.All(logs, log => Assert.IsType<BattleLogSoloShowdown>(log));
        int sum = logs.Sum(l => l.Outcome.Trophies);
        // The save already holds the new trophies during the search; the reveal only shows them.
        // The total is floored at 0.
        Assert.Equal(Math.Max(0, trophies + sum), game.Main.Trophies);
        Assert.Equal(logs.Sum(l => l.Outcome.Tokens), game.TokensPaid());
        // In solo showdown a battle counts as won when it gives more than 0 trophies; a place
        // worth 0 adds no win.
        Assert.Equal(stats[(int)Stats.SoloShowdownWins] + logs.Count(l => l.Outcome.Trophies > 0), PlayerData.Data.Stats[(int)Stats.SoloShowdownWins]);
        Assert.Equal(game.Main.Trophies.ToString(), game.Game.Label(BattleGame.MainCardTrophies));

        // Steps past the longest search there can be, so the reveal has happened whatever search
        // time was drawn.
        game.Game.StepSeconds(BattleManager.MAX_SEARCH + 0.2);

        Assert.False(game.Game.IsActive(BattleGame.Searching));
        Assert.True(game.Game.IsActive(BattleGame.Logs));
        // Entries marked as destroyed are skipped, so only the rows of this play are counted.
        Assert.Equal(3, game.Game.Driver.Object(BattleGame.Entries).Children.Count(c => !c.IsDestroyed));
        var key = BattleResult.For(sum, 0).TitleKey;
        Assert.Equal(Localization.Translate[key].ToUpperInvariant(), game.Game.Label(BattleGame.Title));
        Assert.Equal(BattleLogBase.Signed(sum), game.Game.Label(BattleGame.TrophySum));
        Assert.False(AudioManager.Instance!.Sounds[(int)OnClickAudio.battle].IsPlaying);

        // Escape goes back one level at a time: from the logs to the events, then from the events
        // to the main panel.
        game.Game.Driver.PressKey(Key.Escape);
        Assert.True(game.Game.IsActive(BattleGame.Events));
        game.Game.Driver.PressKey(Key.Escape);
        Assert.True(game.Game.IsActive("Canvas/MainPanel"));
        Assert.False(game.Game.IsActive(BattleGame.Screen));
    }

    [Fact]
    public void A_lost_default_battle_shows_the_defeat_and_never_takes_the_trophies_below_zero()
    {
        using var game = new BattleGame();
        // A win chance of 0 makes the loss certain, and the standard row holds 8 for a win and -5
        // for a loss.
        BattleGame.Tune(winChance: 0f, standard: [8, -5]);
        // 3 - 5 would be -2, so the save has to stop at 0. The result still shows the full "-5" of
        // the battle, not the 3 trophies really lost.
        game.Main.Trophies = 3;
        game.Open();

        game.Play(0);

        Assert.Equal(0, game.Main.Trophies);
        Assert.Equal(0, game.TokensPaid());
        Assert.Equal("-5", game.Game.Label(BattleGame.TrophySum));
        Assert.Equal("+0", game.Game.Label(BattleGame.TokenSum));
        Assert.Equal(Localization.Translate[BattleResult.DEFEAT].ToUpperInvariant(), game.Game.Label(BattleGame.Title));
        Assert.Equal(BattleResult.DefeatText, game.Game.Get<Label>(BattleGame.Title).Color);
        Assert.Equal(BattleResult.DefeatImage, game.Game.Get<Image>(BattleGame.Logs + "/Result/Banner").Color);
        var log = game.Manager.Logs.Single();
        Assert.Equal("TID_BATTLE_END_TITLE_DEFEAT", log.battleStateKey.TranslateKey);
        Assert.Equal(BattleLogBase.LossColor, log.battleStateText.Color);
        // The row of a single battle writes zero tokens as "0", while the sum above writes "+0".
        Assert.Equal(("-5", "0"), (log.trophies.Text, log.tokens.Text));
    }

    [Fact]
    public void A_language_change_keeps_the_result_upper_case_and_rewrites_the_place_lines_and_quest_rows()
    {
        using var game = new BattleGame();
        game.Open();
        game.Play(1);
        bool loaded = false;
        Localization.Instance!.SetLanguage(Languages.TR, () => loaded = true);
        // The table arrives some frames after SetLanguage, so the test waits for the callback
        // before it reads any text.
        game.Game.Driver.StepUntil(() => loaded, what: "the Turkish table");
        game.Game.Step();

        var key = BattleResult.For(game.Manager.Logs.Sum(l => l.Outcome.Trophies), 0).TitleKey;
        // Upper case has to follow Turkish rules, where "i" becomes "İ"; the invariant culture
        // would give "I".
        Assert.Equal(Localization.Translate[key].ToUpper(new System.Globalization.CultureInfo("tr")), game.Game.Label(BattleGame.Title));
        var log = game.Manager.Logs.Single();
        Assert.StartsWith(Localization.Translate["TID_HERO_INFO_RANK"] + ": ", log.battleStateText.Text);
        game.Game.Click(BattleGame.QuestsButton);
        var goal = QuestManager.Database.Quests[0].MaxValue.ToString();
        // Only the start is compared, as a quest may add a further condition after its goal.
        Assert.StartsWith(Localization.Translate["TID_QUEST_DESC_1"].Replace("{0}", goal), game.Game.Label(BattleGame.QuestRows + "/Quest0/Condition"));
    }

    [Fact]
    public void A_battle_with_a_broken_content_row_is_not_played_and_moves_nothing()
    {
        using var game = new BattleGame();
        // The row has a win value but none for a loss. Even with a certain win the battle is
        // refused, so nothing may be paid before the row has been checked.
        BattleGame.Tune(winChance: 1f, standard: [8]);
        game.Open();
        int trophies = game.Main.Trophies;
        using var log = Log.Capture();

        game.Play(0);

        Assert.Equal(trophies, game.Main.Trophies);
        Assert.Equal(0, game.TokensPaid());
        Assert.True(game.Game.IsActive(BattleGame.Events));
        Assert.False(game.Game.IsActive(BattleGame.Searching));
        Assert.Equal(BattleManager.BROKEN_BATTLE_ALERT, GameManager.LastAlert);
        Assert.True(log.Contains("was not played"));
        Assert.Equal(0, QuestManager.FinishedCount());
    }

    [Fact]
    public void Duo_places_the_player_first_in_the_pair_of_the_place_drawn()
    {
        using var game = new BattleGame();
        var parent = game.Game.Driver.Object("Canvas");
        // Built without the battle manager, so the test sets the level and trophy ranges itself.
        var log = (BattleLogDuoShowdown)BattleLogBuilder.Duo(parent);
        log.levelRange = 2;
        log.trophiesRange = 40;
        var info = new EventInfo(BattleModes.ShowDownDuo, BattleTypes.ShowDownDuo);
        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            log.Initialize(info, out _, out _);
            int place = log.playersPosititon;
            seen.Add(place);
            var players = log.entities.Select((e, row) => (e, row)).Where(p => p.e.face!.Color != p.e.faceColor).Select(p => p.row);
            // The player's row is the one whose face colour differs from the row's faceColor.
            // Pairs take two rows each, so place 3 is row 6, and the text counts from 1 and says
            // 4.
            Assert.Equal([2 * place], players);
            Assert.Equal($"{Localization.Translate["TID_HERO_INFO_RANK"]}: {place + 1}", log.battleStateText.Text);
        }
        // More than one place in 60 draws shows that the place is really drawn and the row check
        // did not pass on a single case.
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void No_two_players_of_one_solo_battle_share_a_name_and_none_takes_the_players()
    {
        using var game = new BattleGame();
        // The player gets a name from the pool the invented players use, so a clash would occur if
        // the battle did not avoid it.
        PlayerData.Data!.Nickname = NamesManager.Names.Count > 0 ? NamesManager.Names[0] : "Kapitan";
        var log = BattleLogBuilder.Solo(game.Game.Driver.Object("Canvas"));
        for (int i = 0; i < 300; i++)
        {
            log.Initialize(new EventInfo(BattleModes.ShowDownSolo, BattleTypes.ShowDownSolo), out _, out _);
            var names = log.entities.Select(e => e.entityName!.Text).ToList();
            Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        }
    }

    /// <summary>
    /// The upper end of a range is exclusive: power 1 with range 3 gives -2 to 3, cut to 1 to 3,
    /// and 400 trophies with range 50 give 350 to 449. Power 10 with range 3 gives 7 to 12, cut to
    /// 10. With both ranges 0 the power stays 5, and 0 trophies are raised to 1.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 4, 50, 7, 10, 1, 53)]
    [InlineData(1, 3, 400, 50, 1, 3, 350, 449)]
    [InlineData(5, 0, 0, 0, 5, 5, 1, 1)]
    public void Invented_players_stay_near_the_player_within_power_1_to_10_and_at_least_1_trophy(
        int power, int levelRange, int trophies, int trophiesRange, int lowPower, int highPower, int lowTrophies, int highTrophies)
    {
        using var game = new BattleGame();
        game.Main.Level = power;
        game.Main.Trophies = trophies;
        var log = BattleLogBuilder.Solo(game.Game.Driver.Object("Canvas"));
        log.levelRange = levelRange;
        log.trophiesRange = trophiesRange;
        var powers = new HashSet<int>();
        var cups = new List<int>();
        for (int i = 0; i < 200; i++)
        {
            log.Initialize(new EventInfo(BattleModes.ShowDownSolo, BattleTypes.ShowDownSolo), out _, out _);
            // The player's own row is left out, as it shows the real power and trophies.
            foreach (var (row, index) in log.entities.Select((r, k) => (r, k)).Where(p => p.k != log.playersPosititon))
            {
                powers.Add(int.Parse(row.power.Text));
                cups.Add(int.Parse(row.trophies.Text));
            }
        }
        // Each power in the range has to turn up, with no gap and none outside it.
        Assert.Equal(Enumerable.Range(lowPower, highPower - lowPower + 1), powers.Order());
        // The trophy range is much wider, so the lowest and highest draw need only come within 2
        // of the limits.
        Assert.InRange(cups.Min(), lowTrophies, lowTrophies + 2);
        Assert.InRange(cups.Max(), highTrophies - 2, highTrophies);
    }
}
