using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// The checks a road must pass: the fill and the widget start from the last item the current total reaches, so
/// the first threshold is 0; thresholds never fall; a marker with an emblem has a sub-level of 1 or more; every
/// reward names something that exists. The content test fails the build on any of them; the game logs them.
/// </summary>
public static class RoadContent
{
    /// <summary>Every problem of <paramref name="items"/> against the loaded catalogue, one line each; empty when none.</summary>
    public static List<string> Problems(IReadOnlyList<RoadItem> items)
    {
        var problems = new List<string>();
        if (items.Count == 0)
        {
            problems.Add("the road has no items");
            return problems;
        }
        if (items[0].League.Trophies != 0)
            problems.Add($"the first item's threshold is {items[0].League.Trophies}; it must be 0, the lowest total a player can have");
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Reward == null || item.League == null)
            {
                problems.Add($"item {i} has no reward or no league");
                continue;
            }
            if (i > 0 && item.League.Trophies < items[i - 1].League.Trophies)
                problems.Add($"item {i}'s threshold {item.League.Trophies} is below the one before it");
            if (item.League.LeagueType != LeagueType.Empty && (item.League.Level < 1 || item.League.Level > GameData.Config.RomanicNumbers.Length))
                problems.Add($"item {i} shows an emblem with the sub-level {item.League.Level}; it must be 1 to {GameData.Config.RomanicNumbers.Length}");
            if (!Enum.IsDefined(item.League.LeagueType))
                problems.Add($"item {i} has the unknown {nameof(LeagueType)} {(int)item.League.LeagueType}");
            if ((int)item.League.League < 0 || (int)item.League.League >= GameData.Config.Leagues.Length)
                problems.Add($"item {i} has the league {(int)item.League.League}, which has no emblem");
            if (RewardProblem(item.Reward) is { } reward)
                problems.Add($"item {i}: {reward}");
        }
        return problems;
    }

    /// <summary>What is wrong with a reward, or null when it can be paid.</summary>
    public static string? RewardProblem(TrophyRoadReward reward) => reward.GoalRewardType switch
    {
        RewardType.Points or RewardType.Coins when reward.Value <= 0 => $"{reward.GoalRewardType} of {reward.Value}",
        RewardType.Points or RewardType.Coins => null,
        RewardType.Box when reward.Value < 0 || reward.Value >= GameData.Boxes.Count => $"the box {reward.Value} is not in the box list",
        RewardType.Box => null,
        RewardType.Drasker when !GameData.DraskersDictionary.ContainsKey(reward.Value) => $"the drasker {reward.Value} is not in the catalogue",
        RewardType.Drasker => null,
        RewardType.Minigame when reward.Value < 1 || reward.Value > MinigameReward.MINIGAMES => $"the minigame {reward.Value} does not exist",
        RewardType.Minigame => null,
        _ => $"the unknown reward type {(int)reward.GoalRewardType}",
    };

    /// <summary>Logs every problem of the road the game is about to show.</summary>
    public static void Report(IReadOnlyList<RoadItem> items)
    {
        foreach (var problem in Problems(items))
            Log.Error("Trophy road content: " + problem);
    }

    /// <summary>The pictogram of a reward, or null (logged) when the content names none.</summary>
    public static string? Pictogram(TrophyRoadReward? reward)
    {
        if (reward == null)
            return null;
        var config = GameData.Config;
        // the free box has no pictogram of its own in the config list; it uses its box icon
        if (reward.GoalRewardType == RewardType.Box && reward.Value == 0 && GameData.Boxes.Count > 0)
            return "box/0/icon";
        if (RewardProblem(reward) != null)
            return null;
        int index = reward.Value - 1;
        return reward.GoalRewardType switch
        {
            RewardType.Box when index >= config.BoxesPictograms.Length => null,
            RewardType.Minigame when index >= config.MinigamesPictograms.Length => null,
            _ => config.GetSprite(reward),
        };
    }
}
