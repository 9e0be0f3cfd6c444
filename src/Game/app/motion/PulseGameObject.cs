namespace IronCup.Frame;

/// <summary>Draws the eye to its node by making it swell and shrink, in groups of pulses.</summary>
public sealed class PulseGameObject : Component
{
    private float _initialDelay = 3;
    private float _delay = 1;
    private float _duration = 0.5f;
    private float _scale = 1.3f;
    private int _numBounce = 1;
    private int _currentBounce;
    private bool _loop = true;
    private Vector3? _originalScale;

    /// <param name="initialDelay">Seconds before the first pulse, and between groups.</param>
    /// <param name="delay">Seconds between the pulses of a group.</param>
    /// <param name="duration">Seconds that one pulse takes.</param>
    /// <param name="numBounces">Pulses to a group.</param>
    public void SetValues(float initialDelay, float delay, float duration, float scale, int numBounces) =>
        (_initialDelay, _delay, _duration, _scale, _numBounce) = (initialDelay, delay, duration, scale, numBounces);

    /// <summary>The pulse under way finishes, and no other follows.</summary>
    public void StopPulse() => _loop = false;

    /// <summary>Snaps back to the original size and waits for the first pulse again.</summary>
    public void ResetPulse()
    {
        if (_originalScale is not { } original)
            return;
        Node.CancelTweens();
        Node.LocalScale = original;
        Node.Delay(_initialDelay, StartPulse);
    }

    protected override void OnStart()
    {
        _originalScale = Node.LocalScale;
        Node.Delay(_initialDelay, StartPulse);
    }

    protected override void OnDestroy() => Node.CancelTweens();

    private void StartPulse()
    {
        if (!_loop || _originalScale is not { } original)
            return;
        Node.TweenScale(Node.LocalScale * new Vector3(_scale, _scale, 1), _duration / 2)
            .Then(() => Node.TweenScale(original, _duration / 2).Then(ScheduleNextPulse));
    }

    private void ScheduleNextPulse()
    {
        var endsGroup = _numBounce > 1 && ++_currentBounce >= _numBounce;
        if (endsGroup)
            _currentBounce = 0;
        Node.Delay(endsGroup ? _initialDelay : _delay, StartPulse);
    }
}
