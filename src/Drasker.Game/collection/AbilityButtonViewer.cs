using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The preview's ability button: locked until the drasker reaches the level where the ability can drop.</summary>
public class AbilityButtonViewer : AbilityViewer
{
    public GameObject Lock = null!;

    public override void Initialize(IReadOnlyList<bool> abilitiesStates, Sprite? Filled, Sprite? Empty, Sprite? Icon, bool able)
    {
        int n = Utilities.UnlockedAbilities(abilitiesStates);
        SetCount(n, abilitiesStates.Count);
        Lock.SetActive(!able);
        Panel.SetActive(able && n > 0);
        this.Icon.Sprite = Icon;
        Background.Sprite = able && n > 0 ? Filled : Empty;
    }
}
