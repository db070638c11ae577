namespace Drasker.Game;

/// <summary>The ratings drawn as stat bars, and the key of the super's description.</summary>
public partial class DraskersStats
{
    public int Offense;
    public int Defense;
    public int Utility;
    public string Super = "";
}
