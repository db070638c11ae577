/*
 * Writes a save whose language number has no table, starts the game over it on a German device and
 * checks that only the language is replaced. The game must log the bad number, show German texts,
 * keep the other data and write the corrected language when it quits.
 */
using System.Text.Json.Nodes;
using Drasker.Engine;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Mends;

public sealed class DamagedSaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drasker-damaged-").FullName;

    [Theory]
    [InlineData(256)]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_save_language_the_game_has_no_table_for_reads_as_the_device_s_language_and_is_logged(int language)
    {
        PlayerData.ResetForTests();
        GameData.Initialize(new JsonResourceLoader(JsonResourceLoader.FindDefaultRoot()));
        // The save is edited as JSON so that the raw number reaches the file. 256 matters because
        // it would turn into 0 if it were cut down to a byte.
        var record = JsonNode.Parse(SaveSerializer.ToJson(new Save(GameData.Config.RewardItems.Items.Count) { Nickname = "Tester", Coins = 77, DraskPassVersion = GameData.DraskPassVersion, Draskers = [new DraskerSave(0)] }))!;
        record["Language"] = language;
        var store = new SaveStore(Path.Combine(folder, "save.json"), new FilePreferences(Path.Combine(folder, "preferences.json")), new SystemClock());
        store.Write(Encryption.EncryptDecrypt(record.ToJsonString()));

        using (var log = Log.Capture())
        using (var game = new GameProcess(folder, systemLanguage: "de"))
        {
            game.Step(3);
            Assert.Equal(Languages.DE, PlayerData.Data.Language);
            // The coins show that the rest of the save was kept and not reset; the log is printed
            // if they differ.
            Assert.True(77 == PlayerData.Coins, string.Join("\n", log.Lines));
            Assert.Equal("Spielername", Localization.Translate["TID_NICKNAME"]);
            Assert.Contains(log.Lines, l => l.Contains($"{language} is none of the game's languages", StringComparison.Ordinal));
            game.Quit();
        }
        // Reading the file again proves that the replacement was saved and not just used in
        // memory.
        store.Read(out var text);
        var written = JsonNode.Parse(Encryption.EncryptDecrypt(text))!;
        Assert.Equal((int)Languages.DE, written["Language"]!.GetValue<int>());
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
