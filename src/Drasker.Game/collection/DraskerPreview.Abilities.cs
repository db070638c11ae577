/*
 * Fills the preview's ability panel from the drasker, unlocked flag and save that ShowInfo stored,
 * so ShowInfo has to run first. ShowAbility picks gadgets or star powers, sets the lock notice and
 * title, then hands the list to AbilityInfoPanel, which builds the items and describes the chosen
 * one. An owned drasker passes its save along; a locked one passes none.
 */
using System.Globalization;

namespace Drasker.Game;

public partial class DraskerPreview
{
    /// <summary>The gadget button (0) and the star power button (1): fills and opens the ability panel.</summary>
    public void ShowAbility(int abilityType)
    {
        if (drasker == null)
            return;
        // Any value other than 0 means star powers.
        bool gadgets = abilityType == 0;
        int threshold = gadgets ? GameData.GADGET_LEVEL : GameData.STAR_POWER_LEVEL;
        var table = Localization.Translate;
        var panel = abilityInfoPanel;
        var firstName = drasker.Skins.Length > 0 ? table[drasker.Skins[0].Name] : "";
        var lockedFormat = table[gadgets ? "TID_HERO_INFO_ACCESSORIES_BLOCKED" : "TID_HERO_INFO_STAR_POWER_BLOCKED"];
        panel.LockedText.Text = SafeFormat(lockedFormat, firstName.ToUpper(CultureInfo.CurrentCulture), threshold);
        // The notice covers both a drasker not owned and an owned one below the threshold level.
        panel.LockedPanel.SetActive(!unlocked || draskerSave == null || draskerSave.Level < threshold);
        panel.AbilityTitle.Text = table[gadgets ? "TID_ACCESSORIES_TITLE" : "TID_STAR_POWERS_TITLE"];

        var abilities = gadgets ? drasker.Gadget : drasker.StarPower;
        var template = gadgets ? gadgetTemplate : starPowerTemplate;
        if (unlocked && draskerSave != null)
        {
            var flags = gadgets ? draskerSave.Gadget : draskerSave.StarPower;
            bool levelAble = draskerSave.Level >= threshold;
            var extra = new string[abilities.Length];
            for (int i = 0; i < abilities.Length; i++)
            {
                // A flag list shorter than the abilities counts the missing slots as not unlocked.
                bool slotUnlocked = i < flags.Count && flags[i];
                // With the level reached and flags [true, false], only the second ability gets the
                // "can drop" line.
                extra[i] = slotUnlocked || !levelAble
                    ? ""
                    : gadgets
                        ? "\n<color=#7AB1F1>" + table["TID_HERO_INFO_ACCESSORIES_CAN_DROP"] + "</color>"
                        : "\n<color=#00cc00>" + table["TID_HERO_INFO_STAR_POWER_CAN_DROP"] + "</color>";
            }
            panel.InstantiateAbilities(template, abilities, flags, levelAble, gadgets ? draskerSave.GadgetID : draskerSave.StarPowerID,
                extra, draskerSave, gadgets);
        }
        else
        {
            var extra = new string[abilities.Length];
            Array.Fill(extra, "");
            // Without a save, SelectAction returns before storing a choice.
            panel.InstantiateAbilities(template, abilities, new bool[abilities.Length], false, 0, extra, null, gadgets);
        }
        panel.GameObject.SetActive(true);
    }

    /// <summary>Closes the ability panel.</summary>
    public void HideAbility() => abilityInfoPanel.GameObject.SetActive(false);

    private static string SafeFormat(string format, params object[] args) => Plural.Format(format, Localization.Translate.Language, args);
}
