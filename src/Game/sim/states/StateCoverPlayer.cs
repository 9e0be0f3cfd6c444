/*
 * Steers for a spot behind the target on each physics step; while he is there, he stops and asks
 * his brain to go after a known ball carrier.
 */
namespace IronCup.Sim;

/// <summary>Man coverage: trailing a receiver by a couple of yards.</summary>
public sealed class StateCoverPlayer : BaseState
{
    /// <summary>Compared with a squared distance.</summary>
    private const float ATTACK_DISTANCE = 3;

    /// <summary>
    /// Negative, so the spot lies behind: a target at Z 10 facing along +Z gives Z 8.
    /// </summary>
    private const float TRAIL_DISTANCE = -2;

    private readonly Player? _target;

    public StateCoverPlayer(Player pHost, Player? pTarget) : base(pHost, AIState.Running) =>
        pHost.TargetPlayer = _target = pTarget;

    public override void UpdatePhysics()
    {
        if (_target is null)
            return;

        var trail = _target.GetPosition() + _target.Node.Forward * TRAIL_DISTANCE;
        if (Self.DistanceSquaredTo(trail) <= ATTACK_DISTANCE)
        {
            Steering.Stop();
            CheckBallCarrierState();
        }
        else
        {
            Steering.Seek(trail);
            Steering.Separation(Defenders);
        }
    }
}
