/*
 * Plays full-screen picture adverts, one at a time, through a cycle driven by Update. Initialize
 * starts loading the requested kinds; StepLoading counts each delay down and moves the kind from
 * loading to loaded, where IsLoaded sees it. Show takes it from there and starts the countdown,
 * and CloseAdvert hides the panel and starts loading that kind again. The finished and closed
 * callbacks go out on background threads, while loaded, shown and show-failed run on the caller's
 * thread.
 */
using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The game's own small advert network, in the place of a mediation SDK: it "loads" an advert after a delay,
/// shows one of the game's promotional pictures full screen with a countdown and a close button, and reports a
/// rewarded video watched to the end from a thread of its own, as real SDKs do.
/// Settings: "AdvertMode" (never: nothing ever loads; instant; delay, the default) and "AdvertDelaySeconds".
/// </summary>
public sealed class HouseAdvertSdk : Component, IAdvertSdk
{
    public const string MODE_SETTING = "AdvertMode";
    public const string DELAY_SETTING = "AdvertDelaySeconds";
    public const float DEFAULT_DELAY = 3f;
    public const float REWARDED_SECONDS = 5f;
    public const float INTERSTITIAL_SECONDS = 3f;
    public const int PICTURES = 3;

    /// <summary>The full-screen advert, hidden between adverts.</summary>
    public GameObject? panel;
    public Image? picture;
    public Label? countdown;
    public Button? closeButton;
    public Image? finishedMark;

    /// <summary>
    /// Seconds left for each kind still loading; StepLoading removes the entry once none are left.
    /// </summary>
    private readonly Dictionary<AdType, float> loading = [];
    private readonly HashSet<AdType> loaded = [];
    private IRewardedVideoListener? listener;
    private bool initialized;
    private AdType showing = AdType.None;
    private float remaining;
    /// <summary>
    /// True once the countdown of the current advert has run out; CloseAdvert passes it to the
    /// listener.
    /// </summary>
    private bool finished;
    /// <summary>
    /// Counts adverts shown, of both kinds together, so the pictures take turns: 0, 1, 2, then 0
    /// again.
    /// </summary>
    private int shown;

    public HouseAdvertMode Mode { get; private set; } = HouseAdvertMode.Delay;
    public float Delay { get; private set; } = DEFAULT_DELAY;
    public AdType Showing => showing;

    protected override void Awake()
    {
        ReadSettings(Host.Settings);
        closeButton?.OnClick.AddListener(CloseAdvert);
    }

    public void ReadSettings(Settings settings)
    {
        var mode = settings[MODE_SETTING].Trim();
        Mode = mode.ToLowerInvariant() switch
        {
            "" or "delay" => HouseAdvertMode.Delay,
            "never" => HouseAdvertMode.Never,
            "instant" => HouseAdvertMode.Instant,
            _ => LogUnknownMode(mode),
        };
        // Parsed with the invariant culture, so "1.5" means one and a half seconds on every
        // system. Zero is accepted and loads at the next Update; "-1", "NaN" or plain text gives a
        // warning and the default.
        var delayText = settings[DELAY_SETTING];
        if (delayText.Length == 0)
            Delay = DEFAULT_DELAY;
        else if (float.TryParse(delayText, NumberStyles.Float, CultureInfo.InvariantCulture, out var delay) && delay >= 0 && float.IsFinite(delay))
            Delay = delay;
        else
        {
            Log.Warning($"{DELAY_SETTING} '{delayText}' is not a number of seconds; {DEFAULT_DELAY} s is used");
            Delay = DEFAULT_DELAY;
        }
    }

    private static HouseAdvertMode LogUnknownMode(string mode)
    {
        Log.Warning($"{MODE_SETTING} '{mode}' is not never, instant or delay; delay is used");
        return HouseAdvertMode.Delay;
    }

    public void SetLogLevel(AdvertLogLevel level) { }

    public void SetLocationPermissionCheck(bool check) { }

    public void Initialize(string appKey, AdType types)
    {
        // Set before the loop, because StartLoading does nothing while this is false.
        initialized = true;
        foreach (var type in Kinds)
        {
            if ((types & type) != 0)
                StartLoading(type);
        }
    }

    public void SetRewardedVideoListener(IRewardedVideoListener listener) => this.listener = listener;

    public bool IsLoaded(AdType type) => loaded.Contains(type);

    public void Show(AdType type)
    {
        if (!loaded.Remove(type) || showing != AdType.None)
        {
            if (type == AdType.RewardedVideo)
                listener?.OnRewardedVideoShowFailed();
            return;
        }
        showing = type;
        // Cleared for each advert, since Update skips the countdown while it is true.
        finished = false;
        remaining = type == AdType.RewardedVideo ? REWARDED_SECONDS : INTERSTITIAL_SECONDS;
        if (panel != null)
        {
            // over every other screen
            Transform.SetAsLastSibling();
            // The loading panel comes later under the same holder, so moving only the holder would
            // leave this panel behind it.
            panel.Transform.SetAsLastSibling();
            panel.SetActive(true);
        }
        if (picture != null)
            picture.Sprite = Host.Sprites.Get($"ui/house_ad/{shown % PICTURES}");
        shown++;
        finishedMark?.GameObject.SetActive(false);
        ShowCountdown();
        if (type == AdType.RewardedVideo)
            listener?.OnRewardedVideoShown();
    }

    /// <summary>The close button: before the countdown has run out a rewarded video pays nothing.</summary>
    public void CloseAdvert()
    {
        if (showing == AdType.None)
            return;
        var type = showing;
        // Cleared first, so a second click finds nothing showing and returns; the kind is kept in
        // a local for the steps below.
        showing = AdType.None;
        panel?.SetActive(false);
        if (type == AdType.RewardedVideo && listener is { } l)
        {
            // Copied now, because the callback runs on another thread and a following Show may
            // already have reset the field.
            bool done = finished;
            OnSdkThread(() => l.OnRewardedVideoClosed(done));
        }
        // The delay counts from the closing: with 3 seconds, the next advert of this kind is ready
        // about 3 seconds after this one is closed.
        StartLoading(type);
    }

    protected override void Update()
    {
        // Unscaled time, so loading and countdown do not depend on the game's time scale.
        float dt = Host.Time.UnscaledDeltaTime;
        if (loading.Count > 0)
            StepLoading(dt);
        if (showing == AdType.None || finished)
            return;
        remaining -= dt;
        ShowCountdown();
        if (remaining > 0)
            return;
        // Stops the countdown at the check above, so the finished callback goes out once per
        // showing. It does not wait for the player to close the advert.
        finished = true;
        finishedMark?.GameObject.SetActive(true);
        if (showing == AdType.RewardedVideo && listener is { } l)
            OnSdkThread(() => l.OnRewardedVideoFinished(1, "reward"));
    }

    private static readonly AdType[] Kinds = [AdType.Interstitial, AdType.RewardedVideo];

    private void StepLoading(float dt)
    {
        // Walks the fixed array instead of the dictionary, whose entries are changed and removed
        // inside the loop.
        foreach (var type in Kinds)
        {
            if (!loading.TryGetValue(type, out var left))
                continue;
            left -= dt;
            if (left > 0)
            {
                loading[type] = left;
                continue;
            }
            loading.Remove(type);
            loaded.Add(type);
            if (type == AdType.RewardedVideo)
                listener?.OnRewardedVideoLoaded(false);
        }
    }

    /// <summary>
    /// Never leaves the kind unloaded; Instant marks it loaded at once, without a loaded callback;
    /// Delay leaves the rest to StepLoading.
    /// </summary>
    private void StartLoading(AdType type)
    {
        if (!initialized || Mode == HouseAdvertMode.Never)
            return;
        if (Mode == HouseAdvertMode.Instant)
        {
            loaded.Add(type);
            return;
        }
        loading[type] = Delay;
    }

    private void ShowCountdown()
    {
        // Rounds up, so 4.2 seconds left reads "5" and 0.3 reads "1"; a remainder below zero
        // counts as 0.
        if (countdown != null)
            countdown.Text = finished ? "" : ((int)MathF.Ceiling(Math.Max(0, remaining))).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Real SDKs call back on a thread of their own; so does this one.</summary>
    private static void OnSdkThread(Action callback)
    {
        // Each callback gets its own thread, so finished and closed may overlap or arrive in
        // either order. The catch is needed because an unhandled exception on a thread would end
        // the process.
        var thread = new Thread(() =>
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                Log.Error($"{nameof(HouseAdvertSdk)}: a callback failed: {e}");
            }
        })
        {
            // A background thread does not keep the process alive at exit.
            IsBackground = true,
            Name = "House advert SDK",
        };
        thread.Start();
    }
}
