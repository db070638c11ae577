/*
 * Draws a progress bar with a caption and, on request, a repeating glint. Create builds the
 * objects and wires the fields, so it comes before Initialize, which sets the whole look on each
 * call. The glint coroutine is started by Initialize when the bar is active, otherwise by
 * OnEnable, and the sweep field keeps a second one from running beside it.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The power-point bar of the preview and the cards: points out of the next level's need, the fill
/// magenta below the need and green at it, and a sweeping highlight when the drasker can be upgraded.
/// </summary>
public sealed class PointsBar : Component
{
    public Image filler = null!;
    public Label count = null!;
    public Image highlightImage = null!;

    private Routine? sweep;

    public int Value { get; private set; }
    public int MaxValue { get; private set; }
    public bool Highlighted { get; private set; }

    public void Initialize(int value, int maxValue, bool highlightState)
    {
        Value = value;
        MaxValue = maxValue;
        Highlighted = highlightState;
        // A need of zero or less counts as full, which also avoids dividing by zero; 30 of 40
        // fills 0.75, and 50 of 40 is clamped to 1.
        filler.FillAmount = maxValue <= 0 ? 1 : Math.Clamp(value / (float)maxValue, 0, 1);
        filler.Color = value < maxValue ? Color.FromFloats(1, 0, 1) : Color.FromFloats(0, 1, 0);
        count.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, maxValue);
        highlightImage.GameObject.SetActive(highlightState);
        // Stopped first so that repeated calls don't leave two sweeps moving the same image.
        sweep?.Stop();
        sweep = null;
        if (highlightState && IsActiveAndEnabled)
            sweep = StartRoutine(Sweep());
    }

    protected override void OnEnable()
    {
        // Picks up a highlight set while the bar was inactive; the IsRunning test avoids doubling
        // a sweep that still runs.
        if (Highlighted && sweep is not { IsRunning: true })
            sweep = StartRoutine(Sweep());
    }

    private IEnumerator Sweep()
    {
        var rect = highlightImage.Transform;
        while (true)
        {
            // Read again on each pass, so a resized bar gets the right travel.
            float width = Transform.Size.X;
            yield return StateAnimator.Over(Host, 1.6f, t =>
            {
                // At width 200 the glint goes from -120 to 120, its alpha rising from 0 to 0.8
                // midway and back.
                rect.AnchoredPosition = new Vector2(-width * 0.6f + t * width * 1.2f, 0);
                highlightImage.Alpha = MathF.Sin(t * MathF.PI) * 0.8f;
            });
            yield return new WaitForSeconds(0.5f);
        }
    }

    /// <summary>Builds the bar: a dark back, the fill, the sweep and the caption.</summary>
    public static PointsBar Create(GameObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position, float fontSize)
    {
        var go = CollectionKit.Node(parent, name, anchor, size, position);
        CollectionKit.Fill(go, "Back", "ui/bar_back", new Color(12, 18, 40));
        var fill = CollectionKit.Fill(go, "Fill", "ui/white", Color.White, sliced: false);
        fill.Transform.Stretch(4);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var mask = CollectionKit.Stretched(go, "Mask", 4);
        mask.AddComponent<RectMask>();
        var shine = CollectionKit.Image(mask, "Highlight", "ui/highlight", new Color(255, 255, 255, 200), new Vector2(0.5f, 0.5f), new Vector2(size.Y * 1.6f, size.Y * 1.4f));
        var caption = CollectionKit.Text(go, "Count", "0/0", fontSize, new Vector2(0.5f, 0.5f), size);
        caption.Transform.Stretch();
        var bar = go.AddComponent<PointsBar>();
        bar.filler = fill;
        bar.count = caption;
        bar.highlightImage = shine;
        // Hidden to match Highlighted, which is false until Initialize.
        shine.GameObject.SetActive(false);
        return bar;
    }
}
