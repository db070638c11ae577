namespace Drasker.Engine.Assets;

/// <summary>One texture of an atlas, kept encoded (PNG) until the backend uploads it.</summary>
public sealed record AtlasPage(int Width, int Height, byte[] Png);
