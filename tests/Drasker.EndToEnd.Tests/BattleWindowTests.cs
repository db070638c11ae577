using Drasker.Engine;
using Drasker.Game;

namespace Drasker.EndToEnd.Tests;

/// <summary>
/// Battles in the real window, from the main screen to three battles and their result, at 1920×1080 in English and at
/// 1280×720 in Russian. Set DRASKER_E2E_SHOTS to a folder to keep the pictures.
/// </summary>
[Trait("Category", "Window")]
public sealed class BattleWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();

    // two runs cover both sizes and a Cyrillic language without a third window beside the other window tests
    [WindowFact]
    public void Main_screen_to_a_triple_battle_and_back_at_1920x1080() => Play("1920x1080", "en", 1920, 1080);

    [WindowFact]
    public void Main_screen_to_a_triple_battle_and_back_at_1280x720_in_russian() => Play("1280x720", "ru", 1280, 720);

    private void Play(string size, string language, int width, int height)
    {
        var script = Path.Combine(Repo.Root, "tests", "Drasker.EndToEnd.Tests", "Scripts", "battle-triple.txt");
        var env = new Dictionary<string, string?> { ["DRASKER_SYSTEMLANGUAGE"] = language, ["DRASKER_RANDOMSEED"] = "7" };
        var run = GameProcess.Run(_home, x.Server, ["--size", size, "--script", script, "--frames", "6000"], env);
        Assert.True(run.ExitCode == 0, run.ToString());

        var save = SavedGame.Read(_home);
        // seven battles were played and every quest has its progress record, in order
        Assert.Equal(Enumerable.Range(0, save.Quests.Count), save.Quests.Select(q => q.QuestID));
        Assert.True(save.Quests.Count >= 12);
        Assert.True(save.Tokens > 0 || save.DraskPassLevel > 0, "seven battles paid no token");
        foreach (var file in Directory.GetFiles(_home.Root, "battle-*.png"))
        {
            var shot = Screenshot.Load(file);
            Assert.Equal((width, height), (shot.Width, shot.Height));
            Assert.True(shot.DistinctColours() >= 16, $"{Path.GetFileName(file)} has only {shot.DistinctColours()} colours");
        }
        Assert.Equal(9, Directory.GetFiles(_home.Root, "battle-*.png").Length);
        _home.KeepShots($"{size}-{language}-", "battle-*.png");
    }

    public void Dispose() => _home.Dispose();
}
