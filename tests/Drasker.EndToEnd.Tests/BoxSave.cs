using Drasker.Engine;
using Drasker.Game;

namespace Drasker.EndToEnd.Tests;

/// <summary>A save made with the game's own record and store, so a run starts on the main screen with money to spend.</summary>
public static class BoxSave
{
    /// <summary>Writes a player with coins, gems and three low-level draskers into <paramref name="home"/>'s data folder.</summary>
    public static void Write(TempHome home, int coins = 1000, int gems = 200, (int Id, int Level)[]? draskers = null, Languages language = Languages.EN)
    {
        PlayerData.Draskers = [];
        GameData.Initialize(new JsonResourceLoader(Path.Combine(Repo.Root, "content", "Resources")));
        var save = new Save(GameData.Config.RewardItems.Items.Count)
        {
            Coins = coins,
            Gems = gems,
            Nickname = "Tester",
            Language = language,
            DraskPassVersion = GameData.DraskPassVersion,
        };
        foreach (var (id, level) in draskers ?? [(0, 3), (1, 5), (2, 1)])
            save.Draskers.Add(new DraskerSave(id) { Level = level });
        SavedGame.Write(home, save);
    }
}
