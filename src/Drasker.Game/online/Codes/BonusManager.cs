using System.Collections;
using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The reward-code panel opened from the shop: the player types a code, the service says what it is worth, and a
/// code this save has not redeemed before pays its coins and gems once. Which codes were used is known only to
/// the save (a digest of each), never to the service.
/// </summary>
public sealed class BonusManager : Component
{
    public const string INCORRECT_KEY = "TID_CODE_IS_INCORRECT";
    public const string USED_KEY = "TID_CODE_IS_USED";
    public const string PAID_ALERT = "+{0} <color=yellow>{1}</color> \n+{2} <color=green>{3}</color>";
    /// <summary>No service code is longer; a longer text is refused as it is typed.</summary>
    public const int MAX_CODE_LENGTH = 64;

    public static BonusManager? Instance { get; private set; }

    public Label? gemsText;
    public Label? coinsText;
    public GameObject? codePanel;
    public GameObject? shopPanel;
    public InputField? inputField;
    public string currentCode = "";
    public BonusCode? currentBonus;
    private Routine? validation;
    private Routine? redeem;

    /// <summary>The redeem button: it waits (greyed, "checking") while a code is being checked.</summary>
    public Button? redeemButton;
    public GameObject? checkingMark;

    /// <summary>True while a redeem is between its press and its outcome.</summary>
    public bool IsRedeeming => redeem is { IsRunning: true };

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows the panel over the shop.</summary>
    public void Open()
    {
        GameData.SetPanelsState(new ObjectState(codePanel, true));
        codePanel?.Transform.SetAsLastSibling();
        ShowCounters();
        ShowBusy(IsRedeeming);
    }

    /// <summary>The input's value-change action: keeps the code upper-cased.</summary>
    public void CurrentCode(string code) => currentCode = (code ?? "").ToUpper(CultureInfo.CurrentCulture);

    /// <summary>
    /// The redeem button's action. Without a known connection only the connection alert shows; a press while an
    /// earlier code is still being checked waits for that one instead of starting over.
    /// </summary>
    public void RedeemCode()
    {
        if (!GameData.NetworkEnable)
        {
            GameManager.Alert(Localization.Translate["TID_ERROR_POP_UP_CONNECTION_FAILED_TITLE"]);
            return;
        }
        if (IsRedeeming)
            return;
        redeem = StartRoutine(Redeem(currentCode));
    }

    /// <summary>Clears the input, hides the panel and shows the shop again.</summary>
    public void Close()
    {
        inputField?.SetTextWithoutNotify("");
        currentCode = "";
        GameData.SetPanelsState(new ObjectState(codePanel, false), new ObjectState(shopPanel, true));
    }

    private IEnumerator Redeem(string code)
    {
        ShowBusy(true);
        var marker = GameData.ToSHA256(code);
        StopRoutine(validation);
        validation = StartRoutine(Validate(code));
        yield return validation;
        ShowBusy(false);

        var bonus = currentBonus;
        if (bonus == null)
        {
            GameManager.Alert(Localization.Translate[INCORRECT_KEY]);
            yield break;
        }
        var used = PlayerData.Data.RedeemedCodes;
        if (used.Contains(marker))
        {
            GameManager.Alert(Localization.Translate[USED_KEY]);
            yield break;
        }

        // the marker and the payment go in together, so a save taken during the count holds both or neither
        used.Add(marker);
        int gems = PlayerData.Gems, coins = PlayerData.Coins;
        PlayerData.Gems = gems + bonus.Gems;
        PlayerData.Coins = coins + bonus.Coins;
        Count(gemsText, gems, gems + bonus.Gems);
        Count(coinsText, coins, coins + bonus.Coins);
        GameManager.Alert(string.Format(PAID_ALERT, bonus.Coins, Localization.Translate["TID_GATCHA_SCREEN_GOLD_DROP_TITLE"],
            bonus.Gems, Localization.Translate["TID_GATCHA_SCREEN_GEM_DROP_TITLE"]));
        Close();
    }

    private IEnumerator Validate(string code)
    {
        currentBonus = null;
        var url = WebService.Url(Host.Settings, WebService.REWARD_CODES);
        var request = url == null
            ? WebService.Unreachable(WebService.REWARD_CODES)
            : Host.Web.PostForm(url, new Dictionary<string, string> { ["code"] = code });
        yield return request;
        string body = request.Bytes.Length > 4096 ? request.Text[..4096] + "…" : request.Text;
        if (!WebService.Succeeded(request))
        {
            Log.Warning($"{nameof(BonusManager)}: the code check failed ({request.Result}, {request.ResponseCode}): {request.Error}; answer: {body}");
            yield break;
        }
        currentBonus = BonusCode.Parse(request.Text, out var why);
        if (currentBonus == null)
            Log.Warning($"{nameof(BonusManager)}: the code check's answer is not a code ({why}); answer: {body}");
        else
            Log.Info($"{nameof(BonusManager)}: the service knows the code ({currentBonus.Coins} coins, {currentBonus.Gems} gems); answer: {body}");
    }

    private void Count(Label? label, int from, int to)
    {
        if (label == null) return;
        label.Text = from.ToString(CultureInfo.InvariantCulture);
        Host.Tweens.Count(from, to, 1f, v => label.Text = v.ToString(CultureInfo.InvariantCulture), Ease.Linear, label);
    }

    private void ShowCounters()
    {
        if (gemsText != null) gemsText.Text = PlayerData.Gems.ToString(CultureInfo.InvariantCulture);
        if (coinsText != null) coinsText.Text = PlayerData.Coins.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowBusy(bool busy)
    {
        if (redeemButton != null) redeemButton.Interactable = !busy;
        checkingMark?.SetActive(busy);
    }
}
