/*
 * Plays the drasker list in a CollectionScene and compares its cards with the saves in PlayerData.
 * A test usually writes the saves first and then calls OpenList, which passes the nickname panel
 * if it is up and shows the list. Changes made while the list is open are followed by
 * Menu.Initialize to redraw it, except for a language change, which the count must pick up by
 * itself. Cards are found by paths that end in the drasker's id.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Collection;

public class DraskerListTests
{
    /// <summary>
    /// The order of the children is the order on screen. Each child needs a viewer with a drasker
    /// set, or this throws.
    /// </summary>
    private static int[] Section(CollectionScene game, string path) =>
        game.Driver.Object(path).Children.Select(c => c.GetComponent<DraskerViewer>()!.Drasker!.ID).ToArray();

    /// <summary>
    /// Works out the expected order from the catalogue with LINQ, so the check does not lean on the
    /// game's own comparers.
    /// </summary>
    private static int[] SortedIds(Func<Drasker, bool> keep) =>
        GameData.DraskersDictionary.Values.Where(keep).OrderBy(d => d.Rarity).ThenBy(d => d.ID).Select(d => d.ID).ToArray();

    [Fact]
    public void Owned_and_locked_sections_keep_rarity_then_id_order_and_an_unlock_moves_the_card()
    {
        using var game = new CollectionScene();
        // Added out of order, so a list that kept the order of unlocking would fail. Drasker 0 is
        // owned from the start, which makes the count 5.
        foreach (var id in new[] { 21, 5, 30, 12 })
            CollectionScene.Own(id);
        game.OpenList();

        Assert.Equal([0, 5, 12, 21, 30], Section(game, CollectionScene.Unlocked));
        Assert.Equal(SortedIds(d => !PlayerData.Draskers.ContainsKey(d.ID)), Section(game, CollectionScene.Locked));
        Assert.Equal("Draskers: 5/32", game.Driver.Label(CollectionScene.List + "/Header/Count"));
        Assert.True(game.Driver.IsActive(CollectionScene.List + "/Viewport/Content/Separator"));

        CollectionScene.Own(8);
        game.Menu.Initialize();

        // Drasker 8 must land between 5 and 12 and not at the end, so a redraw has to place the
        // card as well as move it to the other section.
        Assert.Equal([0, 5, 8, 12, 21, 30], Section(game, CollectionScene.Unlocked));
        Assert.DoesNotContain(8, Section(game, CollectionScene.Locked));
        Assert.Equal("Draskers: 6/32", game.Driver.Label(CollectionScene.List + "/Header/Count"));
    }

    [Fact]
    public void With_every_drasker_owned_the_separator_is_hidden()
    {
        using var game = new CollectionScene();
        foreach (var id in GameData.DraskersDictionary.Keys)
            CollectionScene.Own(id);
        game.OpenList();

        Assert.Empty(game.Driver.Object(CollectionScene.Locked).Children);
        Assert.False(game.Driver.IsActive(CollectionScene.List + "/Viewport/Content/Separator"));
        Assert.Equal(SortedIds(_ => true), Section(game, CollectionScene.Unlocked));
    }

    [Fact]
    public void Cards_show_ability_counts_from_level_9_and_the_upgrade_hint_below_it()
    {
        using var game = new CollectionScene();
        // At level 9 the ability counts replace the points bar. One gadget of two is unlocked and
        // no star power, hence 1/2 and 0/2 below.
        var maxed = CollectionScene.Own(5, level: 9);
        maxed.Gadget[0] = true;
        var ready = CollectionScene.Own(0, level: 8);
        // Exactly the points that level 8 asks for, while drasker 21 gets 549 and so stays without
        // a hint although the coins would do.
        ready.Points = 550;
        CollectionScene.Own(21, level: 8).Points = 549;
        PlayerData.Coins = 1250;
        game.OpenList();

        var card = game.Driver.Object(CollectionScene.Unlocked + "/Drasker5").GetComponent<DraskerViewer>()!;
        Assert.True(card.abilityPanel.ActiveSelf);
        Assert.False(card.slider.GameObject.ActiveSelf);
        Assert.Equal("1/2", card.gadget.Count.Text);
        Assert.Equal("0/2", card.starPower.Count.Text);
        Assert.Equal(DraskerViewer.EMPTY, card.upgradeState.CurrentState);

        var upgradeable = game.Driver.Object(CollectionScene.Unlocked + "/Drasker0").GetComponent<DraskerViewer>()!;
        Assert.Equal(DraskerViewer.UPGRADEABLE, upgradeable.upgradeState.CurrentState);
        Assert.Equal("550/550", upgradeable.slider.count.Text);
        Assert.True(upgradeable.slider.highlightRect.GameObject.ActiveSelf);
        Assert.Equal(DraskerViewer.EMPTY, game.Driver.Object(CollectionScene.Unlocked + "/Drasker21").GetComponent<DraskerViewer>()!.upgradeState.CurrentState);

        PlayerData.Coins = 100;
        game.Menu.Initialize();
        // The points still suffice but 100 coins do not, which is a state of its own and differs
        // from the empty one for missing points. The viewer fetched earlier is still the live one,
        // so Initialize has to update existing cards.
        Assert.Equal(DraskerViewer.NOT_UPGRADEABLE, upgradeable.upgradeState.CurrentState);
        Assert.False(upgradeable.slider.highlightRect.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_locked_card_shows_the_dormant_look_without_a_rank()
    {
        using var game = new CollectionScene();
        game.OpenList();

        var card = game.Driver.Object(CollectionScene.Locked + "/Drasker31").GetComponent<DraskerViewer>()!;
        Assert.True(card.dormantPanel.ActiveSelf);
        Assert.False(card.activePanel.ActiveSelf);
        Assert.False(card.rankSliderViewer.GameObject.ActiveSelf);
        // the chromatic card keeps its own picture and a white tint
        Assert.Equal(Color.White, card.background.Color);
        Assert.Equal(GameData.Config.Chromatic, card.background.Sprite?.Name);
    }

    [Fact]
    public void The_count_follows_a_language_change_without_reopening()
    {
        using var game = new CollectionScene();
        game.OpenList();
        // Kept so that the wait below can tell when the label has changed.
        var english = game.Driver.Label(CollectionScene.List + "/Header/Count");

        Localization.Instance!.SetLanguage(Languages.DE, null);
        // The new language does not show at once, so the scene is stepped until the label differs.
        game.Driver.StepUntil(() => game.Driver.Label(CollectionScene.List + "/Header/Count") != english, what: "the German count");

        // Read only after the wait, when the table holds the German text. The numbers are one
        // owned drasker out of 32.
        var format = Localization.Translate["TID_HERO_LIST_LABEL_NEW"];
        Assert.Equal(string.Format(format, 1, 32), game.Driver.Label(CollectionScene.List + "/Header/Count"));
    }

    [Fact]
    public void The_back_button_of_the_list_returns_to_the_main_panel()
    {
        using var game = new CollectionScene();
        game.OpenList();

        game.Driver.Click(CollectionScene.List + "/Header/Back");

        Assert.False(game.Driver.IsActive(CollectionScene.Draskers));
        Assert.True(game.Driver.IsActive("Canvas/MainPanel"));
    }

    [Fact]
    public void Selecting_a_skin_redraws_the_main_screen_card()
    {
        using var game = new CollectionScene();
        var save = CollectionScene.Own(3, level: 2);
        // Unlocked before the preview opens, so that the skin can be selected there.
        save.Skins[3] = true;
        save.Trophies = 25;
        game.OpenPreview(3);
        // A single press reaches skin 3, as the sprite name below confirms.
        game.Driver.Click(CollectionScene.Preview + "/Carousel/Arrows/Next");
        game.Driver.Click(CollectionScene.Preview + "/Carousel/Select");

        var card = game.Driver.Object("Canvas/MainPanel/MainDrasker/MainDraskerCard").GetComponent<MainDraskerViewer>()!;
        Assert.Equal("drasker/3/skin/3", card.draskerSprite.Sprite?.Name);
        var skin = GameData.DraskersDictionary[3].Skins[3];
        // The sprite's height is the skin's multiplier times 570, so 1.1 would give 627. The last
        // argument compares to three decimals.
        Assert.Equal(skin.HeightMultiplier * 570, card.draskerSprite.Transform.SizeDelta.Y, 3);
        // The label puts a second number after a slash, so only the part before it is compared.
        Assert.Equal("25", card.rankSliderViewer.trophies.Text.Split('/')[0]);
    }
}
