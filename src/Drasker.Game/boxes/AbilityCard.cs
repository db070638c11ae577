using Drasker.Engine;

namespace Drasker.Game;

/// <summary>What the gadget and star power cards share.</summary>
internal static class AbilityCard
{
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
