using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Named animation states of one screen piece, each a routine that poses and moves its objects; a state's
/// moments (upgrade paid, particles fired) are plain calls inside its routine. Playing a state stops the
/// one before; disabling the animator stops it where it is.
/// </summary>
public sealed class StateAnimator : Component
{
    private readonly Dictionary<string, (Func<IEnumerator> Body, bool Resume)> states = new(StringComparer.Ordinal);
    private Routine? running;
    private bool completed;

    public string? CurrentState { get; private set; }

    /// <summary>True while the current state's routine has not finished.</summary>
    public bool IsPlaying => running is { IsRunning: true };

    /// <summary>
    /// Adds a state. A <paramref name="resumeOnEnable"/> state that was played while the animator was off, or
    /// cut short by switching it off, starts again when the animator is back on (poses and loops); a one-shot
    /// state (an upgrade) does not.
    /// </summary>
    public StateAnimator AddState(string name, Func<IEnumerator> body, bool resumeOnEnable = true)
    {
        states[name] = (body, resumeOnEnable);
        return this;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>Plays <paramref name="name"/> from its start; its first pose is applied at once. Ignored while disabled.</summary>
    public void Play(string name)
    {
        if (!states.TryGetValue(name, out var state))
        {
            Log.Warning($"{nameof(StateAnimator)} on '{GameObject.Path}' has no state \"{name}\"");
            return;
        }
        running?.Stop();
        running = null;
        CurrentState = name;
        completed = false;
        if (!IsActiveAndEnabled)
            return;
        running = StartRoutine(Run(state.Body()));
    }

    private IEnumerator Run(IEnumerator body)
    {
        yield return body;
        completed = true;
    }

    protected override void OnEnable()
    {
        if (CurrentState != null && !completed && running is not { IsRunning: true } && states[CurrentState].Resume)
            running = StartRoutine(Run(states[CurrentState].Body()));
    }

    protected override void OnDisable()
    {
        running?.Stop();
        running = null;
        if (CurrentState != null && !states[CurrentState].Resume)
            completed = true;
    }

    /// <summary>Seconds of game time from 0 to 1 over <paramref name="duration"/>, calling <paramref name="step"/> each frame (and with 1 at the end).</summary>
    public static IEnumerator Over(GameHost host, float duration, Action<float> step)
    {
        float start = (float)host.Time.Time;
        step(0);
        while (true)
        {
            yield return null;
            float t = duration <= 0 ? 1 : ((float)host.Time.Time - start) / duration;
            if (t >= 1)
            {
                step(1);
                yield break;
            }
            step(t);
        }
    }

    public static float OutQuad(float t) => 1 - (1 - t) * (1 - t);

    public static float OutBack(float t)
    {
        const float c1 = 1.70158f, c3 = c1 + 1;
        return 1 + c3 * MathF.Pow(t - 1, 3) + c1 * MathF.Pow(t - 1, 2);
    }
}
