/*
 * Puts the gadget panel and its backdrop up, then hands the settled drop to AbilityCard, with the
 * same Gadget selector for the card and for its result entry.
 */
namespace Drasker.Game;

/// <summary>The gadget card: the drasker, the new gadget and what it does.</summary>
public class GadgetPanelViewer : DropViewer
{
    public Engine.Image? draskerIcon;
    public Engine.Image? gadgetIcon;
    public Engine.Label? title;
    public Engine.Label? description;

    public override void Initialize(Box box, Drop drop)
    {
        Show();
        BoxScreenBackgrounds.Gadget();
        // Settle runs while the arguments are evaluated, so the outcome exists before Reveal
        // starts.
        AbilityCard.Reveal(this, drop, drop.Settle(box), d => d.Gadget, "TID_ACCESSORY",
            draskerIcon, gadgetIcon, title, description);
    }

    public override void AddResult(Drop drop, DropOutcome outcome) => AbilityCard.AddResult(this, drop, outcome, d => d.Gadget);
}
