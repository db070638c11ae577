/*
 * Posts reports to a service set up to forward them by SMTP, then checks the stored rows, the
 * delivered message and the log. Each test starts its own service with MailSettings, aimed either
 * at a Mailbox, which passes parsed messages to the test through a channel, or at a port where
 * nothing listens. Log lines may appear after the HTTP answer, so the tests poll for them with
 * WaitForAsync before judging the log as a whole.
 */
using System.Buffers;
using System.Threading.Channels;
using System.Net;
using System.Net.Sockets;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;
using static Drasker.Server.Tests.ContractTests;

namespace Drasker.Server.Tests;

/// <summary>Reports forwarded to the developers' mailbox through a real SMTP server in this process.</summary>
public sealed class MailTests
{
    /// <summary>
    /// Used in the service's settings, in the Mailbox's login check and in the log searches, so all
    /// three must go on sharing this one value.
    /// </summary>
    private const string PASSWORD = "q7#Lm2!vZ9@kR4$x";

    [Fact]
    public async Task A_stored_report_is_mailed_as_typed_and_neither_password_nor_body_reach_the_log()
    {
        // Declared before the service, so it is disposed after it: the service stops while its
        // mail server is still up.
        await using var smtp = await Mailbox.StartAsync();
        await using var service = await ServiceUnderTest.StartAsync(extra: MailSettings(smtp.Port));
        var mail = "Platform: LinuxPlayer \n Time: 1/1/2027 12:00:00 AM\nEmail: игрок@example.org\n";
        var body = "Description: <h1>Boom</h1> <script>x()</script> коробка пропала\n\n";

        Assert.Equal(HttpStatusCode.OK, (await service.PostAsync(REPORT, ("mail", mail), ("body", body))).StatusCode);
        // Completes when the Mailbox has parsed a message. The time limit turns a mail that never
        // comes into a failure instead of a hang.
        var message = await smtp.Received.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal("reports@drasker.example", message.From.Mailboxes.Single().Address);
        Assert.Equal("dev@drasker.example", message.To.Mailboxes.Single().Address);
        var id = (await service.ReportsAsync()).Single().Id;
        Assert.Equal($"Problem report {id}", message.Subject);
        // With no HTML part, the markup a player typed is shown as plain text.
        Assert.Null(message.HtmlBody);
        // The mail format drops the line breaks that end the text; everything before them arrives as typed.
        Assert.Contains(mail + "\n" + body.TrimEnd('\n'), message.TextBody!.Replace("\r\n", "\n"));
        Assert.Contains("127.0.0.1", message.TextBody);
        Assert.Equal(("sender", PASSWORD), smtp.Login);

        // The success line can be written after the message has reached the channel. Waiting for
        // it first means the search below also covers what is logged around the delivery.
        await WaitForAsync(() => service.Logs.Any(line => line.Contains($"Report {id} mailed")));
        Assert.DoesNotContain(service.Logs, line => line.Contains(PASSWORD) || line.Contains("Boom") || line.Contains("коробка") || line.Contains("игрок"));
    }

    [Fact]
    public async Task When_the_mail_server_is_down_the_report_is_still_stored_and_answered()
    {
        // Nothing listens on this port, so the connection attempt fails.
        await using var service = await ServiceUnderTest.StartAsync(extra: MailSettings(ClosedPort()));

        Assert.Equal(HttpStatusCode.OK, (await service.PostAsync(REPORT, ("mail", "a@b"), ("body", "kept"))).StatusCode);

        // The report can be read back as soon as the answer arrives, before the failed delivery is
        // looked for in the log.
        Assert.Equal(["kept"], (await service.ReportsAsync()).Select(r => r.Body));
        await WaitForAsync(() => service.Logs.Any(line => line.Contains("could not be mailed")));
        Assert.DoesNotContain(service.Logs, line => line.Contains(PASSWORD));
    }

    /// <summary>
    /// TLS is off because the Mailbox has no certificate to offer, and the login is sent because it
    /// demands one.
    /// </summary>
    private static Dictionary<string, string?> MailSettings(int port) => new()
    {
        ["Mail:Host"] = "127.0.0.1",
        ["Mail:Port"] = port.ToString(),
        ["Mail:UseTls"] = "false",
        ["Mail:User"] = "sender",
        ["Mail:Password"] = PASSWORD,
        ["Mail:From"] = "reports@drasker.example",
        ["Mail:To"] = "dev@drasker.example",
    };

    /// <summary>
    /// Checks every 20 ms and fails after 1,500 pauses, when the counter reaches 30,000. Only the
    /// pauses are counted, so the real wait is slightly longer.
    /// </summary>
    private static async Task WaitForAsync(Func<bool> condition)
    {
        for (var waited = 0; !condition(); waited += 20)
        {
            Assert.True(waited < 30_000, "timed out");
            await Task.Delay(20);
        }
    }

    /// <summary>
    /// Binding to port 0 makes the system choose a free port. The number is read before the
    /// listener is disposed on return, after which nothing of this process listens there.
    /// </summary>
    private static int ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>An SMTP server on a free loopback port that keeps what it receives and the login it was given.</summary>
    private sealed class Mailbox : MessageStore, IUserAuthenticator, IAsyncDisposable
    {
        private readonly CancellationTokenSource stop = new();
        private Task running = Task.CompletedTask;

        public int Port { get; private init; }
        /// <summary>
        /// Unbounded, so storing a message never waits for a test to read it.
        /// </summary>
        public Channel<MimeMessage> Received { get; } = Channel.CreateUnbounded<MimeMessage>();
        public (string User, string Password) Login { get; private set; }

        public static Task<Mailbox> StartAsync()
        {
            var mailbox = new Mailbox { Port = ClosedPort() };
            // Login is required, and it is allowed over an unencrypted connection to match the
            // service's settings with TLS off.
            var options = new SmtpServerOptionsBuilder()
                .ServerName("localhost")
                .Endpoint(endpoint => endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, mailbox.Port)).AllowUnsecureAuthentication().AuthenticationRequired())
                .Build();
            var services = new SmtpServer.ComponentModel.ServiceProvider();
            // The same object fills both roles; the casts say which role each call registers.
            services.Add((IMessageStore)mailbox);
            services.Add((IUserAuthenticator)mailbox);
            // The task runs until the token is cancelled, so it is kept for DisposeAsync and not
            // awaited here.
            mailbox.running = new SmtpServer.SmtpServer(options, services).StartAsync(mailbox.stop.Token);
            return Task.FromResult(mailbox);
        }

        public override async Task<SmtpResponse> SaveAsync(ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
        {
            using var stream = new MemoryStream(buffer.ToArray());
            // The message is parsed and queued before the Ok is returned, so an accepted mail is
            // already available to the test.
            await Received.Writer.WriteAsync(await MimeMessage.LoadAsync(stream, cancellationToken), cancellationToken);
            return SmtpResponse.Ok;
        }

        public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken token)
        {
            // Recorded before the password is judged, so a refused login can be inspected too.
            Login = (user, password);
            return Task.FromResult(password == PASSWORD);
        }

        public async ValueTask DisposeAsync()
        {
            // Cancelling ends the server's task; awaiting it afterwards lets the shutdown finish,
            // and the cancellation exception is its expected end.
            await stop.CancelAsync();
            try { await running; } catch (OperationCanceledException) { }
        }
    }
}
