using System.Text.Json.Serialization;

namespace TrophyRoad;

public class RoadItem
{
    public TrophyRoadReward Reward = new();
    public TrophyRoadLeague League = new();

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
