using Drasker.Engine;
using Drasker.Game.Tests.Mends;

namespace Drasker.Game.Tests.Minigames;

/// <summary>A save during the catch game pays what the round caught so far: a quit and a restart keep it exactly once.</summary>
public sealed class CatchSaveTests : IDisposable
{
    private const string Catch = "Canvas/Minigames/Content/CatchGame";
    private readonly string folder = Path.Combine(Path.GetTempPath(), "drasker-catch-save-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    public enum Moment { Round, Payout }

    public static TheoryData<CatchDrasker.CatchDraskerRewardType, Moment> Cases()
    {
        var cases = new TheoryData<CatchDrasker.CatchDraskerRewardType, Moment>();
        foreach (var kind in Enum.GetValues<CatchDrasker.CatchDraskerRewardType>())
            foreach (var moment in Enum.GetValues<Moment>())
                cases.Add(kind, moment);
        return cases;
    }

    /// <summary>
    /// A save (the window losing focus) in the middle of the round, more catches, then: a quit in the round, or the
    /// round left, a save on the first payout panel, that panel tapped and a quit on the next one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_quit_during_the_round_or_its_payout_keeps_the_points_caught_exactly_once(CatchDrasker.CatchDraskerRewardType kind, Moment moment)
    {
        // at the star-power level no drasker takes points, and the round pays twice as many coins
        (int, int)[] draskers = kind == CatchDrasker.CatchDraskerRewardType.Coins ? [(0, 9), (1, 9), (2, 9)] : [(0, 3), (1, 5), (2, 1)];
        GameRun.WriteSave(folder, coins: 1000, draskers: draskers);
        int coinsBefore;
        Dictionary<int, int> pointsBefore;
        Dictionary<int, int> caught;
        using (var game = new GameRun(folder))
        {
            coinsBefore = PlayerData.Coins;
            pointsBefore = Points();
            Press(game, "Canvas/MainPanel/Minigames");
            Press(game, "Canvas/Minigames/Content/Selection/Catch/Play");
            Press(game, Catch + "/StartPanel/Card/Start");
            var round = game.Host.Scene.Find(Catch)!.GetComponent<CatchDrasker>()!;
            Assert.Equal(kind, round.catchDraskerRewardType);

            CatchSome(game, 4);
            game.Pause();
            CatchSome(game, 8);
            Assert.True(round.IsRunning);
            caught = round.draskerPointsDictionary.ToDictionary(p => p.Key.ID, p => p.Value);
            if (moment == Moment.Payout)
            {
                Assert.True(caught.Count >= 2, "the round caught at least two draskers");
                MinigameController.Instance!.ConfirmLeave();
                var panel = kind == CatchDrasker.CatchDraskerRewardType.Coins ? "Canvas/OpenCase/CoinPanel" : "Canvas/OpenCase/PointPanel";
                game.StepUntil(() => game.Host.Scene.Find(panel) is { ActiveInHierarchy: true }, "the first payout panel");
                game.Pause();
                game.StepSeconds(1.2);
                game.Host.Scene.Find(panel)!.GetComponent<Button>()!.Press();
                game.Step();
                Assert.True(game.Host.Scene.Find(panel)!.ActiveInHierarchy, "the second payout panel");
            }
            game.Quit();
        }

        using (new GameRun(folder))
        {
            int sum = caught.Values.Sum();
            if (kind == CatchDrasker.CatchDraskerRewardType.Coins)
            {
                Assert.Equal(coinsBefore + 2 * sum, PlayerData.Coins);
                Assert.Equal(pointsBefore, Points());
            }
            else
            {
                Assert.Equal(coinsBefore, PlayerData.Coins);
                Assert.Equal(pointsBefore.ToDictionary(p => p.Key, p => p.Value + caught.GetValueOrDefault(p.Key)), Points());
            }
        }
    }

    private static Dictionary<int, int> Points() => PlayerData.Draskers.ToDictionary(p => (int)p.Key, p => (int)p.Value.Points);

    private static void Press(GameRun game, string path)
    {
        var go = game.Host.Scene.Find(path) ?? throw new InvalidOperationException($"no {path}");
        Assert.True(go.ActiveInHierarchy, $"{path} is shown");
        go.GetComponent<Button>()!.Press();
        game.Step(2);
    }

    // taps the portrait on screen, which brings the next one
    private static void CatchSome(GameRun game, int count)
    {
        var area = game.Host.Scene.Find(Catch + "/PlayArea")!;
        for (int i = 0; i < count; i++)
        {
            var portrait = area.Children.Single(c => c.ActiveInHierarchy && c.GetComponent<CatchDraskerViewer>() != null);
            portrait.GetComponent<Button>()!.Press();
            game.Step();
        }
    }
}
