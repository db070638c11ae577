namespace Drasker.Game;

/// <summary>The advert kinds of the advert SDK, combinable when it is initialized.</summary>
[Flags]
public enum AdType
{
    None = 0,
    Interstitial = 1,
    RewardedVideo = 2,
}
