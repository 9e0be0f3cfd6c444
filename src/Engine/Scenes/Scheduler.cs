/*
 * Holds pending work in three lists that Advance walks in turn: due routines, due calls, then
 * tweens. EndFrame resumes the routines that wait for the end of the frame and then sweeps out
 * what is over. Cancelling a call or a tween only marks it, so the indices of a running pass stay
 * valid until that sweep.
 */
namespace IronCup.Engine;

/// <summary>Everything that waits for a later frame: routines, timed calls and tweens, each in start order.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<TimedCall> _calls = [];

    public List<Tween> Tweens { get; } = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, string call)
    {
        var routine = new Routine(owner, steps.GetEnumerator(), call);
        // The caller gets a stopped routine rather than null, and it never joins the list.
        if (owner.IsDestroyed || !owner.Node.IsActiveInHierarchy)
        {
            Log.Warning($"The routine {call} cannot start on the inactive node \"{owner.Node.Path}\".");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        // The first step runs before Start returns, not on the next pass.
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Component owner, string name)
    {
        foreach (var routine in _routines.Where(routine => routine.Matches(owner, name)))
            routine.Stop();
    }

    public void Schedule(Component owner, float delay, float? interval, Action call) =>
        _calls.Add(new TimedCall(owner, call, interval) { DueAt = World.Current.Clock.Now + delay });

    public void CancelCalls(Component owner, Action? call)
    {
        // Delegates are equal when target and method are, so a method group passed again finds its
        // earlier call. Null matches every call of the owner.
        foreach (var timed in _calls.Where(timed => timed.Owner == owner && (call is null || timed.Call == call)))
            timed.IsCancelled = true;
    }

    // Whatever is started during a pass joins the end of its list and waits for the next pass.
    public void Advance()
    {
        ResumeRoutines(isEndOfFrame: false);

        var now = World.Current.Clock.Now + GameClock.Tolerance;
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            if (_calls[i] is { IsOver: false } timed && timed.DueAt <= now)
                timed.Fire();
        }

        for (int i = 0, count = Tweens.Count; i < count; i++)
            Log.Guard(Tweens[i], static tween => tween.Advance());
    }

    public void EndFrame()
    {
        ResumeRoutines(isEndOfFrame: true);
        _routines.RemoveAll(static routine => routine.ReleaseIfEnded());
        _calls.RemoveAll(static timed => timed.IsOver);
        Tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private void ResumeRoutines(bool isEndOfFrame)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(isEndOfFrame);
    }

    private sealed record TimedCall(Component Owner, Action Call, float? Interval)
    {
        public double DueAt { get; set; }
        public bool IsCancelled { get; set; }
        public bool IsOver => IsCancelled || Owner.IsDestroyed;

        public void Fire()
        {
            // Counted from the due time, not from now, so lateness does not add up: due at 1.0
            // with an interval of 0.5 and fired at 1.02, it is next due at 1.5. Both properties
            // are set before the call runs, so that a CancelCalls made inside it holds.
            DueAt += Interval ?? 0;
            IsCancelled = Interval is null;
            Log.Guard(Call, static call => call());
        }
    }
}
