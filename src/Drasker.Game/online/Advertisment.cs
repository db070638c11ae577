using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The advert service: an interstitial every <see cref="INTERSTITIAL_PACE"/> seconds when the network is up, and
/// rewarded videos on request, whose reward runs on the main thread once the video was watched. One per scene.
/// </summary>
public partial class Advertisment : Component
{
    public const float INTERSTITIAL_PACE = 120f;
    /// <summary>Fixed text, not in the language tables.</summary>
    public const string TRY_LATER_ALERT = "ERROR. TRY LATER.";
    public const string CONNECTION_KEY = "TID_ERROR_POP_UP_CONNECTION_FAILED_TITLE";

    public static Advertisment? Instance;

    /// <summary>Shown while a rewarded video is awaited.</summary>
    public GameObject? rewardLoadingPanel;
    /// <summary>The longest wait for a rewarded video to load, in seconds.</summary>
    public float loadingTime = 5f;
    /// <summary>The advert SDK behind the network; the builder sets the house network.</summary>
    public IAdvertSdk? sdk;
    /// <summary>The game's panels, hidden while a rewarded video loads; the game manager's when not set.</summary>
    public GameObject? gamePanels;

    private IAdvertismentNetwork? network;
    private Routine? rewardedRequest;

    public IAdvertismentNetwork? Network => network;

    protected override void Awake()
    {
        Instance = this;
        var key = Host.Settings[MediationAdvertisment.APP_KEY_SETTING].Trim();
        if (sdk != null)
            network = new MediationAdvertisment(sdk, Host.Dispatcher, key);
        else
            Log.Error($"{nameof(Advertisment)}: no advert SDK in the scene; adverts stay off");
    }

    protected override void Start()
    {
        network?.Initialize();
        StartRoutine(InterstitialPace());
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Shows a rewarded video once one is ready (waiting up to <see cref="loadingTime"/> behind the loading panel);
    /// <paramref name="reward"/> runs on the main thread when the video has been watched to the end, at most once
    /// per video. Without a connection, or when no video comes in time, an alert says so and nothing is paid.
    /// </summary>
    public void TryRewardedAd(Action reward)
    {
        if (network == null)
        {
            OpenCase.Alert(TRY_LATER_ALERT);
            return;
        }
        network.Reward = reward;
        if (!GameData.NetworkEnable)
        {
            OpenCase.Alert(Localization.Translate[CONNECTION_KEY]);
            return;
        }
        StopRoutine(rewardedRequest);
        rewardedRequest = StartRoutine(AwaitRewarded(network));
    }

    private IEnumerator AwaitRewarded(IAdvertismentNetwork network)
    {
        var panels = GamePanels;
        Transform.SetAsLastSibling();
        rewardLoadingPanel?.SetActive(true);
        panels?.SetActive(false);
        float wait = loadingTime;
        while (!network.IsRewardedReady && wait > 0)
        {
            yield return null;
            wait -= Host.Time.DeltaTime;
        }
        rewardLoadingPanel?.SetActive(false);
        panels?.SetActive(true);
        if (network.IsRewardedReady)
            network.ShowRewarded();
        else
            OpenCase.Alert(TRY_LATER_ALERT);
    }

    private IEnumerator InterstitialPace()
    {
        while (true)
        {
            yield return new WaitForSeconds(INTERSTITIAL_PACE);
            if (GameData.NetworkEnable && network is { IsInterstitialReady: true })
                network.ShowInterstitial();
        }
    }

    private GameObject? GamePanels => gamePanels ?? GameManager.Instance?.GamePanels;
}
