namespace IronCup.Frame;

/// <summary>Whether a preset animation's later passes run forwards again, or forwards and back by turns.</summary>
public enum ERepeatType
{
    None = 0,
    Normal = 35,
    PingPong = 37,
}

/// <summary>An animation that a layout sets up and an event starts. One can hand over to the next.</summary>
public abstract class PresetTween : Component
{
    public PresetTween? OnCompleteChain;

    /// <summary>Its own node, unless another is given.</summary>
    public Node target = null!;

    public ERepeatType repeatType;

    /// <summary>Has no effect on an animation that hands over to another.</summary>
    public bool resetOnComplete = true;

    /// <summary>Whether only a chain can start it, rather than only a direct call.</summary>
    public bool startFromChain;

    public float startDelay = 0.1f;
    public float duration = 0.5f;
    public int repeatCount = 1;
    public Ease easing;

    private Tween? _tween;

    public void StartTween(bool fromChain = false)
    {
        if (!target.IsAlive() || startFromChain != fromChain)
            return;
        StopTween();
        Reset();
        _tween = AddBaseValues(BuildTween());
    }

    /// <summary>Leaves the target where it stands.</summary>
    public void StopTween() => _tween?.Cancel();

    /// <summary>Puts the target back at its start value.</summary>
    public abstract void Reset();

    protected abstract Tween BuildTween();

    protected abstract void GetStartValue();

    protected override void OnCreate() => target ??= Node;

    protected override void OnStart() => GetStartValue();

    private Tween AddBaseValues(Tween onTween) => onTween
        .Delayed(startDelay).Eased(easing).Repeated(repeatCount, repeatType == ERepeatType.PingPong)
        .Then(OnTweenComplete);

    private void OnTweenComplete()
    {
        if (OnCompleteChain is not null)
        {
            Log.Info("Triggering Chain");
            OnCompleteChain.StartTween(fromChain: true);
        }
        else if (resetOnComplete)
        {
            Reset();
        }
    }
}
