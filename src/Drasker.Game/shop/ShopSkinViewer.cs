using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One skin offer of the shop: the skin's picture, its name, its price or advert line, and its countdown.</summary>
public class ShopSkinViewer : Component
{
    public Image? preview;
    public Label? price;
    public Label? timer;
    public Button? buy;
    public Translator? nameText;
    /// <summary>The name of the drasker the skin belongs to.</summary>
    public Translator? draskerName;
    /// <summary>The light behind the picture, in the colour of the drasker's rarity.</summary>
    public Image? rarityLight;
    public Skin? skin;

    /// <summary>
    /// Fills the card for <paramref name="offered"/>; an empty <paramref name="priceText"/> or
    /// <paramref name="timerText"/> leaves that text as it is. <paramref name="action"/> runs on every press of the card.
    /// </summary>
    public void Initialize(Skin offered, string priceText, string timerText, Action action)
    {
        if (preview != null)
            preview.Sprite = Host.Sprites.GetOrNull(offered.Preview);
        if (!string.IsNullOrEmpty(priceText) && price != null)
            price.Text = priceText;
        if (!string.IsNullOrEmpty(timerText) && timer != null)
            timer.Text = timerText;
        if (nameText != null)
            nameText.TranslateKey = offered.Name;
        if (draskerName != null && GameData.DraskersDictionary.TryGetValue(offered.draskerId, out var drasker) && drasker.Skins.Length > 0)
            draskerName.TranslateKey = drasker.Skins[0].Name;
        if (rarityLight != null && GameData.DraskersDictionary.TryGetValue(offered.draskerId, out var owner)
            && (int)owner.Rarity < GameData.Config.RarityColor.Length)
            rarityLight.Color = GameData.Config.RarityColor[(int)owner.Rarity];
        buy?.OnClick.AddListener(action);
        skin = offered;
    }

    /// <summary>Shows the time left: hours and minutes from one hour up, minutes and seconds below it; whole days are not shown.</summary>
    public void SetTime(TimeSpan time)
    {
        if (timer != null)
            timer.Text = TimeText(time);
    }

    public static string TimeText(TimeSpan time)
    {
        var t = Localization.Translate;
        return time.Hours <= 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}{3}", time.Minutes, t["TID_TIME_MINS"], time.Seconds, t["TID_TIME_SECS"])
            : string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}{3}", time.Hours, t["TID_TIME_HOURS"], time.Minutes, t["TID_TIME_MINS"]);
    }
}
