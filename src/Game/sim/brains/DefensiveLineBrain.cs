/*
 * Follows the playbook from the start of the play, then reacts to two triggers: a quarterback
 * crossing the line is chased at once, without the usual reaction delay, and a play held too long
 * brings a speed boost and an attack on the carrier.
 */
using IronCup.Match;

namespace IronCup.Sim;

/// <summary>Rushes as the playbook says, and all the harder when the ball stays behind the line for too long.</summary>
public sealed class DefensiveLineBrain : DefenderBrain
{
    private const float LateRushModifier = 1.1f;

    private Subscription? _scrimmageTimeExceeded;

    public override void Init(BasePlayView view)
    {
        base.Init(view);
        var actions = view.actions;
        // Subscribed after the base call, whose RemoveActions ends the previous subscription while
        // this field still holds it.
        _scrimmageTimeExceeded = Subscribe(HandleScrimmageTimeMax,
            h => actions.OnScrimmageTimeExceeded += h, h => actions.OnScrimmageTimeExceeded -= h);
    }

    protected override void SetInitialAIState() => FollowPlaybook(Offense);

    protected override void HandleLOSCrossed(Player? ballCarrier)
    {
        if (ballCarrier is { formationPosition: Enums.FormationPosition.Quarterback })
            ChaseQuarterback(ballCarrier);
        else
            base.HandleLOSCrossed(ballCarrier);
    }

    protected override void RemoveActions()
    {
        base.RemoveActions();
        _scrimmageTimeExceeded?.End();
    }

    private void HandleScrimmageTimeMax(Player? ballCarrier)
    {
        // Records the carrier that CheckForBallCarrier reads below; with null, only the speed
        // changes.
        HandlePassComplete(ballCarrier);
        Owner.SetSpeedModifier(LateRushModifier);
        CheckForBallCarrier();
    }
}
