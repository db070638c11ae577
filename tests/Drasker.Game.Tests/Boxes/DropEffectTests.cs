/*
 * Applies single drops straight to the save through DropEffects, without an opening or a screen.
 * The unlock tests own draskers so that just one candidate is left, which makes the random pick
 * predictable, and then repeat the call to see null once nothing is left.
 */
namespace Drasker.Game.Tests.Boxes;

public class DropEffectTests
{
    [Fact]
    public void A_star_power_drop_unlocks_and_selects_a_locked_slot_and_raises_the_level_to_10()
    {
        var world = new BoxWorld();
        var save = BoxWorld.Own(1, level: 9, starPowers: [true, false]);
        // Its star powers are locked as well, but level 8 is below the level 9 that a star power
        // needs, so it must not be picked.
        BoxWorld.Own(0, level: 8);

        var (drasker, slot) = DropEffects.UnlockStarPower()!.Value;
        Assert.Equal(1, drasker.ID);
        Assert.Equal(1, slot);
        Assert.Equal([true, true], save.StarPower);
        Assert.Equal(1, save.StarPowerID);
        Assert.Equal(GameData.MAX_LEVEL, (int)save.Level);
        // The raise to the maximum level also takes the drasker out of the power point candidates.
        Assert.DoesNotContain(GameData.GetPowerPointableDraskers(), d => d.ID == 1);
        Assert.Null(DropEffects.UnlockStarPower());
    }

    [Fact]
    public void A_gadget_drop_unlocks_and_selects_a_locked_slot_and_leaves_the_level()
    {
        var world = new BoxWorld();
        var save = BoxWorld.Own(0, level: 7, gadgets: [false, true]);
        // Level 6 is one short of what a gadget needs, so drasker 0 with its locked slot 0 is the
        // sole candidate.
        BoxWorld.Own(1, level: 6);
        var (drasker, slot) = DropEffects.UnlockGadget()!.Value;
        Assert.Equal(0, drasker.ID);
        Assert.Equal(0, slot);
        Assert.Equal([true, true], save.Gadget);
        Assert.Equal(0, save.GadgetID);
        Assert.Equal(7, (int)save.Level);
        Assert.Null(DropEffects.UnlockGadget());
    }

    /// <summary>
    /// Owning 2 and 4 leaves 3 as the only locked rare. After it is unlocked the rarity has no
    /// candidate, while the unowned chromatic still has one.
    /// </summary>
    [Fact]
    public void A_new_drasker_drop_adds_a_fresh_save_of_a_locked_drasker_of_its_rarity()
    {
        var world = new BoxWorld();
        BoxWorld.Own(2);
        BoxWorld.Own(4);
        var drasker = DropEffects.UnlockNewDrasker(Rarity.Rare)!;
        Assert.Equal(3, drasker.ID);
        var save = PlayerData.Draskers[3];
        Assert.Equal(1, (int)save.Level);
        Assert.Equal(0, (int)save.Points);
        Assert.Equal([true, false], save.Skins);
        Assert.Null(DropEffects.UnlockNewDrasker(Rarity.Rare));
        Assert.False(DropEffects.HasCandidate(DropQueueElements.RareDrasker));
        Assert.True(DropEffects.HasCandidate(DropQueueElements.Chromatic));
    }

    [Fact]
    public void Coin_and_gem_drops_credit_an_amount_from_their_ranges()
    {
        var world = new BoxWorld();
        var box = world[BoxTypes.Big];
        // Balances above zero show that a drop adds to what the player has and does not overwrite
        // it.
        PlayerData.Coins = 5;
        PlayerData.Gems = 1;
        int coins = DropEffects.CreditCoins(box);
        int gems = DropEffects.CreditGems(box);
        Assert.InRange(coins, 10, 20);
        Assert.InRange(gems, 1, 3);
        Assert.Equal(5 + coins, PlayerData.Coins);
        Assert.Equal(1 + gems, PlayerData.Gems);
    }
}
