using Int = Drasker.Game.SecuredTypes.Int;

namespace Drasker.Game;

/// <summary>
/// The player's progress while the game runs. Counters change only through their setters, which
/// enforce their rule and then raise the matching event synchronously on the main thread.
/// </summary>
public static partial class PlayerData
{
    public static event Action? OnCoinsChanged;
    public static event Action? OnGemsChanged;
    public static event Action? OnLevelChanged;
    public static event Action? OnRankTrophiesChanged;
    public static event Action? OnLevelProgressChanged;
    public static event Action? OnTokensChanged;
    public static event Action? OnDraskPassLevelChanged;
    public static event Action? OnDraskPassLastRewardCountChanged;

    /// <summary>The live save record; null before start-up has loaded or created it.</summary>
    public static Save Data = null!;
    /// <summary>The owned draskers under their ID; a drasker is owned exactly when it has an entry.</summary>
    public static Dictionary<int, DraskerSave> Draskers = [];
    public static Dictionary<int, int> Quests = [];
    public static DateTime NextSkinsRefresh = DateTime.MinValue;
    /// <summary>When each minigame can next be played; <see cref="DateTime.MinValue"/> means now.</summary>
    public static DateTime[] MinigameCooldown = NewCooldowns();
    public static List<SkinSave> SkinsSave = [];

    private static Int maxTrophies;
    private static Int coins;
    private static Int gems;
    private static Int level;
    private static Int trophies;
    private static Int levelProgress;
    private static Int tokens;
    private static Int draskPassLevel;
    private static Int draskPassLastRewardCount;

    public static DateTime[] NewCooldowns() => Enumerable.Repeat(DateTime.MinValue, Enum.GetValues<Minigame>().Length).ToArray();

    public static int Coins
    {
        get => coins;
        set
        {
            if (value < 0)
                return;
            coins = value;
            OnCoinsChanged?.Invoke();
        }
    }

    public static int Gems
    {
        get => gems;
        set
        {
            if (value < 0)
                return;
            gems = value;
            OnGemsChanged?.Invoke();
        }
    }

    public static int Tokens
    {
        get => tokens;
        set
        {
            if (value < 0)
                return;
            tokens = value;
            OnTokensChanged?.Invoke();
        }
    }

    public static int DraskPassLastRewardCount
    {
        get => draskPassLastRewardCount;
        set
        {
            if (value < 0)
                return;
            draskPassLastRewardCount = value;
            OnDraskPassLastRewardCountChanged?.Invoke();
        }
    }

    public static int DraskPassLevel
    {
        get => draskPassLevel;
        set
        {
            if (value < 0)
                return;
            draskPassLevel = value;
            OnDraskPassLevelChanged?.Invoke();
        }
    }

    public static int Level
    {
        get => level;
        set
        {
            if (value <= 0)
                return;
            level = value;
            OnLevelChanged?.Invoke();
        }
    }

    /// <summary>
    /// Experience within the current level. One assignment raises the level by one step at most;
    /// what is left over is checked again at the next assignment.
    /// </summary>
    public static int LevelProgress
    {
        get => levelProgress;
        set
        {
            if (value < 0)
                return;
            levelProgress = value;
            int maxXp = GameData.MaxXp;
            if (levelProgress >= maxXp)
            {
                levelProgress -= maxXp;
                Level = Level + 1;
            }
            OnLevelProgressChanged?.Invoke();
        }
    }

    /// <summary>The trophy total over all draskers; a value below 5 keeps the previous total. Raises no event.</summary>
    public static int Trophies
    {
        get => trophies;
        set
        {
            if (value >= 5)
                trophies = value;
        }
    }

    /// <summary>The highest trophy total; reading first raises the stored maximum to the current total.</summary>
    public static int MaxTrophies
    {
        get
        {
            if (trophies > maxTrophies)
                maxTrophies = trophies;
            return maxTrophies;
        }
        set => maxTrophies = value;
    }

    /// <summary>Raises every counter event once, in the order screens expect after a load (not the level progress).</summary>
    public static void InvokeAll()
    {
        OnCoinsChanged?.Invoke();
        OnGemsChanged?.Invoke();
        OnLevelChanged?.Invoke();
        OnRankTrophiesChanged?.Invoke();
        OnTokensChanged?.Invoke();
        OnDraskPassLastRewardCountChanged?.Invoke();
        OnDraskPassLevelChanged?.Invoke();
    }

    public static void InvokeOnRankTrophiesChanged()
    {
        if (muted == 0)
            OnRankTrophiesChanged?.Invoke();
    }

    /// <summary>The catalogue skins of the shop's current offers, or null when there are none yet.</summary>
    public static List<Skin>? SavedSkins()
    {
        if (SkinsSave.Count == 0)
            return null;
        var skins = new List<Skin>(SkinsSave.Count);
        foreach (var offer in SkinsSave)
            skins.Add(GameData.DraskersDictionary[offer.draskerID].Skins[offer.skinID]);
        return skins;
    }
}
