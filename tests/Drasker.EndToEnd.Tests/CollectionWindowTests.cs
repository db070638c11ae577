using Drasker.Engine;
using Drasker.Game;

namespace Drasker.EndToEnd.Tests;

/// <summary>
/// The collection in the real window: the nickname of the first start, then (with points and coins put into
/// the save between the two runs, as boxes would have given them) the list, the preview, an upgrade, a skin
/// switch and the selection, seen on the main screen. Set DRASKER_E2E_SHOTS to a folder to keep the pictures.
/// </summary>
[Trait("Category", "Window")]
public sealed class CollectionWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();

    private string SavePath => Path.Combine(_home.PersistentData, "save.json");

    private void Play(string script)
    {
        var path = Path.Combine(Repo.Root, "tests", "Drasker.EndToEnd.Tests", "Scripts", script);
        var run = GameProcess.Run(_home, x.Server, ["--size", "1280x720", "--script", path, "--frames", "6000"]);
        Assert.True(run.ExitCode == 0, run.ToString());
    }

    [WindowFact]
    public void First_start_nickname_then_list_preview_upgrade_skin_and_main_screen()
    {
        Play("collection-first-start.txt");
        Assert.Equal("Zeynep_Ж99", SavedGame.Read(_home).Nickname);

        SavedGame.Edit(_home, save =>
        {
            save.Coins = 100;
            var bolt = save.Draskers.Single(d => d.ID == 0);
            bolt.Points = 25;
            bolt.Skins[1] = true;
        });
        Play("collection-upgrade.txt");

        var after = SavedGame.Read(_home);
        var drasker = after.Draskers.Single(d => d.ID == 0);
        // one upgrade from level 1 (20 points, 15 coins) although the button was pressed twice
        Assert.Equal(2, (int)drasker.Level);
        Assert.Equal(5, (int)drasker.Points);
        Assert.Equal(85, after.Coins);
        Assert.Equal((0, 1), (after.MainDrasker.Key, after.MainDrasker.Value));

        foreach (var name in Enumerable.Range(1, 9).Select(n => $"collection-0{n}-"))
        {
            var file = Directory.GetFiles(_home.Root, name + "*.png").Single();
            var shot = Screenshot.Load(file);
            Assert.Equal((1280, 720), (shot.Width, shot.Height));
            Assert.True(shot.DistinctColours() >= 16, $"{Path.GetFileName(file)} has only {shot.DistinctColours()} colours");
        }
        _home.KeepShots("", "collection-*.png");
    }

    public void Dispose() => _home.Dispose();
}
