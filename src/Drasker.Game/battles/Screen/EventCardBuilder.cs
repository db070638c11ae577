using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.Battles;

/// <summary>The large event cards: the mode's picture framed in its colour, its icon on the corner and its name below.</summary>
public static class EventCardBuilder
{
    public static readonly System.Numerics.Vector2 Size = V(420, 320);
    public const int COLUMNS = 4;
    public const float GAP = 28;

    public static EventViewer Create(GameObject parent)
    {
        var button = Button(parent, "Event", UiSprites.PanelLight, "", 0, V(0.5f, 0.5f), Size, default, null, OnClickAudio.menu);
        var go = button.GameObject;
        var face = go.GetComponent<Image>()!;
        var preview = Image(go, "Preview", null, Color.White, V(0.5f, 1), V(Size.X - 24, 210), V(0, -12), sliced: false);
        var strip = Image(go, "NameStrip", UiSprites.Panel, new Color(14, 18, 52, 235), V(0.5f, 0), V(Size.X - 24, 84), V(0, 12), sliced: true);
        var name = Text(strip.GameObject, "Name", "", 40, V(0.5f, 0.5f), V(Size.X - 150, 76), V(40, 0));
        // a long title takes two lines before it shrinks
        name.WordWrap = true;
        name.MinFontSize = 26;
        var frame = Image(go, "IconFrame", UiSprites.Round, new Color(14, 18, 52), V(0, 0), V(118, 118), V(-8, 44));
        var icon = Image(frame.GameObject, "Icon", null, Color.White, V(0.5f, 0.5f), V(104, 104));
        icon.PreserveAspect = true;

        var viewer = go.AddComponent<EventViewer>();
        viewer.eventColor = face;
        viewer.eventPreview = preview;
        viewer.eventIcon = icon;
        viewer.eventName = name.GameObject.AddComponent<Translator>();
        return viewer;
    }

    /// <summary>Rows of <see cref="COLUMNS"/> cards, centred in the grid; a short last row is centred too.</summary>
    public static void Layout(IReadOnlyList<EventViewer> cards)
    {
        int rows = (cards.Count + COLUMNS - 1) / COLUMNS;
        for (int i = 0; i < cards.Count; i++)
        {
            int row = i / COLUMNS;
            int inRow = Math.Min(COLUMNS, cards.Count - row * COLUMNS);
            int column = i % COLUMNS;
            float x = (column - (inRow - 1) / 2f) * (Size.X + GAP);
            float y = ((rows - 1) / 2f - row) * (Size.Y + GAP);
            var t = cards[i].Transform;
            t.AnchorMin = t.AnchorMax = V(0.5f, 0.5f);
            t.AnchoredPosition = V(x, y);
        }
    }
}
