namespace Drasker.Game;

/// <summary>An advert network as the advert service sees it.</summary>
public interface IAdvertismentNetwork
{
    /// <summary>Runs on the main thread when a rewarded video has been watched to the end.</summary>
    Action? Reward { get; set; }

    bool IsInterstitialReady { get; }

    bool IsRewardedReady { get; }

    /// <summary>Starts the network's SDK.</summary>
    void Initialize();

    void ShowInterstitial();

    void ShowRewarded();
}
