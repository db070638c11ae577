using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The problem-report panel opened from the settings: a contact address and a description.</summary>
public sealed class ReportManager : Component
{
    public const int MIN_DESCRIPTION = 6;
    public const int MAX_MAIL = 254;
    public const int MAX_DESCRIPTION = 2000;

    public InputField? email;
    public InputField? report;
    public GameObject? reportPanel;

    public void Open()
    {
        reportPanel?.SetActive(true);
        reportPanel?.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// The send button's action: an address with "@" and a description of at least six characters is posted
    /// (the panel then closes, cleared); anything else says the address is not right and keeps what was typed.
    /// </summary>
    public void Send()
    {
        var mail = email?.Text ?? "";
        var description = report?.Text ?? "";
        if (!mail.Contains('@') || description.Length < MIN_DESCRIPTION)
        {
            GameManager.Alert(Localization.Translate["TID_INCORRECT_EMAIL"]);
            return;
        }
        if (Reporter.Instance?.SendReport(mail, description) == true)
            GameManager.Alert(Localization.Translate["TID_MESSAGE_IS_SENT"]);
        Close();
    }

    public void Close()
    {
        email?.SetTextWithoutNotify("");
        report?.SetTextWithoutNotify("");
        reportPanel?.SetActive(false);
    }
}
