/*
 * Checks what opening a box does to the purse, the box statistics, the level and the opener's own
 * state. Each test makes a BoxWorld, gives the player a drasker, shapes one or two box records and
 * then drives an opener through Open and, where the end matters, CloseBox. Open with the box alone
 * takes its price, while the form with a second argument is used for reward boxes, whose close
 * action may be null. Results land in the static PlayerData and GameManager.LastAlert, so they are
 * read there and not from a return value.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Boxes;

public class OpeningTests
{
    /// <summary>
    /// The tuple compares by value, so one Assert.Equal on two snapshots covers all five numbers.
    /// The box type's number is the index into Stats, so the list must already reach that far.
    /// </summary>
    private static (int coins, int gems, int stat, int progress, int level) Snapshot(BoxTypes type) =>
        (PlayerData.Coins, PlayerData.Gems, PlayerData.Data.Stats[(int)type], PlayerData.LevelProgress, PlayerData.Level);

    /// <summary>
    /// Each purse is one short of its price, 79 against 80 gems and 99 against 100 coins, so a
    /// comparison that is off by one fails here.
    /// </summary>
    [Theory]
    [InlineData(Currency.Gem, 79, "TID_NOT_ENOUGH_GEMS_TITLE")]
    [InlineData(Currency.Coin, 99, "TID_NOT_ENOUGH_GOLD_TITLE")]
    public void A_short_purse_shows_the_alert_of_the_currency_and_changes_nothing(Currency currency, int purse, string alert)
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        var box = world[BoxTypes.Mega];
        box.Currency = currency;
        // Must stay one above the purse given in the matching data row.
        box.Price = currency == Currency.Gem ? 80 : 100;
        PlayerData.Coins = purse;
        // Both currencies get the same short amount, and the snapshot holds both, so a charge to
        // the wrong one would show as well.
        PlayerData.Gems = purse;
        var before = Snapshot(BoxTypes.Mega);
        var open = BoxWorld.Opener(box);
        using var log = Log.Capture();
        open.Open(box);
        Assert.Equal(alert, GameManager.LastAlert);
        Assert.Equal(before, Snapshot(BoxTypes.Mega));
        Assert.False(open.IsOpening);
    }

    /// <summary>
    /// The third row is the edge case: a price of 0 is met by an empty coin purse and still opens.
    /// </summary>
    [Theory]
    [InlineData(Currency.Gem, 80)]
    [InlineData(Currency.Coin, 100)]
    [InlineData(Currency.Coin, 0)]
    public void An_exact_purse_pays_and_opens(Currency currency, int price)
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        var box = world[BoxTypes.Big];
        box.Currency = currency;
        box.Price = price;
        // The paying currency holds exactly the price and the other holds 500. With 80 gems that
        // means gems go from 80 to 0 while coins stay at 500, which proves the right purse was
        // charged.
        PlayerData.Coins = currency == Currency.Coin ? price : 500;
        PlayerData.Gems = currency == Currency.Gem ? price : 500;
        var open = BoxWorld.Opener(box);
        open.Open(box);
        Assert.True(open.IsOpening);
        Assert.Equal(currency == Currency.Coin ? 0 : 500, PlayerData.Coins);
        Assert.Equal(currency == Currency.Gem ? 0 : 500, PlayerData.Gems);
        Assert.Equal(1, PlayerData.Data.Stats[(int)BoxTypes.Big]);
    }

    [Theory]
    [InlineData(BoxTypes.Free)]
    [InlineData(BoxTypes.Big)]
    [InlineData(BoxTypes.Mega)]
    [InlineData(BoxTypes.Ad)]
    public void Every_opening_counts_in_its_box_statistic_and_grants_its_experience(BoxTypes type)
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        PlayerData.Level = 2;
        PlayerData.LevelProgress = 17;
        var box = world[type];
        // Set by hand so that the sum below comes out the same for each type, whatever experience
        // the box itself would give.
        box.GivenXP = 6;
        var open = BoxWorld.Opener(box);
        bool closed = false;
        open.Open(box, () => closed = true);
        // level 2 finishes at 20 experience: 17 + 6 leaves 3 at level 3
        Assert.Equal(3, PlayerData.Level);
        Assert.Equal(3, PlayerData.LevelProgress);
        Assert.Equal(1, PlayerData.Data.Stats[(int)type]);
        // Together with the line above, a total of 1 shows that no other box type's count moved.
        Assert.Equal(1, PlayerData.Data.Stats.Sum());
        // The close action has to wait for CloseBox; Open must not run it.
        Assert.False(closed);
        open.CloseBox();
        Assert.True(closed);
        Assert.False(open.IsOpening);
    }

    /// <summary>
    /// Each row pairs a label, shown when the assertion fails, with a change that spoils one part
    /// of a sound box. The rows keep to one fault each: the eight chances add up to only 28, so
    /// just their number is wrong, while the nine in the over-100 row add up to 101, so just their
    /// sum is.
    /// </summary>
    public static TheoryData<string, Action<Box>> BrokenBoxes => new()
    {
        { "eight chances", b => b.Chances = [0, 1, 2, 3, 4, 5, 6, 7] },
        { "no chances", b => b.Chances = null! },
        { "a negative chance", b => b.Chances[3] = -1 },
        { "chances over 100", b => b.Chances = [0, 50, 50, 1, 0, 0, 0, 0, 0] },
        { "a negative coin range", b => b.coinsRange = new RewardRange(-5, 10) },
        { "an upside-down gem range", b => b.gemsRange = new RewardRange(9, 3) },
        { "a missing point range", b => b.powerPointsRange = null! },
        { "a negative item count", b => b.ItemsCount = -1 },
        { "a negative price", b => b.Price = -10 },
    };

    [Theory]
    [MemberData(nameof(BrokenBoxes))]
    public void A_broken_box_record_is_logged_and_refused_before_any_charge(string what, Action<Box> breakIt)
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        var box = world[BoxTypes.Big];
        box.Price = 40;
        // Runs after the price is set, since the negative price row has to overwrite the 40.
        breakIt(box);
        // 500 coins cover the price of 40, so the refusal can only come from the broken record and
        // not from a short purse.
        PlayerData.Coins = 500;
        var before = Snapshot(BoxTypes.Big);
        var open = BoxWorld.Opener(box);
        using var log = Log.Capture();
        open.Open(box);
        Assert.True(log.Contains("cannot be opened"), what);
        Assert.Equal(OpenCase.BROKEN_BOX_ALERT, GameManager.LastAlert);
        Assert.Equal(before, Snapshot(BoxTypes.Big));
        Assert.False(open.IsOpening);

        // a reward opening of it is refused too, and its caller's flow still ends
        bool closed = false;
        // Nothing opened, so no CloseBox will follow. Open has to run the action itself, or a
        // caller waiting for the end would hang.
        open.Open(box, () => closed = true);
        Assert.True(closed);
        Assert.Equal(before, Snapshot(BoxTypes.Big));
    }

    [Fact]
    public void A_price_in_an_unknown_currency_is_refused_with_the_coin_alert_and_charges_nothing()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        var box = world[BoxTypes.Big];
        // C# lets any number be cast to an enum, so a damaged record can carry a currency that has
        // no name.
        box.Currency = (Currency)7;
        // A price of 0 with both purses filled rules out lack of money as the reason for the
        // refusal.
        box.Price = 0;
        PlayerData.Coins = 500;
        PlayerData.Gems = 500;
        var before = Snapshot(BoxTypes.Big);
        using var log = Log.Capture();
        BoxWorld.Opener(box).Open(box);
        Assert.True(log.Contains("unknown Currency 7"));
        Assert.Equal("TID_NOT_ENOUGH_GOLD_TITLE", GameManager.LastAlert);
        Assert.Equal(before, Snapshot(BoxTypes.Big));
    }

    [Fact]
    public void A_paid_opening_while_another_box_is_on_screen_is_refused_before_the_charge()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        var box = world[BoxTypes.Big];
        box.Price = 100;
        // Enough for two openings at 100, so the second one is refused because the first was never
        // closed and not for want of coins.
        PlayerData.Coins = 300;
        var open = BoxWorld.Opener(box);
        open.Open(box);
        Assert.Equal(200, PlayerData.Coins);
        using var log = Log.Capture();
        open.Open(box);
        Assert.Equal(OpenCase.BUSY_KEY, GameManager.LastAlert);
        Assert.Equal(200, PlayerData.Coins);
        Assert.Equal(1, PlayerData.Data.Stats[(int)BoxTypes.Big]);
    }

    [Fact]
    public void A_reward_box_that_arrives_during_an_opening_opens_when_that_one_closes()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        var open = BoxWorld.Opener(world[BoxTypes.Free]);
        var closes = new List<string>();
        open.Open(world[BoxTypes.Free], () => closes.Add("free"));
        // The second reward box has to wait: until CloseBox the opener still holds the free box
        // and the mega statistic stays at 0.
        open.Open(world[BoxTypes.Mega], () => closes.Add("mega"));
        Assert.Same(world[BoxTypes.Free], open.box);
        Assert.Equal(0, PlayerData.Data.Stats[(int)BoxTypes.Mega]);

        // One call ends the free box, runs its action and starts the waiting box, which is why
        // IsOpening is still true afterwards and the mega count is already 1.
        open.CloseBox();
        Assert.Equal(["free"], closes);
        Assert.True(open.IsOpening);
        Assert.Same(world[BoxTypes.Mega], open.box);
        Assert.Equal(1, PlayerData.Data.Stats[(int)BoxTypes.Mega]);
        open.CloseBox();
        Assert.Equal(["free", "mega"], closes);
        Assert.False(open.IsOpening);
    }

    [Fact]
    public void A_save_with_a_short_statistics_list_still_counts_the_opening()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        // A list with one entry, too short for the index of Ad, which is 3. The opening has to pad
        // it with zeros up to that index and keep the 4 that is there, giving 4, 0, 0, 1.
        PlayerData.Data.Stats = [4];
        var open = BoxWorld.Opener(world[BoxTypes.Ad]);
        open.Open(world[BoxTypes.Ad], null);
        Assert.Equal([4, 0, 0, 1], PlayerData.Data.Stats);
    }

    [Fact]
    public void An_opening_that_fails_half_way_gives_the_price_back_and_leaves_nothing_open()
    {
        var world = new BoxWorld();
        // a drasker record broken beyond what the save's repair mends
        BoxWorld.Own(0, level: 7).Gadget = null!;
        var box = world[BoxTypes.Big];
        box.Price = 100;
        // Exactly the price, so the purse is empty between the charge and the refund.
        PlayerData.Coins = 100;
        var open = BoxWorld.Opener(box);
        using var log = Log.Capture();
        open.Open(box);
        // The balance of 100 alone would look the same if the box had been refused up front. The
        // log line shows that the price was taken and then returned.
        Assert.True(log.Contains("its price is given back"));
        Assert.Equal(100, PlayerData.Coins);
        Assert.False(open.IsOpening);
        Assert.Equal(OpenCase.BROKEN_BOX_ALERT, GameManager.LastAlert);
    }
}
