namespace Drasker.Engine.Assets;

/// <summary>One texture of an atlas, kept encoded (PNG) until the backend uploads it. A page read with
/// <see cref="AssetBundle.Read(ReadOnlySpan{byte}, bool)"/> and <c>copyPages: false</c> holds no bytes
/// (<see cref="Png"/> is empty) but where they are in the file: <see cref="Offset"/> and <see cref="Length"/>.</summary>
public sealed record AtlasPage(int Width, int Height, byte[] Png)
{
    /// <summary>Where the PNG starts, counted from the first byte of the bundle file; -1 when unknown.</summary>
    public long Offset { get; init; } = -1;
    /// <summary>The PNG's byte count.</summary>
    public int Length { get; init; } = Png.Length;
}
