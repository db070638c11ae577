/*
 * Exercises the sending of problem mails through the static Mailer against three set-ups: a local
 * mail server, a listener that accepts connections but never speaks, and settings that name no
 * server. SendMailAsync hands back control before the mail is delivered, so the tests follow the
 * send through Mailer.LastSend. Settings and SendTimeout are static, so each test overwrites what
 * it needs and Dispose restores them.
 */
using System.Net;
using System.Net.Sockets;
using Drasker.Engine;

namespace Drasker.Game.Tests.Online;

/// <summary>
/// xUnit runs the classes of one collection one after another, so another class named into this
/// collection cannot swap the static settings in the middle of a send.
/// </summary>
[Collection("Mailer")]
public sealed class MailerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so both fields are read before the test body
    /// changes anything.
    /// </summary>
    private readonly MailSettings _previous = Mailer.Settings;

    private readonly TimeSpan _timeout = Mailer.SendTimeout;

    public void Dispose()
    {
        Mailer.Settings = _previous;
        Mailer.SendTimeout = _timeout;
    }

    [Fact]
    public async Task The_problem_mail_arrives_with_the_name_and_the_text_encoded()
    {
        using var server = new MailServer();
        Mailer.Settings = server.Settings;
        Mailer.SendMailAsync("<b>Nyx</b>", "Save problem", "Bad save <script>alert(1)</script>\nSave & more");
        await Mailer.LastSend.WaitAsync(TimeSpan.FromSeconds(20));

        var mail = Assert.Single(server.Received);
        Assert.Equal("Save problem", mail.Subject);
        Assert.Equal("team@drasker.example", mail.To.Mailboxes.Single().Address);
        Assert.Equal("<b>Nyx</b>", mail.From.Mailboxes.Single().Name);
        // The name goes into the paragraph and the text into the heading, both HTML-encoded with
        // line breaks kept. The From header above holds the same name unencoded, since it is not
        // HTML.
        Assert.Equal("<p>&lt;b&gt;Nyx&lt;/b&gt;\n</p><h2>Bad save &lt;script&gt;alert(1)&lt;/script&gt;\nSave &amp; more</h2>", mail.HtmlBody);
    }

    [Fact]
    public async Task A_mail_server_that_never_answers_holds_nobody_up_and_a_failure_is_only_logged()
    {
        Mailer.SendTimeout = TimeSpan.FromSeconds(2);
        // Port 0 lets the system pick a free port. Nothing accepts the connection, yet the listen
        // queue completes it, so the sender connects and then waits for a greeting until the
        // two-second timeout.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var log = Log.Capture();
        try
        {
            Mailer.Settings = new MailSettings("127.0.0.1", ((IPEndPoint)silent.LocalEndpoint).Port, false, "player", "s3cr3t-Pa55word!", "game@drasker.example", "team@drasker.example");
            Mailer.SendMailAsync("", "", "error text\nSave");
            // the call came back while the server still has not said a word
            Assert.False(Mailer.LastSend.IsCompleted);
            await Mailer.LastSend.WaitAsync(TimeSpan.FromSeconds(20));
            Assert.Contains(log.Lines, l => l.Contains("Problem mail not sent"));
            Assert.DoesNotContain(log.Lines, l => l.Contains("s3cr3t-Pa55word!"));
        }
        finally
        {
            silent.Stop();
        }
        // The failed send still ends as a successful task: the error goes to the log and is not
        // rethrown to whoever awaits LastSend.
        Assert.True(Mailer.LastSend.IsCompletedSuccessfully);
    }

    [Fact]
    public void Without_a_mail_server_the_mail_is_logged_and_nothing_is_sent()
    {
        Mailer.Settings = MailSettings.From(new Settings());
        using var log = Log.Capture();
        Mailer.SendMailAsync("", "", "body");
        Assert.True(Mailer.LastSend.IsCompleted);
        Assert.Contains(log.Lines, l => l.Contains("no mail server is set"));
    }

    [Fact]
    public void The_password_comes_from_the_settings_and_never_shows_in_their_text_form()
    {
        var settings = MailSettings.From(new Settings(new Dictionary<string, string>
        {
            ["SmtpHost"] = "smtp.example.org",
            ["SmtpPassword"] = "Xy7!Xy7!Xy7!Xy7!",
            ["SmtpSender"] = "game@example.org",
            ["SmtpRecipient"] = "team@example.org",
        }));
        // Neither TLS nor a port was given above, so these two values are the defaults.
        Assert.True(settings.Tls);
        Assert.Equal(587, settings.Port);
        Assert.Equal("Xy7!Xy7!Xy7!Xy7!", settings.Password);
        Assert.DoesNotContain("Xy7!", settings.ToString());
    }
}
