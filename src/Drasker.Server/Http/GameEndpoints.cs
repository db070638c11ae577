/*
 * Maps the game's requests to the store and writes the answers. The two POST handlers start with
 * FormBody.ReadAsync and pass its refusal on through Plain; then they check the field lengths and
 * only after that touch the database. Successful lookups are written as JSON with the generated
 * AnswerJson metadata, and the other answers are plain text. The handlers catch no database
 * failure themselves: the exception leaves them, and ErrorShield turns it into a 503 or 500.
 */
using System.Text.Json;
using Drasker.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace Drasker.Server.Http;

/// <summary>
/// The three paths the game calls, under the names every released client knows, and the health path its
/// connectivity probe fetches.
/// </summary>
public static class GameEndpoints
{
    public const string CODES_PATH = "/RewardCodesResponser.php";
    public const string REPORT_PATH = "/Report.php";
    public const string LINKS_PATH = "/AppAdvertisement.php";
    public const string HEALTH_PATH = "/health";

    public static void Map(WebApplication app)
    {
        app.MapPost(CODES_PATH, ValidateCode);
        app.MapPost(REPORT_PATH, StoreReport);
        app.MapGet(LINKS_PATH, ListLinks);
        // Exempt from rate limiting, so frequent probes are not refused and mistaken for an
        // outage.
        app.MapGet(HEALTH_PATH, Health).DisableRateLimiting();
    }

    /// <summary>A known code answers its JSON; anything else answers 404 with a plain line, which the game reads as unknown.</summary>
    private static async Task ValidateCode(HttpContext context, GameStore store, IOptions<LimitSettings> limits)
    {
        var (form, status, problem) = await FormBody.ReadAsync(context, limits.Value);
        if (form == null)
        {
            await Plain(context, status, problem);
            return;
        }
        // A missing code field is treated like an empty one: it skips the database and ends as
        // 404.
        var code = form["code"] ?? "";
        if (code.Length > limits.Value.MaxCodeLength)
        {
            await Plain(context, StatusCodes.Status413PayloadTooLarge, "code too long");
            return;
        }
        // Upper-cased to match how the operator's add command stores codes, so "abc" finds ABC.
        // Spaces are not trimmed here.
        var found = code.Length == 0 ? null : await store.FindCodeAsync(code.ToUpperInvariant(), context.RequestAborted);
        if (found == null)
        {
            await Plain(context, StatusCodes.Status404NotFound, "unknown code");
            return;
        }
        // The content type has to be set before the first body byte, because the headers are sent
        // with it.
        context.Response.ContentType = "application/json; charset=utf-8";
        await JsonSerializer.SerializeAsync(context.Response.Body, new CodeAnswer(found.Code, found.Coins, found.Gems), AnswerJson.Default.CodeAnswer, context.RequestAborted);
    }

    /// <summary>Answers 200 only once the report is committed; a report that could not be stored is answered 503.</summary>
    private static async Task StoreReport(HttpContext context, ReportWriter writer, IOptions<LimitSettings> limits, ILoggerFactory logs)
    {
        var (form, status, problem) = await FormBody.ReadAsync(context, limits.Value);
        if (form == null)
        {
            await Plain(context, status, problem);
            return;
        }
        var mail = form["mail"];
        var body = form["body"];
        // Only an absent field is refused; an empty mail or body is accepted and stored.
        if (mail == null || body == null)
        {
            await Plain(context, StatusCodes.Status400BadRequest, "the fields mail and body are required");
            return;
        }
        // Lengths are counted in UTF-16 units after decoding, so "%41" counts as 1, not 3.
        if (mail.Length > limits.Value.MaxMailLength || body.Length > limits.Value.MaxReportLength)
        {
            await Plain(context, StatusCodes.Status413PayloadTooLarge, "report too long");
            return;
        }
        var sender = context.Connection.RemoteIpAddress?.ToString() ?? "";
        // RequestAborted is not passed on, unlike in the lookups: a client that leaves now does
        // not cancel the write through this call. If AddAsync throws, the OK below is never sent.
        var id = await writer.AddAsync(new NewReport(DateTime.UtcNow, sender, mail, body));
        logs.CreateLogger("Drasker.Server.Reports").LogInformation("Report {ReportId} stored from {Sender} ({Length} characters)", id, sender, body.Length);
        await Plain(context, StatusCodes.Status200OK, "OK");
    }

    /// <summary>
    /// Copies each link into an AppAnswer, which leaves out the id, and keeps the store's order.
    /// With no links the game gets an empty Apps list, not a 404.
    /// </summary>
    private static async Task ListLinks(HttpContext context, GameStore store)
    {
        var links = await store.ListLinksAsync(context.RequestAborted);
        var answer = new AppsAnswer(links.Select(link => new AppAnswer(link.Value, link.Currency, link.Link)).ToList());
        context.Response.ContentType = "application/json; charset=utf-8";
        await JsonSerializer.SerializeAsync(context.Response.Body, answer, AnswerJson.Default.AppsAnswer, context.RequestAborted);
    }

    /// <summary>
    /// Asks the database rather than just answering, so 200 means that both the service and its
    /// store respond.
    /// </summary>
    private static async Task Health(HttpContext context, GameStore store)
    {
        var up = await store.PingAsync(context.RequestAborted);
        await Plain(context, up ? StatusCodes.Status200OK : StatusCodes.Status503ServiceUnavailable, up ? "ok" : "database unavailable");
    }

    /// <summary>
    /// Sets the status and headers before writing, so it must be called while the response has not
    /// started; ErrorShield checks that before it calls.
    /// </summary>
    internal static Task Plain(HttpContext context, int status, string text)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "text/plain; charset=utf-8";
        var bytes = System.Text.Encoding.UTF8.GetBytes(text + "\n");
        // The length is in bytes and includes the added line break: "ok" is sent as 3.
        context.Response.ContentLength = bytes.Length;
        return context.Response.Body.WriteAsync(bytes).AsTask();
    }
}
