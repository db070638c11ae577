using Drasker.Engine;

namespace Drasker.Game;

public partial class GameManager
{
    /// <summary>
    /// Fills the player's state from the save file, or from a new record when there is none, when the
    /// file was edited (alert) or when it cannot be read (mail and alert). A refused file is first kept
    /// aside as a dated copy, since the next write replaces it.
    /// </summary>
    internal void LoadData()
    {
        PlayerData.Draskers = [];
        SaveReadStatus status;
        string text;
        try
        {
            status = store!.Read(out text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LoadFailed(e);
            SetCountersFromRecord();
            return;
        }
        if (status == SaveReadStatus.Missing)
        {
            NewSave();
        }
        else if (status == SaveReadStatus.Edited)
        {
            store.KeepRejected();
            NewSave();
            Alert(EDITED_ALERT);
        }
        else
        {
            try
            {
                ReadRecord(text);
            }
            catch (Exception e)
            {
                LoadFailed(e);
            }
        }
        SetCountersFromRecord();
    }

    private void ReadRecord(string text)
    {
        using (PlayerData.MuteEvents())
            PlayerData.Data = SaveSerializer.FromJson(Encryption.EncryptDecrypt(text));
        var data = PlayerData.Data;
        // a later version (or a damaged file) may name a language this game has no table for
        if (!Enum.IsDefined(data.Language))
        {
            var device = DeviceLanguage();
            Log.Warning($"The save's Language {(int)data.Language} is none of the game's languages; the device's language {device} is used");
            data.Language = device;
        }

        int roadCount = GameData.Config.RewardItems.Items.Count;
        if (data.TrophyRoadRewardsStates.Length != roadCount)
        {
            var states = new ItemState[roadCount];
            Array.Copy(data.TrophyRoadRewardsStates, states, Math.Min(roadCount, data.TrophyRoadRewardsStates.Length));
            data.TrophyRoadRewardsStates = states;
        }
        int minigames = Enum.GetValues<Minigame>().Length;
        while (data.MinigameCooldown.Count < minigames)
            data.MinigameCooldown.Add("");
        // a record without its statistics would stop the first box opening; they start again from zero
        int stats = Enum.GetValues<Stats>().Length;
        if (data.Stats.Count < stats)
        {
            Log.Warning($"The save holds {data.Stats.Count} statistics counters of {stats}; the missing ones start at 0");
            while (data.Stats.Count < stats)
                data.Stats.Add(0);
        }

        if (!GameData.DraskersDictionary.TryGetValue(data.MainDrasker.Key, out var main))
            throw new InvalidDataException($"the main drasker {data.MainDrasker.Key} is not in the catalogue");
        GameData.MainDraskerSkinIdPair = new Pair<Drasker, int>(main, data.MainDrasker.Value);
        PlayerData.NextSkinsRefresh = ShopSave.ReadRefreshTime(data.SkinsTime);
        PlayerData.SkinsSave = new List<SkinSave>(data.Skins.Where(IsKnownSkin));
        for (int i = 0; i < data.MinigameCooldown.Count && i < PlayerData.MinigameCooldown.Length; i++)
            PlayerData.MinigameCooldown[i] = MinigameSchedule.ReadCooldown(i, data.MinigameCooldown[i]);
        foreach (var drasker in data.Draskers)
        {
            if (!PlayerData.Draskers.TryAdd(drasker.ID, drasker))
                throw new InvalidDataException($"the drasker {drasker.ID.Value} appears twice in the save");
        }
        foreach (var (id, owned) in PlayerData.Draskers)
        {
            var skins = GameData.DraskersDictionary[id].Skins;
            if (owned.Skins.Count < skins.Length)
            {
                int missing = skins.Length - owned.Skins.Count;
                Log.Info($"{skins[0].Name} {missing}");
                owned.Skins.AddRange(Enumerable.Repeat(false, missing));
            }
            else if (owned.Skins.Count > skins.Length)
            {
                owned.Skins.RemoveRange(skins.Length, owned.Skins.Count - skins.Length);
            }
            if (owned.Skins.Count > 0)
                owned.Skins[0] = true;
            var drasker = GameData.DraskersDictionary[id];
            FitAbilities(owned.Gadget, drasker.Gadget.Length);
            FitAbilities(owned.StarPower, drasker.StarPower.Length);
        }
        RepairMainDrasker();
    }

    // a drasker whose catalogue entry gained an ability since the save was made would otherwise be
    // offered that ability by the boxes with no free slot to put it in
    private static void FitAbilities(List<bool> owned, int count)
    {
        if (owned.Count < count)
            owned.AddRange(Enumerable.Repeat(false, count - owned.Count));
        else if (owned.Count > count)
            owned.RemoveRange(count, owned.Count - count);
    }

    // the main card and the battles read the main drasker's own progress; a record that names one
    // the player does not own (or a skin past its list) shows the first owned drasker instead
    private static void RepairMainDrasker()
    {
        var pair = GameData.MainDraskerSkinIdPair;
        if (!PlayerData.Draskers.ContainsKey(pair.Key.ID))
        {
            var first = PlayerData.Draskers.Keys.Where(GameData.DraskersDictionary.ContainsKey).DefaultIfEmpty(-1).First();
            if (first < 0)
                throw new InvalidDataException("the save owns no drasker of the catalogue");
            Log.Warning($"The main drasker {pair.Key.ID} of the save is not owned; showing {first} instead");
            GameData.MainDraskerSkinIdPair = pair = new Pair<Drasker, int>(GameData.DraskersDictionary[first], 0);
        }
        var owned = PlayerData.Draskers[pair.Key.ID].Skins;
        if (pair.Value < 0 || pair.Value >= pair.Key.Skins.Length || !owned[pair.Value])
        {
            Log.Warning($"The main drasker's skin {pair.Value} of the save is not owned; showing its first skin");
            pair.Value = 0;
        }
    }

    private static bool IsKnownSkin(SkinSave? offer)
    {
        if (offer != null && GameData.DraskersDictionary.TryGetValue(offer.draskerID, out var drasker)
            && offer.skinID >= 0 && offer.skinID < drasker.Skins.Length)
            return true;
        Log.Warning($"A shop offer of the save names no skin of the catalogue ({offer?.draskerID}/{offer?.skinID}); dropped");
        return false;
    }

    private void LoadFailed(Exception e)
    {
        store?.KeepRejected();
        var body = e + "\n" + (PlayerData.Data?.ToString() ?? "");
        try
        {
            MailSender.SendMailAsync("", "", body);
        }
        catch (Exception mailError)
        {
            Log.Error($"The problem mail could not be handed over: {mailError.Message}");
        }
        Log.Error($"The save could not be loaded and was reset: {e.Message}");
        PlayerData.Draskers = [];
        PlayerData.SkinsSave = [];
        PlayerData.MinigameCooldown = PlayerData.NewCooldowns();
        PlayerData.NextSkinsRefresh = DateTime.MinValue;
        NewSave();
        Alert(LOAD_FAILED_ALERT);
    }

    private void SetCountersFromRecord()
    {
        var data = PlayerData.Data;
        PlayerData.Tokens = data.Tokens;
        PlayerData.Coins = data.Coins;
        PlayerData.Gems = data.Gems;
        PlayerData.Level = data.Level;
        PlayerData.LevelProgress = data.LevelProgress;
        PlayerData.Trophies = data.Trophies;
        PlayerData.DraskPassLevel = data.DraskPassLevel;
        PlayerData.DraskPassLastRewardCount = data.DraskPassLastRewardCount;
        if (data.DraskPassVersion < GameData.DraskPassVersion)
        {
            data.DraskPassVersion = GameData.DraskPassVersion;
            PlayerData.DraskPassLastRewardCount = 0;
            PlayerData.DraskPassLevel = 0;
            data.DraskPassRewardStates = new DraskPassRewardStates();
            data.PremiumDraskPass = false;
            PlayerData.Tokens = 0;
        }
        PlayerData.MaxTrophies = data.MaxTrophies;
    }

    /// <summary>A new record: the device's language, and the starting drasker with 5 trophies as the main one.</summary>
    private void NewSave()
    {
        var data = new Save(GameData.Config.RewardItems.Items.Count);
        PlayerData.Data = data;
        data.Language = DeviceLanguage();
        var first = new DraskerSave(0);
        PlayerData.Draskers[0] = first;
        using (PlayerData.MuteEvents())
            first.Trophies = 5;
        GameData.MainDraskerSkinIdPair = new Pair<Drasker, int>(GameData.DraskersDictionary[0], 0);
    }

    /// <summary>The table of the device's language; the "SystemLanguage" setting stands in for it (tests, or a player who wants another).</summary>
    private Languages DeviceLanguage()
    {
        var setting = Host.Settings.Get("SystemLanguage", "");
        return LanguageOf(SystemLanguage.FromLocale(setting) ?? Host.SystemLanguage);
    }

    /// <summary>The table of a device language (a two-letter code): Belarusian, Russian and Ukrainian read Russian; languages without a table read English.</summary>
    public static Languages LanguageOf(string isoCode) => isoCode.ToLowerInvariant() switch
    {
        "be" or "ru" or "uk" => Languages.RU,
        "fr" => Languages.FR,
        "de" => Languages.DE,
        "es" => Languages.ES,
        "tr" => Languages.TR,
        _ => Languages.EN,
    };

    /// <summary>
    /// Raised on the main thread just before each save is written, so a half-shown action (a box whose drops
    /// are still on their way to the screen) can give the player everything it owes first.
    /// </summary>
    public static event Action? Saving;

    /// <summary>Copies the player's state into the record and writes the save file with its digest.</summary>
    public void Save()
    {
        var data = PlayerData.Data;
        if (data == null || store == null)
            return;
        try
        {
            Saving?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"A step before the save failed; the save is written as the state stands: {e}");
        }
        data.Draskers = new List<DraskerSave>(PlayerData.Draskers.Values);
        data.SkinsTime = SaveSerializer.FormatDate(PlayerData.NextSkinsRefresh);
        data.MinigameCooldown = PlayerData.MinigameCooldown.Select(SaveSerializer.FormatDate).ToList();
        data.Skins = new List<SkinSave>(PlayerData.SkinsSave);
        var main = GameData.MainDraskerSkinIdPair;
        data.MainDrasker = new SerializableIntPair(main.Key.ID, main.Value);
        data.Tokens = PlayerData.Tokens;
        data.DraskPassLastRewardCount = PlayerData.DraskPassLastRewardCount;
        data.Coins = PlayerData.Coins;
        data.Gems = PlayerData.Gems;
        data.DraskPassLevel = PlayerData.DraskPassLevel;
        data.Trophies = PlayerData.Trophies;
        data.Level = PlayerData.Level;
        data.LevelProgress = PlayerData.LevelProgress;
        data.MaxTrophies = PlayerData.MaxTrophies;
        var text = Encryption.EncryptDecrypt(SaveSerializer.ToJson(data));
        try
        {
            store.Write(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save could not be written to {store.Path}; the previous save is kept: {e.Message}");
        }
    }

    /// <summary>Deletes the save file, for the restart of the settings screen (the scene reload then makes a new record).</summary>
    public void DeleteSave() => store?.Delete();
}
