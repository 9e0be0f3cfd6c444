namespace IronCup.Sim;

/// <summary>
/// Running the route that the steering has been given. The player pops this state when his route ends.
/// </summary>
public sealed class StateTraverseRoute(Player pHost) : BaseState(pHost, AIState.Running)
{
    public override void UpdatePhysics() => Steering.TraverseRoute();

    public override void OnExit()
    {
        base.OnExit();
        if (Self.CurrentRoute is { continueRouteOnEnd: false })
            Steering.Stop();
    }
}
