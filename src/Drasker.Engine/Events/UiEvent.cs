namespace Drasker.Engine;

/// <summary>An event with several handlers, raised on the main thread; the rules are <see cref="UiEventBase{TDelegate}"/>'s.</summary>
public sealed class UiEvent : UiEventBase<Action>
{
    public void Invoke()
    {
        foreach (var h in Handlers())
        {
            try { h(); }
            catch (Exception e) { Report(h, e); }
        }
    }

    private protected override UiEventBase<Action> CreateEmpty() => new UiEvent();
}
