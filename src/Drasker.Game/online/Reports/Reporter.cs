using System.Collections;
using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Posts problem reports to the game's web service. One per scene.</summary>
public sealed class Reporter : Component
{
    public const string ERROR_PREFIX = "Error: ";

    public static Reporter? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Starts posting a report and returns true; without a known connection shows the connection alert, sends
    /// nothing and returns false. A failed request shows "Error: " and its error text when it ends.
    /// </summary>
    public bool SendReport(string usersMail, string body)
    {
        if (!GameData.NetworkEnable)
        {
            GameManager.Alert(Localization.Translate["TID_ERROR_POP_UP_CONNECTION_FAILED_TITLE"]);
            return false;
        }
        StartRoutine(Post(Fields(usersMail, body, Host.Clock.UtcNow)));
        return true;
    }

    /// <summary>The two form fields of a report, in the order the service reads them.</summary>
    public static Dictionary<string, string> Fields(string usersMail, string body, DateTime utcNow) => new()
    {
        ["mail"] = $"Platform: {PlatformName} \n Time: {utcNow.ToString(CultureInfo.CurrentCulture)}\nEmail: {usersMail}\n",
        ["body"] = "Description: " + body + "\n\n",
    };

    public static string PlatformName =>
        OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : Environment.OSVersion.Platform.ToString();

    private IEnumerator Post(Dictionary<string, string> fields)
    {
        var url = WebService.Url(Host.Settings, WebService.REPORT);
        var request = url == null ? WebService.Unreachable(WebService.REPORT) : Host.Web.PostForm(url, fields);
        yield return request;
        if (WebService.Succeeded(request))
        {
            Log.Info($"{nameof(Reporter)}: the report was received");
            yield break;
        }
        var error = request.Error.Length > 0 ? request.Error : $"HTTP {request.ResponseCode}";
        Log.Warning($"{nameof(Reporter)}: the report was not received: {error}");
        GameManager.Alert(ERROR_PREFIX + error);
    }
}
