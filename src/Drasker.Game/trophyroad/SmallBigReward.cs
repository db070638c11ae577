namespace Drasker.Game.TrophyRoad;

/// <summary>Makes a reward card under the given parent; the road's card "templates".</summary>
public delegate TrophyRoadRewardViewer RewardCardTemplate(Engine.GameObject parent);

/// <summary>Makes a league marker under the given parent.</summary>
public delegate LeagueViewer LeagueTemplate(Engine.GameObject parent);

/// <summary>The card templates of a reward kind for small and for big road items.</summary>
public sealed class SmallBigReward
{
    public RewardCardTemplate? Small;
    public RewardCardTemplate? Big;

    public SmallBigReward()
    {
    }

    public SmallBigReward(RewardCardTemplate small, RewardCardTemplate big)
    {
        Small = small;
        Big = big;
    }
}
