using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Runs a screen's refresh each time its panel is shown, however it was opened.</summary>
public sealed class ScreenOpener : Component
{
    public Action? onOpen;

    protected override void OnEnable() => onOpen?.Invoke();
}
