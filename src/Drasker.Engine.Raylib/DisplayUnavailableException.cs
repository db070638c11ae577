namespace Drasker.Engine.Raylib;

/// <summary>Thrown by <see cref="RaylibBackend.Open"/> when no window can be opened (no X or Wayland display).</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
