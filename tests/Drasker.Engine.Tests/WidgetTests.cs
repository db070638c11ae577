/*
 * Exercises the slider, toggle and input field through their properties and through simulated
 * clicks, drags and keys. Each test builds a scene, steps once, then attaches listeners that
 * collect the reported values in lists. Comparing a whole list shows both what was reported and
 * that nothing was reported twice. The input field tests share one scene builder, which each of
 * them can adjust before the first frame.
 */
using System.Numerics;

namespace Drasker.Engine.Tests;

public class WidgetTests
{
    [Fact]
    public void Slider_clamps_rounds_and_reclamps_when_its_bounds_move()
    {
        Slider? slider = null;
        RectTransform? fill = null;
        using var d = new HeadlessDriver(h =>
        {
            slider = Ui.Image(Ui.Canvas(h), "Slider", Vector2.Zero, new(400, 40)).GameObject.AddComponent<Slider>();
            fill = h.Scene.Create<Image>("Fill", slider.GameObject).Transform;
            fill.Stretch();
            slider.FillRect = fill;
        });
        d.Step();
        var seen = new List<float>();
        slider!.OnValueChanged.AddListener(seen.Add);
        // Raising the bound leaves the value alone, so nothing is reported; the same goes for
        // WholeNumbers and the bound of 8 further down, where the value is already 2.
        slider.MaxValue = 10;
        slider.Value = 12;
        Assert.Equal(10, slider.Value);
        // The fill's right anchor is the value's share of the range: 10 of 10 here, 3 of 8 below.
        Assert.Equal(1f, fill!.AnchorMax.X);
        slider.Value = 2.5f;
        slider.MaxValue = 2; // clamps the value with it
        Assert.Equal(2, slider.Value);
        slider.WholeNumbers = true;
        slider.MaxValue = 8;
        slider.Value = 3.4f;
        Assert.Equal(3, slider.Value);
        Assert.Equal(3f / 8, fill.AnchorMax.X, 4);
        // Reports carry the value after clamping and rounding, 10 for 12 and 3 for 3.4. The 2
        // comes from lowering the bound, not from setting the value.
        Assert.Equal([10f, 2.5f, 2f, 3f], seen);

        slider.SetValueWithoutNotify(5);
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void Slider_follows_the_pointer_only_while_interactable()
    {
        using var d = new HeadlessDriver(h =>
        {
            var s = Ui.Image(Ui.Canvas(h), "Slider", Vector2.Zero, new(400, 40)).GameObject.AddComponent<Slider>();
            s.MaxValue = 100;
        });
        d.Step();
        var slider = d.Get<Slider>("Canvas/Slider");
        d.Click("Canvas/Slider");
        Assert.Equal(50, slider.Value, 1);
        d.Drag("Canvas/Slider", new(100, 0));
        // The drag starts at the centre and ends 300 units along the 400-unit slider, which is 75
        // of 100.
        Assert.Equal(75, slider.Value, 1);
        slider.Interactable = false;
        // If it were followed, this drag would end 50 units from the left, at 12.5.
        d.Drag("Canvas/Slider", new(-150, 0));
        Assert.Equal(75, slider.Value, 1);
    }

    [Fact]
    public void Toggle_flips_on_click_and_shows_its_mark_only_when_on()
    {
        using var d = new HeadlessDriver(h =>
        {
            var t = Ui.Image(Ui.Canvas(h), "Sound", Vector2.Zero, new(80, 80)).GameObject.AddComponent<Toggle>();
            t.Graphic = h.Scene.Create<Image>("Check", t.GameObject);
        });
        d.Step();
        var toggle = d.Get<Toggle>("Canvas/Sound");
        var states = new List<bool>();
        toggle.OnValueChanged.AddListener(states.Add);
        d.Click("Canvas/Sound");
        d.Click("Canvas/Sound");
        // The first click reports true, so a toggle starts out off.
        Assert.Equal([true, false], states);
        Assert.False(toggle.Graphic!.Enabled);
        toggle.SetIsOnWithoutNotify(true);
        // Setting it silently still updates the mark; only the listeners are left out.
        Assert.True(toggle.Graphic.Enabled);
        Assert.Equal(2, states.Count);
    }

    private static HeadlessDriver InputScene(Action<InputField>? setup = null) => new(h =>
    {
        var canvas = Ui.Canvas(h);
        var field = Ui.Image(canvas, "Name", Vector2.Zero, new(400, 60)).GameObject.AddComponent<InputField>();
        field.TextComponent = h.Scene.Create<Label>("Text", field.GameObject);
        field.TextComponent.Transform.Stretch();
        // The labels lie over the field, so they must not take the pointer if a press is to land
        // on the field itself.
        field.TextComponent.RaycastTarget = false;
        var placeholder = h.Scene.Create<Label>("Placeholder", field.GameObject);
        placeholder.Text = "Enter a name";
        placeholder.RaycastTarget = false;
        field.Placeholder = placeholder;
        // A second target well above the field, clear of it even when a test makes the field 240
        // high.
        Ui.Button(canvas, "Elsewhere", new(0, 300));
        // Runs last, so a test can change the text component as well as the field.
        setup?.Invoke(field);
    });

    [Fact]
    public void Input_field_takes_typing_after_a_click_and_reports_edits()
    {
        using var d = InputScene(f => f.CharacterLimit = 8);
        d.Step();
        var field = d.Get<InputField>("Canvas/Name");
        var changes = new List<string>();
        var submitted = new List<string>();
        var ended = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnSubmit.AddListener(submitted.Add);
        field.OnEndEdit.AddListener(ended.Add);

        d.TypeKeys("ignored"); // nothing focused yet
        Assert.Equal("", field.Text);
        Assert.True(field.Placeholder!.Enabled);

        d.Type("Canvas/Name", "Dr<b>asker!!");
        Assert.Equal("Dr<b>ask", field.Text); // limited to 8, tags are plain text
        Assert.Equal("Dr<b>ask", d.Label("Canvas/Name/Text"));
        Assert.False(field.Placeholder.Enabled);

        d.TypeKeys("\b\b");
        d.PressKey(Key.Home);
        d.Backend.Clipboard = "Mr";
        d.PressKey(Key.Paste);
        // Two backspaces leave six characters, and Home puts the caret before them, so the two
        // pasted ones go in front and just fit the limit of 8.
        Assert.Equal("MrDr<b>a", field.Text);
        d.TypeKeys("\n");
        Assert.Equal(["MrDr<b>a"], submitted);
        Assert.Equal(["MrDr<b>a"], ended);
        Assert.False(field.IsFocused);
        // One report for each batch of keys, not for each character: the twelve typed at first
        // give one, and so do the two backspaces. Enter changes no text and adds none.
        Assert.Equal(["Dr<b>ask", "Dr<b>a", "MrDr<b>a"], changes);

        d.Click("Canvas/Name");
        d.Click("Canvas/Elsewhere"); // leaving by a press elsewhere ends the edit too
        Assert.Equal(2, ended.Count);
    }

    [Fact]
    public void The_enter_that_submits_a_field_stays_the_fields_though_it_let_go_of_the_keyboard()
    {
        using var d = InputScene();
        d.Step();
        d.Type("Canvas/Name", "Kim\n");
        Assert.False(d.Get<InputField>("Canvas/Name").IsFocused);
        // Focus is already gone, so shortcuts have to go by this flag and not by the focus, or the
        // same Enter would trigger them too.
        Assert.True(d.Host.InputRouter.KeysTaken);

        // the next Enter has no field to go to: shortcuts may take it
        d.PressKey(Key.Enter);
        Assert.False(d.Host.InputRouter.KeysTaken);
    }

    [Fact]
    public void The_caret_follows_the_text_down_the_lines_of_a_wrapping_field()
    {
        using var d = InputScene(f =>
        {
            f.Transform.SizeDelta = new(400, 240);
            f.TextComponent!.WordWrap = true;
            // The text starts at the top of the box, so the caret's expected height can be counted
            // down from there.
            f.TextComponent.Alignment = TextAnchor.UpperLeft;
        });
        d.Step();
        var field = d.Get<InputField>("Canvas/Name");
        var label = field.TextComponent!;
        d.Type("Canvas/Name", "The roulette stopped between two prizes and then again");
        d.Step();
        // With a single line the first and the last would be the same, and the checks below would
        // prove nothing.
        Assert.True(label.LineCount >= 2);
        var caret = d.Object("Canvas/Name/Text/Caret").Transform;
        var rect = label.Transform.Rect;
        // Height of one line as laid out. The middle of line n is (n - 0.5) of these below the
        // top: 2.5 for the last of three.
        float line = d.Backend.Fonts.LineHeight(label.FontSizeUsed) * label.LineSpacing;
        // on the last line, not in the middle of the box, and inside it
        Assert.Equal(rect.YMax - (label.LineCount - 0.5f) * line, caret.AnchoredPosition.Y, 1);
        Assert.InRange(caret.AnchoredPosition.X, rect.X, rect.XMax);

        // Home takes it to the first line's start
        d.PressKey(Key.Home);
        d.Step();
        // Home goes to the start of the whole text, not of the wrapped line the caret was on.
        Assert.Equal(new Vector2(rect.X, rect.YMax - line / 2), caret.AnchoredPosition);
    }

    [Fact]
    public void Integer_input_keeps_digits_and_one_leading_minus()
    {
        using var d = InputScene(f => f.ContentType = ContentType.IntegerNumber);
        d.Step();
        d.Type("Canvas/Name", "-1a2-3.5");
        // Unfit characters are dropped one by one and typing goes on: the letter, the second minus
        // and the point disappear, and the 5 after the point stays.
        Assert.Equal("-1235", d.Get<InputField>("Canvas/Name").Text);
    }
}
