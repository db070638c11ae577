namespace Drasker.Engine.Assets;

/// <summary>The bytes are not a readable asset bundle; the message says why in words a player can pass on.</summary>
public sealed class BundleFormatException(string message) : Exception(message);
