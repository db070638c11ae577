namespace Drasker.Engine;

/// <summary>
/// One request of <see cref="IWebClient"/>. It completes on a worker thread; its fields are published once,
/// after which <see cref="IsDone"/> turns true. A routine can yield it to wait for it.
/// </summary>
public sealed class WebRequest
{
    private volatile bool _done;

    public WebRequest(string url) => Url = url;

    public string Url { get; }
    public bool IsDone => _done;
    public WebResult Result { get; private set; } = WebResult.InProgress;
    /// <summary>HTTP status, 0 when no answer came.</summary>
    public int ResponseCode { get; private set; }
    public byte[] Bytes { get; private set; } = [];
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);
    public string Error { get; private set; } = "";
    public bool IsNetworkError => Result == WebResult.ConnectionError;
    public bool IsHttpError => Result == WebResult.ProtocolError;

    public void Complete(WebResult result, int code, byte[] bytes, string error = "")
    {
        Result = result;
        ResponseCode = code;
        Bytes = bytes;
        Error = error;
        _done = true;
    }
}
