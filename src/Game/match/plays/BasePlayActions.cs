using IronCup.Sim;

namespace IronCup.Match;

/// <summary>What happens in one down, as its scenario, the match screen and the players' brains hear of it.</summary>
public sealed class BasePlayActions
{
    /// <summary>Both formations stand.</summary>
    public event Action<BasePlayView>? OnSetupComplete;

    public event Action<Football>? OnBallSnapped;

    /// <summary>With the point where the pass can be caught.</summary>
    public event Action<Football, Vector3>? OnBallThrown;

    /// <summary>With the new carrier. The user's run raises it too, once it has crossed the line.</summary>
    public event Action<Player?>? OnPassComplete;

    /// <summary>The ball has stayed behind the line for too long. With its carrier, if it has one.</summary>
    public event Action<Player?>? OnScrimmageTimeExceeded;

    /// <summary>The snap has arrived, and play is live.</summary>
    public event Action? OnPlayStarted;

    /// <summary>The receivers may set off, ahead of the snap.</summary>
    public event Action? OnWaggleStart;

    public event Action? OnWaggleComplete;

    /// <summary>With the carrier; there is none while a pass is in the air.</summary>
    public event Action<Player?>? OnLOSCrossed;

    public event Action<Player>? OnPocketLeft;

    public event Action? OnTouchdown;

    /// <summary>The pause after the whistle is over, and the down may be cleared away.</summary>
    public event Action? OnPlayComplete;

    public void NotifySetupComplete(BasePlayView view) => OnSetupComplete?.Invoke(view);

    public void NotifyBallSnapped(Football ball) => OnBallSnapped?.Invoke(ball);

    public void NotifyBallThrown(Football ball, Vector3 intercept) => OnBallThrown?.Invoke(ball, intercept);

    public void NotifyPassComplete(Player? receiver) => OnPassComplete?.Invoke(receiver);

    public void NotifyScrimmageTimeExceeded(Player? ballCarrier) => OnScrimmageTimeExceeded?.Invoke(ballCarrier);

    public void NotifyPlayStarted() => OnPlayStarted?.Invoke();

    public void NotifyWaggleStart() => OnWaggleStart?.Invoke();

    public void NotifyWaggleComplete() => OnWaggleComplete?.Invoke();

    public void NotifyLOSCrossed(Player? ballCarrier) => OnLOSCrossed?.Invoke(ballCarrier);

    public void NotifyPocketLeft(Player ballCarrier) => OnPocketLeft?.Invoke(ballCarrier);

    public void NotifyTouchdown() => OnTouchdown?.Invoke();

    public void NotifyPlayComplete() => OnPlayComplete?.Invoke();
}
