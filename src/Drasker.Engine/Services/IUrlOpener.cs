namespace Drasker.Engine;

/// <summary>Opens web addresses in the desktop's browser.</summary>
public interface IUrlOpener
{
    /// <summary>Opens <paramref name="url"/> when it is an absolute http or https address; false (and a log
    /// line) otherwise or when the opener could not be started.</summary>
    bool Open(string url);
}
