namespace IronCup.Sim;

/// <summary>A back only goes for passes near him, and runs through the catch to where the ball would land.</summary>
public sealed class RunningBackBrain() : PassCatcherBrain(lightestInterference: 0.25f)
{
    protected override Vector3? MeetingPoint(Football ball, Vector3 intercept) =>
        Owner.DistanceSquaredTo(intercept) < Balancing.statControls.pursuePassThresholdSQRD
            ? ball.TargetPosition
            : null;

    protected override void HandleBallAssigned()
    {
        Owner.SetEnableCapsuleCollider(true);
        base.HandleBallAssigned();
    }
}
