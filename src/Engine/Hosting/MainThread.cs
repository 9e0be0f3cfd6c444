using System.Collections.Concurrent;

namespace IronCup.Engine;

/// <summary>
/// The way back from other threads: what is posted here runs at the start of a later frame. Take
/// <see cref="Current"/> on the main thread and keep it; a reply that outlives its world is then dropped.
/// </summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private int _inFlight;

    public static MainThread Current => World.Current.MainThread;

    /// <summary>Whether outside work is under way. A host that outruns real time slows down meanwhile.</summary>
    public bool IsWaiting => Volatile.Read(ref _inFlight) > 0;

    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Hands the task to <paramref name="then"/> on a later frame, however it ended.</summary>
    public void Await<TTask>(TTask task, Action<TTask> then) where TTask : Task
    {
        Interlocked.Increment(ref _inFlight);
        task.ContinueWith(
            _ =>
            {
                Post(() => then(task));
                Interlocked.Decrement(ref _inFlight);
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    internal void RunPosted()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action, static run => run());
    }
}
