namespace Drasker.Game.History;

/// <summary>
/// Made-up openings of the catalogue's boxes, rolled the way a box rolls (a roll per item against the box's
/// chances, currencies in the box's ranges) for a collection that can still take everything: the benchmark, the
/// tests and the screenshots fill the journal with them.
/// </summary>
public static class SampleJournal
{
    /// <summary>
    /// <paramref name="count"/> openings, oldest first, one every 37 minutes from <paramref name="start"/>;
    /// <paramref name="openings"/> tells how many of each box were made (the save's counters must reach them).
    /// </summary>
    public static List<OpeningRecord> Make(int count, int seed, DateTime start, out int[] openings)
    {
        var random = new Random(seed);
        var boxes = GameData.Boxes;
        openings = new int[boxes.Count];
        var records = new List<OpeningRecord>(count);
        for (int i = 0; i < count; i++)
        {
            int roll = random.Next(100);
            int index = Math.Min(boxes.Count - 1, roll < 45 ? 0 : roll < 75 ? 1 : roll < 85 ? 2 : 3);
            var box = boxes[index];
            var thresholds = Thresholds(box);
            var limits = Enumerable.Repeat(box.ItemsCount, Box.CATEGORY_COUNT).ToArray();
            var record = new OpeningRecord
            {
                Time = SaveSerializer.FormatDate(start.AddMinutes(37.0 * i)),
                Box = index,
                Number = ++openings[index],
                Reward = random.Next(6) == 0,
                Expected = DropExpectation.For(thresholds, limits, box.ItemsCount),
            };
            record.Drops.Add(new RecordedDrop { Kind = DropQueueElements.Coin, Amount = Amount(random, box.coinsRange) });
            for (int item = 0; item < box.ItemsCount; item++)
            {
                float value = DropExpectation.ROLL_MIN + (float)random.NextDouble() * (DropExpectation.ROLL_MAX - DropExpectation.ROLL_MIN);
                int k = Array.FindIndex(thresholds, t => t != 0 && value < t);
                if (k >= 0)
                    record.Drops.Add(Item(random, box, (DropQueueElements)k));
            }
            if (random.Next(100) < box.GemChance)
                record.Drops.Add(new RecordedDrop { Kind = DropQueueElements.Gem, Amount = Amount(random, box.gemsRange) });
            records.Add(record);
        }
        return records;
    }

    private static float[] Thresholds(Box box)
    {
        var thresholds = new float[Box.CATEGORY_COUNT];
        float others = 0;
        for (int k = 1; k < Box.CATEGORY_COUNT && k < box.Chances.Length; k++)
            others += box.Chances[k];
        float sum = 100 - others;
        thresholds[0] = sum;
        for (int k = 1; k < Box.CATEGORY_COUNT; k++)
        {
            float chance = k < box.Chances.Length ? box.Chances[k] : 0;
            thresholds[k] = chance == 0 ? 0 : sum += chance;
        }
        return thresholds;
    }

    private static RecordedDrop Item(Random random, Box box, DropQueueElements kind)
    {
        var draskers = GameData.AllDraskers;
        if (DropKinds.IsNewDrasker(kind))
        {
            var ofRarity = draskers.Where(d => (int)d.Rarity == DropEffects.RarityOf(kind)).ToList();
            var pick = ofRarity.Count > 0 ? ofRarity[random.Next(ofRarity.Count)] : draskers[random.Next(draskers.Count)];
            return new RecordedDrop { Kind = kind, Drasker = pick.ID };
        }
        var owner = draskers[random.Next(draskers.Count)];
        return kind == DropQueueElements.PowerPoints
            ? new RecordedDrop { Kind = kind, Amount = Amount(random, box.powerPointsRange), Drasker = owner.ID }
            : new RecordedDrop { Kind = kind, Drasker = owner.ID, Slot = random.Next(2) };
    }

    private static int Amount(Random random, RewardRange range) => random.Next(range.Min, range.Max + 1);
}
