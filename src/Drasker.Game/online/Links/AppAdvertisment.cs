/*
 * Turns the service's JSON list of link rewards into rows on a panel. Start hides the panel and
 * starts Load, which waits for the request, lets Parse filter the answer and gives the surviving
 * entries to Show. A failed request, an unreadable answer or a list without a usable entry leaves
 * the panel hidden. The panel, the rows' parent and the row template are set from outside and must
 * be there before the answer arrives.
 */
using System.Collections;
using System.Text.Json;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The link rewards on the main screen: fetched from the service once per start; the panel shows only when the
/// service lists at least one link it can open.
/// </summary>
public sealed class AppAdvertisment : Component
{
    /// <summary>More rows than this are not shown (the list is a handful of partner pages, not a catalogue).</summary>
    public const int MAX_ROWS = 12;
    /// <summary>
    /// The largest amount one link may pay, itself included: 100000 passes, 100001 and 0 are
    /// skipped.
    /// </summary>
    public const int MAX_VALUE = 100_000;

    public GameObject? parent;
    public Func<GameObject, LinkRewardViewer>? rowTemplate;
    public GameObject? linkRewardsPanel;
    public string _link = "";

    /// <summary>
    /// The rows made by the last Show, which destroys them before it makes new ones.
    /// </summary>
    public readonly List<LinkRewardViewer> Rows = new();

    /// <summary>True once the list's request has ended (whatever its outcome).</summary>
    public bool IsLoaded { get; private set; }

    protected override void Start()
    {
        linkRewardsPanel?.SetActive(false);
        _link = WebService.Url(Host.Settings, WebService.LINK_REWARDS) ?? "";
        StartRoutine(Load());
    }

    private IEnumerator Load()
    {
        // An empty address becomes a request that has already failed, so it takes the same logged
        // way out as a network error.
        var request = _link.Length == 0 ? WebService.Unreachable(WebService.LINK_REWARDS) : Host.Web.Get(_link);
        yield return request;
        IsLoaded = true;
        if (!WebService.Succeeded(request))
        {
            Log.Info($"{nameof(AppAdvertisment)}: no link rewards ({request.Result}, {request.ResponseCode}) {request.Error}");
            linkRewardsPanel?.SetActive(false);
            yield break;
        }
        var apps = Parse(request.Text);
        if (apps == null)
        {
            linkRewardsPanel?.SetActive(false);
            yield break;
        }
        Show(apps);
    }

    /// <summary>The rows worth showing, or null when the answer is no list at all.</summary>
    public static List<App>? Parse(string text)
    {
        AppsHolder? holder;
        try
        {
            using var doc = JsonDocument.Parse(text);
            // The kind is tested first because TryGetProperty throws on anything but an object,
            // and not a JsonException. An empty "Apps" array passes and gives an empty list, while
            // a bare array gives null.
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty(nameof(AppsHolder.Apps), out var list)
                || list.ValueKind != JsonValueKind.Array)
            {
                Log.Warning($"{nameof(AppAdvertisment)}: the link rewards answer holds no \"Apps\" list");
                return null;
            }
            // App and AppsHolder hold public fields, which the serializer ignores unless told
            // otherwise.
            holder = doc.RootElement.Deserialize<AppsHolder>(new JsonSerializerOptions { IncludeFields = true });
        }
        catch (JsonException e)
        {
            Log.Warning($"{nameof(AppAdvertisment)}: the link rewards answer is not readable: {e.Message}");
            return null;
        }
        var shown = new List<App>();
        foreach (var app in holder?.Apps ?? [])
        {
            if (app == null) continue;
            string? why = app.Value is <= 0 or > MAX_VALUE ? $"its amount {app.Value} is outside 1 to {MAX_VALUE}"
                : app.Currency is not (Currency.Coin or Currency.Gem) ? $"its currency {(int)app.Currency} is unknown"
                : !UrlPolicy.IsOpenable(app.Link, out _) ? "it is not an http or https address"
                : null;
            if (why != null)
            {
                Log.Warning($"{nameof(AppAdvertisment)}: skipped the link \"{Shorten(app.Link)}\": {why}");
                continue;
            }
            // Tested after the checks above, so skipped links use up no place; exactly 12 good
            // links give no warning, a 13th does.
            if (shown.Count == MAX_ROWS)
            {
                Log.Warning($"{nameof(AppAdvertisment)}: the service lists {holder!.Apps.Count} link rewards; the first {MAX_ROWS} are shown");
                break;
            }
            shown.Add(app);
        }
        return shown;
    }

    private void Show(List<App> apps)
    {
        foreach (var row in Rows)
            row.GameObject.Scene.Destroy(row.GameObject);
        Rows.Clear();
        linkRewardsPanel?.SetActive(apps.Count > 0);
        if (parent == null || rowTemplate == null) return;
        foreach (var app in apps)
        {
            var row = rowTemplate(parent);
            row.Initialize(app);
            Rows.Add(row);
        }
    }

    /// <summary>
    /// Keeps log lines short: 80 characters stay as they are, 81 become the first 80 and an
    /// ellipsis.
    /// </summary>
    internal static string Shorten(string? text) => text == null ? "" : text.Length > 80 ? text[..80] + "…" : text;
}
