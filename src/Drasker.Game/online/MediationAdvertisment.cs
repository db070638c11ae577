using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The advert network in use, over the advert SDK. The SDK reports a finished rewarded video from a thread of its
/// own; the reward is therefore handed to the main thread through the dispatcher and runs there.
/// </summary>
public sealed class MediationAdvertisment : IAdvertismentNetwork, IRewardedVideoListener
{
    /// <summary>Setting that holds the SDK application key: 48 lower-case hexadecimal characters, never logged.</summary>
    public const string APP_KEY_SETTING = "AdvertAppKey";
    public const int APP_KEY_LENGTH = 48;

    private readonly IAdvertSdk sdk;
    private readonly Dispatcher dispatcher;
    private readonly string appKey;
    private volatile Action? reward;

    public MediationAdvertisment(IAdvertSdk sdk, Dispatcher dispatcher, string appKey)
    {
        this.sdk = sdk;
        this.dispatcher = dispatcher;
        this.appKey = appKey;
        Log.AddSecret(appKey);
    }

    /// <summary>Replaced by every rewarded request; not cleared after it ran.</summary>
    public Action? Reward
    {
        get => reward;
        set => reward = value;
    }

    public bool IsInterstitialReady => sdk.IsLoaded(AdType.Interstitial);

    public bool IsRewardedReady => sdk.IsLoaded(AdType.RewardedVideo);

    public void Initialize()
    {
        if (!IsValidKey(appKey))
        {
            // the key itself stays out of the log
            Log.Error($"{APP_KEY_SETTING} is not {APP_KEY_LENGTH} lower-case hexadecimal characters; adverts stay off");
            return;
        }
        sdk.SetLogLevel(AdvertLogLevel.Verbose);
        sdk.SetLocationPermissionCheck(false);
        sdk.Initialize(appKey, AdType.Interstitial | AdType.RewardedVideo);
        sdk.SetRewardedVideoListener(this);
    }

    public void ShowInterstitial()
    {
        if (sdk.IsLoaded(AdType.Interstitial))
            sdk.Show(AdType.Interstitial);
    }

    public void ShowRewarded()
    {
        if (sdk.IsLoaded(AdType.RewardedVideo))
            sdk.Show(AdType.RewardedVideo);
    }

    public static bool IsValidKey(string? key)
    {
        if (key == null || key.Length != APP_KEY_LENGTH)
            return false;
        foreach (var ch in key)
        {
            if (ch is not ((>= '0' and <= '9') or (>= 'a' and <= 'f')))
                return false;
        }
        return true;
    }

    public void OnRewardedVideoFinished(double amount, string currency)
    {
        dispatcher.Enqueue(() => Reward?.Invoke());
    }

    public void OnRewardedVideoLoaded(bool isPrecache) { }
    public void OnRewardedVideoFailedToLoad() { }
    public void OnRewardedVideoShowFailed() { }
    public void OnRewardedVideoShown() { }
    public void OnRewardedVideoClosed(bool finished) { }
    public void OnRewardedVideoExpired() { }
    public void OnRewardedVideoClicked() { }
}
