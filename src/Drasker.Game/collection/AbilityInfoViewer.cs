/*
 * Shows one ability in the panel's list and passes its two buttons' clicks back with the item's
 * index. AbilityInfoPanel creates and initializes the items, then calls Strip on them whenever
 * another ability is described or selected. The chosen ability is read from the save each time, so
 * it needs no copy here.
 */
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One gadget or star power in the ability panel's list.</summary>
public class AbilityInfoViewer : Component
{
    public Image icon = null!;
    public GameObject activePanel = null!;
    public GameObject select = null!;
    public GameObject selected = null!;
    public GameObject strip = null!;
    public Button thisAbility = null!;
    public Button selectButton = null!;

    public bool isLevelAble;
    public bool have;
    public DraskerSave? draskerSave;
    public bool isGadget;
    public int currentIndex;

    /// <summary>The ability the save has chosen for its slot kind.</summary>
    public bool IsChosen => draskerSave != null && currentIndex == (isGadget ? draskerSave.GadgetID : draskerSave.StarPowerID);

    public void Initialize(Sprite? iconSprite, DraskerSave? save, bool gadget, int index, bool owned, bool levelAble, Action<int> showAction, Action<int> selectAction)
    {
        draskerSave = save;
        isGadget = gadget;
        currentIndex = index;
        have = owned;
        isLevelAble = levelAble;
        icon.Sprite = iconSprite;
        // Listeners add up, so a second Initialize on the same item would make each click act
        // twice.
        thisAbility.OnClick.AddListener(() => showAction(index));
        selectButton.OnClick.AddListener(() => selectAction(index));
        activePanel.SetActive(have);
        // Must follow the field assignments, since IsChosen and Strip read them.
        Strip(IsChosen);
    }

    /// <summary>
    /// The strip follows the argument, while the select marks follow the save; both marks stay
    /// hidden unless the ability is owned and the level reached.
    /// </summary>
    public void Strip(bool active)
    {
        strip.SetActive(active);
        selected.SetActive(IsChosen && isLevelAble && have);
        select.SetActive(!IsChosen && isLevelAble && have);
    }
}
