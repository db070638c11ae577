/*
 * Pairs a trophy road reward with its league data; both start as empty objects, not null.
 */
using System.Text.Json.Serialization;

namespace Drasker.Game.TrophyRoad;

public partial class RoadItem
{
    public TrophyRoadReward Reward = new();
    public TrophyRoadLeague League = new();

    /// <summary>
    /// JSON reading starts here, so a part absent from the text keeps its initial object.
    /// </summary>
    [JsonConstructor]
    public RoadItem()
    {
    }

    public RoadItem(TrophyRoadReward reward, TrophyRoadLeague league)
    {
        Reward = reward;
        League = league;
    }
}
