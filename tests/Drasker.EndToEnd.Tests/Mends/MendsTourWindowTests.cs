using Drasker.Game;

namespace Drasker.EndToEnd.Tests.Mends;

/// <summary>
/// The screens the mends touched, in the real window: the nickname rules, the main screen, the list, the preview
/// and its pop-up, the profile's rename dialog and a box opening. Russian by default (Cyrillic, the longest
/// texts); all six languages when DRASKER_E2E_SHOTS names a folder to keep the pictures in.
/// </summary>
[Trait("Category", "Window")]
public sealed class MendsTourWindowTests(XvfbFixture x) : IClassFixture<XvfbFixture>
{
    private static readonly string Scripts = Path.Combine(Repo.Root, "tests", "Drasker.EndToEnd.Tests", "Scripts");

    [WindowFact]
    public void The_touched_screens_play_through_in_every_language()
    {
        var languages = TempHome.ShotsFolder == null ? [Languages.RU] : Enum.GetValues<Languages>();
        var size = Environment.GetEnvironmentVariable("DRASKER_E2E_SIZE") ?? "1280x720";
        foreach (var language in languages)
        {
            using var home = new TempHome();
            var code = language.ToString().ToLowerInvariant();
            var env = new Dictionary<string, string?> { ["DRASKER_SYSTEMLANGUAGE"] = code, ["DRASKER_RANDOMSEED"] = "5" };
            var first = GameProcess.Run(home, x.Server, ["--size", size, "--script", Path.Combine(Scripts, "mends-first-start.txt"), "--frames", "3000"], env);
            Assert.True(first.ExitCode == 0, $"{language}: {first}");
            File.Delete(Path.Combine(home.PersistentData, "save.json"));
            BoxSave.Write(home, coins: 1000, gems: 500, draskers: [(0, 8), (1, 9), (2, 7), (3, 3)], language: language);
            var tour = GameProcess.Run(home, x.Server, ["--size", size, "--script", Path.Combine(Scripts, "mends-tour.txt"), "--frames", "6000"], env);
            Assert.True(tour.ExitCode == 0, $"{language}: {tour}");
            home.KeepShots($"{code}-{size}-", "mends-*.png");
            foreach (var file in Directory.GetFiles(home.Root, "mends-*.png"))
            {
                var shot = Screenshot.Load(file);
                Assert.True(shot.DistinctColours() >= 16, $"{language} {Path.GetFileName(file)} has only {shot.DistinctColours()} colours");
            }
        }
    }
}
