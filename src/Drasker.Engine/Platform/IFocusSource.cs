namespace Drasker.Engine;

/// <summary>Optionally implemented by a backend whose window can lose the focus or be minimised; the host then
/// raises <see cref="GameHost.ApplicationPaused"/> when that changes.</summary>
public interface IFocusSource
{
    /// <summary>False while the window is in the background or minimised.</summary>
    bool HasFocus { get; }
}
