/*
 * Checks layout groups and the content size fitter by building a small canvas in a HeadlessDriver,
 * stepping one frame and reading the transforms back. The build callback runs inside the driver's
 * constructor, so each test hands its object out through a captured local and asserts after Step
 * has laid it out. World rectangles measure y upwards from the canvas bottom, so a container
 * anchored and pivoted at (0, 1) has its top edge at 1080.
 */
using System.Numerics;

namespace Drasker.Engine.Tests;

public class LayoutTests
{
    private static Rect Box(GameObject go) => go.Transform.WorldRect;

    [Fact]
    public void A_horizontal_row_places_active_children_with_padding_and_spacing_and_a_fitter_sizes_it()
    {
        GameObject? row = null;
        using var d = new HeadlessDriver(h =>
        {
            row = h.Scene.Create("Row", Ui.Canvas(h));
            row.Transform.Place(new(0, 1), new(10, 100), Vector2.Zero, new(0, 1));
            var group = row.AddComponent<HorizontalLayoutGroup>();
            group.Padding = new Padding(10, 10, 5, 5);
            group.Spacing = 5;
            row.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
            // The 999 positions are deliberately wrong: the group has to overwrite them, and the
            // first child ends up at x 10, the left padding.
            for (int i = 0; i < 4; i++) Ui.Image(row, $"C{i}", new(999, 999), new(100, 50));
            // An inactive child takes neither a slot nor a spacing, so the row is 10 + 3 × 100 + 2
            // × 5 + 10 = 330 wide.
            row.Children[2].SetActive(false);
        });
        d.Step();
        // Canvas top-left is (0, 1080) in canvas units.
        Assert.Equal(10 + 100 + 5 + 100 + 5 + 100 + 10, row!.Transform.Size.X);
        Assert.Equal(new Rect(10, 1080 - 55, 100, 50), Box(row.Children[0]));
        Assert.Equal(115, Box(row.Children[1]).X);
        Assert.Equal(220, Box(row.Children[3]).X);

        row.Children[2].SetActive(true);
        // Rebuilds at once, without a Step. The third child takes x 220 again and pushes the
        // fourth one 105 further, to 325.
        LayoutRebuilder.ForceRebuildLayoutImmediate(row.Transform);
        Assert.Equal(325, Box(row.Children[3]).X);
    }

    [Fact]
    public void A_vertical_column_controls_and_expands_child_sizes_and_aligns_them()
    {
        GameObject? col = null;
        using var d = new HeadlessDriver(h =>
        {
            col = h.Scene.Create("Col", Ui.Canvas(h));
            col.Transform.Place(new(0, 1), new(300, 400), Vector2.Zero, new(0, 1));
            var g = col.AddComponent<VerticalLayoutGroup>();
            g.Spacing = 10;
            g.ChildControlWidth = true;
            g.ChildForceExpandWidth = true;
            g.ChildAlignment = TextAnchor.LowerLeft;
            Ui.Image(col, "A", Vector2.Zero, new(50, 100));
            var b = Ui.Image(col, "B", Vector2.Zero, new(50, 100));
            // An ignored child adds no height and no gap, which is why A must sit exactly one
            // spacing above C.
            b.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
            Ui.Image(col, "C", Vector2.Zero, new(50, 100));
        });
        d.Step();
        var a = Box(col!.Find("A")!);
        var c = Box(col.Find("C")!);
        Assert.Equal(300, a.Width);
        // A and C need 210 of the 400 units, so LowerLeft leaves the spare height on top: C starts
        // at 680 and A at 680 + 100 + 10 = 790.
        Assert.Equal(1080 - 400, c.Y); // pushed to the bottom
        Assert.Equal(c.YMax + 10, a.Y);
    }

    /// <summary>
    /// Six cells in a width of 450. Flexible fits four columns, since 4 × 100 + 3 × 10 = 430 while
    /// a fifth would need 540; two fixed rows need three columns.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 2, 2, 3)]
    [InlineData(GridConstraint.FixedRowCount, 2, 3, 2)]
    [InlineData(GridConstraint.Flexible, 0, 4, 2)]
    public void A_grid_fills_rows_from_the_upper_left(GridConstraint constraint, int count, int columns, int rows)
    {
        GameObject? grid = null;
        using var d = new HeadlessDriver(h =>
        {
            grid = h.Scene.Create("Grid", Ui.Canvas(h));
            grid.Transform.Place(new(0, 1), new(450, 10), Vector2.Zero, new(0, 1));
            var g = grid.AddComponent<GridLayoutGroup>();
            g.CellSize = new(100, 50);
            g.Spacing = new(10, 10);
            g.Constraint = constraint;
            g.ConstraintCount = count;
            grid.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
            for (int i = 0; i < 6; i++) Ui.Image(grid, $"I{i}", Vector2.Zero, new(1, 1));
        });
        d.Step();
        Assert.Equal(rows * 50 + (rows - 1) * 10, grid!.Transform.Size.Y);
        Assert.Equal(new Rect(110, 1080 - 50, 100, 50), Box(grid.Children[1]));
        var last = Box(grid.Children[5]);
        // One column step is 100 + 10, so the sixth cell starts at 110, 220 and 110 for two, three
        // and four columns.
        Assert.Equal((5 % columns) * 110, last.X);
    }

    [Fact]
    public void A_fitter_sizes_a_label_to_its_text()
    {
        Label? label = null;
        using var d = new HeadlessDriver(h =>
        {
            label = h.Scene.Create<Label>("Text", Ui.Canvas(h));
            label.FontSize = 20;
            label.Text = "abcd";
            label.WordWrap = false;
            label.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        });
        d.Step();
        // Four characters at size 20 come to 44, or 11 each, under the text measuring of the
        // headless run.
        Assert.Equal(44f, label!.Transform.Size.X, 0.01f);
    }
}
