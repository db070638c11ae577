using System.Threading.Channels;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Drasker.Server.Storage;

/// <summary>
/// Writes reports through one loop that commits whatever has queued up in a single transaction, so a crowd of
/// senders costs a few commits instead of one each. A sender's task ends when its report is committed (its id)
/// or has failed with the rest of its batch (nothing of that batch is stored).
/// </summary>
public sealed class ReportWriter(GameStore store, ILogger<ReportWriter> log) : BackgroundService
{
    private const int MAX_BATCH = 512;

    private readonly Channel<Pending> queue = Channel.CreateUnbounded<Pending>(new UnboundedChannelOptions { SingleReader = true });

    /// <summary>Raised on the writer's thread after each stored report.</summary>
    public event Action<Report>? Stored;

    public Task<long> AddAsync(NewReport report)
    {
        var pending = new Pending(report, new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously));
        if (!queue.Writer.TryWrite(pending)) pending.Done.SetException(new StoreUnavailableException("The service is stopping.", new OperationCanceledException()));
        return pending.Done.Task;
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        var batch = new List<Pending>(MAX_BATCH);
        var reports = new List<NewReport>(MAX_BATCH);
        // Reports already accepted are still written while the host stops; only new ones are refused.
        await using var stopping = stoppingToken.Register(() => queue.Writer.TryComplete());
        while (await queue.Reader.WaitToReadAsync(CancellationToken.None))
        {
            batch.Clear();
            reports.Clear();
            while (batch.Count < MAX_BATCH && queue.Reader.TryRead(out var pending))
            {
                batch.Add(pending);
                reports.Add(pending.Report);
            }
            try
            {
                var ids = await store.AddReportsAsync(reports, CancellationToken.None);
                for (var i = 0; i < batch.Count; i++)
                {
                    batch[i].Done.SetResult(ids[i]);
                    Notify(new Report(ids[i], reports[i].ReceivedAt, reports[i].SenderAddress, reports[i].Mail, reports[i].Body));
                }
            }
            catch (Exception e)
            {
                log.LogError("{Count} reports could not be stored: {Error}", batch.Count, e.InnerException?.Message ?? e.Message);
                foreach (var pending in batch) pending.Done.SetException(e);
            }
        }
    }

    private void Notify(Report report)
    {
        try
        {
            Stored?.Invoke(report);
        }
        catch (Exception e)
        {
            log.LogError("A listener of stored reports failed: {Error}", e.Message);
        }
    }

    private sealed record Pending(NewReport Report, TaskCompletionSource<long> Done);
}
