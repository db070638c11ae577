namespace Drasker.Game.TrophyRoad;

/// <summary>One road item on screen: its reward card and the league marker that carries it.</summary>
public sealed class ItemViewer
{
    public TrophyRoadRewardViewer TrophyRoadReward;
    public LeagueViewer League;

    public ItemViewer(TrophyRoadRewardViewer trophyRoadReward, LeagueViewer league)
    {
        TrophyRoadReward = trophyRoadReward;
        League = league;
    }
}
