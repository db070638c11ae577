/*
 * Fills one result entry in one of three forms, picked by overload: a count, an icon with a name,
 * or a drasker icon with an ability icon. Each overload skips widgets that are null and leaves the
 * others as they were.
 */
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One entry of the result screen.</summary>
public class ResultViewer : Component
{
    public Image? draskerIcon;
    public Image? abilityIcon;
    public Label? amount;
    /// <summary>The entry's frame, coloured by the rarity for new draskers.</summary>
    public Image? frame;

    public void Initialize(int amount)
    {
        if (this.amount != null)
            this.amount.Text = "x" + BoxText.Number(amount);
    }

    public void Initialize(Sprite draskerIcon, string name)
    {
        if (this.draskerIcon != null)
            this.draskerIcon.Sprite = draskerIcon;
        // Here amount is the label field, as this overload has no such parameter; the name takes
        // the place of the count.
        if (amount != null)
            amount.Text = name;
    }

    public void Initialize(Sprite draskerIcon, Sprite icon)
    {
        if (this.draskerIcon != null)
            this.draskerIcon.Sprite = draskerIcon;
        if (abilityIcon != null)
            abilityIcon.Sprite = icon;
    }
}
