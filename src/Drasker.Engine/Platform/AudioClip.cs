/*
 * Holds a clip's name, length and untyped handle, fixed at construction.
 */
namespace Drasker.Engine;

public sealed class AudioClip(string name, float seconds, object? handle)
{
    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    public object? Handle { get; } = handle;
}
