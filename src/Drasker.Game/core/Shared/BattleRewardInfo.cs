namespace Drasker.Game;

/// <summary>One row of the battles' trophy-change table, ordered by rising <see cref="Bound"/>.</summary>
public partial class BattleRewardInfo
{
    public int Bound;
    public int[] SoloShowdown = [];
    public int[] DuoShowdown = [];
    /// <summary>Index 0 is the change for a win, 1 for a loss.</summary>
    public int[] Default = [];
}
