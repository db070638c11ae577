/*
 * Sends stored reports by SMTP from a background loop. The constructor subscribes Enqueue to the
 * writer's Stored event, Enqueue puts each report in a bounded in-memory queue, and ExecuteAsync
 * takes them out one at a time and sends each over its own connection. The queue is the only link
 * between the two sides, so whoever raises the event does not wait for the mail server.
 */
using System.Threading.Channels;
using Drasker.Server.Storage;
using MailKit.Net.Smtp;
using MailKit.Security;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;
using MimeKit;

namespace Drasker.Server.Mail;

/// <summary>
/// Forwards each stored report to the developers' mailbox, in the background and in arrival order. The report is
/// already stored when it is queued, so a mail that fails is only logged. The body goes as plain text: whatever
/// the player typed (HTML included) arrives as typed and is never rendered.
/// </summary>
public sealed class ReportMailer : BackgroundService
{
    private const int QUEUE_LIMIT = 1000;

    private readonly MailSettings settings;
    private readonly ILogger<ReportMailer> log;
    /// <summary>
    /// SingleReader holds because only ExecuteAsync reads; a second reader would break that
    /// promise. With 1000 reports waiting, the newest write is discarded and those already queued
    /// keep their places.
    /// </summary>
    private readonly Channel<Report> queue = Channel.CreateBounded<Report>(new BoundedChannelOptions(QUEUE_LIMIT)
    {
        SingleReader = true,
        FullMode = BoundedChannelFullMode.DropWrite,
    });

    public ReportMailer(IOptions<MailSettings> settings, ReportWriter writer, ILogger<ReportMailer> log)
    {
        this.settings = settings.Value;
        this.log = log;
        // With mail disabled nothing subscribes, so the queue stays empty while ExecuteAsync
        // returns at once.
        if (this.settings.Enabled) writer.Stored += Enqueue;
    }

    private void Enqueue(Report report)
    {
        if (!queue.Writer.TryWrite(report)) log.LogWarning("Mail queue full; report {ReportId} is stored but not mailed", report.Id);
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        if (!settings.Enabled) return;
        log.LogInformation("Reports are mailed to {To} through {Host}:{Port} (TLS {Tls})", settings.To, settings.Host, settings.Port, settings.UseTls);
        await foreach (var report in queue.Reader.ReadAllAsync(stoppingToken))
        {
            try
            {
                await SendAsync(report, stoppingToken);
                log.LogInformation("Report {ReportId} mailed", report.Id);
            }
            catch (OperationCanceledException) when (stoppingToken.IsCancellationRequested)
            {
                return;
            }
            catch (Exception e)
            {
                // The loop goes on with the next report, and the failed one is not queued again.
                log.LogWarning("Report {ReportId} could not be mailed: {Reason}", report.Id, e.Message);
            }
        }
    }

    /// <summary>
    /// The report's own address appears only in the text; From and To both come from the settings.
    /// </summary>
    internal MimeMessage Compose(Report report)
    {
        var message = new MimeMessage();
        message.From.Add(MailboxAddress.Parse(settings.From));
        message.To.Add(MailboxAddress.Parse(settings.To));
        message.Subject = $"Problem report {report.Id}";
        message.Body = new TextPart("plain")
        {
            Text = $"Received {report.ReceivedAt:yyyy-MM-dd HH:mm:ss} UTC from {report.SenderAddress}\n\n{report.Mail}\n{report.Body}",
        };
        return message;
    }

    private async Task SendAsync(Report report, CancellationToken ct)
    {
        using var client = new SmtpClient();
        // UseTls false means no encryption on any port. Otherwise port 465 starts with TLS at
        // once, and another port, such as 587, connects in plain text and must upgrade through
        // STARTTLS or the connection fails.
        var security = !settings.UseTls ? SecureSocketOptions.None
            : settings.Port == 465 ? SecureSocketOptions.SslOnConnect
            : SecureSocketOptions.StartTls;
        await client.ConnectAsync(settings.Host, settings.Port, security, ct);
        // An empty user means a server that takes mail without a login.
        if (settings.User.Length > 0) await client.AuthenticateAsync(settings.User, settings.Password, ct);
        await client.SendAsync(Compose(report), ct);
        await client.DisconnectAsync(true, ct);
    }
}
