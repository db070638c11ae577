/*
 * Checks when the review prompt appears and what each of its buttons does to later prompting. Play
 * moves game time forward in five-second frames, and Relaunch saves and reloads the scene to stand
 * for a new launch. "Later" leaves PlayerData.Data.Rate false and silences the prompt for the
 * session, while "Close" and "Rate" set it for good.
 */
using Drasker.Game.Tests.Ui;

namespace Drasker.Game.Tests.Online;

public sealed class ReviewPromptTests
{
    private const string PROMPT = "Canvas/Review/Panel";

    /// <summary>Plays on in long frames: the prompt counts the game's own time, so the test takes no time at all.</summary>
    private static void Play(UiGame game, double seconds)
    {
        var time = game.Host.Time;
        float max = time.MaxDeltaTime, frame = game.Driver.Backend.FrameSeconds;
        // Both values must rise together: with the old MaxDeltaTime a five-second frame would be
        // cut to the cap and the prompt's clock would lag. They are put back afterwards so that
        // clicks run at normal frames.
        time.MaxDeltaTime = game.Driver.Backend.FrameSeconds = 5;
        game.StepSeconds(seconds);
        time.MaxDeltaTime = max;
        game.Driver.Backend.FrameSeconds = frame;
        game.Step();
    }

    private static void Relaunch(UiGame game)
    {
        // Saving first lets the reloaded scene start from the current Rate value.
        GameManager.Instance!.Save();
        game.Host.ReloadScene();
        game.Step(2);
    }

    [Fact]
    public void The_prompt_comes_after_fifteen_minutes_and_later_brings_it_back_only_next_launch()
    {
        using var game = new UiGame();
        Play(game, ReviewPanel.DELAY - 30);
        Assert.False(game.IsActive(PROMPT));
        // Together the two calls play DELAY - 30 + 40 seconds, ten past the delay.
        Play(game, 40);
        Assert.True(game.IsActive(PROMPT));

        game.Click(PROMPT + "/Card/Later");
        Assert.False(game.IsActive(PROMPT));
        Assert.False(PlayerData.Data.Rate);
        Play(game, 2 * ReviewPanel.DELAY);
        Assert.False(game.IsActive(PROMPT));

        Relaunch(game);
        Play(game, ReviewPanel.DELAY + 10);
        Assert.True(game.IsActive(PROMPT));
    }

    [Theory]
    [InlineData("Close", false)]
    [InlineData("Rate", true)]
    public void Closing_or_reviewing_ends_the_asking_for_good(string button, bool opensStore)
    {
        using var game = new UiGame(settings: new Dictionary<string, string> { ["StorePageUrl"] = "https://store.example.org/drasker" });
        Play(game, ReviewPanel.DELAY + 10);
        game.Click(PROMPT + "/Card/" + button);
        Assert.False(game.IsActive(PROMPT));
        Assert.True(PlayerData.Data.Rate);
        // Both buttons set Rate, but only "Rate" opens the store page.
        Assert.Equal(opensStore ? ["https://store.example.org/drasker"] : [], game.Driver.Urls.Opened);

        Relaunch(game);
        Play(game, 3 * ReviewPanel.DELAY);
        Assert.False(game.IsActive(PROMPT));
    }
}
