/*
 * Builds the drasker list screen and wires it to a DraskerMenu: a fixed header, a scrolled content
 * with the unlocked section, a separator and the locked section, and the preview on top. The
 * sections start empty; the menu gets a card template to fill them and a relayout callback that
 * positions the cards and sizes the content. Relayout stacks the parts from the top down, and
 * Place handles one section and returns where the next part begins. The screen and the preview are
 * left hidden.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>Builds the drasker list screen ("Draskers"): header with the count, the scrolled sections and the preview over them.</summary>
internal static class DraskerMenuBuilder
{
    private const int COLUMNS = 6;
    private const float GAP = 22;
    private const float SEPARATOR_HEIGHT = 90;

    public static DraskerMenu Build(GameObject canvas, Action onBack)
    {
        var scene = canvas.Scene;
        var screen = Stretched(canvas, "Draskers");
        Backdrop(screen, new Color(36, 62, 150));

        var list = Stretched(screen, "List");
        var group = list.AddComponent<CanvasGroup>();

        // across the top of any window, so the back button and the count keep to its corners
        var header = Node(list, "Header", V(0.5f, 1), V(0, 130), V(0, 0), V(0.5f, 1));
        header.Transform.AnchorMin = V(0, 1);
        header.Transform.AnchorMax = V(1, 1);
        // a backing of its own, so cards passing under the header never show through the title and the count
        var backing = Fill(header, "Backing", null, new Color(28, 46, 118, 245), sliced: false);
        backing.RaycastTarget = true;
        Image(header, "Edge", UiSprites.GradientV, new Color(0, 0, 0, 90), V(0.5f, 0), V(0, 18), default).Transform.AnchorMin = V(0, 0);
        IconButton(header, "Back", "ui/button_blue", "ui/back", V(0, 0.5f), V(120, 110), V(28, 0), onBack);
        UiKit.TitleRibbon(header, "TID_DRASKERS");
        // right of the ribbon, so a long language's count never runs under the title
        var count = Text(header, "Count", "", 40, V(1, 0.5f), V(400, 70), V(-40, 0), TextAnchor.MiddleRight, UiColors.Gold);

        // Six cards of 250 and five gaps of 22 make 1610; the viewport below is 60 wider.
        float width = COLUMNS * DraskerCardBuilder.Size.X + (COLUMNS - 1) * GAP;
        var viewport = Node(list, "Viewport", V(0.5f, 0), V(width + 60, 930), V(0, 10), V(0.5f, 0));
        var scroll = VerticalScroll(viewport, "Content", V(width, 100));
        var content = scroll.Content!.GameObject;

        // Both sections start with no height; Place sets it from the number of cards.
        var unlocked = Node(content, "Unlocked", V(0.5f, 1), V(width, 0), default, V(0.5f, 1));
        var separator = Node(content, "Separator", V(0.5f, 1), V(width, SEPARATOR_HEIGHT), default, V(0.5f, 1));
        Image(separator, "Line", null, new Color(255, 255, 255, 90), V(0.5f, 0.5f), V(width, 4));
        var lockedCaption = Node(separator, "Caption", V(0.5f, 0.5f), V(360, 64));
        Fill(lockedCaption, "Back", "ui/pill", new Color(20, 30, 60));
        var captionLabel = Text(lockedCaption, "Text", "", 34, V(0.5f, 0.5f), V(340, 56));
        captionLabel.Transform.Stretch(6);
        captionLabel.GameObject.AddComponent<Translator>().TranslateKey = "TID_LOCKED";
        var locked = Node(content, "Locked", V(0.5f, 1), V(width, 0), default, V(0.5f, 1));


        var preview = DraskerPreviewBuilder.Build(screen);
        // The menu sits on the list, not on the screen. CollectionBuilder takes the menu's parent
        // as the screen to register, so the list must stay a direct child of it.
        var menu = list.AddComponent<DraskerMenu>();
        menu.canvas = group;
        menu.draskersCount = count;
        menu.unlockedParent = unlocked;
        menu.lockedParent = locked;
        menu.lockUnlockSeprator = separator;
        menu.draskerPreview = preview;
        menu.cardTemplate = DraskerCardBuilder.Create;
        // Nothing here runs this, so it has to be called after cards are added or removed or the
        // separator is switched, or positions and scroll height go stale.
        menu.relayout = () => Relayout(content.Transform, unlocked, separator, locked);
        preview.menu = menu;
        preview.GameObject.SetActive(false);
        screen.SetActive(false);
        return menu;
    }

    /// <summary>Places the cards of both sections in rows and stacks the sections with the separator between them.</summary>
    private static void Relayout(RectTransform content, GameObject unlocked, GameObject separator, GameObject locked)
    {
        // Here y is the distance down from the content's top, negated when it becomes a position.
        // With 7 unlocked and 3 locked cards the first section is 2 * 352 + 22 = 726 high, the
        // separator starts at 748, the locked section at 860, and y ends at 1234, giving a content
        // height of 1274.
        float y = 0;
        y = Place(unlocked, y);
        // A hidden separator takes no room, so the locked section moves up into its place.
        if (separator.ActiveSelf)
        {
            separator.Transform.AnchoredPosition = V(0, -y);
            y += SEPARATOR_HEIGHT + GAP;
        }
        y = Place(locked, y);
        content.SizeDelta = content.SizeDelta with { Y = y + 40 };
    }

    /// <summary>
    /// Lays out a section's children in rows, sets its height and returns the top of whatever
    /// follows. Inactive children count as well and keep their cell. An empty section returns top
    /// unchanged, without a gap.
    /// </summary>
    private static float Place(GameObject section, float top)
    {
        var size = DraskerCardBuilder.Size;
        int count = section.Children.Count;
        for (int i = 0; i < count; i++)
        {
            var card = section.Children[i].Transform;
            card.AnchorMin = card.AnchorMax = V(0, 1);
            card.Pivot = V(0, 1);
            // Cells fill left to right, then down: index 7 is column 1 of row 1, at x 272 and y
            // -374.
            card.AnchoredPosition = V(i % COLUMNS * (size.X + GAP), -(i / COLUMNS) * (size.Y + GAP));
        }
        // Rounds up, so 12 cards give 2 rows and 13 give 3. Zero rows are handled apart below, as
        // the formula would give a height of -22.
        int rows = (count + COLUMNS - 1) / COLUMNS;
        float height = rows == 0 ? 0 : rows * size.Y + (rows - 1) * GAP;
        section.Transform.AnchoredPosition = V(0, -top);
        section.Transform.SizeDelta = section.Transform.SizeDelta with { Y = height };
        return top + height + (rows > 0 ? GAP : 0);
    }
}
