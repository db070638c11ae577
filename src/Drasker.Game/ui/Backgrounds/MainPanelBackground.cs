using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Puts the seasonal background behind the main panel while it is shown, and the default one when it hides.</summary>
public sealed class MainPanelBackground : Component
{
    protected override void OnEnable() => BackgroundController.Instance?.SetSeason();

    protected override void OnDisable() => BackgroundController.Instance?.SetDefault();
}
