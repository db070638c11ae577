using Drasker.Engine;
using Drasker.Game;
using Drasker.Server.Tests;

namespace Drasker.EndToEnd.Tests;

/// <summary>
/// The whole game in the real window from a first start, against the local web service: the nickname, a battle,
/// the pass and a free tier, the trophy road's first item, a reward code and an exchange in the shop, a roulette
/// spin, the collection, the profile and the settings. tools/gallery/run plays the same script in every language
/// at both sizes. Set DRASKER_E2E_SCREENSHOTS to a folder to keep the pictures.
/// </summary>
[Trait("Category", "Window")]
public sealed class WholeGameWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();

    [WindowFact]
    public Task From_a_first_start_through_every_screen_at_1280x720() => Play("1280x720", "en", 1280, 720);

    [WindowFact]
    public Task From_a_first_start_through_every_screen_at_1920x1080_in_russian() => Play("1920x1080", "ru", 1920, 1080);

    private async Task Play(string size, string language, int width, int height)
    {
        await using var service = await ServiceUnderTest.StartAsync();
        await service.CommandAsync("codes", "add", "WELCOME", "--coins", "500", "--gems", "20");
        var script = Path.Combine(Repo.Root, "tests", "Drasker.EndToEnd.Tests", "Scripts", "whole-game.txt");
        var env = new Dictionary<string, string?>
        {
            ["DRASKER_SYSTEMLANGUAGE"] = language,
            ["DRASKER_RANDOMSEED"] = "7",
            ["DRASKER_ADVERTMODE"] = "never",
            ["DRASKER_WEBSERVICEURL"] = service.BaseAddress.ToString(),
            ["DRASKER_PROBEURL"] = new Uri(service.BaseAddress, "health").ToString(),
        };
        var run = GameProcess.Run(_home, x.Server, ["--size", size, "--script", script, "--frames", "20000"], env, TimeSpan.FromSeconds(240));
        Keep($"{language}-{size}");
        Assert.True(run.ExitCode == 0, run + "\n--- log\n" + File.ReadAllText(_home.LogFile));

        var save = ReadSave();
        Assert.Equal("Nadia", save.Nickname);
        Assert.Single(save.RedeemedCodes);
        Assert.True(save.Quests.Count > 0, "the battle left no quest progress");
        var shots = Directory.GetFiles(_home.Root, "??-*.png");
        Assert.Equal(File.ReadLines(script).Count(l => l.StartsWith("screenshot ", StringComparison.Ordinal)), shots.Length);
        foreach (var file in shots)
        {
            var shot = Screenshot.Load(file);
            Assert.Equal((width, height), (shot.Width, shot.Height));
            Assert.True(shot.DistinctColours() >= 16, $"{Path.GetFileName(file)} has only {shot.DistinctColours()} colours");
        }
    }

    private Save ReadSave()
    {
        var store = new SaveStore(Path.Combine(_home.PersistentData, "save.json"),
            new FilePreferences(Path.Combine(_home.PersistentData, "preferences.json")), new SystemClock());
        Assert.Equal(SaveReadStatus.Valid, store.Read(out var text));
        return SaveSerializer.FromJson(Encryption.EncryptDecrypt(text));
    }

    private void Keep(string tag)
    {
        var folder = Environment.GetEnvironmentVariable("DRASKER_E2E_SCREENSHOTS");
        if (string.IsNullOrEmpty(folder))
            return;
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(_home.Root, "??-*.png"))
            File.Copy(file, Path.Combine(folder, $"whole-{tag}-{Path.GetFileName(file)}"), overwrite: true);
    }

    public void Dispose() => _home.Dispose();
}
