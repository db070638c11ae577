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
        using (var d = new HeadlessDriver(h => BuildBusy(h, 2000)))
        {
            var ms = Measure(d, frames);
            Console.WriteLine($"  2000 active UI objects: {ms:F3} ms CPU per frame (median of {frames}), {d.Host.LastDrawList.Count} draw commands");
        }
        foreach (var visible in new[] { 50, 500 })
        {
            using var d = new HeadlessDriver(h => BuildScroll(h, 500, visible));
            var ms = Measure(d, frames);
            Console.WriteLine($"  scroll list of 500 items, {visible} switched on: {ms:F3} ms per frame, {d.Host.LastDrawList.Count} draw commands");
        }
    }

    private static double Measure(HeadlessDriver d, int frames)
    {
        d.Step(120); // warm up: JIT, buffers grown
        var samples = new double[frames];
        var process = Process.GetCurrentProcess();
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            d.Host.Frame();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        Array.Sort(samples);
        return samples[frames / 2];
    }

    /// <summary>Rows of cards: an image, a label and a button with a caption each, 5 objects per card.</summary>
    internal static void BuildBusy(GameHost h, int objects)
    {
        var canvas = h.Scene.Create("Canvas");
        canvas.Transform.Stretch();
        int cards = objects / 5;
        for (int i = 0; i < cards; i++)
        {
            var card = h.Scene.Create<Image>($"Card{i}", canvas);
            card.Transform.Place(new(0, 1), new(90, 100), new(10 + (i % 20) * 95, -10 - (i / 20) * 105), new(0, 1));
            card.Color = new Color((byte)(i * 7), 120, 200);
            var icon = h.Scene.Create<Image>("Icon", card.GameObject);
            icon.Transform.Place(new(0.5f, 0.6f), new(60, 60));
            var name = h.Scene.Create<Label>("Name", card.GameObject);
            name.Transform.Place(new(0.5f, 0.15f), new(90, 24));
            name.FontSize = 16;
            name.Text = $"<color=yellow>#{i}</color> card";
            name.Alignment = TextAnchor.MiddleCenter;
            var button = h.Scene.Create<Image>("Buy", card.GameObject);
            button.Transform.Place(new(0.5f, 0f), new(80, 20));
            button.GameObject.AddComponent<Button>();
            var caption = h.Scene.Create<Label>("Caption", button.GameObject);
            caption.Transform.Stretch();
            caption.Text = "Buy";
        }
        BenchTweens.Start(h, canvas, 50);
    }

    internal static void BuildScroll(GameHost h, int items, int visible)
    {
        var canvas = h.Scene.Create("Canvas");
        canvas.Transform.Stretch();
        var view = h.Scene.Create<Image>("View", canvas);
        view.Transform.Place(new(0.5f, 0.5f), new(600, 800));
        view.GameObject.AddComponent<RectMask>();
        var content = h.Scene.Create("Content", view.GameObject);
        content.Transform.Place(new(0.5f, 1), new(600, items * 110), Vector2.Zero, new(0.5f, 1));
        for (int i = 0; i < items; i++)
        {
            var item = h.Scene.Create<Image>($"Item{i}", content);
            item.Transform.Place(new(0.5f, 1), new(580, 100), new(0, -i * 110), new(0.5f, 1));
            var label = h.Scene.Create<Label>("Text", item.GameObject);
            label.Transform.Stretch(10);
            label.Text = $"Item {i}";
            item.GameObject.SetActive(i < visible);
        }
    }
}
