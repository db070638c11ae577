using Drasker.Engine;
using Drasker.Game;

namespace Drasker.EndToEnd.Tests;

/// <summary>Reads and edits the save a run left in a home's data folder, with the game's own store, between two runs.</summary>
public static class SavedGame
{
    public static Save Read(TempHome home)
    {
        Assert.Equal(SaveReadStatus.Valid, Store(home).Read(out var text));
        return SaveSerializer.FromJson(Encryption.EncryptDecrypt(text));
    }

    public static void Edit(TempHome home, Action<Save> change)
    {
        var save = Read(home);
        change(save);
        Write(home, save);
    }

    /// <summary>Writes <paramref name="save"/> as the game would, making the data folder if a first run has not.</summary>
    public static void Write(TempHome home, Save save)
    {
        Directory.CreateDirectory(home.PersistentData);
        Store(home).Write(Encryption.EncryptDecrypt(SaveSerializer.ToJson(save)));
    }

    private static SaveStore Store(TempHome home) =>
        new(Path.Combine(home.PersistentData, "save.json"), new FilePreferences(Path.Combine(home.PersistentData, "preferences.json")), new SystemClock());
}
