/*
 * Keeps one list per phase of the components whose type overrides that phase's method, so RunPhase
 * visits only those. RebuildPhases fills the lists from Snapshot, which keeps creation order, and
 * Inspect decides by reflection, once cached per type in Overrides. Adding or destroying
 * components makes the lists stale; started and active state is checked at call time instead.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Drasker.Engine;

public sealed partial class Scene
{
    internal enum Phase { Fixed, Update, Late }

    private static readonly ConcurrentDictionary<Type, (bool Fixed, bool Update, bool Late)> Overrides = new();
    private Component[] _fixedList = [], _updateList = [], _lateList = [];
    private int _fixedCount, _updateCount, _lateCount;
    /// <summary>
    /// Set by Snapshot when it takes a new copy. StartPending may refresh the snapshot first and so
    /// clear _snapshotDirty; this flag still tells RunPhase that the lists are old.
    /// </summary>
    private bool _phaseDirty = true;

    /// <summary>Calls one per-frame method on every started, active component that overrides it, in creation
    /// order. Components added during the phase wait for the next frame; an exception is logged once per
    /// component and method and the others still run.</summary>
    internal void RunPhase(Phase phase)
    {
        if (_snapshotDirty || _phaseDirty) RebuildPhases();
        var (list, count) = phase switch
        {
            Phase.Fixed => (_fixedList, _fixedCount),
            Phase.Update => (_updateList, _updateCount),
            _ => (_lateList, _lateCount),
        };
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            // An earlier component in this loop can deactivate a later one without marking the
            // lists dirty, so the state is read just before each call.
            if (!c.IsStarted || !c.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Fixed: c.FixedUpdate(); break;
                    case Phase.Update: c.Update(); break;
                    default: c.LateUpdate(); break;
                }
            }
            catch (Exception e)
            {
                Report(c, phase switch { Phase.Fixed => nameof(Component.FixedUpdate), Phase.Update => nameof(Component.Update), _ => nameof(Component.LateUpdate) }, e);
            }
        }
    }

    private void RebuildPhases()
    {
        var all = Snapshot();
        Grow(ref _fixedList, all.Length);
        Grow(ref _updateList, all.Length);
        Grow(ref _lateList, all.Length);
        _fixedCount = _updateCount = _lateCount = 0;
        foreach (var c in all)
        {
            var o = Overrides.GetOrAdd(c.GetType(), Inspect);
            if (o.Fixed) _fixedList[_fixedCount++] = c;
            if (o.Update) _updateList[_updateCount++] = c;
            if (o.Late) _lateList[_lateCount++] = c;
        }
        // Drop references to gone components beyond the counts.
        Array.Clear(_fixedList, _fixedCount, _fixedList.Length - _fixedCount);
        Array.Clear(_updateList, _updateCount, _updateList.Length - _updateCount);
        Array.Clear(_lateList, _lateCount, _lateList.Length - _lateCount);
        // Cleared last, because the Snapshot call above may set it.
        _phaseDirty = false;
    }

    /// <summary>
    /// Old entries are not copied, as RebuildPhases refills from index 0. Length 8 with n = 9 gives
    /// 16.
    /// </summary>
    private static void Grow(ref Component[] list, int n)
    {
        if (list.Length < n) list = new Component[Math.Max(n, list.Length * 2)];
    }

    private static (bool, bool, bool) Inspect(Type t)
    {
        static bool Overridden(Type t, string name)
        {
            // Parameterless only: a component may well have an Update(int) of its own.
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            // An inherited override counts too: if A overrides Update and B derives from A, m is
            // declared in A but its base definition in Component.
            return m != null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
        }
        return (Overridden(t, nameof(Component.FixedUpdate)), Overridden(t, nameof(Component.Update)), Overridden(t, nameof(Component.LateUpdate)));
    }

    /// <summary>
    /// Guard reports through here too; Clear empties the set, after which a failure can be logged
    /// again.
    /// </summary>
    private void Report(Component c, string method, Exception e)
    {
        if (_reportedFailures.Add((c, method)))
            Log.Error($"{c.GetType().Name}.{method} on '{(c.IsDestroyed ? "destroyed" : c.GameObject.Path)}' failed: {e}");
    }
}
