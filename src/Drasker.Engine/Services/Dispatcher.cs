using System.Collections.Concurrent;

namespace Drasker.Engine;

/// <summary>Actions other threads hand to the main thread; drained once per frame by the host.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> _queue = new();

    /// <summary>Safe from any thread.</summary>
    public void Enqueue(Action action) => _queue.Enqueue(action);

    public int Pending => _queue.Count;

    /// <summary>Runs on the main thread; actions queued while draining run next frame.</summary>
    public void Drain()
    {
        for (int n = _queue.Count; n > 0 && _queue.TryDequeue(out var action); n--)
        {
            try { action(); }
            catch (Exception e) { Log.Error($"Dispatched action failed: {e}"); }
        }
    }
}
