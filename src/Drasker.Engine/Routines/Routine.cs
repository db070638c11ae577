/*
 * Holds one coroutine's state between steps: the stack of nested enumerators, innermost on top,
 * and the wait, phase and resume time that RoutineRunner sets and checks.
 */
using System.Collections;

namespace Drasker.Engine;

/// <summary>A running routine; <see cref="Stop"/> ends it before its next step.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Waiting;
    internal double ResumeAt;
    internal RoutinePhase Phase;

    internal Routine(Component? owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component? Owner { get; }
    public bool IsRunning { get; internal set; } = true;

    public void Stop() => IsRunning = false;
}

internal enum RoutinePhase { Update, Fixed, EndOfFrame }
