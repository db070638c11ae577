/*
 * Checks what the preview of one drasker shows for different kinds of ownership: the skin
 * carousel, the locked state, the ratings and the gadget and star power lists. The usual path is
 * to build a CollectionScene, give the player a drasker with CollectionScene.Own, set flags on the
 * returned save and only then open the preview, which has to reflect them. After that the tests
 * click or scroll by scene path and compare the labels and active objects with the save, the
 * catalogue and the preview's own fields.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Collection;

public class PreviewTests
{
    /// <summary>
    /// Has to stay a const, because the tests build further const paths from it.
    /// </summary>
    private const string P = CollectionScene.Preview;

    [Fact]
    public void Skins_0_and_3_make_a_two_item_carousel_and_select_follows_the_shown_skin()
    {
        using var game = new CollectionScene();
        // Grub (ID 3) has five skins; the player owns the first and the fourth
        var save = CollectionScene.Own(3, level: 2);
        // The flags are indexed by skin ID, so index 3 is the fourth skin. The first one already
        // comes with Own.
        save.Skins[3] = true;
        game.OpenPreview(3);
        var preview = game.PreviewScreen;

        // This list turns a carousel position into a skin ID: position 0 holds skin 0 and position
        // 1 holds skin 3.
        Assert.Equal([0, 3], preview.unlockedSkins);
        Assert.True(game.Driver.IsActive(P + "/Carousel/Arrows"));
        Assert.True(game.Driver.IsActive(P + "/Carousel/Select"));
        Assert.Equal("Grub", game.Driver.Label(P + "/Info/Name"));

        game.Driver.Click(P + "/Carousel/Arrows/Next");
        // The pointer counts positions among the owned skins, not skin IDs, so it is 1 here while
        // the name shown belongs to skin 3.
        Assert.Equal(1, preview.skinPointer);
        Assert.Equal(Localization.Translate["TID_SKIN_GRUB_3"], game.Driver.Label(P + "/Info/Name"));
        game.Driver.Click(P + "/Carousel/Select");

        Assert.Equal(3, GameData.MainDraskerSkinIdPair.Key.ID);
        // Select stores the skin ID 3, not the carousel position 1.
        Assert.Equal(3, GameData.MainDraskerSkinIdPair.Value);
        // The shown skin is now the main one, so there is nothing left to select.
        Assert.False(game.Driver.IsActive(P + "/Carousel/Select"));
        game.Driver.Click(P + "/Carousel/Arrows/Next");
        // With two items, Next from position 1 wraps round to 0. Previous then wraps from 0 back
        // to 1, the selected skin, and Select disappears again.
        Assert.Equal(0, preview.skinPointer);
        Assert.True(game.Driver.IsActive(P + "/Carousel/Select"));
        game.Driver.Click(P + "/Carousel/Arrows/Previous");
        Assert.False(game.Driver.IsActive(P + "/Carousel/Select"));
    }

    [Fact]
    public void The_wheel_over_the_picture_turns_the_carousel_one_skin_at_a_time()
    {
        using var game = new CollectionScene();
        var save = CollectionScene.Own(3, level: 2);
        // Together with the first skin this makes three carousel positions, 0 to 2, enough to tell
        // a wrap backwards from a step forwards.
        save.Skins[2] = save.Skins[3] = true;
        game.OpenPreview(3);
        var preview = game.PreviewScreen;
        const string skins = P + "/Carousel/Skins";

        // A negative wheel delta moves forwards, a positive one backwards.
        game.Driver.Scroll(skins, -1);
        Assert.Equal(1, preview.skinPointer);
        // a wheel spun on at once does not race on
        game.Driver.Scroll(skins, -1);
        Assert.Equal(1, preview.skinPointer);
        // Half a second is enough for the carousel to accept the wheel again; without this wait
        // the next scroll would be ignored like the one before.
        game.Driver.StepSeconds(0.5);
        game.Driver.Scroll(skins, 1);
        Assert.Equal(0, preview.skinPointer);
        game.Driver.StepSeconds(0.5);
        game.Driver.Scroll(skins, 1);
        // Backwards from position 0 wraps to the last of the three positions.
        Assert.Equal(2, preview.skinPointer);
    }

    [Fact]
    public void A_drasker_with_only_its_first_skin_has_no_arrows_and_no_dot()
    {
        using var game = new CollectionScene();
        game.OpenPreview(0);

        Assert.Single(game.PreviewScreen.skins);
        Assert.False(game.Driver.IsActive(P + "/Carousel/Arrows"));
        Assert.False(game.Driver.IsActive(P + "/Carousel/Dots/Dot0"));
        // the starting drasker is already the main one in its first skin
        Assert.False(game.Driver.IsActive(P + "/Carousel/Select"));
    }

    [Fact]
    public void A_drasker_not_owned_shows_locked_with_one_skin_level_1_and_locked_abilities()
    {
        using var game = new CollectionScene();
        // Drasker 26 is never given to the player here, so the preview has no level or skins of a
        // save to show and must fall back to level 1 and one skin.
        game.OpenPreview(26);
        game.Driver.Step(2);
        var preview = game.PreviewScreen;

        Assert.True(game.Driver.IsActive(P + "/Carousel/Locked"));
        Assert.False(game.Driver.IsActive(P + "/Stats/UpgradePanel"));
        Assert.False(game.Driver.IsActive(P + "/Carousel/Select"));
        Assert.False(game.Driver.IsActive(P + "/Carousel/Arrows"));
        Assert.Single(preview.skins);
        Assert.Equal("1", game.Driver.Label(P + "/Info/Power/Badge/Level"));
        Assert.True(preview.gadget.Lock.ActiveSelf);
        Assert.True(preview.starpower.Lock.ActiveSelf);
        // Without the upgrade panel the stats panel takes its small height, the same one it has
        // after the upgrade folds away at level 9.
        Assert.Equal(DraskerPreview.STATS_PANEL_MIN, preview.statsPanel.SizeDelta.Y);
        Assert.Equal("Titan", game.Driver.Label(P + "/Info/Name"));
        Assert.Equal(Localization.Translate["TID_RARITY_HEADER_5"], game.Driver.Label(P + "/Info/Rarity"));
    }

    [Fact]
    public void Ratings_show_as_many_marks_as_the_drasker_has()
    {
        using var game = new CollectionScene();
        game.OpenPreview(0);
        var stats = GameData.DraskersDictionary[0].Stats;
        var preview = game.PreviewScreen;

        // Only active marks count towards the rating; a row may hold more marks that are switched
        // off.
        Assert.Equal(stats.Offense, preview.offense.Count(m => m.ActiveSelf));
        Assert.Equal(stats.Defense, preview.defense.Count(m => m.ActiveSelf));
        Assert.Equal(stats.Utility, preview.utility.Count(m => m.ActiveSelf));
    }

    [Fact]
    public void The_gadget_list_of_a_level_7_drasker_offers_the_owned_gadget_and_says_the_other_can_drop()
    {
        using var game = new CollectionScene();
        var save = CollectionScene.Own(0, level: 7);
        // Gadget holds an owned flag for each index, while GadgetID names the chosen one. Only the
        // second gadget is owned, which gives the "1/2" below.
        save.Gadget[1] = true;
        save.GadgetID = 1;
        game.OpenPreview(0);
        Assert.False(game.PreviewScreen.gadget.Lock.ActiveSelf);
        Assert.Equal("1/2", game.Driver.Label(P + "/Stats/Abilities/Gadget/Panel/Count"));

        game.Driver.Click(P + "/Stats/Abilities/Gadget");
        const string list = P + "/AbilityPanel/Window/List";
        Assert.False(game.Driver.IsActive(P + "/AbilityPanel/Window/Locked"));
        Assert.Equal("Gadgets", game.Driver.Label(P + "/AbilityPanel/Window/Title"));
        // the chosen one is described first
        Assert.Equal(Localization.Translate["TID_GADGET_BOLT_1"], game.Driver.Label(P + "/AbilityPanel/Window/Info/Name"));
        Assert.True(game.Driver.IsActive(list + "/Ability1/Selected"));
        // The first gadget is not owned, so it must not offer a Select button.
        Assert.False(game.Driver.IsActive(list + "/Ability0/Select"));

        // Clicking the face only describes a gadget, so it also works for one that the player
        // lacks.
        game.Driver.Click(list + "/Ability0/Face");
        var description = game.Driver.Label(P + "/AbilityPanel/Window/Info/Description");
        Assert.EndsWith(Localization.Translate["TID_HERO_INFO_ACCESSORIES_CAN_DROP"], description);
        // A leftover {0} would mean that the text was shown without its value filled in.
        Assert.DoesNotContain("{0}", description);
    }

    [Fact]
    public void Selecting_the_other_owned_gadget_moves_the_choice()
    {
        using var game = new CollectionScene();
        var save = CollectionScene.Own(0, level: 8);
        // Both gadgets must be owned, as only an owned one can be selected.
        save.Gadget[0] = save.Gadget[1] = true;
        game.OpenPreview(0);
        game.Driver.Click(P + "/Stats/Abilities/Gadget");
        const string list = P + "/AbilityPanel/Window/List";

        game.Driver.Click(list + "/Ability1/Select");

        Assert.Equal(1, save.GadgetID);
        Assert.True(game.Driver.IsActive(list + "/Ability1/Selected"));
        // The two markers trade places: the gadget that lost the choice can be selected again and
        // is no longer marked as selected.
        Assert.True(game.Driver.IsActive(list + "/Ability0/Select"));
        Assert.False(game.Driver.IsActive(list + "/Ability0/Selected"));
    }

    [Fact]
    public void Star_powers_of_a_level_8_drasker_are_locked_with_the_level_in_the_text()
    {
        using var game = new CollectionScene();
        // Level 8 is the last level below the limit of 9 that the text names, so a check that is
        // off by one would show here.
        CollectionScene.Own(0, level: 8);
        game.OpenPreview(0);
        Assert.True(game.PreviewScreen.starpower.Lock.ActiveSelf);

        game.Driver.Click(P + "/Stats/Abilities/StarPower");

        Assert.True(game.Driver.IsActive(P + "/AbilityPanel/Window/Locked"));
        Assert.Equal("BOLT gets star powers at power 9", game.Driver.Label(P + "/AbilityPanel/Window/Locked/Text"));
        Assert.False(game.Driver.IsActive(P + "/AbilityPanel/Window/List/Ability0/Select"));
    }

    [Fact]
    public void A_drasker_record_without_gadgets_opens_and_its_empty_gadget_list_is_logged()
    {
        using var game = new CollectionScene();
        // The record sets no gadgets at all. It goes into both the catalogue and the player's save
        // under ID 99, because the preview needs the two to agree.
        var bare = new Drasker
        {
            ID = 99,
            Skins = [new Skin { Name = "TID_DRASKER_BOLT", Preview = "drasker/0/skin/0", Pivot = 0.5f, HeightMultiplier = 1 }],
            Rarity = Rarity.Rare,
        };
        GameData.DraskersDictionary[99] = bare;
        // Level 9 is high enough for gadgets and star powers, so the empty list itself is reached
        // and not the locked text.
        PlayerData.Draskers[99] = new DraskerSave(99) { Level = 9 };
        game.OpenList();
        // Capturing starts after the list is open, so the log line must come from the preview or
        // its ability panel.
        using var log = Log.Capture();

        game.Menu.OpenPreview(bare);
        game.PreviewScreen.ShowAbility(0);
        game.Driver.Step(2);

        Assert.True(game.Driver.IsActive(P));
        Assert.Equal("0/0", game.PreviewScreen.gadget.Count.Text);
        // With no gadget to describe, the info block has to be hidden and not left with old or
        // empty text.
        Assert.False(game.Driver.IsActive(P + "/AbilityPanel/Window/Info"));
        Assert.Contains(log.Lines, l => l.Contains("Drasker 99") && l.Contains("gadget"));
    }
}
