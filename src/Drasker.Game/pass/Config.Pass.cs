namespace Drasker.Game;

public partial class Config
{
    /// <summary>Gems for buying one tier of the pass outright.</summary>
    public int DraskPassSkipRewardPrice;
}
