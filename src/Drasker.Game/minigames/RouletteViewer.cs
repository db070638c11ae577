/*
 * Stores what one strip prize is worth and draws it. RouletteGame clones a template and calls one
 * of the Initialize overloads, which keep the reward and pass sprite, title and colour to SetUp.
 * When the strip stops, the GetReward override of the prize hit reads those fields, so Initialize
 * must run first.
 */
using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One prize on the roulette strip: its title, "xN", icon and coloured backdrop.</summary>
public class RouletteViewer : Component
{
    public static readonly Color CoinColor = Color.FromFloats(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color GemColor = Color.FromFloats(0f, 1f, 0f, 1f);
    public static readonly Color OtherColor = Color.FromFloats(0f, 0f, 0f, 1f);

    public Label? title;
    public Label? amount;
    public Image? icon;
    public Image? background;
    public Skin? rewardSkin;
    public int rewardAmount;
    public Currency currency;

    /// <summary>Awards the prize; the base awards nothing.</summary>
    public virtual void GetReward()
    {
    }

    public void Initialize(string iconSprite, string titleText, int value, Currency kind)
    {
        rewardAmount = value;
        if (amount != null)
            amount.Text = "x" + value.ToString(CultureInfo.InvariantCulture);
        currency = kind;
        var colour = kind switch
        {
            Currency.Coin => CoinColor,
            Currency.Gem => GemColor,
            _ => OtherColor,
        };
        SetUp(Host.Sprites.GetOrNull(iconSprite), titleText, colour);
    }

    /// <summary>
    /// Leaves rewardAmount, currency and the amount label untouched, since a skin is awarded
    /// through rewardSkin alone.
    /// </summary>
    public void Initialize(Skin skin)
    {
        rewardSkin = skin;
        // White stays when the skin's drasker is unknown or its rarity lies past the configured
        // colours: with three colours, rarity 3 stays white.
        var colour = Color.White;
        if (GameData.DraskersDictionary.TryGetValue(skin.draskerId, out var drasker))
        {
            var colours = GameData.Config.RarityColor;
            if ((int)drasker.Rarity < colours.Length)
                colour = colours[(int)drasker.Rarity];
        }
        SetUp(Host.Sprites.GetOrNull(skin.Preview), Localization.Translate["TID_SHOP_OFFER_TITLE_NEW_SKIN"], colour);
    }

    private void SetUp(Sprite? sprite, string titleText, Color colour)
    {
        if (title != null)
            title.Text = titleText;
        // A null sprite is assigned too, replacing the template's icon.
        if (icon != null)
            icon.Sprite = sprite;
        if (background != null)
            background.Color = colour;
    }
}
