/*
 * Assembles the web service and runs it. Build layers the settings, takes snapshots of them,
 * registers storage, the report services and the rate limiter, then lays out the request pipeline,
 * where order decides behaviour. RunAsync calls Build, brings the schema up to date through
 * GameStore and only then starts listening, so no request meets a database without tables. Its
 * result is the process exit code: 1 when the database cannot be opened, 0 after a normal stop.
 */
using System.Net;
using System.Threading.RateLimiting;
using Drasker.Server.Http;
using Drasker.Server.Mail;
using Drasker.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace Drasker.Server;

/// <summary>Puts the web service together; the executable and the tests start it the same way.</summary>
public static class ServerHost
{
    /// <param name="configure">Lets a caller (a test) add settings or logging before the host is built.</param>
    public static WebApplication Build(string[] args, Action<WebApplicationBuilder>? configure = null)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        SettingsLoader.AddUserLayers(builder.Configuration, args);
        // Runs after the user layers, so sources a caller adds here win over them, and before the
        // reads below, which copy values once and would miss anything added later.
        configure?.Invoke(builder);

        var configuration = builder.Configuration;
        builder.Services.Configure<LimitSettings>(configuration.GetSection("Limits"));
        builder.Services.Configure<MailSettings>(configuration.GetSection("Mail"));
        var limits = configuration.GetSection("Limits").Get<LimitSettings>() ?? new LimitSettings();
        var rate = configuration.GetSection("RateLimit").Get<RateLimitSettings>() ?? new RateLimitSettings();
        var storage = SettingsLoader.Storage(configuration);

        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = limits.MaxBodyBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(limits.BodyTimeoutSeconds);
        });

        builder.Services.AddSingleton(storage);
        builder.Services.AddSingleton(_ => SqlDialect.For(storage));
        builder.Services.AddSingleton<GameStore>();
        builder.Services.AddSingleton<ReportWriter>();
        // Resolves the registered singleton instead of letting the host create its own instance:
        // the loop that drains the queue must belong to the same object whose AddAsync fills it.
        builder.Services.AddHostedService(services => services.GetRequiredService<ReportWriter>());
        builder.Services.AddSingleton<ReportMailer>();
        builder.Services.AddHostedService(services => services.GetRequiredService<ReportMailer>());

        builder.Services.AddRateLimiter(options =>
        {
            options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            options.OnRejected = (rejected, ct) => new ValueTask(GameEndpoints.Plain(rejected.HttpContext, StatusCodes.Status429TooManyRequests, "too many requests"));
            // One counter per client address; connections without an address share the
            // IPAddress.None counter. With the defaults, the 121st request within a 60-second
            // window is refused at once, since nothing queues. The Math.Max calls keep a zero or
            // negative setting from making the limiter's options invalid: 0 permits becomes 1.
            options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, IPAddress>(context =>
                RateLimitPartition.GetFixedWindowLimiter(context.Connection.RemoteIpAddress ?? IPAddress.None, _ => new FixedWindowRateLimiterOptions
                {
                    PermitLimit = Math.Max(1, rate.PermitsPerWindow),
                    Window = TimeSpan.FromSeconds(Math.Max(0.001, rate.WindowSeconds)),
                    QueueLimit = 0,
                    AutoReplenishment = true,
                }));
        });

        var app = builder.Build();
        // Comes first so that it wraps everything added after it.
        app.UseMiddleware<ErrorShield>();
        // Must precede the rate limiter, which would otherwise count all clients behind a proxy as
        // one address. With no proxies listed the header is ignored, so a client cannot pick its
        // own counter. An entry that is not an IP address makes Parse throw and ends Build.
        if (rate.TrustedProxies.Length > 0)
        {
            var forwarded = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor };
            foreach (var proxy in rate.TrustedProxies) forwarded.KnownProxies.Add(IPAddress.Parse(proxy));
            app.UseForwardedHeaders(forwarded);
        }
        app.UseRateLimiter();
        GameEndpoints.Map(app);
        return app;
    }

    /// <summary>Migrates the database, then serves until the host is stopped.</summary>
    public static async Task<int> RunAsync(string[] args)
    {
        await using var app = Build(args);
        var store = app.Services.GetRequiredService<GameStore>();
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Drasker.Server");
        try
        {
            await store.MigrateAsync();
        }
        catch (Exception e)
        {
            log.LogCritical("The database {Database} could not be opened: {Reason}", store.Name, e.Message);
            return 1;
        }
        log.LogInformation("Serving the game from {Database}", store.Name);
        await app.RunAsync();
        return 0;
    }
}
