/*
 * Checks the opponent names from start-up loading to random selection. Tests that need a different
 * names file work on a temporary copy of the streaming assets, change it before the scene starts
 * and pass the folder in. Loading finishes some frames after start-up, so they step the driver
 * before reading the static name list. Dispose removes the temporary folders after the test's
 * scene has been closed.
 */
using System.Text;
using Drasker.Engine;
using Drasker.Game.Tests.Collection;

namespace Drasker.Game.Tests.Profile;

public sealed class OpponentNamesTests : IDisposable
{
    private readonly List<string> _folders = [];

    public void Dispose()
    {
        foreach (var folder in _folders)
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Start_up_loads_the_shipped_names_file()
    {
        using var game = new CollectionScene();
        game.Driver.StepUntil(() => NamesManager.Names.Count > 0, what: "the opponent names");

        Assert.True(NamesManager.Names.Count >= 500);
        Assert.Contains(NamesManager.GetRandomName(), NamesManager.Names);
    }

    [Theory]
    [InlineData("\r\n")]
    [InlineData("\r")]
    [InlineData("\n")]
    public void A_names_file_with_any_line_ending_and_a_final_break_reads_every_name(string ending)
    {
        var folder = CopyOfStreamingAssets();
        // Join puts breaks only between names, so the extra ending adds the final one. The file is
        // written without a byte order mark.
        File.WriteAllText(Path.Combine(folder, NamesManager.NAMES_FILE), string.Join(ending, "Kaya", "Мирон", "Zed42") + ending, new UTF8Encoding(false));
        using var game = new CollectionScene(streamingAssets: folder);
        game.Driver.StepUntil(() => NamesManager.Names.Count > 0, what: "the opponent names");

        Assert.Equal(["Kaya", "Мирон", "Zed42"], NamesManager.Names);
    }

    [Fact]
    public void A_missing_names_file_is_logged_and_opponents_still_get_a_name()
    {
        var folder = CopyOfStreamingAssets();
        File.Delete(Path.Combine(folder, NamesManager.NAMES_FILE));
        // Capturing starts before the scene is created, because the failed load is logged during
        // start-up.
        using var log = Log.Capture();
        using var game = new CollectionScene(streamingAssets: folder);
        game.Driver.Step(5);

        Assert.Empty(NamesManager.Names);
        Assert.Contains(log.Lines, l => l.StartsWith("Ошибка при загрузке имени", StringComparison.Ordinal));
        var name = NamesManager.GetRandomName();
        Assert.Matches(@"^Player\d{4}$", name);
        Assert.Single(log.Lines, l => l.Contains(nameof(NamesManager.GetRandomName)));
        NamesManager.GetRandomName();
        // The second call adds no log line: the fallback is reported once, not per name.
        Assert.Single(log.Lines, l => l.Contains(nameof(NamesManager.GetRandomName)));
    }

    private string CopyOfStreamingAssets()
    {
        var folder = Path.Combine(Path.GetTempPath(), "drasker-names-" + Guid.NewGuid().ToString("N"));
        // The folder is registered before anything is created, so Dispose can clean up even when a
        // copy fails halfway.
        _folders.Add(folder);
        Directory.CreateDirectory(Path.Combine(folder, "Languages"));
        File.Copy(Path.Combine(CollectionScene.StreamingAssets, "Languages", "en.csv"), Path.Combine(folder, "Languages", "en.csv"));
        File.Copy(Path.Combine(CollectionScene.StreamingAssets, NamesManager.NAMES_FILE), Path.Combine(folder, NamesManager.NAMES_FILE));
        return folder;
    }
}
