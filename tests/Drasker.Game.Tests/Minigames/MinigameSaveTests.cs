/*
 * Checks how saved minigame cooldowns are read at startup when their list has the wrong length or
 * holds unreadable text. Each test changes a base save, writes it scrambled into a temporary
 * folder of its own and starts a GameProcess on that folder. After two steps the loaded values are
 * read from the static PlayerData.
 */
using System.Text.Json.Nodes;
using Drasker.Engine;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Minigames;

public sealed class MinigameSaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drasker-minigames-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its GameProcess is already disposed and no
    /// longer works in the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// One list is shorter and one longer than the five games. The roulette entry, at index 1, is
    /// the same in both, so one expected date serves both rows; the last two of the seven belong to
    /// no game.
    /// </summary>
    public static TheoryData<string, string[]> Lists => new()
    {
        { "two entries", ["2026-02-03 10:30:00", "2026-02-03 11:00:00"] },
        { "seven entries", ["2026-02-03 10:30:00", "2026-02-03 11:00:00", "", "", "", "2030-01-01 00:00:00", "junk past the games"] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_saved_cooldown_list_of_another_length_loads_into_one_entry_per_game_and_is_written_back_so(string what, string[] saved)
    {
        var save = StartupTests.BaseSave();
        save["Coins"] = 321;
        save["MinigameCooldown"] = new JsonArray(saved.Select(s => (JsonNode?)s).ToArray());
        StartupTests.WriteScrambled(folder, save.ToJsonString());

        using (var game = new GameProcess(folder))
        {
            game.Step(2);
            // The coins show that the save itself was loaded, and not replaced by a new one
            // because of its odd list.
            Assert.True(PlayerData.Coins == 321, what);
            Assert.Equal(new DateTime(2026, 2, 3, 11, 0, 0), PlayerData.MinigameCooldown[(int)Minigame.Roulette]);
            Assert.Equal(Enum.GetValues<Minigame>().Length, PlayerData.MinigameCooldown.Length);
            GameManager.Instance!.Save();
            Assert.Equal(Enum.GetValues<Minigame>().Length, PlayerData.Data.MinigameCooldown.Count);
        }
    }

    [Fact]
    public void An_unreadable_cooldown_opens_its_game_and_keeps_the_rest_of_the_save()
    {
        var save = StartupTests.BaseSave();
        save["Coins"] = 321;
        // Neither the day nor the time exists, so the first entry cannot be parsed, while the good
        // entry after it must still load.
        save["MinigameCooldown"] = new JsonArray("31/02/2026 25:61", "2026-02-03 11:00:00", null, "", "");
        StartupTests.WriteScrambled(folder, save.ToJsonString());
        using var log = Log.Capture();

        using var game = new GameProcess(folder);
        game.Step(2);
        Assert.Equal(321, PlayerData.Coins);
        Assert.Equal(DateTime.MinValue, PlayerData.MinigameCooldown[(int)Minigame.CatchDrasker]);
        Assert.Equal(new DateTime(2026, 2, 3, 11, 0, 0), PlayerData.MinigameCooldown[(int)Minigame.Roulette]);
        // The log has to name both the bad text and the game it belonged to.
        Assert.Contains(log.Lines, l => l.Contains("31/02/2026 25:61") && l.Contains(nameof(Minigame.CatchDrasker)));
        Assert.DoesNotContain(log.Lines, l => l.Contains("could not be loaded"));
    }
}
