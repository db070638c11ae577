/*
 * Drives the report panel, the reward code panel and the rewarded video overlay by path in a
 * headless UiGame, without any web service. Tests set GameData.NetworkEnable themselves, because
 * it decides whether an action ends in the connection alert. Outcomes are read from
 * GameManager.LastAlert, from which panels are active and from the player data.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Ui;

namespace Drasker.Game.Tests.Online;

public sealed class OfflinePanelTests
{
    private const string REPORT = "Canvas/Report";

    private static void Type(UiGame game, string path, string text) => game.Get<InputField>(path).Text = text;

    /// <summary>
    /// The rows sit on the limits: "Boxes!" and "123456" have exactly six characters and pass,
    /// "short" has five and fails. An address needs no more than the sign itself, so "@" alone is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("a@b", "Boxes!", true)]
    [InlineData("@", "123456", true)]
    [InlineData("player.example.org", "The box froze", false)]
    [InlineData("me@example.org", "short", false)]
    [InlineData("", "", false)]
    public void A_report_needs_an_at_sign_and_six_characters(string mail, string description, bool accepted)
    {
        using var game = new UiGame();
        GameData.NetworkEnable = false;
        game.Get<ReportManager>(REPORT).Open();
        Type(game, REPORT + "/Card/Email", mail);
        Type(game, REPORT + "/Card/Description", description);
        game.Click(REPORT + "/Card/Send");
        if (accepted)
        {
            // offline: the connection alert stays, not "sent", and the panel is closed and cleared
            Assert.Equal(Localization.Translate["TID_ERROR_POP_UP_CONNECTION_FAILED_TITLE"], GameManager.LastAlert);
            Assert.False(game.IsActive(REPORT));
            Assert.Equal("", game.Get<InputField>(REPORT + "/Card/Email").Text);
        }
        else
        {
            // A bad address and a description that is too short give the same alert. The panel
            // stays open with the typed text, so the player can correct it.
            Assert.Equal(Localization.Translate["TID_INCORRECT_EMAIL"], GameManager.LastAlert);
            Assert.True(game.IsActive(REPORT));
            Assert.Equal(mail, game.Get<InputField>(REPORT + "/Card/Email").Text);
        }
    }

    [Fact]
    public void The_settings_fold_out_leads_to_the_report_and_Escape_closes_it()
    {
        using var game = new UiGame();
        game.Click("Canvas/MainPanel/Header/Settings");
        game.Click("Canvas/Settings/Panel/Content/Card/More");
        // The Report button lies in the extended part of the card, so a second of frames runs
        // between unfolding it and the click.
        game.StepSeconds(1);
        game.Click("Canvas/Settings/Panel/Content/Extended/Report");
        Assert.True(game.IsActive(REPORT));
        game.Driver.PressKey(Key.Escape);
        game.Step(2);
        Assert.False(game.IsActive(REPORT));
        // Escape closes just the topmost panel; the settings beneath it stay open.
        Assert.True(game.IsActive("Canvas/Settings/Panel"));
    }

    [Fact]
    public void A_code_without_a_connection_only_alerts_and_sends_nothing()
    {
        using var game = new UiGame();
        GameData.NetworkEnable = false;
        OnlineBuilder.OpenRewardCodes();
        game.Step();
        Type(game, "Canvas/RewardCodes/Card/Input", "spring");
        game.Click("Canvas/RewardCodes/Card/Redeem");
        Assert.Equal(Localization.Translate["TID_ERROR_POP_UP_CONNECTION_FAILED_TITLE"], GameManager.LastAlert);
        // Neither a recorded code nor a pending check may be left behind, or the code could not be
        // tried again once online.
        Assert.Empty(PlayerData.Data.RedeemedCodes);
        Assert.False(BonusManager.Instance!.IsRedeeming);
    }

    [Fact]
    public void Game_panels_step_aside_while_a_rewarded_video_loads_and_come_back_as_they_were()
    {
        using var game = new UiGame();
        GameData.NetworkEnable = true;
        Assert.True(game.IsActive("Canvas/MainPanel"));
        // One second of loading is outlasted by the three seconds stepped below. The callback is
        // empty because this test looks only at the panels.
        Advertisment.Instance!.loadingTime = 1;
        Advertisment.Instance.TryRewardedAd(() => { });
        game.Step(2);
        Assert.True(game.IsActive("Canvas/Adverts/RewardLoading"));
        Assert.False(game.IsActive("Canvas/MainPanel"));
        game.StepSeconds(3);
        Assert.True(game.IsActive("Canvas/MainPanel"));
        // The settings were closed before the video, so bringing the panels back must not open
        // them: earlier states are restored, not everything switched on.
        Assert.False(game.IsActive("Canvas/Settings/Panel"));
    }
}
