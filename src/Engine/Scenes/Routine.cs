namespace IronCup.Engine;

/// <summary>What a routine yields to say when it wants to go on. No wait ends in the frame that began it.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until everything else in this frame has run.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>A wait that time scale does not touch.</summary>
    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>A sequence of steps spread over frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _generation;
    private readonly IEnumerator<Wait> _steps;
    private readonly string _call;
    private Wait _wait;
    private double _dueAt;
    private long _waitingSince;
    private bool _isEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps, string call) =>
        (_owner, _generation, _steps, _call) = (owner, owner.RoutineGeneration, steps, call);

    public bool IsRunning => !_isEnded && !_owner.IsDestroyed && _owner.RoutineGeneration == _generation;

    /// <summary>A step in progress finishes; no later one runs.</summary>
    public void Stop() => _isEnded = true;

    internal bool Matches(Component owner, string name) =>
        _owner == owner && (_call.StartsWith(name + "(") || _call.Contains($".{name}("));

    internal void ResumeIfDue(bool isEndOfFrame)
    {
        if (!IsRunning || _wait.IsEndOfFrame != isEndOfFrame)
            return;
        var clock = World.Current.Clock;
        var hasWaited = isEndOfFrame
            || (clock.Frame > _waitingSince && NowFor(_wait) + GameClock.Tolerance >= _dueAt);
        if (hasWaited)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (_wait.Condition?.Invoke() == false)
                return;
            _isEnded |= !_steps.MoveNext();
            _wait = _steps.Current;
            _dueAt = NowFor(_wait) + _wait.Duration;
            _waitingSince = Time.Frame;
        }
        catch (Exception failure)
        {
            _isEnded = true;
            Log.Error(failure.ToString());
        }
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that has ended; true when it had.</summary>
    internal bool ReleaseIfEnded()
    {
        if (IsRunning)
            return false;
        Log.Guard(_steps, static steps => steps.Dispose());
        return true;
    }

    private static double NowFor(Wait wait) =>
        wait.IsUnscaled ? World.Current.Clock.UnscaledNow : World.Current.Clock.Now;
}
