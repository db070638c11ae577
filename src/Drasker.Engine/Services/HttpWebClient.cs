using System.Collections.Concurrent;
using System.Net;

namespace Drasker.Engine;

/// <summary>
/// The desktop web client: HTTP GET and form POST on background tasks through one shared HttpClient, and reads of
/// local files (plain paths and file: URIs) through the same calls. A status of 400 or more is a protocol error;
/// no answer (refused, unresolvable, timed out) is a connection error. Each failure is logged once per address
/// until that address works again, so a game that polls while offline does not flood the log.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private readonly HttpClient _http;
    private readonly ConcurrentDictionary<string, string> _lastFailure = new(StringComparer.Ordinal);

    public HttpWebClient(TimeSpan? timeout = null)
    {
        _http = new HttpClient(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
        _http.DefaultRequestHeaders.UserAgent.ParseAdd("DraskerBoxes/1.0");
        Timeout = timeout ?? TimeSpan.FromSeconds(15);
    }

    /// <summary>How long a request may take before it counts as a connection error.</summary>
    public TimeSpan Timeout { get; set; }

    public WebRequest Get(string url) => Start(url, null);

    public WebRequest PostForm(string url, IReadOnlyDictionary<string, string> fields) =>
        Start(url, new FormUrlEncodedContent(fields));

    private WebRequest Start(string url, HttpContent? body)
    {
        var request = new WebRequest(url);
        if (LocalFile.PathOf(url) is { } path)
        {
            // Local reads finish at once: the shipped files are small, and tests stay deterministic.
            var (result, code, bytes, error) = LocalFile.Read(path);
            if (error == null) Succeed(request, code, bytes);
            else Fail(request, result, code, error);
            body?.Dispose();
            return request;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Fail(request, WebResult.ConnectionError, 0, $"not an http or https address: '{url}'");
            return request;
        }
        _ = Task.Run(() => Send(request, uri, body));
        return request;
    }

    private async Task Send(WebRequest request, Uri uri, HttpContent? body)
    {
        using var cts = new CancellationTokenSource(Timeout);
        try
        {
            using var message = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = body };
            using var response = await _http.SendAsync(message, HttpCompletionOption.ResponseContentRead, cts.Token).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync(cts.Token).ConfigureAwait(false);
            int code = (int)response.StatusCode;
            if (code >= 400) Fail(request, WebResult.ProtocolError, code, $"HTTP {code} {response.ReasonPhrase}", bytes);
            else Succeed(request, code, bytes);
        }
        catch (OperationCanceledException)
        {
            Fail(request, WebResult.ConnectionError, 0, $"no answer within {Timeout.TotalSeconds:0.#} s");
        }
        catch (HttpRequestException e)
        {
            Fail(request, WebResult.ConnectionError, 0, e.InnerException?.Message ?? e.Message);
        }
        catch (Exception e)
        {
            // Whatever went wrong, the request must finish: a routine may be waiting on it.
            Fail(request, WebResult.ConnectionError, 0, $"{e.GetType().Name}: {e.Message}");
        }
        finally
        {
            body?.Dispose();
        }
    }

    private void Succeed(WebRequest request, int code, byte[] bytes)
    {
        _lastFailure.TryRemove(Key(request.Url), out _);
        request.Complete(WebResult.Success, code, bytes);
    }

    private void Fail(WebRequest request, WebResult result, int code, string error, byte[]? bytes = null)
    {
        var key = Key(request.Url);
        if (!_lastFailure.TryGetValue(key, out var last) || last != error)
        {
            _lastFailure[key] = error;
            Log.Warning($"Web request {request.Url} did not succeed ({error})");
        }
        request.Complete(result, code, bytes ?? [], error);
    }

    private static string Key(string url)
    {
        int q = url.IndexOf('?');
        return q < 0 ? url : url[..q];
    }

    public void Dispose() => _http.Dispose();
}
