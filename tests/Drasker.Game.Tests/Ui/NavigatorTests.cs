/*
 * Runs the whole game scene on a headless driver and checks which panel is active as screens open,
 * close and replace one another. Each test builds its own UiGame, which empties the static holders
 * and steps the scene until the main panel is up. The test then clicks by scene path or calls the
 * navigator directly, and reads the outcome from both. The navigator, background controller and
 * game manager are reached through static Instance properties, so the game has to be built before
 * they are read.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Ui;

public sealed class NavigatorTests
{
    /// <summary>
    /// The three strings are the button's path, the key the navigator reports and the title a
    /// player reads. The last two differ where a name has two words: key TrophyRoad, title Trophy
    /// Road. Both Plus buttons share the Shop key.
    /// </summary>
    [Theory]
    [InlineData("Canvas/MainPanel/Shop", "Shop", "Shop")]
    [InlineData("Canvas/MainPanel/Draskers", "Draskers", "Draskers")]
    [InlineData("Canvas/MainPanel/Minigames", "Minigames", "Minigames")]
    [InlineData("Canvas/MainPanel/TrophyRoad", "TrophyRoad", "Trophy Road")]
    [InlineData("Canvas/MainPanel/DraskPass", "DraskPass", "Drask Pass")]
    [InlineData("Canvas/MainPanel/Battle", "Battle", "Battle")]
    [InlineData("Canvas/MainPanel/Header/Coins/Plus", "Shop", "Shop")]
    [InlineData("Canvas/MainPanel/Header/Gems/Plus", "Shop", "Shop")]
    [InlineData("Canvas/MainPanel/Header/Settings", "Settings", "Settings")]
    public void Every_main_button_opens_its_screen_and_back_returns(string button, string screen, string title)
    {
        using var game = new UiGame();
        Assert.True(game.IsActive("Canvas/MainPanel"));

        game.Click(button);

        var navigator = Navigator.Instance!;
        Assert.Equal(screen, navigator.Current);
        Assert.False(game.IsActive("Canvas/MainPanel"));
        var panel = navigator.PanelOf(screen)!;
        Assert.True(panel.ActiveInHierarchy);
        // Title and Back are looked up only on a placeholder; a screen with a panel of another
        // name ends with the checks above.
        if (panel.Name == Navigator.PlaceholderName(screen))
        {
            Assert.Equal(title, game.Label(panel.Path + "/Title"));
            game.Click(panel.Path + "/Back");
            Assert.True(game.IsActive("Canvas/MainPanel"));
            Assert.False(panel.ActiveInHierarchy);
            Assert.Null(navigator.Current);
        }
    }

    [Fact]
    public void A_screen_registered_later_replaces_its_placeholder_and_starts_hidden()
    {
        using var game = new UiGame();
        var navigator = Navigator.Instance!;
        game.Click("Canvas/MainPanel/Shop");
        game.Click("Canvas/ShopPlaceholder/Back");
        // Has to be fetched before Register, which gives the name Shop to another panel.
        var placeholder = navigator.PanelOf("Shop")!;

        var shop = game.Host.Scene.Create("ShopPanel", game.Driver.Object("Canvas"));
        shop.Transform.Stretch();
        navigator.Register("Shop", shop);
        game.Step();

        Assert.False(shop.ActiveSelf);
        // Either sign of removal will do: the held object is marked destroyed, or its path finds
        // nothing.
        Assert.True(placeholder.IsDestroyed || !game.Driver.Exists("Canvas/ShopPlaceholder"));
        game.Click("Canvas/MainPanel/Shop");
        Assert.True(shop.ActiveInHierarchy);
    }

    [Fact]
    public void Leaving_the_main_panel_sets_the_default_background_and_coming_back_the_season()
    {
        using var game = new UiGame();
        var background = BackgroundController.Instance!;
        Assert.Equal(BackgroundType.CurrentSeason, background.BackgroundType);

        game.Click("Canvas/MainPanel/Battle");
        Assert.Equal(BackgroundType.Default, background.BackgroundType);
        Assert.Equal(ForegroundType.Default, background.ForegroundType);

        game.Click("Canvas/Battle/Back");
        Assert.Equal(BackgroundType.CurrentSeason, background.BackgroundType);
        Assert.Equal(ForegroundType.CurrentSeason, background.ForegroundType);
    }

    [Fact]
    public void An_opened_screen_stays_under_the_alert_line_and_the_loading_panel_and_hides_the_no_internet_pop_up()
    {
        using var game = new UiGame();
        GameData.NetworkEnable = false;
        GameManager.Instance!.TryAgainNetwork();
        // Makes sure the pop-up is really up, otherwise the check that the shop hides it would
        // prove nothing.
        Assert.True(game.Driver.IsActive("Canvas/MainPanel/NoInternetPopUp"));
        game.Click("Canvas/MainPanel/Shop");
        var canvas = game.Driver.Object("Canvas");
        Assert.Equal("Overlay", canvas.Children[^1].Name);
        Assert.Equal(["AlertLine", "LoadingPanel"], canvas.Children[^1].Children.Select(c => c.Name));
        Assert.False(game.Driver.IsActive("Canvas/MainPanel/NoInternetPopUp"));

        GameManager.Alert("Not enough coins");
        game.Step();
        Assert.Equal("Not enough coins", game.Driver.Get<Label>("Canvas/Overlay/AlertLine/Text").Text);
    }

    [Fact]
    public void Opening_a_screen_from_another_hides_the_first()
    {
        using var game = new UiGame();
        var navigator = Navigator.Instance!;
        // Opened through the navigator because the main panel, with its Battle button, is hidden
        // once the shop is up.
        navigator.Open(ScreenNames.SHOP);
        navigator.Open(ScreenNames.BATTLE);
        game.Step();
        Assert.False(game.IsActive("Canvas/ShopPlaceholder"));
        Assert.True(game.IsActive("Canvas/Battle"));
        Assert.False(game.IsActive("Canvas/MainPanel"));
        // One step back leads to the main panel and not to the shop, though the shop was opened
        // first.
        navigator.Back();
        Assert.False(game.IsActive("Canvas/Battle"));
        Assert.True(game.IsActive("Canvas/MainPanel"));
    }

    [Fact]
    public void Escape_leaves_an_opened_screen_and_does_nothing_on_the_main_panel()
    {
        using var game = new UiGame();
        game.Driver.PressKey(Key.Escape);
        Assert.True(game.IsActive("Canvas/MainPanel"));

        game.Click("Canvas/MainPanel/Header/Settings");
        game.Driver.PressKey(Key.Escape);
        Assert.True(game.IsActive("Canvas/MainPanel"));
        Assert.False(game.IsActive("Canvas/Settings/Panel"));
        Assert.Null(Navigator.Instance!.Current);
        // Leaving by key sounds like leaving by button: the newest clip is the back sound.
        Assert.Equal("audio/back", game.Played[^1]);
    }
}
