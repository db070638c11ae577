using Drasker.Engine;
using Drasker.Game;
using Drasker.Game.History;
using Drasker.Server.Tests;

namespace Drasker.EndToEnd.Tests;

/// <summary>
/// The whole game in the real window from a first start, against the local web service: the nickname, a battle,
/// the pass and a free tier, the trophy road's first item, a reward code and an exchange in the shop, a roulette
/// spin, the collection, the profile and the settings; and the gallery's extras (a box's odds as tooltip and pop-up,
/// a free and two big boxes opened, the opening history, the keyboard list, the problem report). tools/gallery/run
/// plays the same scripts in every language at both sizes. Set DRASKER_E2E_SHOTS to a folder to keep the pictures.
/// </summary>
[Trait("Category", "Window")]
public sealed class WholeGameWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();

    [WindowFact]
    public async Task From_a_first_start_through_every_screen_at_1280x720() =>
        Assert.True((await Play("1280x720", "en", 1280, 720)).Quests.Count > 0, "the battle left no quest progress");

    [WindowFact]
    public async Task From_a_first_start_through_every_screen_at_1920x1080_in_russian() =>
        Assert.True((await Play("1920x1080", "ru", 1920, 1080)).Quests.Count > 0, "the battle left no quest progress");

    [WindowFact]
    public async Task The_gallery_extras_odds_an_opening_the_history_the_keys_and_the_report_in_german()
    {
        var save = await Play("1280x720", "de", 1280, 720, "gallery-extra.txt");
        Assert.Equal([1, 2], new[] { save.Stats[(int)BoxTypes.Free], save.Stats[(int)BoxTypes.Big] });
        var journal = new JournalFile(Path.Combine(_home.PersistentData, OpeningJournal.FILE_NAME), new SystemClock()).Read();
        Assert.Equal([(int)BoxTypes.Free, (int)BoxTypes.Big, (int)BoxTypes.Big], journal.Select(r => r.Box));
    }

    private async Task<Save> Play(string size, string language, int width, int height, string scriptName = "whole-game.txt")
    {
        await using var service = await ServiceUnderTest.StartAsync();
        await service.CommandAsync("codes", "add", "WELCOME", "--coins", "500", "--gems", "20");
        var script = Path.Combine(Repo.Root, "tests", "Drasker.EndToEnd.Tests", "Scripts", scriptName);
        var env = new Dictionary<string, string?>
        {
            ["DRASKER_SYSTEMLANGUAGE"] = language,
            ["DRASKER_RANDOMSEED"] = "7",
            ["DRASKER_ADVERTMODE"] = "never",
            ["DRASKER_WEBSERVICEURL"] = service.BaseAddress.ToString(),
            ["DRASKER_PROBEURL"] = new Uri(service.BaseAddress, "health").ToString(),
        };
        var run = GameProcess.Run(_home, x.Server, ["--size", size, "--script", script, "--frames", "20000"], env, TimeSpan.FromSeconds(240));
        _home.KeepShots($"{Path.GetFileNameWithoutExtension(scriptName)}-{language}-{size}-", "*.png");
        Assert.True(run.ExitCode == 0, run + "\n--- log\n" + File.ReadAllText(_home.LogFile));

        var save = SavedGame.Read(_home);
        Assert.Equal("Nadia", save.Nickname);
        Assert.Single(save.RedeemedCodes);
        var shots = Directory.GetFiles(_home.Root, "*.png");
        Assert.Equal(File.ReadLines(script).Count(l => l.StartsWith("screenshot ", StringComparison.Ordinal)), shots.Length);
        foreach (var file in shots)
        {
            var shot = Screenshot.Load(file);
            Assert.Equal((width, height), (shot.Width, shot.Height));
            Assert.True(shot.DistinctColours() >= 16, $"{Path.GetFileName(file)} has only {shot.DistinctColours()} colours");
        }
        return save;
    }

    public void Dispose() => _home.Dispose();
}
