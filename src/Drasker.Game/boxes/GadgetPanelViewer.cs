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
        var unlocked = DropEffects.UnlockGadget();
        if (unlocked is not { } found)
        {
            Engine.Log.Warning($"{nameof(GadgetPanelViewer)}: no drasker can take {drop}");
            return;
        }
        var (drasker, slot) = found;
        var ability = drasker.Gadget[slot];
        AbilityCard.Fill(this, drasker, ability, "TID_ACCESSORY", draskerIcon, gadgetIcon, title, description);
        ResultPanelViewer.Instance?.CreateResult(drop, Host.Sprites.Get(drasker.Avatar), Host.Sprites.Get(ability.Icon));
    }
}
