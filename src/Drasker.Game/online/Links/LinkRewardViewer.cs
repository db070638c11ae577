using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One row of the link rewards: the currency, the amount, and a press that opens the link.</summary>
public sealed class LinkRewardViewer : Component
{
    public static readonly Color GemColor = Color.FromFloats(0, 1, 0, 1);
    public static readonly Color CoinColor = Color.FromFloats(1, 0.92156863f, 0.015686275f, 1);

    public Image? CurrencyImage;
    public Label? rewardValue;
    public App? linkReward;
    public Button? button;
    /// <summary>Shown once this link has paid: the row stays, to open the page again, but says it is done.</summary>
    public GameObject? paidMark;

    public void Initialize(App app)
    {
        linkReward = app;
        bool coins = app.Currency == Currency.Coin;
        if (CurrencyImage != null)
            CurrencyImage.Sprite = Host.Sprites.Get(coins ? GameData.Config.Coin : GameData.Config.Gem);
        if (rewardValue != null)
        {
            rewardValue.Text = app.Value.ToString(CultureInfo.InvariantCulture);
            rewardValue.Color = coins ? CoinColor : GemColor;
        }
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(OnButtonClicked);
        ShowPaid();
    }

    /// <summary>
    /// Opens the link and, the first time this save opens it, pays its reward. Only absolute http and https
    /// addresses are opened or paid; anything else is refused and logged.
    /// </summary>
    public void OnButtonClicked()
    {
        var app = linkReward;
        if (app == null) return;
        try
        {
            if (!UrlPolicy.IsOpenable(app.Link, out _))
            {
                Log.Warning($"{nameof(LinkRewardViewer)}: refused to open \"{AppAdvertisment.Shorten(app.Link)}\": not an http or https address; nothing paid");
                return;
            }
            Host.Urls.Open(app.Link);
            var paid = PlayerData.Data.LinkRewardsStates;
            if (paid.Contains(app.Link))
                return;
            if (app.Currency == Currency.Coin)
                PlayerData.Coins += app.Value;
            else
                PlayerData.Gems += app.Value;
            paid.Add(app.Link);
            ShowPaid();
        }
        catch (Exception e)
        {
            Log.Warning($"{nameof(LinkRewardViewer)}: the link reward failed: {e.Message}");
        }
    }

    private void ShowPaid() =>
        paidMark?.SetActive(linkReward != null && PlayerData.Data?.LinkRewardsStates.Contains(linkReward.Link) == true);
}
