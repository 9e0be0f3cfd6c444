namespace IronCup.Sim;

/// <summary>A receiver goes for every pass, whoever it was meant for.</summary>
public sealed class WideReceiverBrain() : PassCatcherBrain(lightestInterference: 0.2f)
{
    // The plain distance against a squared limit: his range is nearly the whole field.
    protected override Vector3? MeetingPoint(Football ball, Vector3 intercept) =>
        Vector3.Distance(Owner.GetPosition(), intercept) < Balancing.statControls.pursuePassThresholdSQRD
            ? intercept
            : null;

    protected override void HandleBallLanded()
    {
        base.HandleBallLanded();
        LowerHands();
    }
}
