namespace Drasker.Game;

/// <summary>
/// The advertising SDK's surface that the game uses. Loading, caching and showing adverts are the SDK's; only
/// these operations are asked of it.
/// </summary>
public interface IAdvertSdk
{
    void SetLogLevel(AdvertLogLevel level);
    void SetLocationPermissionCheck(bool check);
    void Initialize(string appKey, AdType types);
    void SetRewardedVideoListener(IRewardedVideoListener listener);
    bool IsLoaded(AdType type);
    void Show(AdType type);
}
