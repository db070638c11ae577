/*
 * Plays rounds of the catch game in a MinigameScene and checks the countdown, the payout and
 * leaving early. A round gathers points per drasker in draskerPointsDictionary, starting with the
 * first portrait even before a tap; when time runs out or the player leaves, each entry is paid on
 * its own panel, and the last tap leads back to the selection list. Tests set the round time
 * before starting, and read the dictionary and balances at the moments they compare.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Minigames;

public sealed class CatchGameTests
{
    [Fact]
    public void The_countdown_reads_whole_seconds_rounded_up_without_padding_until_the_payout()
    {
        using var scene = new MinigameScene();
        scene.CatchGame.time = 12;
        scene.Press(Minigame.CatchDrasker);
        Assert.Equal("0:12", scene.Driver.Label(MinigameScene.Catch + "/TopBar/Timer"));
        scene.Driver.Click(MinigameScene.Catch + "/StartPanel/Card/Start");

        var seen = new List<string>();
        scene.Driver.StepUntil(() =>
        {
            var text = scene.Driver.Label(MinigameScene.Catch + "/TopBar/Timer");
            // A label is added only when it changes, so many frames of the same second leave one
            // entry.
            if (seen.Count == 0 || seen[^1] != text) seen.Add(text);
            return !scene.CatchGame.IsRunning;
        }, maxFrames: 2000);
        // Expects "0:12" down to "0:1", with no "0:09" padding and no "0:0". Leading "0:12"
        // entries are dropped and one is put back, so it does not matter whether the first frame
        // still showed 12.
        Assert.Equal(Enumerable.Range(1, 12).Reverse().Select(s => "0:" + s), seen.SkipWhile(t => t == "0:12").Prepend("0:12"));
    }

    [Fact]
    public void A_round_with_no_tap_pays_the_first_portrait_and_the_same_drasker_caught_again_is_one_panel_with_the_sum()
    {
        using var scene = new MinigameScene();
        var owned = PlayerData.Draskers.Values.Single();
        int before = owned.Points;
        scene.CatchGame.time = 3;
        scene.StartCatch();
        // Single also asserts that exactly one entry exists before any tap.
        var first = scene.CatchGame.draskerPointsDictionary.Single();
        // Slightly longer than the 3-second round, so the payout panel is already up.
        scene.Driver.StepSeconds(3.2);
        Assert.True(scene.Driver.IsActive(MinigameScene.PointPanel));
        Assert.Equal(before + first.Value, (int)owned.Points);

        scene.TapPanel(MinigameScene.PointPanel);
        Assert.True(scene.Driver.IsActive(MinigameScene.Selection), "one drasker, one panel, then the list");

        // a second round (the cooldown put aside) with three catches of the only owned drasker
        PlayerData.MinigameCooldown[0] = DateTime.MinValue;
        scene.Driver.StepSeconds(1.05);
        scene.StartCatch();
        // Marks where the sound list stands now, so that only sounds from the three catches are
        // compared; an extra sound would fail too.
        int sounds = scene.Game.Played.Count;
        for (int i = 0; i < 3; i++)
            scene.Driver.Click(MinigameScene.Portrait);
        Assert.Equal(Enumerable.Repeat("audio/select_drasker", 3), scene.Game.Played.Skip(sounds));
        var collected = scene.CatchGame.draskerPointsDictionary.Single().Value;
        scene.Driver.StepSeconds(3.2);
        // The panel shows the sum of the round, not the value of the last catch.
        Assert.Equal("+" + collected, scene.Driver.Label(MinigameScene.PointPanel + "/Card/Amount/PointsAmount"));
        scene.TapPanel(MinigameScene.PointPanel);
        Assert.False(scene.Driver.IsActive(MinigameScene.PointPanel));
        Assert.True(scene.Driver.IsActive(MinigameScene.Selection));
    }

    [Fact]
    public void Each_drasker_gets_its_own_panel_the_last_first_spawned_paid_first()
    {
        using var scene = new MinigameScene();
        BoxesTestOwn(1);
        BoxesTestOwn(2);
        scene.CatchGame.time = 30;
        scene.StartCatch();
        // Which drasker appears next is not fixed here, so portraits are tapped until two
        // different ones are caught, with 40 taps as the limit.
        for (int i = 0; i < 40 && scene.CatchGame.draskerPointsDictionary.Count < 2; i++)
            scene.Driver.Click(MinigameScene.Portrait);
        var order = scene.CatchGame.draskerPointsDictionary.ToList();
        Assert.True(order.Count >= 2);
        // Points are copied as numbers before leaving, because the payout changes the same save
        // objects.
        var points = PlayerData.Draskers.ToDictionary(p => p.Key, p => (int)p.Value.Points);
        scene.Controller.ConfirmLeave();
        scene.Driver.Step(2);

        // Walks backwards because the entry caught first is paid last. The points are compared
        // before the tap, so each entry must be credited by the time its panel is up.
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var (drasker, sum) = order[i];
            Assert.Equal(points[drasker.ID] + sum, (int)PlayerData.Draskers[drasker.ID].Points);
            scene.TapPanel(MinigameScene.PointPanel);
        }
        Assert.True(scene.Driver.IsActive(MinigameScene.Selection));
    }

    [Fact]
    public void With_nobody_able_to_take_points_each_entry_pays_twice_its_points_in_coins_and_the_kind_holds_for_the_round()
    {
        using var scene = new MinigameScene();
        var owned = PlayerData.Draskers.Values.Single();
        // At level 9 the only owned drasker cannot take points, which is what makes the round
        // choose coins.
        owned.Level = 9;
        int coins = PlayerData.Coins;
        scene.CatchGame.time = 2;
        scene.StartCatch();
        Assert.Equal(CatchDrasker.CatchDraskerRewardType.Coins, scene.CatchGame.catchDraskerRewardType);
        // a drasker that could take points arrives mid-round: the round still pays coins
        owned.Level = 3;
        scene.Driver.Click(MinigameScene.Portrait);
        var entries = scene.CatchGame.draskerPointsDictionary.ToList();
        scene.Driver.StepSeconds(2.2);

        int paid = 0;
        // One coin panel is expected per entry, shown one after another; a missing panel fails at
        // the next check.
        foreach (var _ in entries)
        {
            Assert.True(scene.Driver.IsActive(MinigameScene.CoinPanel));
            paid = PlayerData.Coins - coins;
            scene.TapPanel(MinigameScene.CoinPanel);
        }
        // Entries of 5 and 7 points would pay 24 coins in total.
        Assert.Equal(2 * entries.Sum(e => e.Value), PlayerData.Coins - coins);
        Assert.True(paid > 0);
        Assert.False(scene.Driver.IsActive(MinigameScene.PointPanel));
        Assert.True(scene.Driver.IsActive(MinigameScene.Selection));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_round_of_no_time_ends_at_once_and_pays_its_one_portrait_once(int time)
    {
        using var scene = new MinigameScene();
        var owned = PlayerData.Draskers.Values.Single();
        int before = owned.Points;
        scene.CatchGame.time = time;
        // Capturing must begin before the round starts, since the message may be logged during the
        // start itself.
        using var log = Log.Capture();
        scene.StartCatch();
        int points = scene.CatchGame.draskerPointsDictionary.Single().Value;
        scene.Driver.Step(3);
        Assert.True(log.Contains("the round ends at once"));
        Assert.Equal(before + points, (int)owned.Points);
        scene.TapPanel(MinigameScene.PointPanel);
        // More time passes after the panel is tapped to show that the ended round does not pay a
        // second time.
        scene.Driver.StepSeconds(2);
        Assert.True(scene.Driver.IsActive(MinigameScene.Selection));
        Assert.Equal(before + points, (int)owned.Points);
    }

    [Fact]
    public void Escape_during_a_round_asks_first_holds_the_clock_and_leaving_pays_what_was_caught()
    {
        using var scene = new MinigameScene();
        var owned = PlayerData.Draskers.Values.Single();
        int before = owned.Points;
        scene.StartCatch();
        scene.Driver.StepSeconds(1);
        scene.Driver.PressKey(Key.Escape);
        Assert.True(scene.Driver.IsActive(MinigameScene.Leave));
        double remaining = scene.CatchGame.Remaining;
        scene.Driver.StepSeconds(2);
        // Exact equality is intended: the clock must stand still while the question is open, not
        // merely run slower.
        Assert.Equal(remaining, scene.CatchGame.Remaining);

        scene.Driver.Click(MinigameScene.Leave + "/Card/Cancel");
        scene.Driver.StepSeconds(0.5);
        Assert.True(scene.CatchGame.Remaining < remaining);
        Assert.True(scene.CatchGame.IsRunning);

        scene.Driver.PressKey(Key.Escape);
        scene.Driver.Click(MinigameScene.Leave + "/Card/Confirm");
        scene.Driver.Step(2);
        // Nobody tapped a portrait, so the one entry is the portrait shown at the start, and
        // leaving pays it just as running out of time does.
        int points = scene.CatchGame.draskerPointsDictionary.Single().Value;
        Assert.True(scene.Driver.IsActive(MinigameScene.PointPanel));
        Assert.Equal(before + points, (int)owned.Points);
        // Escape while the reward is up waits for the tap
        scene.Driver.PressKey(Key.Escape);
        Assert.True(scene.Driver.IsActive(MinigameScene.PointPanel));
        // A round left early still starts the cooldown.
        Assert.NotEqual(DateTime.MinValue, PlayerData.MinigameCooldown[0]);
    }

    /// <summary>
    /// Gives the player a level 1 drasker with one flag per skin and the first skin owned,
    /// replacing any save under that id. The id must exist in GameData.DraskersDictionary with at
    /// least one skin, so the scene has to be created first.
    /// </summary>
    private static void BoxesTestOwn(int id)
    {
        var save = new DraskerSave(id) { Level = 1 };
        save.Skins.AddRange(Enumerable.Repeat(false, GameData.DraskersDictionary[id].Skins.Length));
        save.Skins[0] = true;
        PlayerData.Draskers[id] = save;
    }
}
