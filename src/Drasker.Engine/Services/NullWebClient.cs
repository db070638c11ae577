namespace Drasker.Engine;

/// <summary>The offline client (the headless driver's default): reads local files as <see cref="HttpWebClient"/>
/// does and fails every network request at once as a connection error.</summary>
public sealed class NullWebClient : IWebClient
{
    private const string OFFLINE = "no network client";

    public WebRequest Get(string url)
    {
        var r = new WebRequest(url);
        if (LocalFile.PathOf(url) is { } path)
        {
            var (result, code, bytes, error) = LocalFile.Read(path);
            r.Complete(result, code, bytes, error ?? "");
        }
        else r.Complete(WebResult.ConnectionError, 0, [], OFFLINE);
        return r;
    }

    public WebRequest PostForm(string url, IReadOnlyDictionary<string, string> fields)
    {
        var r = new WebRequest(url);
        r.Complete(WebResult.ConnectionError, 0, [], OFFLINE);
        return r;
    }
}
