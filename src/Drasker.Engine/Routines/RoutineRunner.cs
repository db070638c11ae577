/*
 * Drives coroutines by advancing their enumerators at three points of the frame. Start runs a
 * routine to its first wait and parks it in _added; each Step advances the due routines of its
 * phase, drops the finished ones and then merges _added into _routines. Keeping the two lists
 * apart lets a routine start others while Step walks the list.
 */
using System.Collections;

namespace Drasker.Engine;

/// <summary>Steps every routine once per frame after Update (fixed-step and end-of-frame waits at their points).</summary>
public sealed class RoutineRunner(FrameTime time)
{
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _added = new();

    public int Count => _routines.Count + _added.Count;

    /// <summary>Starts a routine and runs it up to its first yield at once, as callers expect.</summary>
    public Routine Start(Component? owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        Advance(r);
        if (r.IsRunning) _added.Add(r);
        return r;
    }

    /// <summary>
    /// Only clears flags, so a routine can call it during a step; Step removes the entries later.
    /// </summary>
    public void StopAll(Component owner)
    {
        foreach (var r in _routines) if (r.Owner == owner) r.IsRunning = false;
        foreach (var r in _added) if (r.Owner == owner) r.IsRunning = false;
    }

    internal void StepUpdate() => Step(RoutinePhase.Update);
    internal void StepFixed() => Step(RoutinePhase.Fixed);
    internal void StepEndOfFrame() => Step(RoutinePhase.EndOfFrame);

    private void Step(RoutinePhase phase)
    {
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning || r.Phase != phase || !Due(r)) continue;
            Advance(r);
        }
        _routines.RemoveAll(r => !r.IsRunning);
        // Routines started during this phase take their next step in a later phase, never twice in one.
        if (_added.Count > 0)
        {
            _routines.AddRange(_added);
            _added.Clear();
        }
    }

    /// <summary>
    /// Rechecked in each step of the routine's phase. A plain null or unknown value counts as due,
    /// so it waits just until the next Update step.
    /// </summary>
    private bool Due(Routine r) => r.Waiting switch
    {
        WaitForSeconds => time.Time >= r.ResumeAt,
        WaitForSecondsRealtime => time.UnscaledTime >= r.ResumeAt,
        IWait w => !w.KeepWaiting,
        WebRequest req => req.IsDone,
        Routine inner => !inner.IsRunning,
        _ => true,
    };

    private void Advance(Routine r)
    {
        if (r.Owner is { IsDestroyed: true }) { r.IsRunning = false; return; }
        while (r.IsRunning && r.Stack.Count > 0)
        {
            bool moved;
            try { moved = r.Stack.Peek().MoveNext(); }
            catch (Exception e)
            {
                Log.Error($"Routine of {r.Owner?.GetType().Name ?? "host"} failed: {e}");
                r.IsRunning = false;
                return;
            }
            // A finished nested enumerator returns to its parent within the same step, so nesting
            // costs no extra frame.
            if (!moved) { r.Stack.Pop(); continue; }
            var y = r.Stack.Peek().Current;
            if (y is IEnumerator nested) { r.Stack.Push(nested); continue; }
            r.Waiting = y;
            r.Phase = y switch
            {
                WaitForFixedUpdate => RoutinePhase.Fixed,
                WaitForEndOfFrame => RoutinePhase.EndOfFrame,
                _ => RoutinePhase.Update,
            };
            // Fixes the deadline when the wait is yielded: 0.5 seconds at time 10 resumes in the
            // first Update step at 10.5 or later.
            r.ResumeAt = y switch
            {
                WaitForSeconds s => time.Time + s.Seconds,
                WaitForSecondsRealtime s => time.UnscaledTime + s.Seconds,
                _ => 0,
            };
            return;
        }
        r.IsRunning = false;
    }
}
