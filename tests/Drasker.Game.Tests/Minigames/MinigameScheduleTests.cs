/*
 * Tests the cooldown and free play rules of MinigameSchedule without a scene. The rules work on
 * static PlayerData and take the current time as an argument, so a fixed Now makes each result
 * exact. The constructor resets that state and installs the two unit texts the captions need, and
 * Dispose clears both again so that nothing leaks into other tests.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Minigames;

public sealed class MinigameScheduleTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0);

    public MinigameScheduleTests()
    {
        PlayerData.ResetForTests();
        PlayerData.Data = new Save();
        Localization.Translate = new TranslationTable(new Dictionary<string, string> { ["TID_TIME_MINS"] = "m", ["TID_TIME_SECS"] = "s" });
    }

    public void Dispose()
    {
        PlayerData.ResetForTests();
        Localization.Translate = new TranslationTable();
    }

    /// <summary>
    /// Whole hours are dropped, not turned into minutes: 1 h 30 min 5 s reads "30m 5s". The 400 ms
    /// added to each row must not show either.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 59, "4m 59s")]
    [InlineData(1, 30, 5, "30m 5s")]
    [InlineData(0, 0, 9, "0m 9s")]
    [InlineData(0, 10, 0, "10m 0s")]
    public void The_caption_shows_minutes_and_seconds_and_never_the_hours(int hours, int minutes, int seconds, string caption) =>
        Assert.Equal(caption, MinigameSchedule.Caption(new TimeSpan(hours, minutes, seconds) + TimeSpan.FromMilliseconds(400)));

    public static TheoryData<string, int, int, bool, int, int> Plays => new()
    {
        // what stands, cooldown minutes left, free plays; then: played, minutes left after, free plays after
        { "playable", 0, 0, true, 20, 0 },
        { "playable with a free play kept", -5, 2, true, 20, 2 },
        { "cooling down with a free play", 7, 1, true, 7, 0 },
        { "cooling down", 7, 0, false, 7, 0 },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_play_takes_the_cooldown_when_it_is_over_and_a_free_play_only_while_it_runs(string what, int left, int free, bool played, int leftAfter, int freeAfter)
    {
        // Zero stands for a game that was never played, while a negative number gives a cooldown
        // that has already ended. Both count as playable.
        PlayerData.MinigameCooldown[1] = left == 0 ? DateTime.MinValue : Now.AddMinutes(left);
        PlayerData.Data.MinigameFreePlays = [0, free];
        var ticket = MinigameSchedule.TakePlay(Minigame.Roulette, 20, Now);

        Assert.True(played == (ticket != null), what);
        // An ended cooldown gives a negative difference, which counts as 0 minutes left.
        Assert.Equal(leftAfter, Math.Max(0, (int)(PlayerData.MinigameCooldown[1] - Now).TotalMinutes));
        Assert.Equal(freeAfter, MinigameSchedule.FreePlays(Minigame.Roulette));
        if (ticket == null) return;

        MinigameSchedule.GiveBack(ticket);
        // The ticket remembers what was there before the play. With 7 minutes left and one free
        // play, taking it leaves 7 and 0, and giving it back leaves 7 and 1; an ended cooldown
        // returns to its old time, not to MinValue.
        Assert.Equal(left == 0 ? DateTime.MinValue : Now.AddMinutes(left), PlayerData.MinigameCooldown[1]);
        Assert.Equal(free, MinigameSchedule.FreePlays(Minigame.Roulette));
    }

    [Fact]
    public void Free_plays_of_a_game_past_the_end_of_a_short_list_are_none_and_a_give_back_grows_the_list()
    {
        PlayerData.Data.MinigameFreePlays = [];
        Assert.Equal(0, MinigameSchedule.FreePlays(Minigame.fifth));
        MinigameSchedule.GiveBack(new MinigameTicket(Minigame.Roulette, DateTime.MinValue, FreePlay: true));
        // Roulette has index 1, so the empty list is first filled with a 0 for the game before it.
        Assert.Equal([0, 1], PlayerData.Data.MinigameFreePlays);
    }

    /// <summary>
    /// The limit itself is allowed: 20 minutes ahead stays, 21 is cut to 20, and so are 90 days. A
    /// cooldown that ended 3 minutes ago is left as it is.
    /// </summary>
    [Theory]
    [InlineData(60 * 24 * 90, 20)]
    [InlineData(21, 20)]
    [InlineData(20, 20)]
    [InlineData(3, 3)]
    [InlineData(-3, -3)]
    public void A_cooldown_further_ahead_than_its_length_is_cut_to_it(int minutesAhead, int minutesAfter)
    {
        PlayerData.MinigameCooldown[0] = Now.AddMinutes(minutesAhead);
        using var log = Log.Capture();
        MinigameSchedule.Clamp(Minigame.CatchDrasker, 20, Now);
        Assert.Equal(Now.AddMinutes(minutesAfter), PlayerData.MinigameCooldown[0]);
        // The log line appears only when something was really cut.
        Assert.Equal(minutesAhead > 20, log.Contains("is cut to"));
    }
}
