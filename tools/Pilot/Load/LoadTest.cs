using System.Collections.Concurrent;
using System.Diagnostics;

namespace IronCup.Piloting;

/// <summary>What a load test measured while all of its clients were playing.</summary>
internal sealed record LoadReport(
    int Clients, int Games, int Requests, int Errors, double P99Ms, double RequestsPerSecond);

/// <summary>Has many clients, each on a connection of its own, play games in pairs against one server.</summary>
internal sealed class LoadTest(Uri server)
{
    /// <summary>A pair makes one request at a time on this beat, so a thousand clients make 2,000 a second.</summary>
    private static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(250);

    private readonly ConcurrentQueue<double> _milliseconds = new();
    private int _errors;
    private int _games;

    public async Task<LoadReport> Run(int clients, TimeSpan duration)
    {
        var pairs = new ConcurrentQueue<LoadPair>();
        try
        {
            await Parallel.ForAsync(0, clients / 2, async (_, _) =>
            {
                var pair = new LoadPair(server);
                pairs.Enqueue(pair);
                await pair.SignUp();
            });

            var elapsed = Stopwatch.StartNew();
            await Task.WhenAll(pairs.Select((pair, index) => Play(pair, Beat * index / pairs.Count, duration)));

            var requests = _milliseconds.ToList();
            var rate = requests.Count / elapsed.Elapsed.TotalSeconds;
            var p99 = Math.Round(requests.Percentile(0.99), 1);
            return new LoadReport(pairs.Count * 2, _games, requests.Count, _errors, p99, Math.Round(rate));
        }
        finally
        {
            foreach (var pair in pairs)
                pair.Dispose();
        }
    }

    private async Task Play(LoadPair pair, TimeSpan offset, TimeSpan duration)
    {
        var elapsed = Stopwatch.StartNew();
        await Task.Delay(offset);
        using var beat = new PeriodicTimer(Beat);
        foreach (var request in pair.Requests().TakeWhile(_ => elapsed.Elapsed < duration))
        {
            var sent = Stopwatch.GetTimestamp();
            if (!await request())
                Interlocked.Increment(ref _errors);
            _milliseconds.Enqueue(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            await beat.WaitForNextTickAsync();
        }

        Interlocked.Add(ref _games, pair.GamesFinished);
    }
}
