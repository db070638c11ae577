namespace Drasker.Game;

/// <summary>The screens the main panel leads to, by the names the navigator registers them under.</summary>
public static class ScreenNames
{
    public const string DRASKERS = "Draskers";
    public const string SHOP = "Shop";
    public const string TROPHY_ROAD = "TrophyRoad";
    public const string DRASK_PASS = "DraskPass";
    public const string MINIGAMES = "Minigames";
    public const string BATTLE = "Battle";
    public const string SETTINGS = "Settings";
    public const string DEVELOPER = "Developer";

    /// <summary>The title key of each screen, used by the placeholder of a screen that is not built yet.</summary>
    public static string TitleKey(string screen) => screen switch
    {
        DRASKERS => "TID_DRASKERS",
        SHOP => "TID_SHOP",
        TROPHY_ROAD => "TID_TROPHY_ROAD",
        DRASK_PASS => "TID_DRASK_PASS",
        MINIGAMES => "TID_MINIGAMES",
        BATTLE => "TID_BATTLE",
        SETTINGS => "TID_SETTINGS",
        DEVELOPER => "TID_DEVELOPER_MENU",
        _ => screen,
    };
}
