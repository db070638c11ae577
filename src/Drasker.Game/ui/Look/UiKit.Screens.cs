using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

public static partial class UiKit
{
    /// <summary>
    /// A full-screen panel in the game's look: a dimmed backdrop that catches the pointer, a title ribbon and a
    /// back button. Screen content goes into the returned panel's "Content" child, which leaves room for the title.
    /// </summary>
    public static GameObject ScreenPanel(GameObject parent, string name, string titleKey, Action? onBack)
    {
        var panel = Rect(parent, name, UiColors.Dim, blocksPointer: true).GameObject;
        TitleRibbon(panel, titleKey);
        if (onBack != null) BackButton(panel, onBack);
        var content = parent.Scene.Create("Content", panel);
        content.Transform.Stretch();
        content.Transform.AnchorMax = new(1, 1);
        content.Transform.SizeDelta = new(-80, -190);
        content.Transform.AnchoredPosition = new(0, -75);
        return panel;
    }

    /// <summary>The red title ribbon at the top middle of a screen (named "Title", its label "Text").</summary>
    public static Label TitleRibbon(GameObject screen, string titleKey)
    {
        var ribbon = screen.Scene.Create<Image>("Title", screen);
        ribbon.Sprite = screen.Scene.Host.Sprites.Get(UiSprites.Ribbon);
        ribbon.Type = ImageType.Sliced;
        ribbon.RaycastTarget = false;
        ribbon.Transform.Place(new(0.5f, 1), new(720, 120), new(0, -22));
        var title = Label(ribbon.GameObject, "Text", titleKey, UiFont.Title);
        title.Transform.SizeDelta = new(-80, -24);
        title.Transform.AnchoredPosition = new(0, 6);
        return title;
    }

    /// <summary>A small centred pop-up card over a dimmed backdrop; content goes into the returned card.</summary>
    public static GameObject Popup(GameObject parent, string name, Vector2 size, out GameObject card)
    {
        var backdrop = Rect(parent, name, UiColors.Dim, blocksPointer: true).GameObject;
        var image = Panel(backdrop, "Card", UiSprites.PanelLight, UiColors.Panel);
        image.Transform.Place(new(0.5f, 0.5f), size);
        card = image.GameObject;
        return backdrop;
    }

    /// <summary>A dark rounded pill holding an icon and a number (the header's counters).</summary>
    public static Label CounterPill(GameObject parent, string name, string icon, Vector2 size, out GameObject pill)
    {
        var back = Panel(parent, name, UiSprites.Pill, UiColors.Pill);
        back.RaycastTarget = false;
        back.Transform.Place(new(0.5f, 0.5f), size);
        pill = back.GameObject;
        float side = size.Y * 1.15f;
        var image = Icon(pill, "Icon", icon, new(side, side));
        image.Transform.Place(new(0, 0.5f), new(side, side), new(-side * 0.3f, 0), new(0, 0.5f));
        var amount = Label(pill, "Amount", "0", size.Y * 0.58f);
        amount.Transform.Stretch();
        amount.Transform.SizeDelta = new(-side * 0.9f, -8);
        amount.Transform.AnchoredPosition = new(side * 0.3f, 0);
        return amount;
    }
}
