/*
 * Receives mail over real SMTP so that tests can read back what was sent. The constructor picks a
 * port, starts the server in the background and returns; Settings then gives a sender the matching
 * address. Arriving mails pass through Store, and Dispose cancels the token that the server runs
 * on.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using MimeKit;
using SmtpServer;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Drasker.Game.Tests.Online;

/// <summary>A real SMTP server in the test process, on a free loopback port, keeping every mail it receives.</summary>
internal sealed class MailServer : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly Store _store = new();

    public MailServer()
    {
        Port = FreePort();
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(e => e.Endpoint(new IPEndPoint(IPAddress.Loopback, Port))).Build();
        var services = new SmtpServer.ComponentModel.ServiceProvider();
        services.Add(_store);
        var server = new SmtpServer.SmtpServer(options, services);
        Running = server.StartAsync(_stop.Token);
    }

    public int Port { get; }
    /// <summary>
    /// The server's own task, kept so that a test can see whether it has ended or failed.
    /// </summary>
    public Task Running { get; }
    public IReadOnlyList<MimeMessage> Received => _store.Messages;

    public MailSettings Settings => new("127.0.0.1", Port, Tls: false, User: "", Password: "", "game@drasker.example", "team@drasker.example");

    /// <summary>
    /// Binding to port 0 lets the system choose an unused port. The listener is stopped at once so
    /// that the port can be bound again.
    /// </summary>
    public static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    public void Dispose() => _stop.Cancel();

    private sealed class Store : MessageStore
    {
        private readonly List<MimeMessage> _messages = new();

        public IReadOnlyList<MimeMessage> Messages
        {
            // Returns a copy made under the lock, since the server may add a mail while a test is
            // still going through the list.
            get { lock (_messages) return _messages.ToList(); }
        }

        public override Task<SmtpResponse> SaveAsync(ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
        {
            using var stream = new MemoryStream(buffer.ToArray());
            var message = MimeMessage.Load(stream);
            lock (_messages) _messages.Add(message);
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
