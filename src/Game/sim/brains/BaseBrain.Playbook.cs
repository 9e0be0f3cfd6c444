/*
 * Turns a playbook order into a state on a player's state machine, either pushed now or queued.
 * SetState resolves the numbered opponent through GetTargetForState, and FollowPlaybook uses it
 * twice, for the opening order and the one after it.
 */
using IronCup.Enums;
using Order = IronCup.Sim.PlayerData.State;

namespace IronCup.Sim;

// How the playbook's orders become states.
public partial class BaseBrain
{
    /// <param name="queueState">Start it when the current state is popped, rather than now.</param>
    public static void SetState(Order pState, Player p, List<Player> opposition, bool queueState)
    {
        // A disabled brain means the user has control, so orders must not move the player; one
        // without a brain still gets them.
        if (p.Brain is { Enabled: false })
            return;

        var target = GetTargetForState(opposition, pState);
        IState? state = pState switch
        {
            >= Order.AttackPlayer1 and <= Order.AttackPlayer8 => new StateAttack(p, target),
            >= Order.ChasePlayer1 and <= Order.ChasePlayer8 => new StateCoverPlayer(p, target),
            Order.AttackHolder => new StateAttackHolder(p, Find(opposition, Enums.FormationPosition.Holder)),
            Order.TraverseRoute => new StateTraverseRoute(p),
            Order.Wander => new StateAutoPilot(p, skirtEdge: false),
            _ => null,
        };
        // Orders outside the switch leave the state machine untouched.
        if (state is null)
            return;
        if (queueState)
            p.boidFSM.QueueState(state);
        else
            p.boidFSM.PushState(state);
    }

    public static Player? GetTargetForState(List<Player> players, Order forState)
    {
        if (forState is < Order.AttackPlayer1 or > Order.ChasePlayer8)
            return null;
        // Each range counts from its own first order, so AttackPlayer1 and ChasePlayer1 both give
        // slot 0. The result is null if nobody holds the slot.
        var slot = (Players)(forState - (forState < Order.ChasePlayer1 ? Order.AttackPlayer1 : Order.ChasePlayer1));
        return players.Find(player => player.playerIndex == slot);
    }

    protected static Player? Find(List<Player> players, Enums.FormationPosition position) =>
        players.Find(player => player.formationPosition == position);

    /// <summary>Starts the owner's first order and queues the one for after his route.</summary>
    protected void FollowPlaybook(List<Player> opposition)
    {
        SetState(Owner.startState, Owner, opposition, queueState: false);
        SetState(Owner.routeCompleteState, Owner, opposition, queueState: true);
    }
}
