/*
 * Measures what one headless frame costs for a busy screen and for three variants of a scroll
 * list. Run creates a driver for each scene with BuildBusy or BuildScroll and passes it to
 * Measure, which steps past the warm-up and then times single frames. Wall time is a median and
 * CPU time a mean, so the two react differently to outliers. Allocation reaches Run through a
 * static field that Measure overwrites, so it must be read before the next measurement.
 */
using System.Diagnostics;
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Bench.Engine;

/// <summary>One whole headless frame of a busy interface, and culled versus visible scroll items.</summary>
internal static class FrameBench
{
    public static void Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 2000;
        Console.WriteLine("engine: headless frame (input, lifecycle, routines, tweens, layout, draw list)");
        // The block disposes this driver before the scroll scenes are created, so only one scene
        // is alive at a time.
        using (var d = new HeadlessDriver(h => BuildBusy(h, 2000)))
        {
            var (median, cpu) = Measure(d, frames);
            Console.WriteLine($"  2000 active UI objects, 50 tweens: {median:F3} ms per frame (median wall), {cpu:F3} ms CPU (mean), " +
                $"{d.Scene.ComponentCount} components, {d.Host.Tweens.ActiveCount} tweens, {d.Host.LastDrawList.Count} draw commands, {LastAllocatedPerFrame} bytes allocated per frame");
        }
        // items is the length of the list and on the number left active. The last two cases show
        // the same 50 rows, so their difference is the price of 450 active rows that the mask
        // hides.
        foreach (var (items, on, label) in new[] { (50, 50, "50 items, all in view"), (500, 50, "500 items, 50 in view, 450 switched off"), (500, 500, "500 items, 50 in view, 450 clipped by the mask") })
        {
            using var d = new HeadlessDriver(h => BuildScroll(h, items, on));
            var (median, cpu) = Measure(d, frames);
            Console.WriteLine($"  scroll list, {label}: {median:F3} ms per frame (median wall), {cpu:F3} ms CPU (mean), {d.Host.LastDrawList.Count} draw commands");
        }
    }

    private static long LastAllocatedPerFrame;

    /// <summary>Median wall time of one frame, and the process's CPU time per frame over the whole run.</summary>
    private static (double Median, double Cpu) Measure(HeadlessDriver d, int frames)
    {
        d.Step(120); // warm up: JIT, buffers grown
        // Collects the garbage of scene building and warm-up now, so that it is less likely to be
        // collected during a timed frame.
        GC.Collect();
        long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        var samples = new double[frames];
        var process = Process.GetCurrentProcess();
        var cpu0 = process.TotalProcessorTime;
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            d.Host.Frame();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        // Process caches its figures, so without Refresh the second reading could repeat the
        // first.
        process.Refresh();
        // Covers all threads of the process, garbage collection and JIT included, and can
        // therefore exceed the wall time of a frame.
        var cpu = (process.TotalProcessorTime - cpu0).TotalMilliseconds / frames;
        // Counts the allocations of this thread only. The integer division drops fractions of a
        // byte.
        LastAllocatedPerFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes0) / frames;
        Array.Sort(samples);
        return (samples[frames / 2], cpu);
    }

    /// <summary>Rows of cards: an image, a label and a button with a caption each, 5 objects per card.</summary>
    internal static void BuildBusy(GameHost h, int objects)
    {
        var canvas = h.Scene.Create("Canvas");
        canvas.Transform.Stretch();
        // Each card consists of the card itself, Icon, Name, Buy and Caption, so 2000 objects make
        // 400 cards; a remainder below 5 is dropped.
        int cards = objects / 5;
        for (int i = 0; i < cards; i++)
        {
            var card = h.Scene.Create<Image>($"Card{i}", canvas);
            // 20 × 20 cards fill a 1920×1080 canvas: everything is on screen and drawn.
            card.Transform.Place(new(0, 1), new(90, 48), new(10 + (i % 20) * 95, -10 - (i / 20) * 53), new(0, 1));
            // The cast keeps the low 8 bits, so the red value wraps around: card 37 gives 259 and
            // becomes 3.
            card.Color = new Color((byte)(i * 7), 120, 200);
            var icon = h.Scene.Create<Image>("Icon", card.GameObject);
            icon.Transform.Place(new(0.2f, 0.6f), new(24, 24));
            var name = h.Scene.Create<Label>("Name", card.GameObject);
            name.Transform.Place(new(0.65f, 0.7f), new(60, 20));
            name.FontSize = 14;
            // The colour tag brings rich text into the label's cost, not just plain characters.
            name.Text = $"<color=yellow>#{i}</color> card";
            name.Alignment = TextAnchor.MiddleCenter;
            var button = h.Scene.Create<Image>("Buy", card.GameObject);
            button.Transform.Place(new(0.5f, 0.2f), new(80, 16));
            button.GameObject.AddComponent<Button>();
            var caption = h.Scene.Create<Label>("Caption", button.GameObject);
            caption.Transform.Stretch();
            caption.Text = "Buy";
        }
        // Comes after the loop because the tweens are put on the children of the canvas, and Start
        // picks them modulo their count.
        BenchTweens.Start(h, canvas, 50);
    }

    internal static void BuildScroll(GameHost h, int items, int visible)
    {
        var canvas = h.Scene.Create("Canvas");
        canvas.Transform.Stretch();
        var view = h.Scene.Create<Image>("View", canvas);
        view.Transform.Place(new(0.5f, 0.5f), new(600, 1000));
        view.GameObject.AddComponent<RectMask>();
        var content = h.Scene.Create("Content", view.GameObject);
        // The content is as tall as all its rows, active or not: 500 items at 20 units make 10,000
        // in a view of 1000.
        content.Transform.Place(new(0.5f, 1), new(600, items * 20), Vector2.Zero, new(0.5f, 1));
        for (int i = 0; i < items; i++)
        {
            var item = h.Scene.Create<Image>($"Item{i}", content);
            // Rows are 18 high and 20 apart, counted down from the top. Item 49 covers 980 to 998
            // and is the last inside the view, while item 50 starts at its lower edge, 1000.
            item.Transform.Place(new(0.5f, 1), new(580, 18), new(0, -i * 20), new(0.5f, 1));
            var label = h.Scene.Create<Label>("Text", item.GameObject);
            label.Transform.Stretch(1);
            label.FontSize = 14;
            label.Text = $"Item {i}";
            // Rows from visible onwards still exist with their labels but are switched off, which
            // separates the cost of inactive rows from that of clipped ones.
            item.GameObject.SetActive(i < visible);
        }
    }
}
