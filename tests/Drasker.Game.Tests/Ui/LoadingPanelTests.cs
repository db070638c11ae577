/*
 * Checks both ends of the start-up load through UiGame, whose constructor has already stepped the
 * scene: with an atlas bundle the loading panel is gone and clicks reach the main panel, without
 * one it stays active and stops them.
 */
namespace Drasker.Game.Tests.Ui;

public sealed class LoadingPanelTests
{
    [Fact]
    public void Once_the_bundle_is_in_the_loading_panel_goes_and_the_main_panel_takes_clicks()
    {
        using var game = new UiGame();
        Assert.False(game.IsActive("Canvas/Overlay/LoadingPanel"));
        Assert.True(game.IsActive("Canvas/MainPanel"));
        Assert.True(game.Host.Sprites.IsLoaded("ui/white"));
        game.Click("Canvas/MainPanel/Battle");
    }

    [Fact]
    public void Without_a_bundle_the_loading_panel_stays_over_everything_with_the_reason_in_place_of_its_bar()
    {
        using var game = new UiGame(bundle: false);
        game.Step(3);
        Assert.True(game.IsActive("Canvas/Overlay/LoadingPanel"));
        Assert.True(game.IsActive("Canvas/Overlay/LoadingPanel/Message"));
        Assert.False(game.IsActive("Canvas/Overlay/LoadingPanel/Bar"));
        Assert.False(game.IsActive("Canvas/Overlay/LoadingPanel/Status"));
        Assert.Contains("could not be read", game.Label("Canvas/Overlay/LoadingPanel/Message"));
        // The driver refuses to click a covered object and names what covers it, so the exception
        // itself proves that the panel blocks input.
        var covered = Assert.Throws<InvalidOperationException>(() => game.Click("Canvas/MainPanel/Battle"));
        Assert.Contains("LoadingPanel", covered.Message);
    }
}
