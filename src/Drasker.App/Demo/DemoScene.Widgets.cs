/*
 * Fills two panels of the showcase, the long scrolling list and the text, slider and toggle
 * inputs, for Build to call once the root and its controller exist. Every object is made in code
 * with the DemoUi helpers, and the components are then wired to each other by reference. User
 * actions leave through listeners: some change a label in the same panel, while others go to the
 * DemoController passed in. Starting labels are written by hand to match the starting values.
 */
using System.Globalization;
using System.Numerics;
using Drasker.Engine;
using static Drasker.App.Demo.DemoUi;

namespace Drasker.App.Demo;

public static partial class DemoScene
{
    public const int LIST_ROWS = 500;
    public const float ROW_HEIGHT = 64;

    /// <summary>
    /// Rows cycle through ten names and seven colours separately, so a name and colour pair repeats
    /// only after 70 rows.
    /// </summary>
    private static readonly string[] RowNames = ["Bolt", "Pebble", "Marlo", "Grub", "Tinker", "Fizz", "Sable", "Кубок", "Şampiyon", "Brutus"];
    private static readonly Color[] RowColours =
    [
        Color.FromHex("#8FA3BF"), Color.FromHex("#3CC864"), Color.FromHex("#2A9DF4"), Color.FromHex("#9B5DE5"),
        Color.FromHex("#E8484F"), Color.FromHex("#FFD23F"), Color.FromHex("#FF7BCB"),
    ];

    /// <summary>A scroll view of 500 rows, each a button; rows outside the viewport are switched off.</summary>
    private static void BuildList(GameObject root, DemoController controller)
    {
        var panel = TitledPanel(root, "List", $"Scroll view · {LIST_ROWS} rows", 660, 60, 600, 860);
        var viewport = Box(panel, "Viewport", 20, 20, 560, 760);
        Fill(viewport, Color.FromHex("#1A2038"), raycast: true);
        viewport.AddComponent<RectMask>();

        // The content is 500 × 64 = 32000 units high, far taller than the 760-unit viewport that
        // masks it. Changing the row count or height here resizes it to match.
        var content = TopStrip(viewport, "Content", LIST_ROWS * ROW_HEIGHT);

        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Content = content.Transform;
        scroll.Horizontal = false;
        var list = viewport.AddComponent<DemoList>();
        list.Scroll = scroll;
        list.Viewport = viewport.Transform;
        list.RowHeight = ROW_HEIGHT;

        for (int i = 0; i < LIST_ROWS; i++)
        {
            // Each row takes a 64-unit slot but is 58 high and starts 3 units down, which leaves a
            // gap of 6. Row 1, for example, spans 67 to 125 units below the content's top.
            var row = TopStrip(content, $"Row{i}", ROW_HEIGHT - 6, -i * ROW_HEIGHT - 3, widthDelta: -16);
            Fill(row, i % 2 == 0 ? Color.FromHex("#2B3456") : Color.FromHex("#27304F"), raycast: true);
            var chip = Box(row, "Rarity", 12, 12, 34, 34);
            Fill(chip, RowColours[i % RowColours.Length]);
            var name = Text(row, "Label", $"#{i + 1}  {RowNames[i % RowNames.Length]}", 30, Ink, TextAnchor.MiddleLeft);
            // Narrowing by 70 and shifting by 35 moves only the left edge of a centred label, to
            // 70, clear of the chip that ends at 46.
            name.Transform.SizeDelta = new(-70, 0);
            name.Transform.AnchoredPosition = new(35, 0);
            // The listener needs its own copy per row: a for loop has a single i, so capturing
            // that would make every button report its final value.
            int index = i + 1;
            var button = row.AddComponent<Button>();
            button.PressedScale = 0.98f;
            button.OnClick.AddListener(() => controller.Report($"Picked row #{index}"));
            list.Rows.Add(row);
        }
        scroll.OnValueChanged.AddListener(p => controller.ScrollPosition = p.Y);
    }

    /// <summary>A text input, a slider and a toggle, each echoing its value in a label.</summary>
    private static void BuildInputs(GameObject root, DemoController controller)
    {
        var panel = TitledPanel(root, "Inputs", "Text input, slider, toggle", 1280, 520, 600, 400);

        var field = Box(panel, "Name", 30, 230, 540, 76);
        Fill(field, Color.FromHex("#10152A"), raycast: true);
        var fieldText = Text(field, "Text", "", 34, Ink, TextAnchor.MiddleLeft);
        fieldText.Transform.SizeDelta = new(-36, 0);
        fieldText.WordWrap = false;
        var placeholder = Text(field, "Placeholder", "Type a nickname…", 34, Muted, TextAnchor.MiddleLeft);
        placeholder.Transform.SizeDelta = new(-36, 0);
        var input = field.AddComponent<InputField>();
        input.TextComponent = fieldText;
        input.Placeholder = placeholder;
        input.CharacterLimit = 16;
        var greeting = Box(panel, "Greeting", 30, 176, 540, 50);
        var greetingLabel = Text(greeting, "Label", "Hello!", 28, Muted, TextAnchor.MiddleLeft);
        input.OnValueChanged.AddListener(t => greetingLabel.Text = t.Length == 0 ? "Hello!" : $"Hello, {t}!");
        input.OnSubmit.AddListener(t => controller.Report($"Submitted \"{t}\""));

        var track = Box(panel, "Volume", 30, 110, 380, 24);
        Fill(track, Color.FromHex("#10152A"), raycast: true);
        // Fill is anchored over the left half of the track with no extra size, which matches the
        // starting value of 50 on a 0 to 100 range.
        var fill = root.Scene.Create("Fill", track);
        fill.Transform.AnchorMin = Vector2.Zero;
        fill.Transform.AnchorMax = new(0.5f, 1);
        fill.Transform.SizeDelta = Vector2.Zero;
        Fill(fill, HeaderBlue);
        // At 56 units high on a 24-unit track, the handle sticks out 16 above and below, so it is
        // a raycast target of its own.
        var handle = root.Scene.Create("Handle", track);
        handle.Transform.AnchorMin = handle.Transform.AnchorMax = new(0.5f, 0.5f);
        handle.Transform.SizeDelta = new(34, 56);
        Fill(handle, Ink, raycast: true);
        var slider = track.AddComponent<Slider>();
        slider.FillRect = fill.Transform;
        slider.HandleRect = handle.Transform;
        slider.MinValue = 0;
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        // The value is set after its range and before the listener is added, so the label carries
        // its own "50%" to start with.
        slider.Value = 50;
        var volume = Box(panel, "VolumeValue", 430, 92, 150, 60);
        var volumeLabel = Text(volume, "Label", "50%", 34, Ink, TextAnchor.MiddleRight);
        slider.OnValueChanged.AddListener(v => volumeLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{v:0}%"));

        var box = Box(panel, "Music", 30, 20, 64, 64);
        Fill(box, Color.FromHex("#10152A"), raycast: true);
        var check = Box(box, "Check", 12, 12, 40, 40);
        var mark = Fill(check, Green);
        var toggle = box.AddComponent<Toggle>();
        toggle.Graphic = mark;
        toggle.IsOn = true;
        var musicBox = Box(panel, "MusicValue", 110, 20, 460, 64);
        var music = Text(musicBox, "Label", "Music: on", 32, Ink, TextAnchor.MiddleLeft);
        toggle.OnValueChanged.AddListener(on => music.Text = on ? "Music: on" : "Music: off");
    }
}
