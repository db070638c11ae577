using System.Net;
using Drasker.Engine;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Drasker.Game;

/// <summary>
/// Mails a text to the developers' mailbox over SMTP. The call returns at once; the sending goes on in a
/// background task, and a failure there is only logged: it never reaches the game.
/// </summary>
public static class Mailer
{
    /// <summary>The longest a background send may take before it gives up.</summary>
    public static TimeSpan SendTimeout { get; set; } = TimeSpan.FromSeconds(30);

    public static MailSettings Settings { get; set; } = new("", 587, true, "", "", "", "");

    /// <summary>The last background send, for tests that wait for it; completed when none ran.</summary>
    public static Task LastSend { get; private set; } = Task.CompletedTask;

    public static void SendMailAsync(string displayName, string subject, string body)
    {
        var settings = Settings;
        if (!settings.IsSet)
        {
            Log.Warning($"Problem mail not sent: no mail server is set (SmtpHost, SmtpSender, SmtpRecipient); subject \"{subject}\", {body.Length} characters");
            return;
        }
        MimeMessage message;
        try
        {
            message = Build(settings, displayName, subject, body);
        }
        catch (Exception e) when (e is ParseException or FormatException or ArgumentException)
        {
            Log.Warning($"Problem mail not sent: the mail settings do not form a mail ({e.Message})");
            return;
        }
        LastSend = Task.Run(() => Send(settings, message));
    }

    /// <summary>The mail: the display name and the body are HTML-encoded, so no text of a player can change its markup.</summary>
    public static MimeMessage Build(MailSettings settings, string displayName, string subject, string body)
    {
        var message = new MimeMessage();
        message.From.Add(new MailboxAddress(displayName, settings.Sender));
        message.To.Add(MailboxAddress.Parse(settings.Recipient));
        message.Subject = subject;
        message.Body = new TextPart("html")
        {
            Text = "<p>" + WebUtility.HtmlEncode(displayName) + "\n</p><h2>" + WebUtility.HtmlEncode(body) + "</h2>",
        };
        return message;
    }

    private static async Task Send(MailSettings settings, MimeMessage message)
    {
        try
        {
            using var timeout = new CancellationTokenSource(SendTimeout);
            using var client = new SmtpClient { Timeout = (int)SendTimeout.TotalMilliseconds };
            var security = !settings.Tls ? SecureSocketOptions.None
                : settings.Port == 465 ? SecureSocketOptions.SslOnConnect : SecureSocketOptions.StartTls;
            await client.ConnectAsync(settings.Host, settings.Port, security, timeout.Token);
            if (settings.User.Length > 0)
                await client.AuthenticateAsync(settings.User, settings.Password, timeout.Token);
            await client.SendAsync(message, timeout.Token);
            await client.DisconnectAsync(true, timeout.Token);
            Log.Info($"Problem mail sent through {settings.Host}:{settings.Port}");
        }
        catch (Exception e)
        {
            // the message names the server and the failure, never the password
            Log.Warning($"Problem mail not sent through {settings}: {e.GetType().Name}: {e.Message}");
        }
    }
}

/// <summary>The start-up's mail sender: the problem mail goes out through <see cref="Mailer"/>.</summary>
public sealed class SmtpMailSender : IMailSender
{
    public void SendMailAsync(string displayName, string subject, string body) => Mailer.SendMailAsync(displayName, subject, body);
}
