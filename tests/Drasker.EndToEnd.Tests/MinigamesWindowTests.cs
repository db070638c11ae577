using Drasker.Engine;
using Drasker.Game;

namespace Drasker.EndToEnd.Tests;

/// <summary>
/// The minigames in the real window: a catch round with a few taps and its payout, a roulette spin and its
/// prize, then the list with both buttons counting down; in English at 1280×720 and in Russian at 1920×1080.
/// The roulette's content is made coins only, so its prize is always on the coin panel. Set
/// DRASKER_E2E_SHOTS to a folder to keep the pictures.
/// </summary>
[Trait("Category", "Window")]
public sealed class MinigamesWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();

    [WindowFact]
    public void In_English_at_1280x720_a_catch_round_and_a_roulette_spin_pay_out_and_leave_both_games_cooling_down() =>
        Play("en", 1280, 720);

    [WindowFact]
    public void In_Russian_at_1920x1080_the_same_play_reads_and_pays_the_same() => Play("ru", 1920, 1080);

    private void Play(string language, int width, int height)
    {
        var script = Path.Combine(Repo.Root, "tests", "Drasker.EndToEnd.Tests", "Scripts", "minigames-play.txt");
        var run = GameProcess.Run(_home, x.Server, ["--size", $"{width}x{height}", "--script", script, "--frames", "8000"],
            new Dictionary<string, string?>
            {
                ["DRASKER_SYSTEMLANGUAGE"] = language,
                ["DRASKER_RANDOMSEED"] = "7",
                ["DRASKER_RESOURCESPATH"] = CoinsOnlyRoulette(),
            }, TimeSpan.FromSeconds(240));
        Assert.True(run.ExitCode == 0, run.ToString());

        var save = SavedGame.Read(_home);
        Assert.Equal(5, save.MinigameCooldown.Count);
        Assert.True(save.Coins > 0, "the roulette's coins were paid");
        Assert.True(save.Draskers.Single().Points > 0, "the catch round's points were paid");
        Assert.NotEqual("", save.MinigameCooldown[0]);
        Assert.NotEqual("", save.MinigameCooldown[1]);

        foreach (var file in Directory.GetFiles(_home.Root, "minigames-*.png"))
        {
            var shot = Screenshot.Load(file);
            Assert.Equal((width, height), (shot.Width, shot.Height));
            Assert.True(shot.DistinctColours() >= 16, $"{Path.GetFileName(file)} has only {shot.DistinctColours()} colours");
        }
        Assert.Equal(8, Directory.GetFiles(_home.Root, "minigames-*.png").Length);
        _home.KeepShots(language + "-", "minigames-*.png");
    }

    /// <summary>The shipped content with a roulette of coin prizes only, so the script knows which panel it taps.</summary>
    private string CoinsOnlyRoulette()
    {
        var shipped = Path.Combine(Repo.Root, "content", "Resources");
        var copy = Path.Combine(_home.Root, "resources");
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        var minigames = Path.Combine(copy, "Config", "Minigames.json");
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(minigames))!;
        json["Minigames"]!["Roulette"]!["chances"] = new System.Text.Json.Nodes.JsonArray(100);
        File.WriteAllText(minigames, json.ToJsonString());
        return copy;
    }

    public void Dispose() => _home.Dispose();
}
