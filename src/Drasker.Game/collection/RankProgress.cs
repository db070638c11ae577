using System.Globalization;

namespace Drasker.Game;

/// <summary>
/// Where a trophy count sits in the rank table, as the rank sliders show it: the current rank's position
/// (from 1), its icon, the trophies where it begins and where the next rank begins (or the trophies
/// themselves at the top rank, so the slider is full) and the "/next" caption tail.
/// </summary>
public readonly record struct RankProgress(int RankLevel, int Trophies, string RankIcon, int MinValue, int MaxValue, string ExtraText)
{
    public static RankProgress For(int trophies)
    {
        var config = GameData.Config;
        var current = config.GetRankInfo(trophies);
        var next = config.GetNextRankInfo(trophies);
        int position = current is null ? -1 : config.RankInfos.IndexOf(current);
        string icon = "";
        if (current is not null && current.Rank >= 0 && current.Rank < config.RankIcons.Length)
            icon = config.RankIcons[current.Rank];
        int min = current?.Value ?? 0;
        int max = next?.Value ?? trophies;
        string extra = next is null ? "" : string.Format(CultureInfo.InvariantCulture, "/{0}", next.Value);
        return new RankProgress(position + 1, trophies, icon, min, max, extra);
    }
}
