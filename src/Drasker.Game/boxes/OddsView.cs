using System.Globalization;
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One line of the odds table: the category, the chance of each item, the chance in the box, and a note.</summary>
public sealed class OddsRow
{
    public GameObject root = null!;
    public Label name = null!;
    public Label each = null!;
    public Label inBox = null!;
    /// <summary>Spans both number columns for a category whose chance went to power points.</summary>
    public Label moved = null!;
    /// <summary>The second line: why the row reads as it does (the detailed view only).</summary>
    public Label note = null!;
}

/// <summary>
/// The odds table of a box: coins, the nine item categories (the new draskers under their own heading, in their
/// rarity's colours), the bonus gems. Every number comes from a <see cref="BoxOdds"/> when the view is filled; the
/// detailed view (the pop-up) adds a line on why a category moved to power points or is capped, and a closing
/// note; the compact one (the hover tooltip) keeps to one line a row. The card grows to what it shows.
/// </summary>
public sealed class OddsView : Component
{
    public const float ROW = 42, NOTE = 28, TOP = 156, PAD = 24;

    public bool detailed;
    public RectTransform? card;
    public Label? title;
    public Label? subtitle;
    public Label? eachHeader;
    public Label? inBoxHeader;
    public Label? newHeading;
    public Label? footnote;
    /// <summary>Coins, the nine categories in category order, the bonus gems.</summary>
    public OddsRow[] rows = [];

    public static readonly Color MovedColour = new(160, 170, 205);
    public static readonly Color NoteColour = new(190, 200, 235);

    public BoxOdds? Shown { get; private set; }

    public void Fill(BoxOdds odds)
    {
        Shown = odds;
        if (title != null)
            title.Text = BoxText.Format("TID_ODDS_TITLE", odds.Box.GetName());
        if (subtitle != null)
            subtitle.Text = BoxText.Format("TID_ODDS_SUBTITLE", odds.Items);
        if (eachHeader != null)
            eachHeader.Text = BoxText.T("TID_ODDS_EACH_ITEM");
        if (inBoxHeader != null)
            inBoxHeader.Text = BoxText.T("TID_ODDS_IN_BOX");
        if (newHeading != null)
            newHeading.Text = BoxText.T("TID_ODDS_NEW_DRASKERS");

        float y = -TOP;
        y = Place(rows[0], y, BoxText.T("TID_COINS"), Color.White, "", BoxText.T("TID_ODDS_ALWAYS"), null, null);
        for (int k = 0; k < Box.CATEGORY_COUNT; k++)
        {
            if (k == (int)DropQueueElements.RareDrasker && newHeading != null)
            {
                newHeading.Transform.AnchoredPosition = new Vector2(PAD, y);
                y -= ROW;
            }
            var line = odds.Categories[k];
            y = Place(rows[k + 1], y, CategoryName(line.Category), NameColour(line.Category), Percent(line.PerItem), Percent(line.InBox),
                line.Moved ? BoxText.T("TID_ODDS_MOVED") : null, NoteText(line, odds.Items));
        }
        y = Place(rows[^1], y, BoxText.T("TID_ODDS_BONUS_GEMS"), Color.White, "", Percent(odds.BonusGems), null, null);
        if (footnote != null)
        {
            footnote.GameObject.SetActive(detailed);
            footnote.Text = BoxText.T("TID_ODDS_FOOTNOTE");
            footnote.Transform.AnchoredPosition = new Vector2(0, y - 8);
            if (detailed)
                y -= footnote.Transform.Size.Y + 8;
        }
        if (card != null)
            card.SizeDelta = new Vector2(card.SizeDelta.X, -y + PAD);
    }

    /// <summary>Fills one row at <paramref name="y"/> (from the card's top) and returns where the next one goes.</summary>
    private float Place(OddsRow row, float y, string name, Color colour, string each, string inBox, string? moved, string? note)
    {
        row.root.Transform.AnchoredPosition = new Vector2(0, y);
        row.name.Text = name;
        row.name.Color = moved != null ? MovedColour : colour;
        row.each.Text = each;
        row.inBox.Text = inBox;
        row.each.GameObject.SetActive(moved == null);
        row.inBox.GameObject.SetActive(moved == null);
        row.moved.GameObject.SetActive(moved != null);
        row.moved.Text = moved ?? "";
        bool withNote = detailed && note != null;
        row.note.GameObject.SetActive(withNote);
        row.note.Text = withNote ? note! : "";
        return y - ROW - (withNote ? NOTE : 0);
    }

    private static string CategoryName(DropQueueElements category) => category switch
    {
        DropQueueElements.PowerPoints => BoxText.T("TID_POWER_POINTS"),
        DropQueueElements.Gadget => BoxText.T("TID_ACCESSORY"),
        DropQueueElements.StarPower => BoxText.T("TID_ITEM_NAME_SPECIAL"),
        _ => RarityName(category),
    };

    private static string RarityName(DropQueueElements category) =>
        BoxText.T("TID_RARITY_HEADER_" + BoxText.Number(DropEffects.RarityOf(category)));

    private static Color NameColour(DropQueueElements category)
    {
        int rarity = DropEffects.RarityOf(category);
        var colours = GameData.Config.RarityColor;
        return rarity >= 1 && rarity < colours.Length ? colours[rarity] : Color.White;
    }

    private static string? NoteText(CategoryOdds line, int items) => line.Note switch
    {
        OddsNote.NoGadgetLeft => BoxText.T("TID_ODDS_REASON_GADGET"),
        OddsNote.NoStarPowerLeft => BoxText.T("TID_ODDS_REASON_STAR_POWER"),
        OddsNote.RarityOwned => BoxText.Format("TID_ODDS_REASON_OWNED", RarityName(line.Category)),
        OddsNote.RarityMissing => BoxText.Format("TID_ODDS_REASON_NONE", RarityName(line.Category)),
        OddsNote.NoPointsTaker => BoxText.T("TID_ODDS_POINTS_NONE"),
        OddsNote.Capped => BoxText.Format("TID_ODDS_AT_MOST", line.Limit),
        _ => null,
    };

    /// <summary>
    /// A chance as the player's language writes a percentage, to two decimals; a chance that is neither none nor
    /// certain never rounds to 0 % or 100 %.
    /// </summary>
    public static string Percent(double chance)
    {
        var culture = Culture();
        if (chance <= 0)
            return Clean(0.0.ToString("P0", culture));
        if (chance >= 1)
            return Clean(1.0.ToString("P0", culture));
        if (chance < 0.00005)
            return "<" + Clean(0.0001.ToString("P2", culture));
        if (chance >= 0.99995)
            return ">" + Clean(0.9999.ToString("P2", culture));
        return Clean(chance.ToString("P2", culture));
    }

    private static CultureInfo Culture()
    {
        var language = PlayerData.Data?.Language ?? Languages.EN;
        try
        {
            return CultureInfo.GetCultureInfo(language.ToString().ToLowerInvariant());
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    // the narrow and the no-break spaces some languages put before "%" are not in every font
    private static string Clean(string text) => text.Replace('\u202F', ' ').Replace('\u00A0', ' ');
}
