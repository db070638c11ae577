using Drasker.Engine;

namespace Drasker.Game;

public static partial class GameData
{
    /// <summary>Shows or hides each object in array order; a missing object is skipped.</summary>
    public static void SetPanelsState(params ObjectState[] objects)
    {
        foreach (var o in objects)
            o.obj?.SetActive(o.state);
    }

    /// <summary>Sets the slider's minimum, then its maximum, then its value, in that order.</summary>
    public static void SetSliderData(Slider slider, float minValue, float value, float maxValue)
    {
        slider.MinValue = minValue;
        slider.MaxValue = maxValue;
        slider.Value = value;
    }
}
