/*
 * Plays adverts through a whole headless game with the house network in place of a real one. Scene
 * builds the game with a chosen mode, delay and key; tests then set GameData.NetworkEnable, ask
 * Advertisment for a video or click the advert box, and step the clock. Results are read from the
 * active panels, GameManager.LastAlert, PlayerData and the captured log. The last test feeds
 * settings straight to HouseAdvertSdk.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Boxes;

namespace Drasker.Game.Tests.Adverts;

public class AdvertTests
{
    /// <summary>
    /// 48 lower-case hexadecimal characters, the form the key check accepts.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef0123456789abcdef";

    /// <summary>
    /// Settings are plain strings, as they would be read from configuration, so a test can also
    /// pass values that do not parse.
    /// </summary>
    private static BoxScene Scene(string mode, string delay = "0", string key = Key) =>
        new(settings: new Settings(new Dictionary<string, string>
        {
            ["AdvertMode"] = mode,
            ["AdvertDelaySeconds"] = delay,
            ["AdvertAppKey"] = key,
        }));

    private const string Advert = "Canvas/Adverts/HouseAdvert";
    private const string Loading = "Canvas/Adverts/RewardLoading";

    [Fact]
    public void A_watched_rewarded_video_pays_once_on_the_main_thread()
    {
        using var scene = Scene("instant");
        GameData.NetworkEnable = true;
        int mainThread = Environment.CurrentManagedThreadId;
        var paidOn = new List<int>();
        // Each payment adds the id of the thread it ran on, so comparing the list with one id
        // checks both the count and the thread.
        Advertisment.Instance!.TryRewardedAd(() => paidOn.Add(Environment.CurrentManagedThreadId));
        scene.Driver.Step();
        Assert.True(scene.Driver.IsActive(Advert));
        Assert.Equal("5", scene.Driver.Label(Advert + "/Countdown/Seconds"));
        scene.Driver.StepSeconds(HouseAdvertSdk.REWARDED_SECONDS);
        // Allows some frames beyond the exact length before the reward arrives.
        scene.Driver.StepUntil(() => paidOn.Count > 0, what: "the reward");
        scene.Driver.Click(Advert + "/Close");
        // Time after the close would expose a second payment triggered by closing.
        scene.Driver.StepSeconds(0.5);
        Assert.Equal([mainThread], paidOn);
        Assert.False(scene.Driver.IsActive(Advert));
    }

    [Fact]
    public void Closing_the_video_before_its_end_pays_nothing()
    {
        using var scene = Scene("instant");
        GameData.NetworkEnable = true;
        bool paid = false;
        Advertisment.Instance!.TryRewardedAd(() => paid = true);
        scene.Driver.StepSeconds(2);
        scene.Driver.Click(Advert + "/Close");
        // Goes past the video's full five seconds, so a reward that was only postponed would show
        // up too.
        scene.Driver.StepSeconds(6);
        Assert.False(paid);
    }

    [Fact]
    public void A_video_ready_after_half_a_second_is_shown_then_and_not_at_the_end_of_the_wait()
    {
        using var scene = Scene("delay", "0.5");
        GameData.NetworkEnable = true;
        Advertisment.Instance!.TryRewardedAd(() => { });
        // At 0.3 s the video is not ready and the loading panel shows; at 0.7 s it has been ready
        // since 0.5 s and must have replaced the panel.
        scene.Driver.StepSeconds(0.3);
        Assert.True(scene.Driver.IsActive(Loading));
        Assert.False(scene.Driver.IsActive(Advert));
        scene.Driver.StepSeconds(0.4);
        Assert.False(scene.Driver.IsActive(Loading));
        Assert.True(scene.Driver.IsActive(Advert));
    }

    [Fact]
    public void A_network_that_never_loads_ends_the_wait_with_the_fixed_alert_and_no_reward()
    {
        using var scene = Scene("never");
        GameData.NetworkEnable = true;
        bool paid = false;
        using var log = Log.Capture();
        Advertisment.Instance!.TryRewardedAd(() => paid = true);
        // The wait is still on at 4.5 s and over by 5.5 s, which pins its end between the two.
        scene.Driver.StepSeconds(4.5);
        Assert.True(scene.Driver.IsActive(Loading));
        scene.Driver.StepSeconds(1);
        Assert.False(scene.Driver.IsActive(Loading));
        Assert.Equal("ERROR. TRY LATER.", GameManager.LastAlert);
        Assert.False(paid);
    }

    [Fact]
    public void Without_a_connection_the_request_shows_the_connection_alert()
    {
        using var scene = Scene("instant");
        GameData.NetworkEnable = false;
        using var log = Log.Capture();
        Advertisment.Instance!.TryRewardedAd(() => { });
        scene.Driver.Step();
        // The alert holds the text id, and the request stops before the loading panel opens.
        Assert.Equal("TID_ERROR_POP_UP_CONNECTION_FAILED_TITLE", GameManager.LastAlert);
        Assert.False(scene.Driver.IsActive(Loading));
        Assert.False(scene.Driver.IsActive(Advert));
    }

    [Fact]
    public void The_interstitial_comes_every_120_seconds_while_the_network_is_up()
    {
        using var scene = Scene("instant");
        GameData.NetworkEnable = true;
        // The total reaches 120.1 s with the second step, just past the interval.
        scene.Driver.StepSeconds(119);
        Assert.False(scene.Driver.IsActive(Advert));
        scene.Driver.StepSeconds(1.1);
        Assert.True(scene.Driver.IsActive(Advert));
        scene.Driver.Click(Advert + "/Close");
        GameData.NetworkEnable = false;
        // More than another full interval passes, yet nothing is shown while the network is down.
        scene.Driver.StepSeconds(121);
        Assert.False(scene.Driver.IsActive(Advert));
    }

    [Theory]
    [InlineData("0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("0123456789abcdef")]
    [InlineData("")]
    public void A_malformed_application_key_keeps_adverts_off_and_stays_out_of_the_log(string key)
    {
        // Capturing starts before the scene is built, so messages from start-up are checked as
        // well.
        using var log = Log.Capture();
        using var scene = Scene("instant", key: key);
        GameData.NetworkEnable = true;
        Advertisment.Instance!.TryRewardedAd(() => { });
        scene.Driver.StepSeconds(6);
        Assert.True(log.Contains("AdvertAppKey is not 48 lower-case hexadecimal characters"));
        Assert.False(scene.Driver.IsActive(Advert));
        // Every line contains an empty string, so the search means something only for a key with
        // characters.
        if (key.Length > 0)
            Assert.DoesNotContain(log.Lines, l => l.Contains(key, StringComparison.Ordinal));
    }

    [Fact]
    public void The_application_key_is_masked_wherever_it_would_reach_the_log()
    {
        using var scene = Scene("instant");
        using var log = Log.Capture();
        // The line is written by ordinary logging and not by advert code, so the masking has to
        // happen inside the log.
        Log.Info($"settings: {Key}");
        Assert.DoesNotContain(log.Lines, l => l.Contains(Key, StringComparison.Ordinal));
    }

    [Fact]
    public void The_advert_box_opens_without_payment_once_its_video_was_watched()
    {
        using var scene = Scene("instant");
        GameData.NetworkEnable = true;
        BoxWorld.Own(0);
        // With no coins, only the video can open the box.
        PlayerData.Coins = 0;
        scene.Driver.Click("Canvas/MainPanel/BoxButtons/Ad");
        scene.Driver.Step();
        Assert.True(scene.Driver.IsActive(Advert));
        // The box must wait for the reward; opening as soon as the advert appears would give it
        // away unwatched.
        Assert.False(OpenCase.Instance!.IsOpening);
        scene.Driver.StepSeconds(HouseAdvertSdk.REWARDED_SECONDS + 0.1);
        scene.Driver.StepUntil(() => OpenCase.Instance.IsOpening, what: "the advert box");
        scene.Driver.Click(Advert + "/Close");
        // The opening is counted once for this box type and the coins stay at 0.
        Assert.Equal(1, PlayerData.Data.Stats[(int)BoxTypes.Ad]);
        Assert.Equal(0, PlayerData.Coins);
        Assert.True(scene.Driver.IsActive(BoxScene.BoxPanel));
    }

    /// <summary>
    /// The mode ignores case and surrounding spaces. Each setting falls back by itself: an unknown
    /// mode becomes Delay but keeps its valid 1.5 s, and a negative or non-numeric delay becomes
    /// the default while the mode stands.
    /// </summary>
    [Theory]
    [InlineData("", "", HouseAdvertMode.Delay, HouseAdvertSdk.DEFAULT_DELAY, null)]
    [InlineData("Never", "2", HouseAdvertMode.Never, 2f, null)]
    [InlineData(" instant ", "0", HouseAdvertMode.Instant, 0f, null)]
    [InlineData("sometimes", "1.5", HouseAdvertMode.Delay, 1.5f, "AdvertMode 'sometimes' is not never, instant or delay")]
    [InlineData("delay", "-3", HouseAdvertMode.Delay, HouseAdvertSdk.DEFAULT_DELAY, "AdvertDelaySeconds '-3' is not a number of seconds")]
    [InlineData("delay", "soon", HouseAdvertMode.Delay, HouseAdvertSdk.DEFAULT_DELAY, "AdvertDelaySeconds 'soon' is not a number of seconds")]
    public void The_house_network_reads_its_mode_and_delay_and_logs_what_it_cannot_use(string mode, string delay, HouseAdvertMode expectedMode, float expectedDelay, string? warning)
    {
        using var scene = Scene("instant");
        var sdk = scene.Driver.Scene.FindComponent<HouseAdvertSdk>()!;
        // Captured after the scene is built, so only lines from the ReadSettings call below count.
        using var log = Log.Capture();
        sdk.ReadSettings(new Settings(new Dictionary<string, string> { ["AdvertMode"] = mode, ["AdvertDelaySeconds"] = delay }));
        Assert.Equal(expectedMode, sdk.Mode);
        Assert.Equal(expectedDelay, sdk.Delay);
        if (warning != null)
            Assert.True(log.Contains(warning), string.Join("\n", log.Lines));
        else
            Assert.Empty(log.Lines);
    }
}
