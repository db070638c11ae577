/*
 * Drives the built game through scripted sessions in a window under Xvfb and judges them from
 * outside, by exit code, by the save left behind and by the screenshots. A test seeds a save with
 * WriteSave, or skips that step to start as a new player, then Play runs a script file to its end,
 * SavedGame.Read inspects the outcome and Check measures the pictures. These steps meet only in
 * the files under _home, so the save must be written before Play and read after it.
 */
using Drasker.Engine;
using Drasker.Game;

namespace Drasker.EndToEnd.Tests;

/// <summary>
/// The trophy road in the real window, from a save with trophies (as battles would have won them): four claims
/// in road order (a drasker, coins, points for a chosen drasker, a box) and back; and the road in Russian at
/// 1920×1080. Set DRASKER_E2E_SHOTS to a folder to keep the pictures.
/// </summary>
[Trait("Category", "Window")]
public sealed class RoadWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    /// <summary>
    /// xunit builds a new instance of the class for each test, so each test gets its own home and
    /// no save or picture carries over. The X server comes from the class fixture and is shared.
    /// </summary>
    private readonly TempHome _home = new();

    [WindowFact]
    public void Four_claims_in_road_order_each_paid_once_then_back_to_the_main_screen()
    {
        // A last claimed id of -1 means that nothing has been claimed yet, so the four claims take
        // ids 0, 1, 2 and 3, and the save must end at 3.
        WriteSave(trophies: 45, Languages.EN, lastClaimed: -1);
        Play("road-claims.txt", "1280x720");

        var save = SavedGame.Read(_home);
        Assert.Equal(3, save.LastClaimedTrophyRewardID);
        // WriteSave already adds two draskers, so this holds only if the claims leave no third
        // entry.
        Assert.Equal(2, save.Draskers.Count);
        // the chosen drasker has the road's 25 points (the box may have added some)
        Assert.True(save.Draskers.Single(d => d.ID == 1).Points >= 25);
        Assert.True(save.Coins >= 50, $"{save.Coins} coins");
        Assert.Equal(1, save.Stats[(int)Stats.FreeBox]);
        Check("road-", 11, (1280, 720));
    }

    [WindowFact]
    public void The_road_in_russian_on_a_large_window()
    {
        // Starts with id 1 as the last claimed and expects 1 again afterwards: looking at the road
        // must not claim anything.
        WriteSave(trophies: 45, Languages.RU, lastClaimed: 1);
        Play("road-russian.txt", "1920x1080");
        Assert.Equal(1, SavedGame.Read(_home).LastClaimedTrophyRewardID);
        Check("road-ru-", 4, (1920, 1080));
    }

    [WindowFact]
    public void A_new_player_battles_up_the_road_and_collects_a_drasker_coins_points_and_a_box()
    {
        // No save is written first, so the language is passed through the environment instead of a
        // saved field.
        Play("road-from-battles.txt", "1920x1080", new Dictionary<string, string?> { ["DRASKER_SYSTEMLANGUAGE"] = "en" });

        var save = SavedGame.Read(_home);
        // Checked ahead of the claims, so that battles which won too little are reported with the
        // trophies reached.
        Assert.True(save.MaxTrophies >= 40, $"nine battles reached only {save.MaxTrophies} trophies");
        Assert.Equal(3, save.LastClaimedTrophyRewardID);
        Assert.True(save.Coins >= 50);
        Assert.True((int)save.Draskers.Single(d => d.ID == 0).Points >= 25);
        Check("road-b-", 7, (1920, 1080));
    }

    [WindowFact]
    public void A_free_play_and_points_paid_as_coins_when_every_drasker_is_at_top_power()
    {
        // Claims continue from id 12, so ending at 14 means two were taken, 13 and 14: one pays
        // the free play, the other the coins that replace points.
        WriteSave(trophies: 320, Languages.EN, lastClaimed: 12, level: 9);
        Play("road-freeplay-coins.txt", "1280x720");

        var save = SavedGame.Read(_home);
        Assert.Equal(14, save.LastClaimedTrophyRewardID);
        Assert.Equal(1, save.MinigameFreePlays[0]);
        Assert.Equal(80, save.Coins);
        Check("road-fp-", 4, (1280, 720));
    }

    private void Play(string script, string size, Dictionary<string, string?>? env = null)
    {
        // The script is read from the source tree, not from the build output, so an edited script
        // takes effect without a rebuild.
        var path = Path.Combine(Repo.Root, "tests", "Drasker.EndToEnd.Tests", "Scripts", script);
        var probe = _home.File("probe.txt");
        File.WriteAllText(probe, "ok");
        // The caller's variables are copied first and the three fixed ones set afterwards, so the
        // fixed ones win on a clash while others, such as DRASKER_SYSTEMLANGUAGE, pass through.
        var run = GameProcess.Run(_home, x.Server, ["--size", size, "--script", path, "--frames", "9000"],
            new Dictionary<string, string?>(env ?? []) { ["DRASKER_RANDOMSEED"] = "3", ["DRASKER_ADVERTMODE"] = "never", ["DRASKER_PROBEURL"] = probe },
            TimeSpan.FromSeconds(150));
        // The message is built even when the run succeeds, and a run may end before it has a log;
        // the existence check keeps a missing log from hiding the real result.
        Assert.True(run.ExitCode == 0, run + "\n--- log\n" + (File.Exists(_home.LogFile) ? File.ReadAllText(_home.LogFile) : ""));
    }

    /// <summary>
    /// Measures the pictures whose names start with the prefix, and copies each to the shots folder
    /// once it has passed. The count comes last because the loop accepts an empty folder without
    /// complaint. The pattern for "road-" would also match "road-ru-" names; separate homes keep
    /// the tests' pictures apart.
    /// </summary>
    private void Check(string prefix, int count, (int, int) size)
    {
        var folder = Environment.GetEnvironmentVariable("DRASKER_E2E_SHOTS");
        foreach (var file in Directory.GetFiles(_home.Root, prefix + "*.png"))
        {
            var shot = Screenshot.Load(file);
            Assert.Equal(size, (shot.Width, shot.Height));
            Assert.True(shot.DistinctColours() > 200, $"{Path.GetFileName(file)} is nearly blank");
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
            }
        }
        Assert.Equal(count, Directory.GetFiles(_home.Root, prefix + "*.png").Length);
    }

    /// <summary>A player with Bolt and Pebble at <paramref name="level"/>, <paramref name="trophies"/> won with Bolt.</summary>
    private void WriteSave(int trophies, Languages language, int lastClaimed, int level = 1)
    {
        // This state is static and outlives the test, so it is set again for each save. GameData
        // must be initialized before the Save is built, since the reward item count and the pass
        // version are read from it.
        PlayerData.Draskers = [];
        GameData.Initialize(new JsonResourceLoader(Path.Combine(Repo.Root, "content", "Resources")));
        var save = new Save(GameData.Config.RewardItems.Items.Count)
        {
            Nickname = "Tester",
            Language = language,
            DraskPassVersion = GameData.DraskPassVersion,
            Trophies = trophies,
            MaxTrophies = trophies,
            LastClaimedTrophyRewardID = lastClaimed,
        };
        // The ids matter to the tests: the four-claim test later looks up id 1 to find the points
        // it was given.
        save.Draskers.Add(new DraskerSave(0) { Trophies = trophies, Level = level });
        save.Draskers.Add(new DraskerSave(1) { Level = level });
        SavedGame.Write(_home, save);
    }

    public void Dispose() => _home.Dispose();
}
