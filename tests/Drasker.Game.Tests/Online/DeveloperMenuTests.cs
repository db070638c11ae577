/*
 * Clicks through the developer menu in a headless game, or calls its handlers directly, and checks
 * the changes in the static PlayerData. OpenMenu starts each test by building a UiGame and opening
 * the menu through the Navigator; the caller owns the game it returns and disposes it. The tests
 * compare with the loaded catalogue instead of fixed drasker numbers, and the main drasker is a
 * case of its own because the menu refuses to remove it.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Ui;

namespace Drasker.Game.Tests.Online;

public sealed class DeveloperMenuTests
{
    private const string MENU = "Canvas/DeveloperMenu";
    private const string CHOSEN = MENU + "/Content/Chosen/Drasker";

    private static UiGame OpenMenu()
    {
        var game = new UiGame();
        Navigator.Instance!.Open(ScreenNames.DEVELOPER);
        game.Step(2);
        Assert.True(game.IsActive(MENU));
        return game;
    }

    /// <summary>
    /// Throws when the catalogue holds only the main drasker.
    /// </summary>
    private static Drasker NotMain() => GameData.DraskersDictionary.Values.First(d => d.ID != GameData.MainDraskerSkinIdPair.Key.ID);

    [Fact]
    public void Unlock_all_owns_every_drasker_at_the_top_level_with_everything()
    {
        using var game = OpenMenu();
        game.Click(MENU + "/Content/Chosen/UnlockAll");
        Assert.Equal(GameData.DraskersDictionary.Keys.Order(), PlayerData.Draskers.Keys.Order());
        Assert.All(PlayerData.Draskers.Values, save =>
        {
            Assert.Equal(10, (int)save.Level);
            Assert.Equal(1250, save.Trophies);
            Assert.All(save.Skins.Concat(save.Gadget).Concat(save.StarPower), Assert.True);
        });
        // The total has to match the sum of the saves, at 1,250 trophies for each drasker.
        Assert.Equal(1250 * GameData.DraskersDictionary.Count, PlayerData.Trophies);
    }

    [Fact]
    public void New_shop_offers_draw_a_fresh_set_even_before_the_shop_was_ever_opened()
    {
        using var game = OpenMenu();
        // More owned draskers give the draw more skins to offer; ids that are missing from the
        // catalogue or already owned are skipped.
        for (int id = 1; id <= 3; id++)
            if (GameData.DraskersDictionary.ContainsKey(id) && !PlayerData.Draskers.ContainsKey(id))
                PlayerData.Draskers.Add(id, new DraskerSave(id));
        PlayerData.SkinsSave = [];
        // No offers and a refresh time a year back stand for a shop that was never opened.
        PlayerData.NextSkinsRefresh = game.Host.Clock.Now.AddYears(-1);

        game.Click(MENU + "/Content/Chosen/NewOffers");

        Assert.NotEmpty(PlayerData.SkinsSave);
        // Midnight comes from the date part plus one day, so at any hour of the day the result is
        // the start of the next.
        Assert.Equal(game.Host.Clock.Now.Date.AddDays(1), PlayerData.NextSkinsRefresh);
        Assert.Equal("New shop offers until midnight", GameManager.LastAlert);
        // the shop, opened afterwards, shows the very offers the menu drew
        var offers = PlayerData.SkinsSave.Select(o => (o.draskerID, o.skinID)).ToList();
        Navigator.Instance!.Open(ScreenNames.SHOP);
        game.Step(3);
        // Opening the shop must not draw again, because the refresh time now lies ahead.
        Assert.Equal(offers, PlayerData.SkinsSave.Select(o => (o.draskerID, o.skinID)));
    }

    [Fact]
    public void The_toggle_shows_ownership_and_unticking_removes_a_drasker_but_never_the_main_one()
    {
        using var game = OpenMenu();
        var other = NotMain();
        game.Click($"{MENU}/Content/Draskers/Grid/Drasker{other.ID}");
        Assert.Equal("SKINS" + other.Skins.Length, game.Label(CHOSEN + "/Skins"));
        var toggle = game.Get<Toggle>(CHOSEN + "/Unlock/Box");
        Assert.Equal(PlayerData.Draskers.ContainsKey(other.ID), toggle.IsOn);

        // Brings the toggle to a known state first, since the chosen drasker may or may not be
        // owned at the start.
        if (!toggle.IsOn) game.Click(CHOSEN + "/Unlock/Box");
        Assert.True(PlayerData.Draskers.ContainsKey(other.ID));
        // A marker: after removing and adding the drasker again the level is 1, which shows that a
        // new save was made and the old one was not kept.
        PlayerData.Draskers[other.ID].Level = 7;
        game.Click(CHOSEN + "/Unlock/Box");
        Assert.False(PlayerData.Draskers.ContainsKey(other.ID));
        game.Click(CHOSEN + "/Unlock/Box");
        Assert.Equal(1, (int)PlayerData.Draskers[other.ID].Level);

        var main = GameData.MainDraskerSkinIdPair.Key;
        game.Click($"{MENU}/Content/Draskers/Grid/Drasker{main.ID}");
        Assert.True(toggle.IsOn);
        game.Click(CHOSEN + "/Unlock/Box");
        Assert.True(PlayerData.Draskers.ContainsKey(main.ID));
        // The click would have unticked the box, so the menu has to set it back as well as keep
        // the drasker.
        Assert.True(toggle.IsOn);
        Assert.Equal(DeveloperMenu.MAIN_DRASKER_KEPT_ALERT, GameManager.LastAlert);
    }

    /// <summary>
    /// An expected -1 means that the coins keep their earlier value. Zero is a real amount, and
    /// 99999999999 does not fit an int.
    /// </summary>
    [Theory]
    [InlineData("2500", 2500)]
    [InlineData("0", 0)]
    [InlineData("abc", -1)]
    [InlineData("99999999999", -1)]
    [InlineData("", -1)]
    public void Currency_fields_set_whole_numbers_and_ignore_anything_else(string text, int expected)
    {
        using var game = OpenMenu();
        int before = PlayerData.Coins;
        DeveloperMenu.Instance!.OnCoinsChanged(text);
        Assert.Equal(expected < 0 ? before : expected, PlayerData.Coins);
    }

    [Fact]
    public void Points_and_level_of_a_drasker_that_is_not_owned_change_nothing()
    {
        using var game = OpenMenu();
        var other = NotMain();
        PlayerData.Draskers.Remove(other.ID);
        DeveloperMenu.Instance!.Open(other);
        DeveloperMenu.Instance.OnLevelChanged("5");
        DeveloperMenu.Instance.OnPointsChanged("300");
        // The handlers must not create a save for a drasker that is not owned.
        Assert.False(PlayerData.Draskers.ContainsKey(other.ID));
        // The counter-check: the same handler with the same text works on an owned drasker, so the
        // silence above comes from the missing ownership.
        var main = GameData.MainDraskerSkinIdPair.Key;
        DeveloperMenu.Instance.Open(main);
        DeveloperMenu.Instance.OnPointsChanged("300");
        Assert.Equal(300, (int)PlayerData.Draskers[main.ID].Points);
    }
}
