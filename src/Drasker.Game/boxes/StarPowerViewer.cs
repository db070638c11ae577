namespace Drasker.Game;

/// <summary>The star power card: the drasker, the new star power and what it does.</summary>
public class StarPowerViewer : DropViewer
{
    public Engine.Image? draskerIcon;
    public Engine.Image? starPowerIcon;
    public Engine.Label? title;
    public Engine.Label? description;

    public override void Initialize(Box box, Drop drop)
    {
        Show();
        BoxScreenBackgrounds.StarPower();
        AbilityCard.Reveal(this, drop, drop.Settle(box), d => d.StarPower, "TID_ITEM_NAME_SPECIAL",
            draskerIcon, starPowerIcon, title, description);
    }

    public override void AddResult(Drop drop, DropOutcome outcome) => AbilityCard.AddResult(this, drop, outcome, d => d.StarPower);
}
