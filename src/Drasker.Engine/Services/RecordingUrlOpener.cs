namespace Drasker.Engine;

/// <summary>The headless opener: applies the same rule as the desktop one and records what it would open.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    public bool Open(string url)
    {
        if (!UrlPolicy.IsOpenable(url, out var uri))
        {
            Log.Warning($"Refused to open '{url}': only absolute http and https addresses are opened");
            return false;
        }
        Opened.Add(uri!.AbsoluteUri);
        return true;
    }
}
