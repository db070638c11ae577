using System.Globalization;

namespace Drasker.Game.Battles;

/// <summary>
/// The rule that decides a battle. A battle is drawn against the win chance of the main drasker's rank; in the
/// showdowns the draw then picks a place from the leading run of places that cost nothing (a win) or from the last
/// of those places to the end (a loss).
/// </summary>
public static class BattleResolution
{
    /// <summary>Rows the solo log has, one per place.</summary>
    public const int SOLO_PLACES = 10;
    /// <summary>Pairs the duo log has, two rows each.</summary>
    public const int DUO_PLACES = 5;

    /// <summary>
    /// The index of the last entry of the leading run of entries ≥ 0: the entry before the first negative one,
    /// the last index when none is negative, and 0 when the array is empty or starts negative.
    /// </summary>
    public static int LastSafePlace(IReadOnlyList<int> places)
    {
        for (int i = 0; i < places.Count; i++)
        {
            if (places[i] < 0)
                return Math.Max(i - 1, 0);
        }
        return Math.Max(places.Count - 1, 0);
    }

    /// <summary>Draws the rank once and resolves the battle; the content must have passed <see cref="Problem"/>.</summary>
    public static BattleOutcome Resolve(Config config, BattleTypes type, int trophies) =>
        Resolve(config, type, trophies, config.GetRankInfo(trophies)!.WonFight());

    /// <summary>Resolves a battle whose rank draw came out as <paramref name="won"/>; showdown places are drawn here.</summary>
    public static BattleOutcome Resolve(Config config, BattleTypes type, int trophies, bool won)
    {
        if (!IsShowdown(type))
        {
            int position = won ? 0 : 1;
            return new BattleOutcome(position, config.GetRewardTrophies(type, trophies, position), config.GetTokens(position), won, won);
        }
        var places = Places(config, type, trophies)!;
        int k = LastSafePlace(places);
        int place = won ? GameData.Random.Range(0, k + 1) : GameData.Random.Range(k, places.Length);
        int change = config.GetRewardTrophies(type, trophies, place);
        int tokens = change == 0 ? config.GetTokens(2) : config.GetTokens(won ? 0 : 1);
        return new BattleOutcome(place, change, tokens, won, change > 0);
    }

    public static bool IsShowdown(BattleTypes type) => type is BattleTypes.ShowDownSolo or BattleTypes.ShowDownDuo;

    /// <summary>The win counter of <see cref="Save.Stats"/> a won battle of this type adds to.</summary>
    public static Stats WinCounter(BattleTypes type) => type switch
    {
        BattleTypes.ShowDownSolo => Stats.SoloShowdownWins,
        BattleTypes.ShowDownDuo => Stats.DuoShowdownWins,
        _ => Stats.DefaultBattleWins,
    };

    /// <summary>
    /// What keeps a battle of <paramref name="info"/> at <paramref name="trophies"/> from being resolved, or null when
    /// nothing does: a rank and a reward row for the count, a win and a loss entry in the default column, one to as
    /// many places as the showdown log has rows, a look for the mode and a log for the type.
    /// </summary>
    public static string? Problem(Config config, EventInfo info, int trophies)
    {
        if (!Enum.IsDefined(info.BattleType))
            return $"the battle type {(int)info.BattleType} has no log";
        if (!Enum.IsDefined(info.BattleMode) || (int)info.BattleMode >= config.EventModes.Length)
            return $"the mode {(int)info.BattleMode} has no entry in {nameof(Config.EventModes)}";
        if (config.GetRankInfo(trophies) is null)
            return $"{nameof(Config.RankInfos)} has no rank for {Count(trophies)} trophies";
        var row = RewardRow(config, trophies);
        if (row is null)
            return $"{nameof(Config.BattleRewardInfos)} has no row for {Count(trophies)} trophies";
        if (!IsShowdown(info.BattleType))
            return row.Default is { Length: >= 2 } ? null : $"the {nameof(BattleRewardInfo.Default)} column of bound {row.Bound} needs a win and a loss entry";
        var places = info.BattleType == BattleTypes.ShowDownSolo ? row.SoloShowdown : row.DuoShowdown;
        int most = info.BattleType == BattleTypes.ShowDownSolo ? SOLO_PLACES : DUO_PLACES;
        if (places is null || places.Length == 0 || places.Length > most)
            return $"the {info.BattleType} column of bound {row.Bound} holds {places?.Length ?? 0} places (1 to {most} fit its log)";
        return null;
    }

    /// <summary>How many places the showdown of <paramref name="type"/> has at <paramref name="trophies"/>; 0 without a row.</summary>
    public static int PlaceCount(Config config, BattleTypes type, int trophies) => Places(config, type, trophies)?.Length ?? 0;

    private static int[]? Places(Config config, BattleTypes type, int trophies)
    {
        var row = RewardRow(config, trophies);
        return type == BattleTypes.ShowDownSolo ? row?.SoloShowdown : row?.DuoShowdown;
    }

    private static BattleRewardInfo? RewardRow(Config config, int trophies)
    {
        BattleRewardInfo? found = null;
        foreach (var info in config.BattleRewardInfos)
        {
            if (info.Bound <= trophies)
                found = info;
        }
        return found;
    }

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);
}
