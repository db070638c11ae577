/*
 * Get asks the inner client at once but returns a separate pending request, which Release later
 * completes with the stored answer; PostForm is not held back.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Atlas;

/// <summary>Reads files like the real client but holds every answer back until <see cref="Release"/>.</summary>
public sealed class GatedWebClient : IWebClient
{
    private readonly NullWebClient _files = new();
    private readonly List<(WebRequest Pending, WebRequest Answer)> _held = [];

    public WebRequest Get(string url)
    {
        var pending = new WebRequest(url);
        _held.Add((pending, _files.Get(url)));
        return pending;
    }

    public WebRequest PostForm(string url, IReadOnlyDictionary<string, string> fields) => _files.PostForm(url, fields);

    public void Release()
    {
        foreach (var (pending, answer) in _held)
            pending.Complete(answer.Result, answer.ResponseCode, answer.Bytes, answer.Error);
        // Emptying the list keeps a second Release from completing the same requests again.
        _held.Clear();
    }
}
