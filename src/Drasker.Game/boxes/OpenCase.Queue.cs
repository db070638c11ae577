using Drasker.Engine;

namespace Drasker.Game;

public partial class OpenCase
{
    /// <summary>Each item's roll is a uniform real number between these two, both included.</summary>
    public const float ROLL_MIN = 0.1f, ROLL_MAX = 99.99f;

    /// <summary>
    /// Rolls <see cref="box"/>'s categories and builds <see cref="dropQueue"/>. The limits and thresholds are
    /// taken once, before any roll, so every kept drop still has a candidate when its panel is shown.
    /// </summary>
    public void GenerateDropQueue()
    {
        var current = box ?? throw new InvalidOperationException($"{nameof(GenerateDropQueue)} needs a {nameof(box)}");
        dropQueue.Clear();
        dropList.Clear();
        PowerPointDraskers = [];

        Span<int> able = stackalloc int[Box.CATEGORY_COUNT];
        Box.CountAbleValues(able, PowerPointDraskers);
        ableItemsCount.Clear();
        foreach (var limit in able)
            ableItemsCount.Add(limit);
        Span<float> thresholds = stackalloc float[Box.CATEGORY_COUNT];
        current.FillChances(able, thresholds);

        var random = GameData.Random;
        for (int i = 0; i < current.ItemsCount; i++)
        {
            float roll = random.Range(ROLL_MIN, ROLL_MAX);
            int category = -1;
            for (int k = 0; k < Box.CATEGORY_COUNT; k++)
            {
                if (thresholds[k] != 0 && roll < thresholds[k])
                {
                    category = k;
                    break;
                }
            }
            if (category < 0)
            {
                // only a record whose chances do not reach the roll gets here; GetProblem refuses those
                Log.Warning($"{current}: roll {roll} found no category");
                continue;
            }
            dropList.Add((DropQueueElements)category);
        }
        EnqueueAll();
    }

    /// <summary>
    /// Coins first; then the rolled items, each category cut to its limit (earliest rolls first) and shown in
    /// category order; then the bonus gems when their roll succeeds.
    /// </summary>
    public void EnqueueAll()
    {
        var current = box ?? throw new InvalidOperationException($"{nameof(EnqueueAll)} needs a {nameof(box)}");
        dropQueue.Enqueue(new Drop(DropType.Main, DropQueueElements.Coin));

        Span<int> seen = stackalloc int[Box.CATEGORY_COUNT];
        Span<int> kept = stackalloc int[Box.CATEGORY_COUNT];
        foreach (var item in dropList)
        {
            int k = (int)item;
            if (seen[k] < Limit(k))
                kept[k]++;
            seen[k]++;
        }
        for (int k = 0; k < Box.CATEGORY_COUNT; k++)
        {
            for (int n = 0; n < kept[k]; n++)
                dropQueue.Enqueue(new Drop(DropType.Main, (DropQueueElements)k));
        }

        if (GameData.Random.Range(0, 100) < current.GemChance)
            dropQueue.Enqueue(new Drop(DropType.Bonus, DropQueueElements.Gem));
    }

    private int Limit(int category) => category < ableItemsCount.Count ? ableItemsCount[category] : 0;
}
