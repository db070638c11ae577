/*
 * Tests the wait between free-box openings by running OpenCase without a screen, on a clock the
 * test controls. Opening from the button is held back until the wait is over and then starts a new
 * one. Opening with a closing callback, as a reward does, ignores the wait and leaves it as it
 * was. BoxSchedule works out the time left from the text in the save, which the last test replaces
 * directly.
 */
namespace Drasker.Game.Tests.Boxes;

public class BoxCooldownTests
{
    private static readonly DateTime Morning = new(2027, 3, 1, 8, 0, 0);

    /// <summary>
    /// Clock and SetClock capture the same local variable, so setting the time also changes what
    /// the opener reads on its next call.
    /// </summary>
    private static (BoxWorld World, Box Free, OpenCase Open, Func<DateTime, DateTime> SetClock) FreeBoxWithWait()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        var free = world[BoxTypes.Free];
        free.CooldownMinutes = 240;
        var now = Morning;
        var open = BoxWorld.Opener(free);
        open.Clock = () => now;
        return (world, free, open, time => now = time);
    }

    /// <summary>
    /// Stands in for the player's taps: the drops are settled before the box closes, and the next
    /// Open then starts from a closed box.
    /// </summary>
    private static void Close(OpenCase open)
    {
        open.SettleAll();
        open.CloseBox();
    }

    [Fact]
    public void The_free_box_opens_once_per_cooldown_from_its_button()
    {
        var (_, free, open, setClock) = FreeBoxWithWait();

        open.Open(free);
        Assert.True(open.IsOpening);
        Close(open);
        Assert.Equal(1, PlayerData.Data.Stats[(int)BoxTypes.Free]);

        setClock(Morning.AddMinutes(239));
        open.Open(free);
        Assert.False(open.IsOpening);
        Assert.StartsWith(BoxSchedule.NOT_READY_KEY, GameManager.LastAlert);
        Assert.Equal(1, PlayerData.Data.Stats[(int)BoxTypes.Free]);
        Assert.Equal(TimeSpan.FromMinutes(1), BoxSchedule.Remaining(free, (int)BoxTypes.Free, Morning.AddMinutes(239)));

        // The limit is inclusive: at 239 minutes one is left, at exactly 240 the box opens.
        setClock(Morning.AddMinutes(240));
        open.Open(free);
        Assert.True(open.IsOpening);
        Assert.Equal(2, PlayerData.Data.Stats[(int)BoxTypes.Free]);
    }

    [Fact]
    public void A_reward_opening_neither_waits_nor_starts_the_wait()
    {
        var (_, free, open, _) = FreeBoxWithWait();
        open.Open(free);
        Close(open);

        bool closed = false;
        // The callback is what marks this as a reward. The clock hasn't moved, so a button opening
        // would be refused here.
        open.Open(free, () => closed = true);
        Assert.True(open.IsOpening);
        Close(open);
        Assert.True(closed);
        Assert.Equal(2, PlayerData.Data.Stats[(int)BoxTypes.Free]);
        // The ready time still counts from the first opening, although the statistics now show
        // two.
        Assert.Equal(Morning.AddMinutes(240), BoxSchedule.ReadyAt((int)BoxTypes.Free));
    }

    [Theory]
    [InlineData("2027-03-01 09:00:00", 60)]   // an hour to wait
    [InlineData("2027-04-20 09:00:00", 240)]  // the clock was set back or the save edited: no longer than the cooldown
    [InlineData("yesterday", 0)]              // a broken entry opens now, and says so in the log
    [InlineData("", 0)]
    public void The_saved_wait_is_read_safely(string saved, int minutesLeft)
    {
        var (_, free, _, _) = FreeBoxWithWait();
        PlayerData.Data.BoxCooldown = [saved];
        using var log = Engine.Log.Capture();

        Assert.Equal(TimeSpan.FromMinutes(minutesLeft), BoxSchedule.Remaining(free, (int)BoxTypes.Free, Morning));
        // Only unreadable text is logged; an empty entry simply means no wait, and a date too far
        // ahead is shortened silently.
        Assert.Equal(saved == "yesterday", log.Contains(nameof(Save.BoxCooldown)));
    }
}
