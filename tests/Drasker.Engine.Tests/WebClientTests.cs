/*
 * Tests HttpWebClient over real loopback connections, files on disk and a game routine. The
 * constructor starts an HttpListener, and Serve answers it in the background, choosing status and
 * body by path, until Dispose stops the listener. Requests finish on their own, so tests poll them
 * through Wait before reading results. Posted bodies pass from the server task to the test through
 * _posted, under its lock.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Drasker.Engine.Tests;

public sealed class WebClientTests : IDisposable
{
    private readonly HttpListener _listener = new();
    /// <summary>
    /// Ends with a slash, so tests append a bare path such as "ok".
    /// </summary>
    private readonly string _base;
    private readonly List<string> _posted = new();
    private readonly string _temp = Directory.CreateTempSubdirectory("drasker-web").FullName;

    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own port, listener and
    /// temporary folder.
    /// </summary>
    public WebClientTests()
    {
        int port = FreePort();
        _base = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(_base);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>
    /// Handles one request at a time: while "/slow" waits its three seconds, no other request is
    /// answered.
    /// </summary>
    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext ctx;
            // Stopping the listener makes the pending call throw, which is how this loop ends.
            try { ctx = await _listener.GetContextAsync(); }
            catch (Exception) { return; }
            var path = ctx.Request.Url!.AbsolutePath;
            if (path == "/slow") { await Task.Delay(3000); }
            if (ctx.Request.HttpMethod == "POST")
            {
                using var reader = new StreamReader(ctx.Request.InputStream);
                // Stored before the response is sent, so a client that has its answer will find
                // its body in the list.
                lock (_posted) _posted.Add(reader.ReadToEnd());
            }
            ctx.Response.StatusCode = path == "/missing" ? 404 : path == "/broken" ? 500 : 200;
            var body = Encoding.UTF8.GetBytes(path == "/missing" ? "nope" : "hello ünïcode");
            // A client that timed out has already gone, and writing to it may fail. Swallowing
            // that keeps the loop alive for the next request.
            try
            {
                await ctx.Response.OutputStream.WriteAsync(body);
                ctx.Response.Close();
            }
            catch (Exception) { }
        }
    }

    /// <summary>
    /// Binding to port 0 makes the system pick an unused port, which can be read only after Start.
    /// The listener is stopped again so that the caller can bind the port or find it closed.
    /// </summary>
    private static int FreePort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    /// <summary>
    /// Polls every 5 ms for up to 20 s, then fails with the address instead of hanging the run.
    /// Returns the same request so calls can be chained.
    /// </summary>
    private static WebRequest Wait(WebRequest r)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (!r.IsDone && DateTime.UtcNow < until) Thread.Sleep(5);
        Assert.True(r.IsDone, $"{r.Url} did not finish");
        return r;
    }

    /// <summary>
    /// An error status is still an answer: the code and body stay readable, and it counts as an
    /// HTTP error, not a network error.
    /// </summary>
    [Theory]
    [InlineData("ok", WebResult.Success, 200)]
    [InlineData("missing", WebResult.ProtocolError, 404)]
    [InlineData("broken", WebResult.ProtocolError, 500)]
    public void Get_reports_status_and_body(string path, WebResult result, int code)
    {
        using var web = new HttpWebClient();
        var r = Wait(web.Get(_base + path));
        Assert.Equal((result, code), (r.Result, r.ResponseCode));
        Assert.Equal(code == 404 ? "nope" : "hello ünïcode", r.Text);
        Assert.Equal(result == WebResult.ProtocolError, r.IsHttpError);
        Assert.False(r.IsNetworkError);
    }

    [Fact]
    public void Post_sends_the_fields_form_encoded()
    {
        using var web = new HttpWebClient();
        var r = Wait(web.PostForm(_base + "codes", new Dictionary<string, string> { ["code"] = "A B&C", ["lang"] = "tr" }));
        Assert.Equal(WebResult.Success, r.Result);
        // The space becomes "+" and the ampersand "%26"; left as it is, the "&" inside the value
        // would split it into two fields.
        lock (_posted) Assert.Equal(["code=A+B%26C&lang=tr"], _posted);
    }

    [Fact]
    public void No_answer_is_a_connection_error_logged_once_per_address()
    {
        using var log = Log.Capture();
        // The 300 ms limit runs out long before the server's three-second delay.
        using var web = new HttpWebClient(TimeSpan.FromMilliseconds(300));
        var slow = Wait(web.Get(_base + "slow"));
        Assert.True(slow.IsNetworkError);
        Assert.Contains("no answer", slow.Error);

        // Nothing listens on this port, so both requests are refused. They share one address and
        // must leave only one log line; the code is 0 because no HTTP response arrived.
        var refused = $"http://127.0.0.1:{FreePort()}/probe";
        var a = Wait(web.Get(refused));
        var b = Wait(web.Get(refused));
        Assert.Equal((WebResult.ConnectionError, 0), (a.Result, a.ResponseCode));
        Assert.True(b.IsNetworkError);
        Assert.Single(log.Lines, l => l.Contains(refused, StringComparison.Ordinal));
        // An unsupported scheme is reported through the request too, not thrown from Get.
        Assert.True(Wait(web.Get("ftp://example.invalid/x")).IsNetworkError);
    }

    [Fact]
    public void A_server_that_hangs_up_is_a_connection_error()
    {
        var tcp = new TcpListener(IPAddress.Loopback, 0);
        tcp.Start();
        int port = ((IPEndPoint)tcp.LocalEndpoint).Port;
        // Every connection (the client may retry once) is reset at once instead of answered.
        _ = Task.Run(async () =>
        {
            while (true)
            {
                TcpClient client;
                try { client = await tcp.AcceptTcpClientAsync(); }
                catch (Exception) { return; }
                // Lingering for zero seconds makes the close send a reset rather than an orderly
                // shutdown.
                client.Client.LingerState = new LingerOption(true, 0);
                client.Dispose();
            }
        });
        try
        {
            using var web = new HttpWebClient(TimeSpan.FromSeconds(5));
            var r = Wait(web.Get($"http://127.0.0.1:{port}/AppAdvertisement.php"));
            Assert.Equal((WebResult.ConnectionError, 0), (r.Result, r.ResponseCode));
            Assert.NotEmpty(r.Error);
        }
        finally { tcp.Stop(); }
    }

    [Fact]
    public void Files_are_read_by_path_and_file_uri_and_a_missing_one_is_a_404()
    {
        var file = Path.Combine(_temp, "Languages", "en.csv");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "KEY,Value");
        using var web = new HttpWebClient();
        Assert.Equal("KEY,Value", Wait(web.Get(file)).Text);
        Assert.Equal("KEY,Value", Wait(web.Get(new Uri(file).AbsoluteUri)).Text);
        // A missing file gives the same result as a web server's 404, so callers need no separate
        // case for local paths.
        var missing = Wait(web.Get(Path.Combine(_temp, "nothing.csv")));
        Assert.Equal((WebResult.ProtocolError, 404), (missing.Result, missing.ResponseCode));
    }

    [Fact]
    public void A_routine_waits_for_a_request()
    {
        string? got = null;
        using var web = new HttpWebClient();
        // The address is set while the scene is built, so it is in place before Start launches the
        // routine.
        using var d = new HeadlessDriver(h => h.Scene.Create<Fetcher>("F").Url = _base + "ok", web: web);
        var fetcher = d.Scene.FindComponent<Fetcher>()!;
        fetcher.Done = text => got = text;
        d.WaitFor(() => got != null, 20, "the request");
        Assert.Equal("hello ünïcode", got);
    }

    private sealed class Fetcher : Component
    {
        public string Url = "";
        public Action<string>? Done;

        protected override void Start() => StartRoutine(Run());

        private System.Collections.IEnumerator Run()
        {
            var r = Host.Web.Get(Url);
            // Yielding the request suspends the routine until it is done; the text is read only
            // after that.
            yield return r;
            Done?.Invoke(r.Text);
        }
    }

    public void Dispose()
    {
        // The listener stops first, which ends Serve, and then the temporary folder is removed
        // with its contents.
        _listener.Stop();
        _listener.Close();
        Directory.Delete(_temp, true);
    }
}
