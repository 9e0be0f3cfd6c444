using System.Collections.Concurrent;
using System.Diagnostics;

namespace IronCup.Piloting;

/// <summary>What a load test measured while all of its clients were playing.</summary>
internal sealed record LoadReport(
    int Clients, int Games, int Requests, int Errors, double P50Ms, double P99Ms, double RequestsPerSecond);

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

            var playing = pairs.ToArray();
            var requests = playing.Select(pair => pair.Requests().GetEnumerator()).ToArray();
            await Parallel.ForAsync(0, playing.Length, async (index, _) =>
            {
                // Players are at every point of their games at once. Started in step, all would read in one beat
                // and all write in the next, and the test would measure its own bursts. The challenge is set up
                // first.
                for (var step = 0; step <= index % playing[index].RequestsPerGame; step++)
                    await Send(requests[index]);
            });

            var elapsed = Stopwatch.StartNew();
            await Task.WhenAll(playing.Select((pair, index) =>
                Play(pair, requests[index], Beat * index / playing.Length, duration)));

            var times = _milliseconds.ToList();
            var rate = times.Count / elapsed.Elapsed.TotalSeconds;
            var (p50, p99) = (Math.Round(times.Percentile(0.5), 1), Math.Round(times.Percentile(0.99), 1));
            return new LoadReport(playing.Length * 2, _games, times.Count, _errors, p50, p99, Math.Round(rate));
        }
        finally
        {
            foreach (var pair in pairs)
                pair.Dispose();
        }
    }

    /// <param name="requests">The pair's requests from where it stands; it plays on for ever.</param>
    private async Task Play(LoadPair pair, IEnumerator<Func<Task<bool>>> requests, TimeSpan offset, TimeSpan duration)
    {
        var games = pair.GamesFinished;
        var elapsed = Stopwatch.StartNew();
        await Task.Delay(offset);
        using var beat = new PeriodicTimer(Beat);
        while (elapsed.Elapsed < duration)
        {
            var sent = Stopwatch.GetTimestamp();
            await Send(requests);
            _milliseconds.Enqueue(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            await beat.WaitForNextTickAsync();
        }

        Interlocked.Add(ref _games, pair.GamesFinished - games);
    }

    private async Task Send(IEnumerator<Func<Task<bool>>> requests)
    {
        requests.MoveNext();
        if (!await requests.Current())
            Interlocked.Increment(ref _errors);
    }
}
