namespace IronCup.Sim;

/// <summary>A cornerback reads the play for a moment before he takes up his coverage, or goes for the ball.</summary>
public sealed class DefensiveBackBrain : BaseBrain
{
    /// <summary>In thinks.</summary>
    private const int _thinkDelay = 10;

    private int _timesDelayed;

    protected override void Think()
    {
        if (!IsBallActive)
            return;
        _timesDelayed++;
        if (_timesDelayed == _thinkDelay && !CheckForBallCarrier())
            SetState(Owner.startState, Owner, Offense, queueState: false);
        else if (_timesDelayed > _thinkDelay && States.GetCurrentState() is null)
            Attack(Owner.TargetPlayer);
    }

    protected override void HandlePassComplete(Player? receiver)
    {
        base.HandlePassComplete(receiver);
        _timesDelayed = _thinkDelay + 1;
        CheckForBallCarrier();
    }
}
