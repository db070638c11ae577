namespace Drasker.Engine;

/// <summary>A picture uploaded by the backend; <see cref="Handle"/> is the backend's own object.</summary>
public sealed class Texture(int width, int height, object? handle)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public object? Handle { get; } = handle;
}
