/*
 * Puts a layout group, a size fitter, a scroll view, clipping and clicking together in one list.
 * The content starts with height 0 and grows to its thirty rows, 2100 units in a view of 300, so
 * the last row can be clicked only after scrolling.
 */
namespace Drasker.Engine.Tests;

public class ScrollLayoutTests
{
    [Fact]
    public void A_list_laid_out_by_a_group_and_sized_by_a_fitter_scrolls_to_its_last_item_which_then_clicks()
    {
        int clicked = -1;
        using var d = new HeadlessDriver(h =>
        {
            var content = Ui.VerticalScroll(Ui.Canvas(h), new(400, 300), 0).Content!.GameObject;
            var group = content.AddComponent<VerticalLayoutGroup>();
            group.Spacing = 10;
            group.Padding = Padding.All(5);
            content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
            for (int i = 0; i < 30; i++)
            {
                // A for loop has one variable for all its passes, so a listener capturing i would
                // report 30; the copy keeps each row's own number.
                int n = i;
                Ui.Button(content, $"Row{i}", System.Numerics.Vector2.Zero, new(380, 60)).OnClick.AddListener(() => clicked = n);
            }
        });
        d.Step();
        var scroll = d.Get<ScrollRect>("Canvas/View");
        Assert.Equal(5 + 30 * 60 + 29 * 10 + 5, d.Object("Canvas/View/Content").Transform.Size.Y);
        Assert.Throws<InvalidOperationException>(() => d.Click("Canvas/View/Content/Row29")); // out of view, clipped

        // Zero is the bottom end of the list, where Row29 comes into view.
        scroll.VerticalNormalizedPosition = 0;
        d.Step();
        d.Click("Canvas/View/Content/Row29");
        Assert.Equal(29, clicked);
    }
}
