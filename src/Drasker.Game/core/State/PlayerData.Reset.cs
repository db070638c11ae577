namespace Drasker.Game;

public static partial class PlayerData
{
    /// <summary>Back to the state before start-up, with no subscribers: for a fresh process in tests and benchmarks.</summary>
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
