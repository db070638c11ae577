/*
 * Sends malformed, oversized and unfinished requests to a running service and checks the status,
 * the answer's text and the stored reports. Cases pairs each database with a name in the bodies
 * table; the report test looks the entry up and sends it by HTTP client or, when huge, by raw
 * socket. The services are shared by the whole collection, so tests compare counts or search for a
 * unique marker and do not expect an empty store. Each test also makes a valid request, to show
 * that the service still answers.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using static Drasker.Server.Tests.ContractTests;

namespace Drasker.Server.Tests;

/// <summary>Hostile or broken requests get a clear status, store nothing, and the service goes on answering.</summary>
[Collection(BackendsCollection.NAME)]
public sealed class BadInputTests(Backends backends)
{
    private const string FORM = "application/x-www-form-urlencoded";

    /// <summary>
    /// Hands out names instead of the contents themselves, which keeps the test data to plain
    /// strings that xUnit can list and show. The 14 bodies give 14 cases with SQLite alone and 28
    /// with PostgreSQL.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var backend in Backends.All)
        {
            foreach (var name in bodies.Keys) data.Add(backend, name);
        }
        return data;
    }

    // Each body would be a report (and each says "x" somewhere) were it not broken.
    private static readonly Dictionary<string, (HttpContent Content, HttpStatusCode Status)> bodies = new()
    {
        ["json instead of a form"] = (Text("{\"mail\":\"a@b\",\"body\":\"x\"}", "application/json"), HttpStatusCode.UnsupportedMediaType),
        ["no content type"] = (new ByteArrayContent("mail=a&body=x"u8.ToArray()), HttpStatusCode.UnsupportedMediaType),
        ["a multipart form"] = (new MultipartFormDataContent { { new StringContent("a@b"), "mail" }, { new StringContent("x"), "body" } }, HttpStatusCode.UnsupportedMediaType),
        ["a form in Latin-1"] = (Text("mail=a&body=x", FORM + "; charset=iso-8859-1"), HttpStatusCode.UnsupportedMediaType),
        ["percent-encoded bytes that are not UTF-8"] = (Text("mail=%FF%FEa&body=x", FORM), HttpStatusCode.BadRequest),
        ["raw bytes that are not UTF-8"] = (Bytes([.. "mail=a&body="u8, 0xC3, 0x28, (byte)'x']), HttpStatusCode.BadRequest),
        ["a broken percent escape"] = (Text("mail=a%G1&body=x", FORM), HttpStatusCode.BadRequest),
        ["a cut-off percent escape"] = (Text("mail=a&body=x%4", FORM), HttpStatusCode.BadRequest),
        ["a missing body field"] = (Text("mail=a", FORM), HttpStatusCode.BadRequest),
        ["a body of several megabytes"] = (Text("mail=a&body=" + new string('x', 5_000_000), FORM), HttpStatusCode.RequestEntityTooLarge),
        ["a body of several megabytes without a length"] = (new StreamContent(new MemoryStream(Encoding.ASCII.GetBytes("mail=a&body=" + new string('x', 3_000_000))))
        {
            // StreamContent sets no content type of its own. Without this line the request would
            // also lack a type and might be refused for that instead of its size.
            Headers = { ContentType = MediaTypeHeaderValue.Parse(FORM) },
        }, HttpStatusCode.RequestEntityTooLarge),
        ["thousands of fields"] = (Text("mail=a&body=x&" + string.Join('&', Enumerable.Range(0, 5000).Select(i => $"f{i}=1")), FORM), HttpStatusCode.RequestEntityTooLarge),
        ["an over-long address"] = (Text("mail=" + new string('a', 1025) + "&body=x", FORM), HttpStatusCode.RequestEntityTooLarge),
        ["an over-long description"] = (Text("mail=a&body=" + new string('x', 16_001), FORM), HttpStatusCode.RequestEntityTooLarge),
    };

    [Theory, MemberData(nameof(Cases))]
    public async Task A_broken_report_is_refused_with_a_clear_status_and_stores_nothing(string backend, string name)
    {
        var service = await backends.Service(backend);
        // Counted anew for each case, because earlier cases leave their valid report behind. Tests
        // of one xUnit collection do not run in parallel, so nothing else here adds a report in
        // between.
        var before = (await service.ReportsAsync()).Count;
        var (content, status) = bodies[name];
        // Reading also buffers the content, so the run on the second database gets the same bytes
        // from the shared entry, even from the stream.
        var bytes = await content.ReadAsByteArrayAsync();

        // The two bodies of several megabytes (5,000,012 and 3,000,012 bytes) take the raw socket.
        // The thousands of fields come to less than 41,000 bytes and go through the client.
        var (answer, text) = bytes.Length > 1_000_000
            ? await SendHugeAsync(service, bytes, chunked: content is StreamContent)
            : await SendAsync(service, content, bytes);

        Assert.Equal(status, answer);
        AssertPlainAndBrief(text);
        Assert.Equal(before, (await service.ReportsAsync()).Count);
        Assert.Equal(HttpStatusCode.OK, (await service.PostAsync(REPORT, ("mail", "a@b"), ("body", "fine"))).StatusCode);
    }

    [Theory, MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task A_wrong_method_or_an_over_long_code_is_refused(string backend)
    {
        var service = await backends.Service(backend);
        (HttpMethod Method, string Path, HttpStatusCode Status)[] requests =
        [
            (HttpMethod.Get, CODES, HttpStatusCode.MethodNotAllowed),
            (HttpMethod.Put, CODES, HttpStatusCode.MethodNotAllowed),
            (HttpMethod.Get, REPORT, HttpStatusCode.MethodNotAllowed),
            (HttpMethod.Delete, REPORT, HttpStatusCode.MethodNotAllowed),
            (HttpMethod.Post, LINKS, HttpStatusCode.MethodNotAllowed),
            (HttpMethod.Get, "admin.php", HttpStatusCode.NotFound),
        ];
        foreach (var (method, path, status) in requests)
        {
            // Everything but GET carries a well-formed form, so only the method or the path can be
            // the reason for the refusal.
            using var request = new HttpRequestMessage(method, path) { Content = method == HttpMethod.Get ? null : Text("code=A", FORM) };
            Assert.True(status == (await service.Http.SendAsync(request)).StatusCode, $"{method} {path}");
        }
        // Right method, right path and right form: only the length of 65 is left to refuse.
        var tooLong = await service.PostAsync(CODES, ("code", new string('A', 65)));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, tooLong.StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await service.Http.GetAsync(LINKS)).StatusCode);
    }

    [Theory, MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task A_client_that_never_finishes_its_body_is_cut_off_while_others_are_served(string backend)
    {
        var service = await backends.Service(backend);
        var marker = Unique("slow");
        using var slow = new TcpClient();
        await slow.ConnectAsync(service.BaseAddress.Host, service.BaseAddress.Port);
        var stream = slow.GetStream();
        // Announces 200 bytes but sends only 14 and the marker, then falls silent, which leaves
        // the service waiting for the rest.
        var head = $"POST /{REPORT} HTTP/1.1\r\nHost: x\r\nContent-Type: {FORM}\r\nContent-Length: 200\r\n\r\nmail={marker}&body=sta";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));

        // Sent while the slow connection is still open, so it fails if one stalled client holds up
        // the others.
        Assert.Equal(HttpStatusCode.OK, (await service.PostAsync(REPORT, ("mail", "a@b"), ("body", "served meanwhile"))).StatusCode);
        var answer = new byte[512];
        // The service has to give up by itself within 30 seconds; after that WaitAsync throws and
        // the test fails instead of hanging.
        var read = await stream.ReadAsync(answer).AsTask().WaitAsync(TimeSpan.FromSeconds(30));

        Assert.StartsWith("HTTP/1.1 408", Encoding.ASCII.GetString(answer, 0, read));
        // The mail field had arrived whole, so a service that stored what it had so far would show
        // the marker here.
        Assert.DoesNotContain(await service.ReportsAsync(), r => r.Mail.Contains(marker));
    }

    /// <summary>
    /// Catches an error page or stack trace in an answer: traces name exception types and have " at
    /// " before each frame. A text of 99 characters passes and one of 100 does not; an empty text
    /// passes.
    /// </summary>
    internal static void AssertPlainAndBrief(string text)
    {
        Assert.True(text.Length < 100, text);
        Assert.DoesNotContain("Exception", text);
        Assert.DoesNotContain(" at ", text);
    }

    private static StringContent Text(string text, string type)
    {
        // StringContent labels itself text/plain in UTF-8, so the header is replaced to send
        // exactly the type given. The Latin-1 case therefore declares a charset that its UTF-8
        // bytes are not labelled with otherwise.
        var content = new StringContent(text, Encoding.UTF8);
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
        return content;
    }

    /// <summary>
    /// For bytes that no string encoded as UTF-8 could yield, such as 0xC3 followed by 0x28, where
    /// a continuation byte would have to stand.
    /// </summary>
    private static ByteArrayContent Bytes(byte[] bytes) => new(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(FORM) } };

    // A content can be sent once and each case runs once per database: each run sends a copy.
    private static async Task<(HttpStatusCode, string)> SendAsync(ServiceUnderTest service, HttpContent content, byte[] bytes)
    {
        var copy = new ByteArrayContent(bytes);
        // The copy works out its own length. The other headers go over unchanged, so a multipart
        // boundary survives and a missing content type stays missing.
        foreach (var header in content.Headers.Where(h => h.Key != "Content-Length")) copy.Headers.TryAddWithoutValidation(header.Key, header.Value);
        using var answer = await service.Http.PostAsync(REPORT, copy);
        return (answer.StatusCode, await answer.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Sends a body far over the limit the way a careless client does, all of it and at once, over a raw socket: the
    /// service answers and closes before the body is through, which an HTTP client reports as a broken pipe.
    /// </summary>
    private static async Task<(HttpStatusCode, string)> SendHugeAsync(ServiceUnderTest service, byte[] body, bool chunked)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(service.BaseAddress.Host, service.BaseAddress.Port);
        var stream = client.GetStream();
        // With chunked encoding no total is announced, so the service cannot refuse by the header
        // and has to count the bytes as they come.
        var length = chunked ? "Transfer-Encoding: chunked" : $"Content-Length: {body.Length}";
        // Writing runs beside the reading below, because the answer may come while the body is
        // still going out. Done one after the other, the write could stall or break before the
        // answer was read.
        var writing = Task.Run(async () =>
        {
            try
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"POST /{REPORT} HTTP/1.1\r\nHost: x\r\nContent-Type: {FORM}\r\n{length}\r\n\r\n"));
                // Pieces of 65,536 bytes, the last one shorter: 5,000,012 bytes make 76 full
                // pieces and one of 19,276.
                for (var at = 0; at < body.Length; at += 65536)
                {
                    var piece = body.AsMemory(at, Math.Min(65536, body.Length - at));
                    // A chunk starts with its size in hexadecimal, so a full piece is announced as
                    // 10000, and it ends with a line break of its own.
                    if (chunked) await stream.WriteAsync(Encoding.ASCII.GetBytes($"{piece.Length:X}\r\n"));
                    await stream.WriteAsync(piece);
                    if (chunked) await stream.WriteAsync("\r\n"u8.ToArray());
                }
            }
            catch (IOException)
            {
                // The service stopped reading: what is wanted here.
            }
        });
        var answer = new MemoryStream();
        var buffer = new byte[4096];
        int read;
        while ((read = await stream.ReadAsync(buffer).AsTask().WaitAsync(TimeSpan.FromSeconds(30))) > 0)
        {
            answer.Write(buffer, 0, read);
            // Stops once the answer is complete, since on a connection kept open the next read
            // would wait until the timeout. The blank line must be found first, because
            // HasWholeBody cuts the text there.
            if (Encoding.ASCII.GetString(answer.ToArray()).Contains("\r\n\r\n") && answer.Length > 20 && HasWholeBody(answer.ToArray())) break;
        }
        // Closed before the task is awaited, so that a write still blocked on the socket ends and
        // does not hold up the test.
        client.Close();
        await writing;
        var text = Encoding.UTF8.GetString(answer.ToArray());
        // The status is the second word of the first line: "HTTP/1.1 413 ..." gives 413.
        var status = (HttpStatusCode)int.Parse(text.Split(' ')[1]);
        return (status, text[(text.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..]);
    }

    /// <summary>
    /// Needs the blank line after the headers to be there already; without it IndexOf gives -1 and
    /// the slice throws.
    /// </summary>
    private static bool HasWholeBody(byte[] answer)
    {
        var text = Encoding.ASCII.GetString(answer);
        var split = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        var header = text[..split].Split("\r\n").FirstOrDefault(h => h.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase));
        // "Content-Length:" has 15 characters, and int.Parse accepts the space after it. ASCII
        // decoding gives one character per byte, so lengths compare directly: 144 characters with
        // the blank line at 120 leave 144 - 120 - 4 = 20 body bytes. With no length given, the
        // closing zero chunk marks the end.
        return header != null ? text.Length - split - 4 >= int.Parse(header[15..]) : text.EndsWith("0\r\n\r\n", StringComparison.Ordinal);
    }
}
