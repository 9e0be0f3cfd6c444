using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>Says that a port has all the connections open that it may, at most once a minute.</summary>
internal sealed class LimitWarning(ILogger log, string port, int limit)
{
    private static readonly long Interval = (long)TimeSpan.FromMinutes(1).TotalMilliseconds;

    private long _next;

    public void Reached()
    {
        var (now, next) = (Environment.TickCount64, Interlocked.Read(ref _next));
        if (now >= next && Interlocked.CompareExchange(ref _next, now + Interval, next) == next)
            log.LogWarning("{Port} has its limit of {Limit} connections open and turns new ones away.", port, limit);
    }
}
