/*
 * Drives the minigame list in a headless game and checks what each button shows and what a press
 * does to the stored plays. A test builds a MinigameScene, changes PlayerData or presses a button,
 * then steps the driver so that the list can refresh before its captions and locks are read.
 * Cooldowns sit in PlayerData, static state that the running game reads too, at the game's own
 * number: 0 for CatchDrasker, 1 for Roulette. The scene is therefore built before a test writes
 * any of them.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Minigames;

public sealed class MinigameListTests
{
    [Fact]
    public void With_default_entries_every_button_is_open_and_the_placeholders_keep_their_entries()
    {
        using var scene = new MinigameScene();
        foreach (var game in new[] { Minigame.CatchDrasker, Minigame.Roulette })
        {
            Assert.Equal("Play!", scene.Caption(game));
            Assert.False(scene.Driver.IsActive(MinigameScene.Button(game) + "/Lock"));
            Assert.True(scene.Driver.Get<Button>(MinigameScene.Button(game)).Interactable);
        }
        // Only two games have a button, yet the array has an entry for each Minigame value. Save
        // carries the array over to the saved list, so the list is counted only after it.
        Assert.Equal(5, PlayerData.MinigameCooldown.Length);
        GameManager.Instance!.Save();
        Assert.Equal(5, PlayerData.Data.MinigameCooldown.Count);
    }

    [Fact]
    public void Right_after_a_press_the_button_counts_down_minutes_and_seconds_and_opens_when_the_time_is_up()
    {
        using var scene = new MinigameScene();
        int minutes = GameData.Config.Minigames.CooldownOf(Minigame.Roulette);
        scene.Press(Minigame.Roulette);
        // The cooldown runs from the press, but Now is read after it, so a second of tolerance
        // covers any time the click itself took.
        Assert.Equal(scene.Now.AddMinutes(minutes), PlayerData.MinigameCooldown[1], TimeSpan.FromSeconds(1));
        // back on the list a moment later (as when the game ends): the button shows the time left
        scene.Driver.Clock.Advance(TimeSpan.FromSeconds(0.5));
        scene.Controller.Finish();
        scene.Driver.Step();

        // Half a second is gone and the caption drops fractions: of 20 minutes, 19:59.5 would be
        // left, which reads "19m 59s".
        Assert.Equal($"{minutes - 1}m 59s", scene.Caption(Minigame.Roulette));
        Assert.True(scene.Driver.IsActive(MinigameScene.Button(Minigame.Roulette) + "/Lock"));
        Assert.False(scene.Driver.Get<Button>(MinigameScene.Button(Minigame.Roulette)).Interactable);
        // the countdown has its room right of the lock, whatever its length in a language
        var lockIcon = scene.Driver.Object(MinigameScene.Button(Minigame.Roulette) + "/Lock/Icon").Transform.WorldRect;
        var countdown = scene.Driver.Object(MinigameScene.Button(Minigame.Roulette) + "/Timer").Transform.WorldRect;
        Assert.False(countdown.Overlaps(lockIcon), $"the countdown {countdown} runs over the lock {lockIcon}");
        Assert.Equal("Play!", scene.Caption(Minigame.CatchDrasker));

        // the device clock moved forward: the cooldown is over at the next refresh
        scene.Driver.Clock.Advance(TimeSpan.FromMinutes(minutes));
        // Nothing is pressed here, so the list has to notice the new time by itself; a little over
        // a second of frames gives its refresh time to run.
        scene.Driver.StepSeconds(1.05);
        Assert.Equal("Play!", scene.Caption(Minigame.Roulette));
    }

    [Fact]
    public void A_free_play_opens_a_cooling_game_once_and_leaves_its_cooldown_alone()
    {
        using var scene = new MinigameScene();
        var until = scene.Now.AddMinutes(10);
        // Written straight into the array, so the game is cooling down without having been played.
        PlayerData.MinigameCooldown[0] = until;
        PlayerData.Data.MinigameFreePlays = [1];
        scene.Driver.StepSeconds(1.05);
        Assert.Equal("Free play", scene.Caption(Minigame.CatchDrasker));
        Assert.Equal("x1", scene.Driver.Label(MinigameScene.Button(Minigame.CatchDrasker) + "/Free/Count"));

        scene.Press(Minigame.CatchDrasker);
        Assert.True(scene.Driver.IsActive(MinigameScene.Catch + "/StartPanel"));
        Assert.Equal([0], PlayerData.Data.MinigameFreePlays);
        // The press used the free play instead of the cooldown: the count went from 1 to 0 and the
        // end time is still the one set above, not a new one counted from the press.
        Assert.Equal(until, PlayerData.MinigameCooldown[0]);
    }

    [Fact]
    public void Escape_before_the_start_hands_the_play_back_and_on_the_list_leaves_the_screen()
    {
        using var scene = new MinigameScene();
        scene.Press(Minigame.CatchDrasker);
        // The play is taken at the press, before the game starts. DateTime.MinValue stands for no
        // cooldown, so the same check after Escape shows that the play came back.
        Assert.NotEqual(DateTime.MinValue, PlayerData.MinigameCooldown[0]);
        scene.Driver.PressKey(Key.Escape);
        scene.Driver.Step();

        Assert.True(scene.Driver.IsActive(MinigameScene.Selection));
        Assert.False(scene.Driver.IsActive(MinigameScene.Catch));
        Assert.Equal(DateTime.MinValue, PlayerData.MinigameCooldown[0]);

        // The same key acts by state: the first press closed the game and kept the screen open,
        // this one closes the screen.
        scene.Driver.PressKey(Key.Escape);
        scene.Driver.Step();
        Assert.True(scene.Driver.IsActive("Canvas/MainPanel"));
        Assert.False(scene.Driver.IsActive(MinigameScene.Screen));
    }

    [Fact]
    public void A_cooldown_months_ahead_is_cut_to_its_length_when_the_button_shows()
    {
        using var scene = new MinigameScene();
        PlayerData.MinigameCooldown[0] = scene.Now.AddDays(120);
        scene.Driver.StepSeconds(1.05);
        int minutes = GameData.Config.Minigames.CooldownOf(Minigame.CatchDrasker);
        Assert.InRange(PlayerData.MinigameCooldown[0], scene.Now, scene.Now.AddMinutes(minutes));
        // Two minute values are accepted because the cut may fall on the last frame or up to about
        // a second earlier: a 20 minute cooldown reads "20m 0s" or "19m 59s".
        Assert.Matches($"^({minutes - 1}|{minutes})m [0-9]+s$", scene.Caption(Minigame.CatchDrasker));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1600, 1200)]
    public void Every_button_of_the_screen_and_its_games_is_inside_the_window_and_uncovered(int width, int height)
    {
        using var scene = new MinigameScene(width, height);
        // The buttons have no assertion of their own; a button that cannot be pointed at has to
        // fail inside PointOn.
        scene.Driver.PointOn(MinigameScene.Button(Minigame.CatchDrasker));
        scene.Driver.PointOn(MinigameScene.Button(Minigame.Roulette));
        scene.Press(Minigame.CatchDrasker);
        scene.Driver.PointOn(MinigameScene.Catch + "/StartPanel/Card/Start");
        var area = scene.Driver.Object(MinigameScene.Catch + "/PlayArea").Transform.WorldRect;
        // World rectangles are compared with the canvas size and not with the window width, as the
        // two can differ in scale.
        Assert.True(area.X >= 0 && area.XMax <= scene.Driver.Scene.CanvasSize.X, $"the play area spans {area.X} to {area.XMax}");
        // Brings the list back, without which the roulette button could not be pressed next.
        scene.Driver.PressKey(Key.Escape);
        scene.Press(Minigame.Roulette);
        scene.Driver.PointOn(MinigameScene.Roulette + "/Spin");
        var side = scene.Driver.Object(MinigameScene.Roulette + "/Side").Transform.WorldRect;
        Assert.True(side.X >= 0, $"the roulette's side column starts at {side.X}");
    }
}
