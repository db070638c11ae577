using Drasker.Engine;
using Drasker.Game;

namespace Drasker.EndToEnd.Tests;

/// <summary>
/// The reward pass in the real window: tokens from a battle, the strip and its quest list, a free claim; then, with
/// gems and a finished quest put into the save, the quest's claim, the premium pass, a premium claim and a jump; then a battle that moves the pass past its
/// last tier and the tail box it earns. Set DRASKER_E2E_SHOTS to a folder to keep the pictures.
/// </summary>
[Trait("Category", "Window")]
public sealed class PassWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();

    private void Play(string script, string size, string language)
    {
        var path = Path.Combine(Repo.Root, "tests", "Drasker.EndToEnd.Tests", "Scripts", script);
        var env = new Dictionary<string, string?> { ["DRASKER_RANDOMSEED"] = "3", ["DRASKER_SYSTEMLANGUAGE"] = language };
        var run = GameProcess.Run(_home, x.Server, ["--size", size, "--script", path, "--frames", "6000"], env);
        _home.KeepShots(size + "-" + language + "-", "pass-*.png");
        Assert.True(run.ExitCode == 0, run.ToString());
    }

    [WindowFact]
    public void In_English_at_1280x720() => TokensFromBattlesAFreeClaimThePremiumPassAJumpAndTheTailBox("1280x720", "en");

    [WindowFact]
    public void In_Russian_at_1920x1080() => TokensFromBattlesAFreeClaimThePremiumPassAJumpAndTheTailBox("1920x1080", "ru");

    private void TokensFromBattlesAFreeClaimThePremiumPassAJumpAndTheTailBox(string size, string language)
    {
        Play("pass-first-tiers.txt", size, language);
        var first = SavedGame.Read(_home);
        Assert.True(first.Tokens > 0, "the battle paid no tokens");
        Assert.Equal([0], first.DraskPassRewardStates.ClaimedFreeRewards);
        Assert.Equal(50, first.Coins);

        SavedGame.Edit(_home, save =>
        {
            save.Gems = 1500;
            save.DraskPassLevel = 8;
            save.Tokens = 0;
            save.Quests[1].Value = 3; // "win 3 battles with Bolt" finished
        });
        Play("pass-premium.txt", size, language);
        var second = SavedGame.Read(_home);
        // the quest's 20 tokens went into the pass (the tier after 8 costs more), and the quest starts over
        Assert.Equal((8, 20), (second.DraskPassLevel, second.Tokens));
        Assert.Equal(0, second.Quests[1].Value);
        Assert.True(second.PremiumDraskPass);
        Assert.Equal(1500 - 1200 + 30, second.Gems);
        Assert.Equal([8], second.DraskPassRewardStates.ClaimedPremiumRewards);

        GameData.Initialize(new JsonResourceLoader(Path.Combine(Repo.Root, "content", "Resources")));
        int tiers = GameData.Config.CurrentDraskPassRewards.RewardList!.Count;
        SavedGame.Edit(_home, save =>
        {
            save.DraskPassLevel = tiers - 1;
            save.Tokens = GameData.Config.TokensForUpgrade(tiers - 1) - 3;
        });
        Play("pass-tail.txt", size, language);
        var third = SavedGame.Read(_home);
        Assert.Equal(tiers, third.DraskPassLevel);
        // the one tail box earned by the battle was opened
        Assert.Equal(0, third.DraskPassLastRewardCount);

        foreach (var n in Enumerable.Range(1, 14))
        {
            var file = Directory.GetFiles(_home.Root, $"pass-{n:00}-*.png").Single();
            var shot = Screenshot.Load(file);
            Assert.Equal(size, $"{shot.Width}x{shot.Height}");
            Assert.True(shot.DistinctColours() >= 16, $"{Path.GetFileName(file)} has only {shot.DistinctColours()} colours");
        }
    }

    public void Dispose() => _home.Dispose();
}
