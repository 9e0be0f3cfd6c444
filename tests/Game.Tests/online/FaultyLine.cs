using System.Collections.Concurrent;
using IronCup.Protocol;
using IronCup.Services;

namespace IronCup.Online.Tests;

/// <summary>Sits between the game and the real server, to lose requests and delay replies.</summary>
public sealed class FaultyLine(IBackendClient backend) : IBackendClient
{
    private readonly ConcurrentQueue<TaskCompletionSource> _held = new();
    private int _travelling;

    public List<object?> Sent { get; } = [];

    /// <summary>The requests that never reach the server.</summary>
    public Func<object?, bool> Loses { get; set; } = _ => false;

    /// <summary>The requests that come back refused, as a server that no longer knows their ticket refuses them.</summary>
    public Func<object?, bool> Forgets { get; set; } = _ => false;

    /// <summary>The requests that the server carries out, but whose replies wait for <see cref="Release"/>.</summary>
    public Func<object?, bool> Holds { get; set; } = _ => false;

    public bool IsBusy => Volatile.Read(ref _travelling) > 0;

    public bool IsHolding => !_held.IsEmpty;

    public int Count(string script) => Sent.OfType<ScriptRequest>().Count(request => request.Function == script);

    public void Release()
    {
        Holds = _ => false;
        while (_held.TryDequeue(out var gate))
            gate.SetResult();
    }

    public async Task<Reply<TReply>> Send<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request)
        where TReply : class
    {
        Sent.Add(request);
        if (Loses(request))
            return new(null, new BackendError(ErrorCodes.Unavailable, 503, "Lost on the way."));
        if (Forgets(request))
            return new(null, new BackendError(ErrorCodes.NotLoggedIn, 401, "The session ticket is missing or unknown."));

        var gate = new TaskCompletionSource();
        if (Holds(request))
            _held.Enqueue(gate);
        else
            gate.SetResult();

        Interlocked.Increment(ref _travelling);
        var reply = await backend.Send(route, request).ConfigureAwait(false);
        Interlocked.Decrement(ref _travelling);
        await gate.Task.ConfigureAwait(false);
        return reply;
    }
}
