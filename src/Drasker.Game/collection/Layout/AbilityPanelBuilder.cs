/*
 * Builds the ability popup that lies over the drasker preview, and the item that stands for one
 * ability in it. Build assembles the window, hands its nodes to an AbilityInfoPanel and returns it
 * hidden. CreateItem makes one card and hands its parts to an AbilityInfoViewer.
 * DraskerPreviewBuilder calls Build once and wraps CreateItem in the preview's gadget and star
 * power templates, so items are made later, on demand. The name, description and lock texts start
 * empty and are reached through the fields of the two components.
 */
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>Builds the ability panel over the preview, and its list items.</summary>
internal static class AbilityPanelBuilder
{
    public static AbilityInfoPanel Build(GameObject root, DraskerPreview preview)
    {
        var modal = Stretched(root, "AbilityPanel");
        var dim = Fill(modal, "Dim", null, new Color(0, 0, 0, 170), sliced: false);
        // The dim takes raycasts so that a click beside the window stops here instead of reaching
        // the preview's buttons behind it.
        dim.RaycastTarget = true;
        var window = Panel(modal, "Window", V(0.5f, 0.5f), V(1180, 840), color: new Color(28, 34, 86));
        var w = window.GameObject;
        var title = Text(w, "Title", "", 56, V(0.5f, 1), V(900, 80), V(0, -24));
        title.Transform.Pivot = V(0.5f, 1);
        IconButton(w, "Close", "ui/button_red", "ui/close", V(1, 1), V(96, 96), V(-30, -30), preview.HideAbility);
        // Back runs the same HideAbility as the close button; the preview's own root has a
        // separate handler bound to Close.
        BackHandler.On(modal, preview.HideAbility);

        var list = Node(w, "List", V(0.5f, 1), V(1000, 300), V(0, -120));
        var info = Node(w, "Info", V(0.5f, 0), V(1060, 250), V(0, 150));
        Fill(info, "Back", "ui/panel_light", new Color(255, 255, 255, 30));
        var name = Text(info, "Name", "", 44, V(0.5f, 1), V(1000, 60), V(0, -40), color: UiColors.Gold);
        // under the name and inside the box: three lines of a long language still fit, shrinking if they must
        var description = Text(info, "Description", "", 32, V(0.5f, 1), V(980, 130), V(0, -106), TextAnchor.MiddleCenter, outline: false);
        description.WordWrap = true;

        var locked = Node(w, "Locked", V(0.5f, 0), V(1060, 90), V(0, 40));
        Fill(locked, "Back", "ui/pill", new Color(120, 30, 40, 220));
        var lockIcon = Image(locked, "Lock", "ui/lock", Color.White, V(0, 0.5f), V(60, 60), V(50, 0));
        lockIcon.PreserveAspect = true;
        var lockedText = Text(locked, "Text", "", 32, V(0.5f, 0.5f), V(900, 70), V(50, 0));

        var panel = modal.AddComponent<AbilityInfoPanel>();
        panel.InfoPanel = info;
        panel.abilityName = name;
        panel.abilityDescription = description;
        panel.abilityParent = list;
        panel.AbilityTitle = title;
        panel.LockedText = lockedText;
        panel.LockedPanel = locked;
        // The list has no items yet, so the row is laid out through this callback once they are
        // added. The 300 goes with the 260-wide items of CreateItem; change the two together.
        panel.layout = () => LayRow(list, 300);
        modal.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The flag picks nothing but the colour of the active face: blue for a gadget, green for a
    /// star power. The icon has no sprite yet, and neither button gets a listener here; both
    /// buttons are handed to the viewer, which is where their clicks can be wired.
    /// </summary>
    public static AbilityInfoViewer CreateItem(GameObject parent, bool isGadget)
    {
        var item = Node(parent, "Ability", V(0.5f, 0.5f), V(260, 300));
        var strip = Image(item, "Strip", "ui/glow", new Color(255, 220, 90, 200), V(0.5f, 0.62f), V(280, 280));
        var face = Node(item, "Face", V(0.5f, 1), V(190, 190), V(0, -10), V(0.5f, 1));
        var faceImage = face.AddComponent<Image>();
        faceImage.Sprite = face.Scene.Host.Sprites.Get("ui/card");
        faceImage.Type = ImageType.Sliced;
        faceImage.Color = new Color(50, 60, 90);
        var show = face.AddComponent<Button>();
        show.TargetGraphic = faceImage;
        var active = Fill(face, "Active", "ui/card", isGadget ? new Color(80, 150, 255) : new Color(90, 210, 110));
        active.Transform.Stretch(8);
        var icon = Image(face, "Icon", null, Color.White, V(0.5f, 0.5f), V(150, 150));
        icon.PreserveAspect = true;

        var select = Button(item, "Select", "ui/button_blue", "", 30, V(0.5f, 0), V(220, 76), V(0, 10), null);
        select.Transform.Pivot = V(0.5f, 0);
        var selectText = Text(select.GameObject, "Text", "", 30, V(0.5f, 0.5f), V(200, 60));
        selectText.GameObject.AddComponent<Translator>().TranslateKey = "TID_SELECT";
        // Takes the same 220 by 76 place as the select button, 10 above the bottom, so the two
        // overlap while both are active. The viewer holds both objects and can switch between
        // them.
        var selected = Node(item, "Selected", V(0.5f, 0), V(220, 76), V(0, 10), V(0.5f, 0));
        Fill(selected, "Back", "ui/pill", new Color(30, 140, 60));
        // the check on the left, the word in the room to its right, so a long word shrinks rather than run under it
        var check = Image(selected, "Check", "ui/check", Color.White, V(0, 0.5f), V(40, 40), V(14, 0));
        check.Transform.Pivot = V(0, 0.5f);
        check.PreserveAspect = true;
        // The middle is shifted by 25, so in the 220-wide plate the word runs from 60 to 210,
        // while the 40-wide check ends at 54.
        var selectedText = Text(selected, "Text", "", 28, V(0.5f, 0.5f), V(150, 60), V(25, 0));
        selectedText.GameObject.AddComponent<Translator>().TranslateKey = "TID_SELECTED";

        var viewer = item.AddComponent<AbilityInfoViewer>();
        viewer.icon = icon;
        viewer.activePanel = active.GameObject;
        viewer.select = select.GameObject;
        viewer.selected = selected;
        viewer.strip = strip.GameObject;
        viewer.thisAbility = show;
        viewer.selectButton = select;
        return viewer;
    }
}
