using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game.History;

/// <summary>
/// One row of the history list: the box, when it was opened, then its currencies and points summed and its rare
/// drops (new draskers, gadgets, star powers) as pictures. Rows are reused as the list scrolls; <see cref="Show"/>
/// refills one for another opening.
/// </summary>
public sealed class HistoryRow : Component
{
    /// <summary>Pictures of rare drops a row has room for; past that the last one says how many more there are.</summary>
    public const int SPECIAL_SLOTS = 3;

    public Image back = null!;
    public Image boxIcon = null!;
    public Label boxName = null!;
    public Label time = null!;
    /// <summary>Coins, gems, points in that order: the chip's root and its amount.</summary>
    public GameObject[] chips = [];
    public Label[] chipAmounts = [];
    public float[] chipWidths = [];
    public float chipsLeft;
    public GameObject[] specials = [];
    public Image[] specialFrames = [];
    public Image[] specialIcons = [];
    public Image[] specialBadges = [];
    public Label[] specialMore = [];
    public float specialPitch;

    private static readonly DropQueueElements[] ChipKinds = [DropQueueElements.Coin, DropQueueElements.Gem, DropQueueElements.PowerPoints];

    /// <summary>Which opening the row shows now (-1: none), so scrolling refills only rows that changed.</summary>
    public int Index { get; set; } = -1;

    public void Show(OpeningRecord record, int index, string timeFormat, string rewardTag)
    {
        Index = index;
        back.Color = new Color(255, 255, 255, index % 2 == 0 ? (byte)24 : (byte)12);
        var sprites = Host.Sprites;
        boxIcon.Sprite = sprites.GetOrNull($"box/{record.Box}/icon");
        boxName.Text = record.Box < GameData.Boxes.Count ? GameData.Boxes[record.Box].GetName() : "?";
        var shown = FormatTime(record.Time, timeFormat);
        time.Text = record.Reward ? $"{shown}  ·  {rewardTag}" : shown;

        float x = chipsLeft;
        for (int c = 0; c < chips.Length; c++)
        {
            int total = record.Total(ChipKinds[c]);
            bool has = record.Drops.Exists(d => d.Kind == ChipKinds[c]);
            chips[c].SetActive(has);
            if (!has)
                continue;
            chips[c].Transform.AnchoredPosition = chips[c].Transform.AnchoredPosition with { X = x };
            chipAmounts[c].Text = total.ToString(CultureInfo.InvariantCulture);
            x += chipWidths[c];
        }

        int rare = record.Count(IsRare);
        int slot = 0;
        foreach (var drop in record.Drops)
        {
            if (!IsRare(drop.Kind))
                continue;
            if (slot == SPECIAL_SLOTS)
                break;
            bool last = slot == SPECIAL_SLOTS - 1 && rare > SPECIAL_SLOTS;
            ShowSpecial(slot, drop, last ? rare - SPECIAL_SLOTS + 1 : 0, x);
            slot++;
        }
        for (; slot < SPECIAL_SLOTS; slot++)
            specials[slot].SetActive(false);
    }

    private void ShowSpecial(int slot, RecordedDrop drop, int more, float left)
    {
        var go = specials[slot];
        go.SetActive(true);
        go.Transform.AnchoredPosition = go.Transform.AnchoredPosition with { X = left + slot * specialPitch };
        GameData.DraskersDictionary.TryGetValue(drop.Drasker, out var drasker);
        specialIcons[slot].Sprite = drasker != null ? Host.Sprites.GetOrNull(drasker.Icon) : null;
        var colors = GameData.Config.RarityColor;
        int rarity = (int)(drasker?.Rarity ?? Rarity.Rare);
        specialFrames[slot].Color = DropKinds.IsNewDrasker(drop.Kind) && rarity < colors.Length ? colors[rarity] : UiColors.Card;
        var badge = specialBadges[slot];
        badge.GameObject.SetActive(DropKinds.IsAbility(drop.Kind) && more == 0);
        badge.Sprite = Host.Sprites.GetOrNull(drop.Kind == DropQueueElements.Gadget ? "ui/gadget" : "ui/star");
        specialIcons[slot].Color = more > 0 ? new Color(255, 255, 255, 90) : Color.White;
        specialMore[slot].GameObject.SetActive(more > 0);
        specialMore[slot].Text = "+" + more.ToString(CultureInfo.InvariantCulture);
    }

    private static bool IsRare(DropQueueElements kind) => DropKinds.IsNewDrasker(kind) || DropKinds.IsAbility(kind);

    /// <summary>The stored local time in the language's own date form; a time that does not read is shown as stored.</summary>
    public static string FormatTime(string stored, string format)
    {
        if (!DateTime.TryParseExact(stored, SaveSerializer.DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var when))
            return stored;
        try
        {
            return when.ToString(format, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            return stored;
        }
    }
}
