/*
 * Hands a web address to an external command, after UrlPolicy has accepted it; refusals and failed
 * starts are logged and returned as false.
 */
using System.Diagnostics;

namespace Drasker.Engine;

/// <summary>Starts the desktop's opener (xdg-open by default) with the address as its one argument, never
/// through a shell.</summary>
public sealed class DesktopUrlOpener(string command = "xdg-open") : IUrlOpener
{
    public string Command { get; } = command;

    public bool Open(string url)
    {
        if (!UrlPolicy.IsOpenable(url, out var uri))
        {
            Log.Warning($"Refused to open '{url}': only absolute http and https addresses are opened");
            return false;
        }
        try
        {
            var info = new ProcessStartInfo(Command) { UseShellExecute = false, RedirectStandardOutput = false };
            // ArgumentList passes the address as a single argument, whatever characters it holds.
            info.ArgumentList.Add(uri!.AbsoluteUri);
            // Disposing releases the handle without ending or awaiting the opener, so true means
            // started, not that a page appeared.
            using var process = Process.Start(info);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"Could not open '{url}' with {Command}: {e.Message}");
            return false;
        }
    }
}
