/*
 * Keeps a slider's caption current by listening to the slider itself, so SetupSlider and SetValue
 * only set numbers and ShowValue does the writing.
 */
using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>A plain value slider whose caption reads "value/maximum" after every change.</summary>
public sealed class SliderViewer : Component
{
    public Label _progressText = null!;
    public Slider _slider = null!;

    protected override void Awake() => _slider.OnValueChanged.AddListener(ShowValue);

    protected override void OnDestroy() => _slider.OnValueChanged.RemoveListener(ShowValue);

    public void SetupSlider(float min, float max, float value)
    {
        // The maximum is set before the value because ShowValue reads it on the change: 3 of 10
        // gives "3/10".
        _slider.MinValue = min;
        _slider.MaxValue = max;
        _slider.Value = value;
    }

    public void SetValue(float value) => _slider.Value = value;

    private void ShowValue(float value) =>
        _progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, _slider.MaxValue);
}
