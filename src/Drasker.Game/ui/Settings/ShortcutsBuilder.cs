/*
 * Builds the pop-up that lists the keyboard shortcuts, and the card button that opens it. Build
 * lays out the sheet and calls Row once for each entry of the Rows table, so the list is changed
 * by editing that table. The table only describes the keys; handling them is done elsewhere, so
 * the two must be kept in step.
 */
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The settings' list of keyboard shortcuts: a button on the settings card and the pop-up it opens.</summary>
public static class ShortcutsBuilder
{
    public const string NAME = "Shortcuts";
    /// <summary>
    /// KEYS_WIDTH is the room for two caps and their gap: 2 * 190 + 16 = 396. A step of 98 leaves 8
    /// between rows 90 high.
    /// </summary>
    private const float ROW_HEIGHT = 90, ROW_STEP = 98, CAP = 190, CAP_GAP = 16, KEYS_WIDTH = 2 * CAP + CAP_GAP;

    /// <summary>Each shortcut: its keys (plain names or language keys, with the width of their caps) and what it does.</summary>
    private static readonly ((string Name, float Width)[] Keys, string Text)[] Rows =
    [
        ([("F11", CAP)], "TID_SHORTCUT_FULLSCREEN"),
        ([("Esc", CAP)], "TID_SHORTCUT_BACK"),
        ([("Enter", CAP), ("TID_KEY_SPACE", CAP)], "TID_SHORTCUT_CONFIRM"),
        ([("TID_KEY_SPACE", CAP), ("Enter", CAP)], "TID_SHORTCUT_TAP"),
        ([("S", CAP)], "TID_SHORTCUT_SKIP"),
        ([("TID_KEY_WHEEL", KEYS_WIDTH)], "TID_SHORTCUT_WHEEL"),
    ];

    /// <summary>Adds the pop-up under the settings' root and the button that opens it to the card's bottom left.</summary>
    public static GameObject Build(GameObject root, GameObject card)
    {
        var popup = UiKit.Popup(root, NAME, new(1400, 900), out var sheet);
        void Close() => popup.SetActive(false);
        UiKit.CloseButton(sheet, Close);
        var title = UiKit.Label(sheet, "Title", "TID_SHORTCUTS_TITLE", UiFont.Title);
        title.Transform.Place(new(0.5f, 1), new(1100, 100), new(0, -30), new(0.5f, 1));

        var list = sheet.Scene.Create("List", sheet);
        // Six rows make the list 588 high, so it ends 728 below the sheet's top, while the OK
        // button starts at 900 - 36 - 110 = 754. A seventh row would run into the button.
        list.Transform.Place(new(0.5f, 1), new(1260, Rows.Length * ROW_STEP), new(0, -140), new(0.5f, 1));
        for (int i = 0; i < Rows.Length; i++)
            Row(list, i, Rows[i].Keys, Rows[i].Text);

        var ok = UiKit.Button(sheet, "Ok", "TID_OK", UiSprites.ButtonGreen, new(340, 110), OnClickAudio.back);
        ok.Transform.Place(new(0.5f, 0), new(340, 110), new(0, 36), new(0.5f, 0));
        ok.OnClick.AddListener(Close);
        // Escape closes directly, while Enter and Space press OK, which ends in the same Close.
        BackHandler.On(popup, Close, confirm: ok);
        popup.SetActive(false);

        var open = UiKit.Button(card, "Shortcuts", "TID_SHORTCUTS", UiSprites.ButtonBlue, new(250, 110), OnClickAudio.menu, UiFont.Body);
        open.Transform.Place(new(0, 0), new(250, 110), new(50, 34), new(0, 0));
        open.OnClick.AddListener(() =>
        {
            // Switching it on enables its BackHandler, which puts it on top for the keys. It is
            // then raised because the language and confirmation panels are added to the same root
            // after it.
            popup.SetActive(true);
            popup.Transform.SetAsLastSibling();
        });
        return popup;
    }

    private static void Row(GameObject list, int index, (string Name, float Width)[] keys, string text)
    {
        var row = UiKit.Panel(list, $"Row{index}", UiSprites.Pill, UiColors.PanelDeep);
        row.RaycastTarget = false;
        row.Transform.Place(new(0.5f, 1), new(1260, ROW_HEIGHT), new(0, -index * ROW_STEP), new(0.5f, 1));
        var go = row.GameObject;
        // x is the left edge of the next cap. Two caps start at 20 and 226 and end at 416, just
        // where the single wide wheel cap ends.
        float x = 20;
        for (int k = 0; k < keys.Length; k++)
        {
            // a light key cap with its name printed dark, as on a keyboard
            var cap = UiKit.Panel(go, $"Key{k}", UiSprites.ButtonGrey, Color.White);
            cap.RaycastTarget = false;
            cap.Transform.Place(new(0, 0.5f), new(keys[k].Width, ROW_HEIGHT - 16), new(x, 0), new(0, 0.5f));
            var name = UiKit.Label(cap.GameObject, "Text", keys[k].Name, UiFont.Body, UiColors.Ink, outline: false);
            name.WordWrap = false;
            name.Transform.SizeDelta = new(-28, -16);
            name.Transform.AnchoredPosition = new(0, 3);
            x += keys[k].Width + CAP_GAP;
        }
        // Counted from the full key width, not from x, so captions line up at 446 even in rows
        // with one cap; 1260 - 446 - 24 leaves them 790.
        float left = 20 + KEYS_WIDTH + 30;
        var caption = UiKit.Label(go, "Text", text, UiFont.Body, alignment: TextAnchor.MiddleLeft);
        caption.Transform.Place(new(0, 0.5f), new(1260 - left - 24, ROW_HEIGHT - 8), new(left, 0), new(0, 0.5f));
    }
}
