/*
 * Steers the safety with two flags. The snap sets _isLoitering unless he blitzes; while it is set
 * and nobody carries the ball, Think sends him on a route to match the deepest receiver, clears
 * the flag, and waits for the route's completion to set it again. Once there is a carrier,
 * CheckForBallCarrier decides whether he stops loitering. A quarterback crossing the line
 * overrides all this and ends his thinking.
 */
using IronCup.Enums;
using IronCup.Match;

namespace IronCup.Sim;

/// <summary>Unless he blitzes, the safety stays in the middle of the field, as deep as the deepest receiver.</summary>
public sealed class SafetyBrain : DefenderBrain
{
    /// <summary>How far he strays from the field's centre line.</summary>
    private const float HORIZONTAL_FOLLOW_GAP = 1.5f;

    /// <summary>He starts to move when a receiver is within this of his own depth.</summary>
    private const float VERTICAL_FOLLOW_GAP = 3;

    /// <summary>
    /// Chosen by card position, so a player without a card is not followed.
    /// </summary>
    private List<Player> _receivers = [];

    /// <summary>Free to pick a new spot.</summary>
    private bool _isLoitering;

    /// <summary>
    /// Nothing here clears it, and while it is set Think skips the base class too.
    /// </summary>
    private bool _isChasingQB;

    public override void Init(BasePlayView view)
    {
        base.Init(view);
        _receivers = view.OffensePlayers.FindAll(each => each.Card?.position == FormationPositionNew.WR);
    }

    protected override void Think()
    {
        if (_isChasingQB)
            return;
        base.Think();
        if (!_isLoitering)
            return;
        if (BallCarrier is null)
            FollowDeepestReceiver();
        else
            _isLoitering = !CheckForBallCarrier();
    }

    protected override void SetInitialAIState()
    {
        if (IsBlitz)
            Blitz();
    }

    protected override void HandleBallSnapped(Football ball)
    {
        base.HandleBallSnapped(ball);
        _isLoitering = !IsBlitz;
    }

    protected override void HandleLOSCrossed(Player? ballCarrier)
    {
        if (ballCarrier is { formationPosition: Enums.FormationPosition.Quarterback })
        {
            ChaseQuarterback(ballCarrier);
            _isChasingQB = true;
        }
        else
        {
            base.HandleLOSCrossed(ballCarrier);
        }
    }

    protected override void HandleBallCarrierLeftPocket(Player? ballCarrier)
    {
        if (ballCarrier is not { formationPosition: Enums.FormationPosition.RunningBack })
            return;
        AfterReacting(() =>
        {
            // Tested when the reaction runs, not when the event arrives, as play may have moved on
            // by then.
            if (CanReEngage && IsInOpenPlay)
                Attack(ballCarrier);
        });
    }

    private void FollowDeepestReceiver()
    {
        Vector3? deepest = null;
        foreach (var receiver in _receivers)
        {
            // The bar starts 3 behind his own depth and rises to each receiver taken. From z 10, a
            // receiver at 6 is ignored, one at 8 is taken, and the next must be beyond 8.
            if (receiver.GetPosition().Z > (deepest?.Z ?? Owner.GetPosition().Z - VERTICAL_FOLLOW_GAP))
                deepest = receiver.GetPosition();
        }

        if (deepest is not { } spot)
            return;
        var route = Route.BuildRouteTo(new(
            Math.Clamp(spot.X, -HORIZONTAL_FOLLOW_GAP, HORIZONTAL_FOLLOW_GAP), Owner.GetPosition().Y, spot.Z));
        route.OnRouteComplete += ReachedTarget;
        Owner.boidAgent.SetRoute(route);
        SwitchTo(new StateTraverseRoute(Owner));
        // Stops Think from building a new route every time; ReachedTarget frees him again.
        _isLoitering = false;
    }

    private void ReachedTarget() => _isLoitering = true;
}
