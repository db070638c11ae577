using Drasker.Engine;

namespace Drasker.Game.Tests.History;

/// <summary>Edits the save in a data folder with the game's own record and store, between two runs.</summary>
internal static class HistorySave
{
    public static void Edit(string persistent, Action<Save> change)
    {
        var store = new SaveStore(Path.Combine(persistent, "save.json"), new FilePreferences(Path.Combine(persistent, "preferences.json")), new SystemClock());
        Assert.Equal(SaveReadStatus.Valid, store.Read(out var text));
        var save = SaveSerializer.FromJson(Encryption.EncryptDecrypt(text));
        change(save);
        store.Write(Encryption.EncryptDecrypt(SaveSerializer.ToJson(save)));
    }
}
