using static IronCup.Data.Constants.Field;

namespace IronCup.Sim;

/// <summary>Running for the end zone around whoever is in the way, and roaming inside it once there.</summary>
/// <param name="skirtEdge">Run straight up the field, rather than to a spot chosen at random.</param>
public sealed class StateAutoPilot(Player pHost, bool skirtEdge) : BaseState(pHost)
{
    private readonly Vector3 _endZone =
        new(skirtEdge ? pHost.GetPosition().X : Rng.Range(RIGHT_FIELD, LEFT_FIELD), 0, SteeringManager.DeepestTarget);

    private bool _enteredEndZone;

    public override void UpdatePhysics()
    {
        if (!_enteredEndZone && Self.GetPosition().Z > halfEndzone)
        {
            _enteredEndZone = true;
            Steering.ResetWander(wanderEndZone: true);
        }

        if (_enteredEndZone)
            Steering.Wander(wanderInEndZone: true);
        else
            Steering.Seek(_endZone);
        Steering.Separation(Attackers);
        Steering.CollisionAvoidance(Defenders);
    }
}
