/*
 * Tests the roulette from the choice of a prize kind to the payout. PickKind is called directly
 * with fixed rolls; the other tests run in a full MinigameScene and set the game's tuning fields
 * before the spin, because the strip is filled from them when Spin is clicked. From then on the
 * strip moves only while the driver steps, slows down, and pays the prize under the pointer when
 * it halts. A spin that finds no prize gives the play back.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Minigames;

public sealed class RouletteTests
{
    /// <summary>
    /// With thresholds 100, 20, 2 a roll of 0 is below all three and gives kind 2, while a roll of
    /// 2 is not below 2 and gives kind 1. Kind 2 is the skin: without a locked one the choice falls
    /// back to kind 1. When no threshold is above the roll, as with 60 against 50, 20, 2, the
    /// result is kind 0.
    /// </summary>
    [Theory]
    [InlineData(0, new float[] { 100, 20, 2 }, true, 2)]
    [InlineData(2, new float[] { 100, 20, 2 }, true, 1)]
    [InlineData(1, new float[] { 100, 20, 2 }, false, 1)]
    [InlineData(2, new float[] { 100, 20, 2 }, false, 1)]
    [InlineData(19, new float[] { 100, 20, 2 }, true, 1)]
    [InlineData(20, new float[] { 100, 20, 2 }, true, 0)]
    [InlineData(99, new float[] { 100, 20, 2 }, true, 0)]
    [InlineData(60, new float[] { 50, 20, 2 }, true, 0)]
    [InlineData(0, new float[] { -10, -1, -5 }, true, 0)]
    [InlineData(5, new float[] { }, true, 0)]
    [InlineData(0, new float[] { 100, 20, 2, 1 }, true, 3)]
    public void The_kind_is_the_last_threshold_strictly_above_the_roll(int roll, float[] chances, bool lockedSkin, int kind) =>
        Assert.Equal(kind, RouletteGame.PickKind(roll, chances, lockedSkin));

    [Fact]
    public void Without_a_locked_skin_the_strip_holds_no_skin_whatever_the_chances_say()
    {
        using var scene = new MinigameScene();
        // Owning each skin of each owned drasker leaves no locked skin to draw.
        foreach (var save in PlayerData.Draskers.Values)
            for (int i = 0; i < save.Skins.Count; i++)
                save.Skins[i] = true;
        var game = scene.RouletteGame;
        // Each threshold lies above any roll from 0 to 99, so the skin would win if it were
        // allowed; without it the next lower kind, gems, fills the strip.
        game.chances = [100, 100, 100];
        game.GenerateDrop();
        var prizes = game.parent!.Children.Select(c => c.GetComponent<RouletteViewer>()!).ToList();
        Assert.Equal(RouletteGame.PRIZE_COUNT, prizes.Count);
        Assert.All(prizes, p => Assert.IsType<RouletteCurrencyViewer>(p));
        Assert.All(prizes, p => Assert.Equal(Currency.Gem, p.currency));
    }

    [Fact]
    public void A_locked_skin_can_be_drawn_and_its_prize_grants_it()
    {
        using var scene = new MinigameScene();
        var owned = PlayerData.Draskers.Values.Single();
        // A precondition of the test: with no locked skin the strip would hold gems, and the skin
        // panel would never open.
        Assert.Contains(false, owned.Skins);
        var game = scene.RouletteGame;
        game.chances = [100, 100, 100];
        scene.Press(Minigame.Roulette);
        scene.Driver.Click(MinigameScene.Roulette + "/Spin");
        scene.Driver.StepUntil(() => scene.Driver.IsActive(MinigameScene.SkinPanel), maxFrames: 1200);
        // Holds only while one prize unlocks all that the starting drasker still had locked.
        Assert.All(owned.Skins, Assert.True);
        scene.TapPanel(MinigameScene.SkinPanel);
        Assert.True(scene.Driver.IsActive(MinigameScene.Selection));
    }

    [Fact]
    public void A_coin_prize_shows_its_amount_and_pays_exactly_it_once()
    {
        using var scene = new MinigameScene();
        var game = scene.RouletteGame;
        game.chances = [100];
        // Equal ends fix the amount, so the label and the payout can be compared with one number.
        game.coins = new RewardRange(50, 50);
        int coins = PlayerData.Coins;
        scene.Press(Minigame.Roulette);
        scene.Driver.Click(MinigameScene.Roulette + "/Spin");
        Assert.Equal("x50", scene.Driver.Label(MinigameScene.Roulette + "/Window/Mask/Strip/CurrencyPrize/Amount"));
        Assert.True(game.IsRunning);
        scene.Driver.StepUntil(() => scene.Driver.IsActive(MinigameScene.CoinPanel), maxFrames: 1200);
        // The coins are already added when the panel opens; the tap only closes it.
        Assert.Equal(coins + 50, PlayerData.Coins);

        scene.TapPanel(MinigameScene.CoinPanel);
        // Two more seconds of frames give a second payout the chance to show itself.
        scene.Driver.StepSeconds(2);
        Assert.Equal(coins + 50, PlayerData.Coins);
        Assert.True(scene.Driver.IsActive(MinigameScene.Selection));
        Assert.False(scene.Driver.IsActive(MinigameScene.Roulette));
    }

    [Fact]
    public void The_strip_ticks_slower_as_it_brakes_to_a_halt_and_the_prize_under_the_pointer_is_the_one_paid()
    {
        using var scene = new MinigameScene();
        var game = scene.RouletteGame;
        game.mainSpeed = -3000;
        game.breakForce = 1000;
        game.chances = [100];
        // A wide range makes it unlikely that two neighbours are worth the same, so paying the
        // wrong prize would be noticed.
        game.coins = new RewardRange(1, 100000);
        int coins = PlayerData.Coins;
        scene.Press(Minigame.Roulette);
        scene.Driver.Click(MinigameScene.Roulette + "/Spin");
        // the strip ticks at each prize it passes, fewer ticks a second as it slows
        var ticks = new List<int>();
        // Three windows of 0.95 s end at 2.85 s, just before the halt at 3 s. The strip covers
        // about 2,400, 1,500 and 600 units in them, which is why the ticks must fall each time and
        // still be above zero in the last.
        for (int second = 0; second < 3; second++)
        {
            int before = scene.Game.Played.Count(c => c == "audio/click");
            scene.Driver.StepSeconds(0.95);
            ticks.Add(scene.Game.Played.Count(c => c == "audio/click") - before);
        }
        Assert.True(ticks[0] > ticks[1] && ticks[1] > ticks[2] && ticks[2] > 0, string.Join(", ", ticks));
        // The speed is negative while the strip runs and the brake raises it, so zero or more
        // means that it has stopped.
        scene.Driver.StepUntil(() => game.Speed >= 0, maxFrames: 600);
        // from 3000 units a second at 1000 a second per second: about 4,500 units in 3 s
        Assert.InRange(-game.StripY, 4400, 4600);
        // The strip moves towards negative Y by one pitch for each prize, so the distance divided
        // by the pitch and rounded is the index of the prize nearest the pointer. Cast has to find
        // the same one.
        int index = (int)MathF.Round(-game.StripY / game.pitch);
        // Read before the next frames, which pay the prize and open its panel.
        int prize = game.parent!.Children[index].GetComponent<RouletteViewer>()!.rewardAmount;
        Assert.Same(game.parent.Children[index].GetComponent<RouletteViewer>(), game.Cast());

        scene.Driver.Step(2);
        Assert.True(scene.Driver.IsActive(MinigameScene.CoinPanel));
        Assert.Equal(coins + prize, PlayerData.Coins);
    }

    /// <summary>
    /// Neither speed needs braking: zero is already a halt, and a positive one lies beyond the
    /// point where a spin ends. Two frames are enough to reach the payout.
    /// </summary>
    public static TheoryData<string, float, float> StopsAtOnce => new()
    {
        { "no speed", 0, 800 },
        { "a speed upwards", 500, 800 },
    };

    [Theory]
    [MemberData(nameof(StopsAtOnce))]
    public void A_speed_that_is_not_negative_ends_the_spin_on_the_next_frame(string what, float speed, float force)
    {
        using var scene = new MinigameScene();
        var game = scene.RouletteGame;
        game.mainSpeed = speed;
        game.breakForce = force;
        game.chances = [100];
        scene.Press(Minigame.Roulette);
        scene.Driver.Click(MinigameScene.Roulette + "/Spin");
        scene.Driver.Step(2);
        Assert.True(scene.Driver.IsActive(MinigameScene.CoinPanel), what);
    }

    [Fact]
    public void A_strip_that_would_never_slow_brakes_anyway()
    {
        using var scene = new MinigameScene();
        var game = scene.RouletteGame;
        // Without any brake the speed would stay as it is and the spin would never end, so the
        // game has to use a force of its own and say so in the log.
        game.breakForce = 0;
        using var log = Log.Capture();
        scene.Press(Minigame.Roulette);
        scene.Driver.Click(MinigameScene.Roulette + "/Spin");
        scene.Driver.StepSeconds(6);
        Assert.True(log.Contains("brakes by"));
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void An_empty_strip_stops_on_no_prize_hands_the_play_back_and_shows_the_main_screen()
    {
        using var scene = new MinigameScene();
        var game = scene.RouletteGame;
        // A roll from 0 to 99 is below the fourth threshold only, which gives kind 3. No prize is
        // built for that kind, so the strip stays empty.
        game.chances = [0, 0, 0, 100];
        int coins = PlayerData.Coins;
        scene.Press(Minigame.Roulette);
        using var log = Log.Capture();
        scene.Driver.Click(MinigameScene.Roulette + "/Spin");
        Assert.Empty(game.parent!.Children);
        scene.Driver.StepSeconds(8);

        Assert.True(log.Contains("the ray met no prize"));
        Assert.True(scene.Driver.IsActive("Canvas/MainPanel"));
        Assert.False(scene.Driver.IsActive(MinigameScene.Screen));
        Assert.False(scene.Driver.IsActive(MinigameScene.CoinPanel));
        // The press had started a cooldown; it is gone again because a spin without a prize does
        // not use up the play.
        Assert.Equal(DateTime.MinValue, PlayerData.MinigameCooldown[1]);
        Assert.Equal(coins, PlayerData.Coins);
    }

    [Fact]
    public void Leaving_a_spin_asks_first_holds_the_strip_and_then_stops_it_where_it_is()
    {
        using var scene = new MinigameScene();
        var game = scene.RouletteGame;
        game.chances = [100];
        scene.Press(Minigame.Roulette);
        scene.Driver.Click(MinigameScene.Roulette + "/Spin");
        scene.Driver.StepSeconds(0.5);
        scene.Driver.PressKey(Key.Escape);
        Assert.True(scene.Driver.IsActive(MinigameScene.Leave));
        float held = game.StripY;
        scene.Driver.StepSeconds(1);
        // Exact equality is meant: while the question is open the strip must not move at all.
        Assert.Equal(held, game.StripY);

        scene.Driver.Click(MinigameScene.Leave + "/Card/Confirm");
        scene.Driver.Step(3);
        // Confirming does not forfeit the spin. It ends where the strip was held and pays the
        // prize there, so the position may differ by no more than one unit.
        Assert.True(scene.Driver.IsActive(MinigameScene.CoinPanel));
        Assert.Equal(held, game.StripY, 1f);
    }
}
