namespace Drasker.Engine;

/// <summary>Stand-in until the HTTP client lands: reads files, fails every network request as a connection error.</summary>
public sealed class NullWebClient : IWebClient
{
    public WebRequest Get(string url)
    {
        var r = new WebRequest(url);
        try
        {
            var path = url.StartsWith("file://", StringComparison.Ordinal) ? new Uri(url).LocalPath : url;
            if (!url.Contains("://", StringComparison.Ordinal) || url.StartsWith("file://", StringComparison.Ordinal))
            {
                if (File.Exists(path)) r.Complete(WebResult.Success, 200, File.ReadAllBytes(path));
                else r.Complete(WebResult.ProtocolError, 404, [], $"not found: {path}");
                return r;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UriFormatException)
        {
            r.Complete(WebResult.ConnectionError, 0, [], e.Message);
            return r;
        }
        r.Complete(WebResult.ConnectionError, 0, [], "no network client");
        return r;
    }

    public WebRequest PostForm(string url, IReadOnlyDictionary<string, string> fields)
    {
        var r = new WebRequest(url);
        r.Complete(WebResult.ConnectionError, 0, [], "no network client");
        return r;
    }
}
