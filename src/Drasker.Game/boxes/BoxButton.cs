using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// One box button of the main screen: the box, its name and its price with the currency's icon ("Free" for a
/// price of 0, the video symbol for the advert box). Redrawn on every language load.
/// </summary>
public sealed class BoxButton : Component
{
    public BoxTypes boxType;
    public Image? boxIcon;
    public Label? boxName;
    public Label? price;
    public Image? currencyIcon;

    /// <summary>The countdown shown in the price pill while the box waits out its cooldown, or null.</summary>
    private string? shownWait;
    private float sinceCheck;

    protected override void Start()
    {
        Localization.OnLanguageChanged += Refresh;
        Refresh();
        if (GetComponent<Button>() is { } button)
            button.OnClick.AddListener(Press);
    }

    protected override void OnDestroy() => Localization.OnLanguageChanged -= Refresh;

    public Box? Box => (int)boxType < GameData.Boxes.Count ? GameData.Boxes[(int)boxType] : null;

    public void Refresh()
    {
        var box = Box;
        // the language table arrives a moment after the scene starts; the change event draws the texts then
        if (box == null || Localization.Translate.Count == 0)
            return;
        var sprites = Host.Sprites;
        if (boxIcon != null)
            boxIcon.Sprite = sprites.Get($"box/{(int)boxType}/icon");
        if (boxName != null)
            boxName.Text = box.GetName();
        if (price == null || currencyIcon == null)
            return;
        shownWait = WaitCaption(box);
        if (shownWait != null)
        {
            price.Text = shownWait;
            currencyIcon.GameObject.SetActive(false);
        }
        else if (boxType == BoxTypes.Ad)
        {
            price.Text = BoxText.T("TID_WATCH_AD");
            currencyIcon.Sprite = sprites.Get("ui/advert");
            currencyIcon.GameObject.SetActive(true);
        }
        else if (box.Price == 0)
        {
            price.Text = BoxText.T("TID_FREE");
            currencyIcon.GameObject.SetActive(false);
        }
        else
        {
            price.Text = BoxText.Number(box.Price);
            currencyIcon.Sprite = sprites.Get(box.Currency == Currency.Gem ? "currency/gem" : "currency/coin");
            currencyIcon.GameObject.SetActive(true);
        }
        PlacePrice(price.Transform, currencyIcon.GameObject.ActiveSelf);
    }

    // a box with a cooldown redraws its countdown once a second, and its price when the wait is over
    protected override void Update()
    {
        if (Box is not { CooldownMinutes: > 0 } box)
            return;
        sinceCheck += Host.Time.DeltaTime;
        if (sinceCheck < 1f)
            return;
        sinceCheck = 0;
        if (WaitCaption(box) != shownWait)
            Refresh();
    }

    private string? WaitCaption(Box box)
    {
        if (box.CooldownMinutes <= 0)
            return null;
        var left = BoxSchedule.Remaining(box, (int)boxType, Host.Clock.Now);
        return left > TimeSpan.Zero ? BoxSchedule.Caption(left) : null;
    }

    /// <summary>Spreads the price over the pill right of the icon, or over the whole pill when there is none.</summary>
    internal static void PlacePrice(RectTransform price, bool withIcon)
    {
        const float right = BoxesBuilder.PRICE_INSET;
        float left = withIcon ? BoxesBuilder.PRICE_INSET * 2 + BoxesBuilder.PRICE_ICON : BoxesBuilder.PRICE_INSET;
        price.SizeDelta = new System.Numerics.Vector2(-(left + right), 0);
        price.AnchoredPosition = new System.Numerics.Vector2((left - right) / 2, 0);
    }

    private void Press()
    {
        var open = OpenCase.Instance;
        var box = Box;
        if (open == null || box == null)
        {
            Log.Error($"{nameof(BoxButton)} {boxType}: {(open == null ? "no opening screen" : "no such box in the catalogue")}");
            return;
        }
        if (boxType == BoxTypes.Ad)
            open.OpenAdBox();
        else
            open.Open(box);
    }
}
