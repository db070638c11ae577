using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Where the problem mail goes: read from the settings "SmtpHost", "SmtpPort", "SmtpTls" (on unless "false"),
/// "SmtpUser", "SmtpPassword" (from the user's settings file or the environment only), "SmtpSender" and
/// "SmtpRecipient". No host means no mail server is set.
/// </summary>
public sealed record MailSettings(string Host, int Port, bool Tls, string User, string Password, string Sender, string Recipient)
{
    public bool IsSet => Host.Length > 0 && Sender.Length > 0 && Recipient.Length > 0;

    public static MailSettings From(Settings settings)
    {
        int port = int.TryParse(settings.Get("SmtpPort", ""), out var p) && p is > 0 and < 65536 ? p : 587;
        bool tls = !string.Equals(settings.Get("SmtpTls", "true").Trim(), "false", StringComparison.OrdinalIgnoreCase);
        return new MailSettings(settings.Get("SmtpHost", "").Trim(), port, tls, settings.Get("SmtpUser", ""),
            settings.Get("SmtpPassword", ""), settings.Get("SmtpSender", "").Trim(), settings.Get("SmtpRecipient", "").Trim());
    }

    // the password stays out of every log line and exception text
    public override string ToString() => $"{Host}:{Port} (TLS {(Tls ? "on" : "off")}, user \"{User}\", from {Sender} to {Recipient})";
}
