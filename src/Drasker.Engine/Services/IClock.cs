namespace Drasker.Engine;

/// <summary>Wall-clock date and time. Game code reads it through the host, never from DateTime directly.</summary>
public interface IClock
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
}
