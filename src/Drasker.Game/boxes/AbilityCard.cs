using Drasker.Engine;

namespace Drasker.Game;

/// <summary>What the gadget and star power cards share.</summary>
internal static class AbilityCard
{
    /// <summary>Shows the ability the drop <paramref name="unlocked"/> (one of the drasker's
    /// <paramref name="abilities"/>) and adds it to the result; logs when no drasker could take one.</summary>
    public static void Reveal(DropViewer panel, Drop drop, DropOutcome unlocked, Func<Drasker, Ability[]> abilities,
        string kindKey, Image? draskerIcon, Image? abilityIcon, Label? title, Label? description)
    {
        if (unlocked.Drasker is not { } drasker || unlocked.Slot < 0)
        {
            Log.Warning($"{panel.GetType().Name}: no drasker can take {drop}");
            return;
        }
        int slot = unlocked.Slot;
        var ability = abilities(drasker)[slot];
        Fill(panel, drasker, ability, kindKey, draskerIcon, abilityIcon, title, description);
        AddResult(panel, drop, unlocked, abilities);
    }

    /// <summary>The result entry of an unlocked ability: the drasker's avatar and the ability's icon.</summary>
    public static void AddResult(Component panel, Drop drop, DropOutcome unlocked, Func<Drasker, Ability[]> abilities)
    {
        if (unlocked.Drasker is not { } drasker || unlocked.Slot < 0)
            return;
        var sprites = panel.Host.Sprites;
        ResultPanelViewer.Instance?.CreateResult(drop, sprites.Get(drasker.Avatar), sprites.Get(abilities(drasker)[unlocked.Slot].Icon));
    }

    public static void Fill(Component panel, Drasker drasker, Ability ability, string kindKey,
        Image? draskerIcon, Image? abilityIcon, Label? title, Label? description)
    {
        var sprites = panel.Host.Sprites;
        if (draskerIcon != null)
            draskerIcon.Sprite = sprites.GetOrNull(drasker.Icon);
        if (abilityIcon != null)
            abilityIcon.Sprite = sprites.GetOrNull(ability.Icon);
        if (description != null)
            description.Text = ability.GetDescription();
        if (title != null)
            title.Text = $"{BoxText.Name(drasker)}\n{BoxText.T(kindKey)}\n<color=#00E6FF>{BoxText.T(ability.Name)}</color>";
    }
}
