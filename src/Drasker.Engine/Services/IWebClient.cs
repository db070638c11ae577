namespace Drasker.Engine;

/// <summary>
/// GET and form POST over HTTP, and reads of the read-only data folder through the same calls (a plain path or a
/// file: URI). A status of 400 or more is a protocol error; no answer within the timeout is a connection error.
/// </summary>
public interface IWebClient
{
    WebRequest Get(string url);
    WebRequest PostForm(string url, IReadOnlyDictionary<string, string> fields);
}
