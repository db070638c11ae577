namespace Drasker.Engine;

/// <summary>Something a routine can yield to wait on; checked once per frame after Update.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}
