using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Put on the root of a pop-up, a dialog or a sub-view: while it is active in the hierarchy, Escape runs its
/// <see cref="OnBack"/> instead of leaving the screen, and Enter or Space press its <see cref="Default"/> button.
/// The most recently shown handler is on top and goes first, so the keys act on what the player sees on top
/// before what lies under it.
/// </summary>
public sealed class BackHandler : Component
{
    private static readonly List<BackHandler> Shown = new();
    private static long _order;

    /// <summary>What Escape does here (close the pop-up, go back to the list…); runs on the main thread.</summary>
    public Action? OnBack;

    /// <summary>When set, the handler only takes Escape while this says yes (a dialog busy with a count, say).</summary>
    public Func<bool>? IsReady;

    /// <summary>
    /// The dialog's default answer, pressed by Enter and Space while this handler is on top (null: the keys do
    /// nothing here). A question whose yes loses something keeps its safe answer here.
    /// </summary>
    public Button? Default;

    private long _shownAt;

    /// <summary>Makes Escape run <paramref name="onBack"/> while <paramref name="root"/> is shown, and Enter and Space
    /// press <paramref name="confirm"/>.</summary>
    public static BackHandler On(GameObject root, Action onBack, Func<bool>? isReady = null, Button? confirm = null)
    {
        var handler = root.GetComponent<BackHandler>() ?? root.AddComponent<BackHandler>();
        handler.OnBack = onBack;
        handler.IsReady = isReady;
        handler.Default = confirm;
        return handler;
    }

    protected override void OnEnable()
    {
        _shownAt = ++_order;
        Shown.Remove(this);
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    protected override void OnDestroy() => Shown.Remove(this);

    /// <summary>The topmost handler shown in that host's scene, or null when none is.</summary>
    public static BackHandler? Top(GameHost host)
    {
        BackHandler? top = null;
        foreach (var handler in Shown)
            if (handler.Host == host && !handler.GameObject.IsDestroyed && handler.GameObject.ActiveInHierarchy && (top == null || handler._shownAt > top._shownAt))
                top = handler;
        return top;
    }

    /// <summary>Runs the topmost handler's back action; false when no handler is shown.</summary>
    public static bool HandleTop(GameHost host)
    {
        var top = Top(host);
        if (top == null) return false;
        if (top.IsReady == null || top.IsReady())
            top.OnBack?.Invoke();
        return true;
    }

    /// <summary>
    /// Presses the topmost handler's default button as a click would: only while it can be pressed and nothing
    /// covers it (a box opening over a dialog takes the key itself). False when no handler is shown.
    /// </summary>
    public static bool ConfirmTop(GameHost host)
    {
        var top = Top(host);
        if (top == null) return false;
        if (top.Default is { } button && button.IsInteractable() && (top.IsReady == null || top.IsReady()) && IsUncovered(host, button))
            button.Press();
        return true;
    }

    // the same test a pointer press makes: the topmost target under the button's centre is the button or inside it
    private static bool IsUncovered(GameHost host, Button button)
    {
        var hit = host.InputRouter.Hit(host.CanvasToScreen(button.Transform.WorldRect.Center));
        return hit != null && hit.IsAtOrBelow(button.GameObject);
    }
}
