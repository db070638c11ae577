/*
 * Keeps each mail in call order instead of sending it, so tests can inspect them.
 */
namespace Drasker.Game.Tests.Core;

internal sealed class RecordingMailSender : IMailSender
{
    public List<(string DisplayName, string Subject, string Body)> Mails { get; } = [];

    public void SendMailAsync(string displayName, string subject, string body) => Mails.Add((displayName, subject, body));
}
