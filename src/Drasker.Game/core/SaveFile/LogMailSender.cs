using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The mail sender used until an SMTP one is set: the mail goes to the log.</summary>
public sealed class LogMailSender : IMailSender
{
    public void SendMailAsync(string displayName, string subject, string body) =>
        Log.Warning($"Problem mail (not sent, no mail server set) from \"{displayName}\" about \"{subject}\":\n{body}");
}
