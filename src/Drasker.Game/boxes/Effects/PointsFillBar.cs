using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The power-point bar of the point card: counts from the points before the drop to the points after it over
/// one second, the caption following ("12/10" past the top), the fill magenta below the upgrade cost and green
/// from it on. Driven by frame time.
/// </summary>
public sealed class PointsFillBar : Component
{
    public const float FILL_SECONDS = 1f;
    public static readonly Color Magenta = Color.FromFloats(1, 0, 1, 1);

    public Image? fill;
    public Label? count;
    /// <summary>Shown while the points are being added.</summary>
    public GameObject? pointsAddedPart;

    private int previousValue, newValue, maxValue;
    private float time = float.MaxValue;

    public int Shown { get; private set; }
    public bool IsFilling => time < FILL_SECONDS;

    public void Initialize(int previousValue, int givenPoints, int maxValue)
    {
        this.previousValue = previousValue;
        newValue = previousValue + givenPoints;
        this.maxValue = Math.Max(1, maxValue);
        time = 0;
        pointsAddedPart?.SetActive(true);
        SetupValue(previousValue);
    }

    protected override void Update()
    {
        if (time >= FILL_SECONDS)
            return;
        time += Host.Time.DeltaTime;
        float t = Math.Min(1, time / FILL_SECONDS);
        SetupValue((int)MathF.Round(previousValue + (newValue - previousValue) * t));
        if (time >= FILL_SECONDS)
            pointsAddedPart?.SetActive(false);
    }

    private void SetupValue(int value)
    {
        Shown = value;
        if (count != null)
            count.Text = $"{BoxText.Number(value)}/{BoxText.Number(maxValue)}";
        if (fill != null)
        {
            fill.FillAmount = Math.Min(value, maxValue) / (float)maxValue;
            fill.Color = value < maxValue ? Magenta : Color.Green;
        }
    }
}
