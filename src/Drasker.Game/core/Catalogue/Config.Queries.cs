using Drasker.Engine;
using Drasker.Game.Battles;

namespace Drasker.Game;

public partial class Config
{
    /// <summary>The last row, in list order, whose <see cref="RankInfo.Value"/> is at most <paramref name="trophies"/>; null below every row.</summary>
    public RankInfo? GetRankInfo(int trophies)
    {
        RankInfo? found = null;
        foreach (var row in RankInfos)
        {
            if (row.Value <= trophies)
                found = row;
        }
        return found;
    }

    /// <summary>The first row whose <see cref="RankInfo.Value"/> is above <paramref name="trophies"/>; null when none is.</summary>
    public RankInfo? GetNextRankInfo(int trophies)
    {
        foreach (var row in RankInfos)
        {
            if (row.Value > trophies)
                return row;
        }
        return null;
    }

    /// <summary>The trophy change for the result index <paramref name="position"/> in the row that covers <paramref name="trophies"/>.</summary>
    public int GetRewardTrophies(BattleTypes battleType, int trophies, int position)
    {
        BattleRewardInfo? row = null;
        foreach (var info in BattleRewardInfos)
        {
            if (info.Bound <= trophies)
                row = info;
        }
        if (row is null)
            throw new InvalidOperationException($"{nameof(BattleRewardInfos)} has no row for {trophies} trophies");
        var column = battleType switch
        {
            BattleTypes.ShowDownDuo => row.DuoShowdown,
            BattleTypes.ShowDownSolo => row.SoloShowdown,
            _ => row.Default,
        };
        return column[position];
    }

    /// <summary>Pass tokens for the result index of a battle: 0 won, 2 draw, anything else lost.</summary>
    public int GetTokens(int index) => index switch
    {
        0 => tokensForWin,
        2 => tokensForDraw,
        _ => tokensForLose,
    };

    /// <summary>The tokens that unlock the level after <paramref name="index"/>; past the table, its last entry.</summary>
    public int TokensForUpgrade(int index) =>
        index < tokensForUpgrade.Length ? tokensForUpgrade[index] : tokensForUpgrade[^1];

    /// <summary>The pictogram's sprite name for a trophy-road reward; null for a type that has none.</summary>
    public string? GetSprite(TrophyRoad.TrophyRoadReward reward) => reward.GoalRewardType switch
    {
        TrophyRoad.RewardType.Points => PointPictogram,
        TrophyRoad.RewardType.Coins => CoinPictogram,
        TrophyRoad.RewardType.Box => BoxesPictograms[reward.Value - 1],
        TrophyRoad.RewardType.Drasker => GameData.DraskersDictionary[reward.Value].Pictogram,
        TrophyRoad.RewardType.Minigame => MinigamesPictograms[reward.Value - 1],
        _ => null,
    };

    public string GetLeague(int index) => Leagues[index];

    /// <summary>One nickname colour, each with equal chance.</summary>
    public Color GetRandomColor() => NameColors[GameData.Random.Range(0, NameColors.Length)];
}
