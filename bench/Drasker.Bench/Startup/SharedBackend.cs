using Drasker.Engine;

namespace Drasker.Bench.Startup;

/// <summary>One window for several hosts in a row: disposing a host leaves the window open.</summary>
internal sealed class SharedBackend(IBackend inner) : ForwardingBackend(inner)
{
    public override bool ShouldClose => false;
    public override void Dispose() { }
}
