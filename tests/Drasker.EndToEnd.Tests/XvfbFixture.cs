namespace Drasker.EndToEnd.Tests;

/// <summary>One X server shared by a class of window tests (they run one after another); none when Xvfb is
/// missing, in which case those tests are skipped before they ask for it.</summary>
public sealed class XvfbFixture : IDisposable
{
    private readonly Lazy<Xvfb> _server = new(() => new Xvfb());

    public Xvfb Server => _server.Value;

    public void Dispose()
    {
        if (_server.IsValueCreated) _server.Value.Dispose();
    }
}
