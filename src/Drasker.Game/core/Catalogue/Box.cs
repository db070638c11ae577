namespace Drasker.Game;

/// <summary>
/// A loot box of the catalogue. The record lives here with the catalogue; what opening a box does
/// lives with the boxes.
/// </summary>
public partial class Box
{
    /// <summary>Name of the box model template shown on the opening screen.</summary>
    public string BoxObject = "";
    public string NameKey = "";
    public string Preview = "";
    public Currency Currency;
    public int ItemsCount;
    public int Price;
    public int GivenXP;
    /// <summary>Percent chance (0 to 100) of the bonus gem drop.</summary>
    public int GemChance;
    /// <summary>Percent chance of each item category, nine entries.</summary>
    public float[] Chances = [];
    public RewardRange coinsRange = new();
    public RewardRange gemsRange = new();
    public RewardRange powerPointsRange = new();
}
