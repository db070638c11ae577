using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// A points bar: a slider with a "value/maximum" caption, magenta while below the maximum and green at it, an
/// animated fill that counts the caption up, and an endless highlight sweep that marks a drasker ready to upgrade.
/// </summary>
public sealed class ProgressBarViewer : Component
{
    public const float HIGHLIGHT_WIDTH_SIZE = 50.0f;
    public const float SIZE_TWEEN_DURATION = 2.0f;
    public const string POINT_ADDING = "PointAdding";
    public static readonly Color BelowMaximum = Color.FromFloats(1, 0, 1, 1);
    public static readonly Color AtMaximum = Color.FromFloats(0, 1, 0, 1);

    public Label count = null!;
    public Slider slider = null!;
    public Image filler = null!;
    public Image highlightImage = null!;
    public RectTransform highlightRect = null!;
    public GameObject? pointsAddedPart;
    public Animator? animation;
    public float startPos;
    public float endPos;
    public float width;
    public Sequence? sequence;
    public int previousValue;
    public int newValue;

    /// <summary>Shows <paramref name="value"/> of <paramref name="maxValue"/>; the highlight sweeps while <paramref name="highlightState"/> holds.</summary>
    public void Initialize(int value, int maxValue, bool highlightState)
    {
        slider.MaxValue = maxValue;
        slider.Value = value;
        count.Text = $"{value}/{maxValue}";
        filler.Color = value < maxValue ? BelowMaximum : AtMaximum;
        highlightRect.GameObject.SetActive(highlightState);
        if (highlightState) HighlightAnimation();
    }

    /// <summary>
    /// Fills from <paramref name="previousValue"/> by <paramref name="givenPoints"/> over a second. Every running
    /// tween of the game is completed and killed first, so an endless highlight elsewhere stops.
    /// </summary>
    public void Initialize(int previousValue, int givenPoints, int maxValue)
    {
        slider.MaxValue = maxValue;
        slider.Value = previousValue;
        this.previousValue = previousValue;
        newValue = previousValue + givenPoints;
        Host.Tweens.KillAll(complete: true);
        FillSlider();
    }

    public void FillSlider()
    {
        PointsAddedAnimation(true);
        Host.Tweens.Count(previousValue, newValue, 1.0f, SetupValue, Ease.Linear, this)
            .SetId(POINT_ADDING)
            .OnComplete(() => PointsAddedAnimation(false));
    }

    public void SetupValue(int x)
    {
        count.Text = $"{x}/{(int)MathF.Round(slider.MaxValue)}";
        slider.Value = MathF.Min(x, slider.MaxValue);
        filler.Color = x < slider.MaxValue ? BelowMaximum : AtMaximum;
    }

    public void HighlightAnimation()
    {
        highlightImage.GameObject.SetActive(true);
        sequence?.Kill();
        var seq = Host.Tweens.Sequence();
        sequence = seq;
        highlightRect.AnchoredPosition = new(startPos, highlightRect.AnchoredPosition.Y);
        seq.Append(highlightRect.AnchorPosXTo(endPos - 25, SIZE_TWEEN_DURATION));
        seq.Insert(0.2f, highlightRect.WidthTo(highlightRect.SizeDelta.X + HIGHLIGHT_WIDTH_SIZE, SIZE_TWEEN_DURATION));
        seq.Insert(0.5f, highlightImage.FadeTo(0.8f, 0.9f));
        seq.SetLoops(-1).SetEase(Ease.Linear);
        seq.OnKill(() => highlightRect.SizeDelta = new(width, highlightRect.SizeDelta.Y));
    }

    private void PointsAddedAnimation(bool state)
    {
        pointsAddedPart?.SetActive(state);
        if (animation == null) return;
        if (state) animation.Restart();
        animation.Enabled = state;
    }
}
