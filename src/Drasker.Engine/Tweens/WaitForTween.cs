namespace Drasker.Engine;

/// <summary>A routine wait that lasts until the tween is completed or killed.</summary>
public sealed class WaitForTween(Tween tween) : IWait
{
    public bool KeepWaiting => tween.IsActive;
}
