using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Boxes;

/// <summary>
/// A small catalogue for box tests: draskers of every rarity (two TrophyRoad, three Rare, two of each other
/// rarity, one Chromatic), four boxes, and a fresh player who owns nothing yet.
/// </summary>
internal sealed class BoxWorld
{
    public readonly TestCatalogue Catalogue = new();

    public BoxWorld(int seed = 7)
    {
        int id = 0;
        void Add(Rarity rarity, int count)
        {
            for (int i = 0; i < count; i++)
                Catalogue.Add(id++, rarity);
        }
        Add(Rarity.TrophyRoad, 2);
        Add(Rarity.Rare, 3);
        Add(Rarity.SuperRare, 2);
        Add(Rarity.Epic, 2);
        Add(Rarity.Mythic, 2);
        Add(Rarity.Legendary, 2);
        Add(Rarity.Chromatic, 1);
        for (int i = 0; i < 4; i++)
            Catalogue.Boxes[i] = MakeBox(itemsCount: 3, gemChance: 20);
        Catalogue.Config.PointsForUpgrade = [20, 30, 50, 80, 130, 210, 340, 550, 890, 1440];
        Catalogue.Config.RarityColor = [.. Enumerable.Range(0, 7).Select(i => new Engine.Color((byte)(30 * i), 100, 200))];
        Catalogue.Install(seed);
        PlayerData.Data = new Save(0);
        PlayerData.Level = 1;
        // no alert of an earlier test can pass for this one's, and every key reads as itself
        GameManager.Alert("");
        Localization.Translate = new TranslationTable();
    }

    public Box this[BoxTypes type] => GameData.Boxes[(int)type];

    /// <summary>IDs by rarity in this catalogue.</summary>
    public static readonly int[] TrophyRoad = [0, 1];
    public static readonly int[] Rare = [2, 3, 4];
    public const int Chromatic = 13;

    public static Box MakeBox(int itemsCount = 3, int gemChance = 20, float[]? chances = null, int price = 0, Currency currency = Currency.Coin, int xp = 5) => new()
    {
        NameKey = "TID_TEST_BOX",
        ItemsCount = itemsCount,
        GemChance = gemChance,
        Price = price,
        Currency = currency,
        GivenXP = xp,
        // power points take the remainder: 100 - 45 = 55
        Chances = chances ?? [0, 10, 5, 12, 8, 5, 3, 1.5f, 0.5f],
        coinsRange = new RewardRange(10, 20),
        gemsRange = new RewardRange(1, 3),
        powerPointsRange = new RewardRange(5, 9),
    };

    public static DraskerSave Own(int id, int level = 1, bool[]? gadgets = null, bool[]? starPowers = null) =>
        TestCatalogue.Own(id, level, gadgets, starPowers);

    /// <summary>Owns every drasker of the catalogue at <paramref name="level"/>.</summary>
    public static void OwnAll(int level = 1)
    {
        foreach (var drasker in GameData.AllDraskers)
            Own(drasker.ID, level);
    }

    /// <summary>An opening component with no screen behind it.</summary>
    public static OpenCase Opener(Box box)
    {
        var open = new OpenCase { box = box };
        return open;
    }
}
