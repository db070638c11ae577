using Drasker.Server.Storage;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Drasker.Server.Http;

/// <summary>
/// The outermost step of every request: a failure becomes a short plain answer (503 when the database is
/// unavailable, 500 otherwise) and a log line; no exception text or stack trace ever reaches the client.
/// </summary>
public sealed class ErrorShield(RequestDelegate next, ILogger<ErrorShield> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await next(context);
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            // The client left; there is no one to answer.
        }
        catch (Exception e)
        {
            var unavailable = e is StoreUnavailableException;
            if (unavailable) log.LogWarning("{Method} {Path} refused, database unavailable: {Reason}", context.Request.Method, context.Request.Path, e.InnerException?.Message ?? e.Message);
            else log.LogError(e, "{Method} {Path} failed", context.Request.Method, context.Request.Path);
            if (context.Response.HasStarted) return;
            context.Response.Clear();
            await GameEndpoints.Plain(context, unavailable ? StatusCodes.Status503ServiceUnavailable : StatusCodes.Status500InternalServerError,
                unavailable ? "service unavailable, try again later" : "internal error");
        }
    }
}
