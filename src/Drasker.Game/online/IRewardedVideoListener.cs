namespace Drasker.Game;

/// <summary>Rewarded-video callbacks of the advert SDK. They may arrive on a thread of the SDK's own.</summary>
public interface IRewardedVideoListener
{
    void OnRewardedVideoLoaded(bool isPrecache);
    void OnRewardedVideoFailedToLoad();
    void OnRewardedVideoShowFailed();
    void OnRewardedVideoShown();
    /// <summary>The video was watched to the end; <paramref name="amount"/> and <paramref name="currency"/> are the SDK's own reward.</summary>
    void OnRewardedVideoFinished(double amount, string currency);
    void OnRewardedVideoClosed(bool finished);
    void OnRewardedVideoExpired();
    void OnRewardedVideoClicked();
}
