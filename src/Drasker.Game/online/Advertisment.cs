using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The advert service: interstitials at a fixed pace and rewarded videos on request. One per scene.</summary>
public partial class Advertisment : Component
{
    public static Advertisment? Instance;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void TryRewardedAd(Action reward)
    {
    }
}
