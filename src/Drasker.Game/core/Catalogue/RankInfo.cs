using System.Text.Json.Serialization;

namespace Drasker.Game;

/// <summary>One row of the rank table: where a rank begins and how often it wins.</summary>
public partial class RankInfo
{
    /// <summary>Index of the rank's emblem in <see cref="Config.RankIcons"/>.</summary>
    public int Rank;
    /// <summary>Trophy count at which the rank begins.</summary>
    public int Value;
    [JsonInclude]
    private float winChance;

    public RankInfo()
    {
    }

    public RankInfo(int rank, int value, float winChance)
    {
        Rank = rank;
        Value = value;
        this.winChance = winChance;
    }

    [JsonIgnore]
    public float WinChance => winChance;

    /// <summary>Draws r in [0, 1] from the game's generator and wins when r ≤ the rank's chance.</summary>
    public bool WonFight() => GameData.Random.Range(0f, 1f) <= winChance;
}
