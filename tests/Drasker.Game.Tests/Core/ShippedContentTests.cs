/*
 * Guards the catalogue and tuning data that ship with the game, so that a content edit breaking a
 * rule fails here and not during play. The constructor loads the shipped data into the static
 * GameData, and the tests then walk the roster, the boxes and the configuration tables. They
 * mostly check ranges, lengths and ordering, so values can be tuned freely within those bounds.
 */
namespace Drasker.Game.Tests.Core;

public class ShippedContentTests
{
    public ShippedContentTests() => TestCatalogue.LoadShippedCatalogue();

    [Fact]
    public void The_roster_covers_every_rarity_and_starts_with_drasker_zero()
    {
        var draskers = GameData.AllDraskers;
        Assert.True(draskers.Count >= 30);
        Assert.Equal(0, draskers[0].ID);
        // Equal counts show that no drasker is lost when the roster is keyed by ID.
        Assert.Equal(draskers.Count, GameData.DraskersDictionary.Count);
        // Chromatic may have a single drasker; the other rarities need at least two.
        foreach (var rarity in Enum.GetValues<Rarity>())
            Assert.True(GameData.GetAllIDsOfRarity(rarity).Count >= (rarity == Rarity.Chromatic ? 1 : 2), $"{rarity} has too few draskers");
    }

    [Fact]
    public void Every_drasker_is_complete_and_names_its_sprites_by_the_convention()
    {
        foreach (var d in GameData.AllDraskers)
        {
            Assert.InRange(d.Skins.Length, 2, 6);
            Assert.Equal(2, d.Gadget.Length);
            Assert.Equal(2, d.StarPower.Length);
            // Sprite names are built from the drasker's ID and the item's index, so reordering
            // skins, gadgets or star powers also means renaming their sprites.
            Assert.Equal($"drasker/{d.ID}/icon", d.Icon);
            Assert.Equal($"drasker/{d.ID}/avatar", d.Avatar);
            Assert.Equal($"drasker/{d.ID}/pictogram", d.Pictogram);
            // Skin 0 is the one a new drasker already owns, so it costs nothing, while the later
            // skins must have a price.
            Assert.Equal(0, d.Skins[0].Price);
            for (int k = 0; k < d.Skins.Length; k++)
            {
                Assert.Equal($"drasker/{d.ID}/skin/{k}", d.Skins[k].Preview);
                Assert.InRange(d.Skins[k].HeightMultiplier, 0.5f, 1.5f);
                Assert.InRange(d.Skins[k].Pivot, 0.3f, 0.7f);
                if (k > 0)
                    Assert.InRange(d.Skins[k].Price, 1, 500);
            }
            for (int k = 0; k < 2; k++)
            {
                Assert.Equal($"drasker/{d.ID}/gadget/{k}", d.Gadget[k].Icon);
                Assert.Equal($"drasker/{d.ID}/star/{k}", d.StarPower[k].Icon);
                Assert.NotEmpty(d.Gadget[k].GetParams());
            }
            Assert.InRange(d.Stats.Offense, 1, 5);
            Assert.InRange(d.Stats.Defense, 1, 5);
            Assert.InRange(d.Stats.Utility, 1, 5);
            Assert.StartsWith("TID_", d.Stats.Super);
            Assert.StartsWith("TID_", d.Description);
        }
    }

    [Fact]
    public void The_four_boxes_come_in_box_type_order_with_sensible_numbers()
    {
        Assert.Equal(4, GameData.Boxes.Count);
        // The position in this list is the box type's number, so the order of the shipped boxes
        // must follow the enum.
        string[] names = ["TID_BOX_FREE", "TID_BOX_BIG", "TID_BOX_MEGA", "TID_BOX_AD"];
        for (int n = 0; n < 4; n++)
        {
            var box = GameData.Boxes[n];
            Assert.Equal(names[n], box.NameKey);
            Assert.Equal($"box/{n}", box.Preview);
            Assert.Equal(9, box.Chances.Length);
            // The first entry is left out of the sum. The other eight must stay under 100
            // together, so part of the hundred always remains.
            Assert.True(box.Chances.Skip(1).Sum() < 100);
            Assert.InRange(box.GemChance, 0, 100);
            // Equal bounds are allowed, which makes a range give one fixed amount.
            Assert.True(box.coinsRange.Min <= box.coinsRange.Max && box.gemsRange.Min <= box.gemsRange.Max && box.powerPointsRange.Min <= box.powerPointsRange.Max);
            Assert.True(box.GivenXP > 0);
        }
        Assert.Equal(0, GameData.Boxes[(int)BoxTypes.Free].Price);
        Assert.Equal(Currency.Gem, GameData.Boxes[(int)BoxTypes.Mega].Currency);
        Assert.True(GameData.Boxes[(int)BoxTypes.Mega].ItemsCount > GameData.Boxes[(int)BoxTypes.Big].ItemsCount);
    }

    [Fact]
    public void The_tuning_tables_cover_levels_ranks_and_colours()
    {
        var config = GameData.Config;
        Assert.True(config.PointsForUpgrade.Length >= 9 && config.CoinsForUpgrade.Length >= 9);
        // Pairs each entry with the next one, so the cost in points must rise strictly; two equal
        // neighbours fail.
        Assert.True(config.PointsForUpgrade.Zip(config.PointsForUpgrade.Skip(1)).All(p => p.First < p.Second));
        // Starting at 0 gives a player without trophies a first entry to match.
        Assert.Equal(0, config.RankInfos[0].Value);
        for (int i = 1; i < config.RankInfos.Count; i++)
        {
            Assert.True(config.RankInfos[i].Value > config.RankInfos[i - 1].Value);
            // Thresholds rise while the win chance falls, both strictly, so the order of the list
            // matters.
            Assert.True(config.RankInfos[i].WinChance < config.RankInfos[i - 1].WinChance);
        }
        // Rank is used as an index into the icons, so it must lie between 0 and the last icon.
        Assert.All(config.RankInfos, r => Assert.InRange(r.Rank, 0, config.RankIcons.Length - 1));
        Assert.Equal(Enum.GetValues<Rarity>().Length, config.RarityColor.Length);
        Assert.True(config.NameColors.Length >= 8);
        // A repeated colour would shrink the distinct count and fail.
        Assert.Equal(config.NameColors.Length, config.NameColors.Distinct().Count());
        // The table starts at one, so the numeral for 4 sits at index 3.
        Assert.Equal("IV", config.RomanicNumbers[3]);
        Assert.Equal(12, config.Leagues.Length);
        Assert.Equal(0, config.BattleRewardInfos[0].Bound);
        Assert.Equal("config/ButtonBlue", config.ButtonBlue);
        // Leagues count from 0, so 11 is the last of the twelve.
        Assert.Equal("config/Leagues/11", config.GetLeague(11));
    }
}
