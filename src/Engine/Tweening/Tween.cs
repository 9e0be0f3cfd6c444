namespace IronCup.Engine;

/// <summary>
/// A value moving over time. It takes its starting value when its delay has passed, runs on inactive nodes too, and
/// ends silently with its node. Tweens never cancel one another: both run, the later wins.
/// </summary>
public sealed class Tween
{
    /// <summary>A repeat count that never runs out.</summary>
    public const int Forever = -1;

    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Ease _ease;
    private double _elapsed;
    private int _passes = 1;
    private bool _isPingPong;
    private bool _isUnscaled;
    private bool _isEnded;

    /// <param name="begin">Called once after the delay; returns what applies the eased progress.</param>
    internal Tween(Node? node, float seconds, Func<Action<float>> begin)
    {
        (Node, _duration, _begin) = (node, seconds, begin);
        World.Current.Scheduler.Tweens.Add(this);
    }

    public bool IsRunning => !_isEnded && Node is not { IsDestroyed: true };

    internal Node? Node { get; }

    /// <summary>A delayed call that belongs to no node, and so outlives them all.</summary>
    public static Tween Call(float seconds, Action call) => new Tween(null, seconds, () => _ => { }).Then(call);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <param name="passes">How often it runs in all, or <see cref="Forever"/>.</param>
    /// <param name="pingPong">Every second pass runs backwards.</param>
    public Tween Repeated(int passes = Forever, bool pingPong = false)
    {
        (_passes, _isPingPong) = (passes, pingPong);
        return this;
    }

    /// <summary>Runs whatever the time scale.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween Then(Action? onComplete)
    {
        _onComplete += onComplete;
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Cancel() => _isEnded = true;

    internal void Advance()
    {
        var delta = _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (!IsRunning || delta == 0)
            return;
        _elapsed += delta;
        if (_elapsed < 0)
            return;

        var isComplete = _duration <= 0
            || (_passes != Forever && _elapsed + GameClock.Tolerance >= (double)_duration * _passes);
        var pass = isComplete ? Math.Max(_passes, 1) - 1 : (int)(_elapsed / _duration);
        var progress = isComplete ? 1 : (float)(_elapsed / _duration - pass);
        _isEnded = isComplete;
        _apply ??= _begin();
        _apply(_ease.At(_isPingPong && pass % 2 == 1 ? 1 - progress : progress));
        if (isComplete)
            _onComplete?.Invoke();
    }
}
