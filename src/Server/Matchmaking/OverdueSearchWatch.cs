using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>Keeps looking for searches whose players never reached the matchmaker.</summary>
internal sealed class OverdueSearchWatch(Database db, SearchQueue searches, ILogger<OverdueSearchWatch> log)
    : BackgroundService
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(Interval);
        while (await timer.WaitForNextTickAsync(stoppingToken))
        {
            try
            {
                await db.Transact(searches.ConfirmOverdue);
            }
            catch (DiskFullException)
            {
                // The database has said so; the searches wait for room.
            }
            catch (SqliteException fault)
            {
                log.LogError(fault, "Overdue searches could not be paired.");
            }
        }
    }
}
