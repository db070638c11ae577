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
        var unlocked = DropEffects.UnlockStarPower();
        if (unlocked is not { } found)
        {
            Engine.Log.Warning($"{nameof(StarPowerViewer)}: no drasker can take {drop}");
            return;
        }
        var (drasker, slot) = found;
        var ability = drasker.StarPower[slot];
        AbilityCard.Fill(this, drasker, ability, "TID_ITEM_NAME_SPECIAL", draskerIcon, starPowerIcon, title, description);
        ResultPanelViewer.Instance?.CreateResult(drop, Host.Sprites.Get(drasker.Avatar), Host.Sprites.Get(ability.Icon));
    }
}
