using Drasker.Game;

namespace Drasker.EconomySim;

/// <summary>What a box holds for a player on a first start: the new draskers of its rolled queue, within the limits.</summary>
public sealed record FirstBoxOdds(string Box, double Mean, double TwoOrMore, double ThreeOrMore, int Most);

public sealed partial class Simulation
{
    /// <summary>
    /// Rolls each box <paramref name="samples"/> times on a new game (only the first drasker owned) and counts the
    /// new draskers its queue holds; nothing is credited, so every roll sees the same collection.
    /// </summary>
    public List<FirstBoxOdds> FirstBoxes(int samples)
    {
        NewGame();
        var odds = new List<FirstBoxOdds>();
        for (int b = 0; b < GameData.Boxes.Count; b++)
        {
            opener.box = GameData.Boxes[b];
            var counts = new int[samples];
            for (int n = 0; n < samples; n++)
            {
                opener.GenerateDropQueue();
                counts[n] = opener.dropQueue.Count(d => d.DropQueueElement is >= DropQueueElements.RareDrasker and <= DropQueueElements.Chromatic);
            }
            odds.Add(new FirstBoxOdds(b < BoxNames.Length ? BoxNames[b] : $"box {b}", counts.Average(),
                counts.Count(c => c >= 2) / (double)samples, counts.Count(c => c >= 3) / (double)samples, counts.Max()));
        }
        return odds;
    }
}
