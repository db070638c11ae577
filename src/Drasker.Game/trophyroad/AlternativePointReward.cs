using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// The coin offer that replaces power points nobody can take: 2 coins per point. Shared by the trophy road and
/// the pass; the pass's side of the claim is <see cref="ClaimInPass"/>, written in the pass's own part of this
/// class. Reached as <see cref="Instance"/>; built at start (hidden), so the pass finds it without the road.
/// </summary>
public partial class AlternativePointReward : Component
{
    public const string DESCRIPTION_KEY = "TID_RANK_UP_REWARD_REPLACED_POWER";
    public const int COINS_PER_POINT = 2;

    public static AlternativePointReward? Instance { get; private set; }

    public Label description = null!;
    public Label rewardAmount = null!;
    public Button button = null!;
    /// <summary>The trophy road's coin claimer (it counts the road's claim).</summary>
    public TrophyRewardBase? coinReward;

    /// <summary>The coins offered for the points last shown; 0 before the first offer.</summary>
    public int Coins { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Shows the offer for <paramref name="pointsCount"/> points; the button pays 2 coins per point through the
    /// pass's coin claimer (with <paramref name="action"/>) when <paramref name="isDraskPass"/>, otherwise
    /// through the road's coin claimer. Closing the offer any other way pays nothing and counts nothing.
    /// </summary>
    public void Initialize(int pointsCount, bool isDraskPass, Action? action)
    {
        int coins = COINS_PER_POINT * pointsCount;
        Coins = coins;
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        Navigator.Instance?.KeepOverlaysOnTop?.Invoke();
        rewardAmount.Text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        description.Text = Localization.Translate[DESCRIPTION_KEY].Replace("{0}", pointsCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            // hidden first: a second tap in the same frame finds nothing to press
            Hide();
            if (isDraskPass)
                ClaimInPass(coins, action);
            else if (coinReward != null)
                coinReward.Initialize(coins);
            else
                Log.Error($"{nameof(AlternativePointReward)} has no {nameof(coinReward)}; {coins} coins were not paid");
            AudioManager.Instance?.Play(OnClickAudio.click);
        });
    }

    /// <summary>Closes the offer without paying (the road item stays collectable).</summary>
    public void Hide() => GameObject.SetActive(false);

    /// <summary>Pays <paramref name="coins"/> through the pass's coin claimer and runs <paramref name="action"/>; written by the pass.</summary>
    partial void ClaimInPass(int coins, Action? action);
}
