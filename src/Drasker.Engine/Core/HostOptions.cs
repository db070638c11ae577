namespace Drasker.Engine;

/// <summary>What a host is made of; anything left null gets the desktop default.</summary>
public sealed class HostOptions
{
    public IClock? Clock { get; init; }
    public IRandom? Random { get; init; }
    public DataFolders? Folders { get; init; }
    public IPreferences? Preferences { get; init; }
    public IWebClient? Web { get; init; }
    public Settings? Settings { get; init; }
    public IUrlOpener? UrlOpener { get; init; }
    /// <summary>Two-letter code of the system language; detected from the environment when null.</summary>
    public string? SystemLanguage { get; init; }
    /// <summary>Size of the reference canvas the layouts are written for.</summary>
    public System.Numerics.Vector2 ReferenceResolution { get; init; } = new(1920, 1080);
}
