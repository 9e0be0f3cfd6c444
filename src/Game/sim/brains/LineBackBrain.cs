using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Sim;

/// <summary>
/// The linebacker blitzes or shadows the running back, and is the first to meet whoever leaves the pocket.
/// </summary>
public sealed class LineBackBrain : DefenderBrain
{
    protected override void SetInitialAIState()
    {
        if (IsBlitz)
            Blitz();
        else if (RunningBack is not null)
            States.PushState(new StateFollowXAxis(Owner, RunningBack));
    }

    protected override void HandleBallCarrierLeftPocket(Player? ballCarrier)
    {
        if (ballCarrier?.formationPosition is not (Position.Quarterback or Position.RunningBack))
            return;
        AfterReacting(() =>
        {
            if (CanReEngage)
                Attack(ballCarrier);
        });
    }

    protected override void HandlePassComplete(Player? receiver)
    {
        base.HandlePassComplete(receiver);
        CheckForBallCarrier();
    }
}
