using IronCup.Sim;

namespace IronCup.Match;

/// <summary>The events of one down.</summary>
public sealed class BasePlayActions
{
    public Action<Football>? OnBallSnapped;
    public Action<Football, Vector3>? OnBallThrown;
    public Action<Player>? OnPassComplete;
    public Action<Player?>? OnScrimmageTimeExceeded;
    public Action? OnPlayStarted;
    public Action? OnWaggleStart;
    public Action<Player?>? OnLOSCrossed;
    public Action<Player>? OnPocketLeft;
    public Action? OnTouchdown;
    public Action? OnPlayComplete;
}
