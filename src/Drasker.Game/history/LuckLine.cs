namespace Drasker.Game.History;

/// <summary>
/// One line pair of the luck chart: a group of drops counted up opening by opening, what the player got against
/// what the odds of each opening expected.
/// </summary>
public sealed class LuckLine
{
    /// <summary>The cumulative counts at evenly spread openings, from before the first (0) to after the last.</summary>
    public float[] Got = [0];
    public float[] Expected = [0];
    public int Openings;
    public int GotTotal;
    public double ExpectedTotal;

    /// <summary>
    /// Counts <paramref name="kinds"/> over <paramref name="records"/> (oldest first), keeping at most
    /// <paramref name="points"/> points per line (a chart has no use for more than its width holds).
    /// </summary>
    public static LuckLine From(IReadOnlyList<OpeningRecord> records, Func<DropQueueElements, bool> kinds, int points)
    {
        int n = records.Count;
        int kept = Math.Max(2, Math.Min(points, n + 1));
        var line = new LuckLine { Openings = n, Got = new float[kept], Expected = new float[kept] };
        int got = 0;
        double expected = 0;
        int next = 1;
        for (int i = 0; i < n; i++)
        {
            got += records[i].Count(kinds);
            expected += records[i].ExpectedOf(kinds);
            // point p stands for the state after opening round(p * n / (kept - 1))
            while (next < kept && (long)next * n / (kept - 1) <= i + 1)
            {
                line.Got[next] = got;
                line.Expected[next] = (float)expected;
                next++;
            }
        }
        for (; next < kept; next++)
        {
            line.Got[next] = got;
            line.Expected[next] = (float)expected;
        }
        line.GotTotal = got;
        line.ExpectedTotal = expected;
        return line;
    }

    /// <summary>The highest value either line reaches.</summary>
    public float Peak => Math.Max(Got[^1], Expected[^1]);
}

/// <summary>How the player's luck reads against the odds.</summary>
public enum LuckVerdict
{
    NoOpenings,
    Unlucky,
    Even,
    Lucky,
}

public static class Luck
{
    /// <summary>
    /// The verdict for <paramref name="got"/> drops where the odds expected <paramref name="expected"/>: more than one
    /// spread (the square root of the expectation, as for rare events) above or below reads as lucky or unlucky.
    /// </summary>
    public static LuckVerdict Verdict(int openings, double got, double expected)
    {
        if (openings == 0)
            return LuckVerdict.NoOpenings;
        double spread = Math.Sqrt(Math.Max(expected, 1));
        double score = (got - expected) / spread;
        return score >= 1 ? LuckVerdict.Lucky : score <= -1 ? LuckVerdict.Unlucky : LuckVerdict.Even;
    }

    public static string Key(LuckVerdict verdict) => verdict switch
    {
        LuckVerdict.Lucky => "TID_HISTORY_LUCKY",
        LuckVerdict.Unlucky => "TID_HISTORY_UNLUCKY",
        LuckVerdict.Even => "TID_HISTORY_EVEN",
        _ => "TID_HISTORY_LUCK_WAITING",
    };
}
