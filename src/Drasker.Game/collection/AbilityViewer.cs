using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>A compact ability slot: how many of a drasker's gadgets (or star powers) are unlocked.</summary>
public class AbilityViewer : Component
{
    public Image Background = null!;
    public Image Icon = null!;
    public GameObject Panel = null!;
    public Label Count = null!;

    /// <summary>The list's slot: filled when any is unlocked; <paramref name="able"/> is not used here.</summary>
    public virtual void Initialize(IReadOnlyList<bool> abilitiesStates, Sprite? Filled, Sprite? Empty, Sprite? Icon, bool able)
    {
        int n = Utilities.UnlockedAbilities(abilitiesStates);
        SetCount(n, abilitiesStates.Count);
        Panel.SetActive(n > 0);
        Background.Sprite = n > 0 ? Filled : Empty;
        this.Icon.Sprite = Icon;
    }

    protected void SetCount(int unlocked, int total) =>
        Count.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", unlocked, total);
}
