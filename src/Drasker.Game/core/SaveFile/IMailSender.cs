namespace Drasker.Game;

/// <summary>
/// Mails a text to the developers. Returns at once: the sending goes on in the background and a
/// failure is only logged, never reported to the caller.
/// </summary>
public interface IMailSender
{
    void SendMailAsync(string displayName, string subject, string body);
}
