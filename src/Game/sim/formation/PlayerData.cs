using IronCup.Enums;

namespace IronCup.Sim;

/// <summary>One slot of a play: who fills it, where he stands and what he does after the snap.</summary>
public sealed record PlayerData
{
    /// <summary>A label for whoever reads the playbook.</summary>
    public string elementName = "";

    public Players playerIndex;
    public State startingState;
    public UIThrowIndiciator throwIndiactor;
    public bool intendedReceiver;
    public required FormationPosition formationPosition;

    /// <summary>Without waypoints it is no route.</summary>
    public Route route = new();

    public State routeCompleteState;

    /// <summary>An order that the playbook can give. The numbers are the slots of the other side.</summary>
    public enum State
    {
        None,
        AttackPlayer1,
        AttackPlayer2,
        AttackPlayer3,
        AttackPlayer4,
        AttackPlayer5,
        AttackPlayer6,
        AttackPlayer7,
        AttackPlayer8,
        ChasePlayer1,
        ChasePlayer2,
        ChasePlayer3,
        ChasePlayer4,
        ChasePlayer5,
        ChasePlayer6,
        ChasePlayer7,
        ChasePlayer8,
        AttackHolder,
        TraverseRoute,
        FollowOnlyXAxis,
        Wander,
    }

    /// <summary>A copy with a route of its own, which running it changes.</summary>
    public PlayerData Copy() => this with { route = route.Copy() };
}
