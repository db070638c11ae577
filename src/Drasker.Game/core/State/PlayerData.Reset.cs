namespace Drasker.Game;

public static partial class PlayerData
{
    /// <summary>
    /// Back to the state before start-up, with no subscribers: a fresh process for tests and benchmarks,
    /// and the settings' restart, which must not carry the old game's shop offers or cooldowns into the new one.
    /// </summary>
    internal static void ResetForTests()
    {
        OnCoinsChanged = null;
        OnGemsChanged = null;
        OnLevelChanged = null;
        OnRankTrophiesChanged = null;
        OnLevelProgressChanged = null;
        OnTokensChanged = null;
        OnDraskPassLevelChanged = null;
        OnDraskPassLastRewardCountChanged = null;
        Data = null!;
        Draskers = [];
        Quests = [];
        NextSkinsRefresh = DateTime.MinValue;
        MinigameCooldown = NewCooldowns();
        SkinsSave = [];
        maxTrophies = 0;
        coins = 0;
        gems = 0;
        level = 0;
        trophies = 0;
        levelProgress = 0;
        tokens = 0;
        draskPassLevel = 0;
        draskPassLastRewardCount = 0;
    }
}
