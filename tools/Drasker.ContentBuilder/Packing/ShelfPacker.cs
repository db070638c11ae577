/*
 * Places rectangles left to right in rows, starting a new row when the width runs out and a new
 * page when the height does. Pack sorts by height, so the first item of a row sets its height and
 * later ones fit beside it. Each item gets a cell with padding on all four sides; its placement
 * points at the item inside and is stored under its input index.
 */
namespace Drasker.ContentBuilder.Packing;

/// <summary>
/// Packs rectangles into pages of at most <see cref="MaxSize"/> square, tallest first, in shelves. The order of
/// the input decides ties, so the same input always packs the same way.
/// </summary>
public sealed class ShelfPacker(int maxSize = 2048, int padding = 2)
{
    public int MaxSize { get; } = maxSize;
    public int Padding { get; } = padding;

    public sealed record Placement(int Index, int Page, int X, int Y);

    public sealed record Result(IReadOnlyList<Placement> Placements, IReadOnlyList<(int Width, int Height)> Pages);

    public Result Pack(IReadOnlyList<(int Width, int Height)> sizes)
    {
        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ThenBy(i => i).ToArray();
        var placements = new Placement[sizes.Count];
        var pages = new List<(int W, int H)>();
        int page = -1, x = 0, y = 0, shelf = 0, usedW = 0;
        void NewPage()
        {
            if (page >= 0)
                pages.Add((usedW, y + shelf));
            page++;
            x = Padding;
            y = Padding;
            shelf = 0;
            usedW = 0;
        }
        NewPage();
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            int pw = w + Padding * 2, ph = h + Padding * 2;
            if (pw > MaxSize || ph > MaxSize)
                throw new BuildException($"A {w}x{h} sprite does not fit a {MaxSize}x{MaxSize} atlas page.");
            if (x + pw > MaxSize)
            {
                x = Padding;
                y += shelf;
                shelf = 0;
            }
            if (y + ph > MaxSize)
                NewPage();
            placements[i] = new Placement(i, page, x + Padding, y + Padding);
            // With padding 2, a first item 10 wide sits at x 4 and moves the cursor from 2 to 16,
            // so the next sits at 18.
            x += pw;
            shelf = Math.Max(shelf, ph);
            usedW = Math.Max(usedW, x + Padding);
        }
        pages.Add((usedW, y + shelf + Padding));
        return new Result(placements, pages.Select(p => (Align(p.W), Align(p.H))).ToArray());
    }

    /// <summary>
    /// Rounds up to a multiple of 4 within the page limit: 18 gives 20, and 2050 gives 2048 when
    /// that is the limit.
    /// </summary>
    private int Align(int v) => Math.Min(MaxSize, (v + 3) / 4 * 4);
}
