namespace Drasker.Game.TrophyRoad;

public partial class TrophyRoadLeague
{
    public LeagueType LeagueType;
    public League League;
    public int ID;
    /// <summary>Sub-level within the league, from 1; 0 means none.</summary>
    public int Level;
    /// <summary>The item's threshold.</summary>
    public int Trophies;

    public string GetRomanValue() => GameData.Config.RomanicNumbers[Level - 1];
}
