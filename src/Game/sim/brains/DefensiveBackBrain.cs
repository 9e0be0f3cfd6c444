namespace IronCup.Sim;

/// <summary>A cornerback reads the play for a moment before he takes up his coverage, or goes for the ball.</summary>
public sealed class DefensiveBackBrain : BaseBrain
{
    /// <summary>In thinks.</summary>
    private const int ThinkDelay = 10;

    private int _timesDelayed;

    protected override void Think()
    {
        if (!IsBallActive)
            return;
        _timesDelayed++;
        if (_timesDelayed == ThinkDelay && !CheckForBallCarrier())
            SetState(Owner.startState, Owner, Offense, queueState: false);
        else if (_timesDelayed > ThinkDelay && States.GetCurrentState() is null)
            Attack(Owner.TargetPlayer);
    }

    protected override void HandlePassComplete(Player? receiver)
    {
        base.HandlePassComplete(receiver);
        _timesDelayed = ThinkDelay + 1;
        CheckForBallCarrier();
    }
}
