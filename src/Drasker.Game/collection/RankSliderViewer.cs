using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The trophy rank slider shared by the preview, the drasker cards and the main-screen card.</summary>
public class RankSliderViewer : Component
{
    /// <summary>The slider's fill; it shows <see cref="Value"/> between <see cref="MinValue"/> and <see cref="MaxValue"/>.</summary>
    public Image slider = null!;
    public Label rankText = null!;
    public Label trophies = null!;
    public Image rankImage = null!;

    public float MinValue { get; private set; }
    public float MaxValue { get; private set; }
    public float Value { get; private set; }

    public void Initialize(int rankLevel, int trophiesAmount, Sprite? rankSprite, int minValue, int maxValue, string? additionalText = null)
    {
        rankText.Text = rankLevel.ToString(CultureInfo.InvariantCulture);
        trophies.Text = trophiesAmount.ToString(CultureInfo.InvariantCulture) + (additionalText ?? "");
        rankImage.Sprite = rankSprite;
        MinValue = minValue < maxValue ? minValue : 0;
        MaxValue = maxValue;
        Value = Math.Clamp(trophiesAmount, MinValue, Math.Max(MinValue, MaxValue));
        slider.FillAmount = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 1;
    }

    /// <summary>Shows <paramref name="progress"/>, with its "/next" tail when <paramref name="withExtraText"/>.</summary>
    public void Initialize(RankProgress progress, bool withExtraText) =>
        Initialize(progress.RankLevel, progress.Trophies, Host.Sprites.GetOrNull(progress.RankIcon), progress.MinValue, progress.MaxValue,
            withExtraText ? progress.ExtraText : null);
}
