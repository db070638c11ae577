/*
 * Checks what a Label shows and where: tag parsing, colours, wrapping, alignment, size fitting,
 * and outline and shadow. Make puts one label in the centre of a headless canvas, and Texts reads
 * the text commands back from the last frame's draw list. Fixed character metrics make widths and
 * positions computable by hand. After changing a label, a test steps the driver again before it
 * reads the result.
 */
using System.Numerics;

namespace Drasker.Engine.Tests;

public class LabelTests
{
    // Headless metrics: every character is 0.55 × the size wide, a line is 1.2 × the size high.
    private static (HeadlessDriver, Label) Make(string text, Vector2 size, Action<Label>? setup = null)
    {
        Label? label = null;
        var d = new HeadlessDriver(h =>
        {
            label = h.Scene.Create<Label>("Text", Ui.Canvas(h));
            label.Transform.Place(new(0.5f, 0.5f), size);
            label.FontSize = 20;
            label.Text = text;
            // Runs after the defaults, so a test can override them, and before the first step, so
            // the first frame already uses its values.
            setup?.Invoke(label);
        });
        d.Step();
        return (d, label!);
    }

    /// <summary>
    /// Keeps the draw order, which the tests read as left to right, top to bottom and back to
    /// front.
    /// </summary>
    private static List<DrawCommand> Texts(HeadlessDriver d)
    {
        var list = new List<DrawCommand>();
        foreach (var c in d.Host.LastDrawList.Items) if (c.Kind == DrawKind.Text) list.Add(c);
        return list;
    }

    [Theory]
    [InlineData("plain", "plain", null)]
    [InlineData("<color=yellow>x25</color> coins", "x25 coins", null)]
    [InlineData("<color=#00E6FF>blue</color><b>bold</b>", "bluebold", null)]
    [InlineData("Read <link=https://a.example/x>this</link> and <link=second>that</link>", "Read this and that", "https://a.example/x")]
    [InlineData("a<br>b", "a\nb", null)]
    [InlineData("line one\r\nline two", "line one\nline two", null)]
    [InlineData("5 < 6 and <unknown> stays", "5 < 6 and <unknown> stays", null)]
    public void Rich_text_shows_the_text_without_its_tags(string source, string shown, string? link)
    {
        // Wide enough that no sample wraps, so a line break in the shown text comes from the
        // source.
        var (d, label) = Make(source, new(2000, 200));
        using (d)
        {
            Assert.Equal(shown, label.ShownText);
            // With two links in the text the first one's id is expected, and null when there is
            // none.
            Assert.Equal(link, label.LinkId);
            Assert.Equal(shown, d.Label("Canvas/Text"));
        }
    }

    [Fact]
    public void Colour_tags_colour_their_run_and_with_rich_text_off_tags_show_as_typed()
    {
        var (d, label) = Make("a <color=yellow>b</color> <color=#00E6FF>c</color>", new(2000, 100), l => l.Color = Color.White);
        using (d)
        {
            var runs = Texts(d);
            // Three runs, one for each colour change; the spaces between them do not appear in the
            // run texts.
            Assert.Equal(["a", "b", "c"], runs.ConvertAll(r => r.Text));
            // Untagged text takes the label's own colour, and a tag replaces it for its run.
            Assert.Equal([Color.White, new Color(255, 255, 0), new Color(0, 0xE6, 0xFF)], runs.ConvertAll(r => r.Color));
            Assert.True(runs[1].TopLeft.X > runs[0].TopLeft.X && runs[2].TopLeft.X > runs[1].TopLeft.X);

            label.RichText = false;
            d.Step();
            Assert.Equal("a <color=yellow>b</color> <color=#00E6FF>c</color>", label.ShownText);
            // With tags read as plain characters there is no colour change left, so the line is
            // one run.
            Assert.Single(Texts(d));
        }
    }

    [Fact]
    public void Words_wrap_to_the_width_and_hard_breaks_start_lines()
    {
        // "aaaa bbbb cccc" at size 20: 11 px a character, 44 a word, 55 for "aaaa " — two words need 99 px.
        var (d, label) = Make("aaaa bbbb cccc\ndd", new(100, 300));
        using (d)
        {
            Assert.Equal(3, label.LineCount);
            var runs = Texts(d);
            // The first two words take 99 of the 100 px; a third would need 154 and moves down.
            // The space at the wrap is dropped from the run.
            Assert.Equal(["aaaa bbbb", "cccc", "dd"], runs.ConvertAll(r => r.Text));
            Assert.Equal(24f, runs[1].TopLeft.Y - runs[0].TopLeft.Y, 0.01f);

            // Without wrapping the \n alone splits the text, leaving two lines.
            label.WordWrap = false;
            d.Step();
            Assert.Equal(2, label.LineCount);
        }
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, -100f, 100f)]
    [InlineData(TextAnchor.MiddleCenter, -11f, 12f)]
    [InlineData(TextAnchor.LowerRight, 78f, -76f)]
    public void Alignment_places_the_block_in_the_rectangle(TextAnchor anchor, float left, float top)
    {
        // A 200×200 label centred on a 1920×1080 canvas; "ab" is 22 wide and 24 high.
        var (d, _) = Make("ab", new(200, 200), l => l.Alignment = anchor);
        using (d)
        {
            var run = Texts(d)[0];
            // Expected offsets are from the canvas centre at (960, 540). Lower right gives 100 -
            // 22 = 78 across.
            Assert.Equal(960 + left, run.TopLeft.X, 0.01f);
            // Offsets count upwards but screen y grows downwards, hence the minus: lower right has
            // its top at -100 + 24 = -76, so y is 616.
            Assert.Equal(540 - top, run.TopLeft.Y, 0.01f);
        }
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits_and_falls_back_to_the_minimum()
    {
        var (d, label) = Make("abcdefghij", new(110, 100), l => { l.BestFit = true; l.MinFontSize = 8; l.MaxFontSize = 60; });
        using (d)
        {
            Assert.Equal(20f, label.FontSizeUsed); // 10 characters × 0.55 × 20 = 110
            label.Text = "abcdefghijabcdefghij";
            d.Step();
            // Twice the characters halve the size: 20 × 0.55 × 10 = 110.
            Assert.Equal(10f, label.FontSizeUsed);
            label.Text = new string('x', 100);
            d.Step();
            // At 8 the text is 100 × 0.55 × 8 = 440 px wide and still too long, but the size does
            // not go below the minimum.
            Assert.Equal(8f, label.FontSizeUsed);
        }
    }

    [Fact]
    public void Outline_and_shadow_draw_behind_the_text()
    {
        var (d, _) = Make("Hi", new(300, 100), l => { l.Outline = true; l.Shadow = true; l.Color = Color.Yellow; });
        using (d)
        {
            var runs = Texts(d);
            Assert.Equal(10, runs.Count); // shadow, eight outline copies, the text
            // Later commands cover earlier ones, so the text itself must come last and the first
            // outline copy follows the shadow at index 1.
            Assert.Equal(Color.Yellow, runs[^1].Color);
            Assert.Equal(Color.Black, runs[1].Color);
        }
    }
}
