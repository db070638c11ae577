using System.Numerics;
using Drasker.Engine;

namespace Drasker.App.Demo;

/// <summary>Starts the demo's endless animations once the layout is built: a box gliding along a track in a
/// looping sequence, a counter, and a pulsing light. The tweens target their objects, so they end with them.</summary>
public sealed class DemoTweens : Component
{
    public const string SEQUENCE_ID = "demo/glide";

    public RectTransform? Glider;
    public Label? Counter;
    public Image? Light;
    public float TrackLength = 400;

    /// <summary>Rounds the glide sequence has finished (raised by its step callback).</summary>
    public int Rounds { get; private set; }

    protected override void Start()
    {
        if (Glider != null)
        {
            var home = Glider.AnchoredPosition;
            Host.Tweens.Sequence()
                .Append(Glider.AnchorPosTo(home + new Vector2(TrackLength, 0), 1.1f, Ease.OutQuad))
                .Append(Glider.ScaleTo(1.25f, 0.15f))
                .Append(Glider.ScaleTo(1f, 0.15f))
                .Append(Glider.AnchorPosTo(home, 1.1f, Ease.InOutQuad))
                .AppendInterval(0.2f)
                .SetLoops(-1)
                .SetId(SEQUENCE_ID)
                .SetTarget(Glider)
                .OnStepComplete(() => Rounds++);
        }
        if (Counter != null)
        {
            var counter = Counter;
            Host.Tweens.Count(0, 999, 4f, v => counter.Text = v.ToString(System.Globalization.CultureInfo.InvariantCulture), Ease.Linear, counter)
                .SetLoops(-1, LoopType.Yoyo);
        }
        Light?.FadeTo(0.15f, 0.8f, Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }
}
