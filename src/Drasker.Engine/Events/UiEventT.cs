namespace Drasker.Engine;

/// <summary>An event with one argument; the rules are <see cref="UiEventBase{TDelegate}"/>'s.</summary>
public sealed class UiEvent<T> : UiEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var h in Handlers())
        {
            try { h(value); }
            catch (Exception e) { Report(h, e); }
        }
    }

    private protected override UiEventBase<Action<T>> CreateEmpty() => new UiEvent<T>();
}
