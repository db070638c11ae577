using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The game's own web service: one base address (the setting "WebServiceUrl") and the three paths the game and
/// every older client call. A game with no address set treats the service as unreachable.
/// </summary>
public static class WebService
{
    public const string REWARD_CODES = "RewardCodesResponser.php";
    public const string REPORT = "Report.php";
    public const string LINK_REWARDS = "AppAdvertisement.php";

    /// <summary>The address of <paramref name="path"/> at the service's root, or null when no base address is set.</summary>
    public static string? Url(Settings settings, string path)
    {
        var root = settings.Get("WebServiceUrl", "").Trim();
        if (root.Length == 0 || !Uri.TryCreate(root.TrimEnd('/') + "/", UriKind.Absolute, out var baseUri)
            || (baseUri.Scheme != Uri.UriSchemeHttp && baseUri.Scheme != Uri.UriSchemeHttps))
            return null;
        return new Uri(baseUri, path).ToString();
    }

    /// <summary>A request that failed at once: no service address is set.</summary>
    public static WebRequest Unreachable(string path)
    {
        var request = new WebRequest(path);
        request.Complete(WebResult.ConnectionError, 0, [], "no web service address is set");
        return request;
    }

    /// <summary>True when the request ended without a network error and with a response code below 400.</summary>
    public static bool Succeeded(WebRequest request) =>
        request.Result == WebResult.Success && request.ResponseCode is >= 0 and < 400;
}
