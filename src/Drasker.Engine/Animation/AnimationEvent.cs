namespace Drasker.Engine;

/// <summary>A call at a marked time of a clip: a method (by name) of the animated object's components, with no
/// argument or one, or a delegate.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string function, object? argument = null)
    {
        Time = time;
        Function = function;
        Argument = argument;
    }

    public AnimationEvent(float time, Action callback)
    {
        Time = time;
        Callback = callback;
    }

    public float Time { get; }
    public string? Function { get; }
    public object? Argument { get; }
    public Action? Callback { get; }
}
