/*
 * Plays short user journeys through the complete game scene. A test builds its own UiGame, acts on
 * it by scene path with clicks and typed text, and then reads active panels, labels, the navigator
 * and the static PlayerData. A game built with withSave: false stops at the name panel, which has
 * to be confirmed before the main screen can be used, while the default one is ready for clicks at
 * once. PlayerData is touched only after the UiGame exists.
 */
using Drasker.Game.Tests.Ui;

namespace Drasker.Game.Tests.Collection;

/// <summary>The collection and profile inside the whole game scene: the main screen's buttons, the navigator, the sounds.</summary>
public class GameSceneTests
{
    [Fact]
    public void From_the_first_start_to_a_preview_and_back_to_the_main_screen()
    {
        using var game = new UiGame(withSave: false);
        Assert.True(game.IsActive(CollectionScene.NamePanel));

        game.Driver.Type(CollectionScene.NameInput, "Mira");
        game.Click(CollectionScene.Confirm);
        Assert.False(game.IsActive(CollectionScene.NamePanel));
        Assert.Equal("Mira", game.Label("Canvas/MainPanel/Header/Nickname/Button/Text"));

        game.Click("Canvas/MainPanel/Draskers");
        Assert.True(game.IsActive(CollectionScene.List));
        Assert.False(game.IsActive("Canvas/MainPanel"));
        // The 1 is the starting drasker, the same Drasker0 that is clicked below among the
        // unlocked ones.
        Assert.Equal("Draskers: 1/32", game.Label(CollectionScene.List + "/Header/Count"));

        game.Click(CollectionScene.Unlocked + "/Drasker0");
        Assert.True(game.IsActive(CollectionScene.Preview));
        game.Click(CollectionScene.Preview + "/Back");
        Assert.False(game.IsActive(CollectionScene.Preview));
        game.Click(CollectionScene.List + "/Header/Back");

        Assert.True(game.IsActive("Canvas/MainPanel"));
        Assert.False(game.IsActive(CollectionScene.Draskers));
        // On the main screen the navigator has no current entry, so leaving the list must clear it
        // as well as hide the panel.
        Assert.Null(Navigator.Instance!.Current);
    }

    [Fact]
    public void An_upgrade_plays_the_power_level_sound_and_the_main_screen_shows_the_new_power()
    {
        using var game = new UiGame();
        var save = PlayerData.Draskers[0];
        // From level 1 the step costs 20 points and 15 coins, so these amounts allow exactly one
        // upgrade.
        save.Points = 20;
        PlayerData.Coins = 20;
        game.Click("Canvas/MainPanel/Draskers");
        game.Click(CollectionScene.Unlocked + "/Drasker0");
        // Drops the sounds of the two opening clicks, so that the check below sees only what the
        // upgrade plays.
        game.Played.Clear();

        game.Click(CollectionScene.UpgradeButton);
        game.StepSeconds(2);

        Assert.Equal(2, (int)save.Level);
        Assert.Contains(AudioManager.CLIP_PREFIX + nameof(OnClickAudio.powerlevel_up), game.Played);
        // Read while the preview is still open: the card on the main screen must follow the
        // upgrade itself, not the way back.
        Assert.Equal("2", game.Label("Canvas/MainPanel/MainDrasker/MainDraskerCard/Plate/Power/Text"));
        Assert.Equal("Bolt", game.Label("Canvas/MainPanel/MainDrasker/MainDraskerCard/Plate/Name"));
    }

    [Fact]
    public void The_developer_button_opens_the_developer_menu()
    {
        using var game = new UiGame(withSave: false);
        game.Driver.Type(CollectionScene.NameInput, "VELKORUNDASH");
        game.Click(CollectionScene.Confirm);

        game.Click("Canvas/MainPanel/DeveloperButton");

        // The navigator entry and the visible panel are checked apart, since either could change
        // without the other.
        Assert.Equal(ProfileBuilder.DEVELOPER, Navigator.Instance!.Current);
        Assert.True(game.IsActive("Canvas/DeveloperMenu"));
    }

    [Fact]
    public void The_header_avatar_opens_the_profile()
    {
        using var game = new UiGame();

        game.Click("Canvas/MainPanel/Header/Avatar/Button");

        Assert.Equal(ProfileBuilder.PROFILE, Navigator.Instance!.Current);
        Assert.True(game.IsActive("Canvas/Profile/Stats"));
        game.Click("Canvas/Profile/Back");
        Assert.True(game.IsActive("Canvas/MainPanel"));
    }
}
