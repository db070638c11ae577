using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One of the floating jump buttons of the pass screen.</summary>
public sealed class SnapButton
{
    public GameObject? snapButton;
    public Image? icon;
    public Label? text;

    /// <summary>Shows the button pointing at <paramref name="snapableReward"/>; <paramref name="state"/> is not used.</summary>
    public void Initialize(SnapableReward snapableReward, bool state)
    {
        if (icon != null)
            icon.Sprite = icon.Host.Sprites.GetOrNull(snapableReward.Icon);
        if (text != null)
            text.Text = snapableReward.Description;
        SetActive(true);
    }

    public void SetActive(bool state) => snapButton?.SetActive(state);
}
