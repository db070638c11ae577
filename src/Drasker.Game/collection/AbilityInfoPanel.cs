using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The preview's list of gadgets or star powers with the chosen one described.</summary>
public class AbilityInfoPanel : Component
{
    public GameObject InfoPanel = null!;
    public Label abilityName = null!;
    public Label abilityDescription = null!;
    public GameObject abilityParent = null!;
    public Label AbilityTitle = null!;
    public Label LockedText = null!;
    public GameObject LockedPanel = null!;
    public List<AbilityInfoViewer> AbilityInfos = [];
    /// <summary>Places the items after they were made; set by the builder.</summary>
    public Action? layout;

    private Ability[] abilities = [];
    private string[] extraLines = [];

    /// <summary>
    /// Replaces the list with one item per ability, made by <paramref name="template"/>, then describes the
    /// item at <paramref name="chosenIndex"/>. Old items go at the end of the frame.
    /// </summary>
    public void InstantiateAbilities(Func<GameObject, AbilityInfoViewer> template, Ability[] abilities, IReadOnlyList<bool> states, bool levelAble,
        int chosenIndex, string[] extraLines, DraskerSave? save, bool isGadget)
    {
        foreach (var old in AbilityInfos)
            Host.Scene.Destroy(old.GameObject);
        AbilityInfos.Clear();
        this.abilities = abilities;
        this.extraLines = extraLines;
        for (int i = 0; i < abilities.Length; i++)
        {
            var item = template(abilityParent);
            item.GameObject.Name = "Ability" + i;
            bool owned = i < states.Count && states[i];
            item.Initialize(Host.Sprites.GetOrNull(abilities[i].Icon), save, isGadget, i, owned, levelAble, ShowAbilityInfo, SelectAction);
            AbilityInfos.Add(item);
        }
        layout?.Invoke();
        if (abilities.Length == 0)
        {
            InfoPanel.SetActive(false);
            return;
        }
        ShowAbilityInfo(Math.Clamp(chosenIndex, 0, abilities.Length - 1));
    }

    public void ShowAbilityInfo(int index)
    {
        var ability = abilities[index];
        abilityName.Text = Localization.Translate[ability.Name];
        var format = Localization.Translate[ability.Description] + (index < extraLines.Length ? extraLines[index] : "");
        abilityDescription.Text = FormatDescription(format, ability);
        foreach (var item in AbilityInfos)
            item.Strip(false);
        AbilityInfos[index].Strip(true);
        InfoPanel.SetActive(true);
    }

    public void SelectAction(int index)
    {
        var item = AbilityInfos[index];
        if (item.draskerSave == null)
            return;
        if (item.isGadget)
            item.draskerSave.GadgetID = index;
        else
            item.draskerSave.StarPowerID = index;
        foreach (var other in AbilityInfos)
            other.Strip(false);
        item.Strip(true);
    }

    /// <summary>The description with its placeholders filled from the ability's values; a text asking for more values than there are shows unfilled.</summary>
    private static string FormatDescription(string format, Ability ability)
    {
        return Plural.Format(format, Localization.Translate.Language, ability.GetParams());
    }
}
