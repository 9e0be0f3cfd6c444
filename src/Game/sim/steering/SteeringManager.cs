using IronCup.Data;
using static IronCup.Data.Constants.Field;

namespace IronCup.Sim;

/// <summary>
/// Sums the forces that a player's state asks for and steers him along the sum. The sum is carried from step to step
/// and from state to state, which is what gives runners their momentum; only <see cref="Stop"/> clears it.
/// </summary>
public sealed class SteeringManager
{
    /// <summary>The z that a player with nowhere better to go runs to, well inside the end zone.</summary>
    public const float DeepestTarget = halfLength - 10;

    private const float MAX_STEERING_FORCE = 20;
    private const float MAX_SEPARATION_FORCE = 4;
    private const float MAX_COLL_AVOID_FORCE = 6;
    private const float SEPERATION_DIAMETER = 1.5f;

    /// <summary>Compared with squared distances.</summary>
    private const float COLLISION_DIAMETER = 6;

    private const float WANDER_COOLDOWN = 5;

    private readonly IBoid _host;
    private Vector3 _steeringForce;
    private Vector3 _wanderTarget;
    private Route? _hostRoute;
    private float _elapsedWanderTimer;

    public SteeringManager(IBoid pHost)
    {
        _host = pHost;
        GenerateNewWanderTarget();
    }

    public Vector3 GetSteeringForce() => _steeringForce;

    public void SetRoute(Route pRoute) => _hostRoute = pRoute;

    public void UpdatePhysics() => _host.SetVelocity(_steeringForce.ClampLength(MAX_STEERING_FORCE));

    public void Stop()
    {
        _host.SetVelocity(Vector3.Zero);
        _steeringForce = Vector3.Zero;
    }

    public void Seek(IBoid pTarget) => Seek(pTarget.GetPosition());

    public void Seek(Vector3 pTarget) => _steeringForce += DoSeek(pTarget);

    /// <summary>Heads for where the target will be by the time that he himself could have covered the gap.</summary>
    public void Pursue(IBoid pTarget) => _steeringForce += DoPursue(pTarget);

    /// <summary>Pushes away from the middle of those who crowd the host.</summary>
    public void Separation(IReadOnlyList<IBoid> pTargets) => _steeringForce += DoSeparation(pTargets);

    /// <summary>Swerves round the nearest of those who stand in the host's way.</summary>
    public void CollisionAvoidance(IReadOnlyList<IBoid> pTargets) => _steeringForce += DoCollisionAvoidance(pTargets);

    public void Wander(bool wanderInEndZone) => _steeringForce += DoWander(wanderInEndZone);

    public void ResetWander(bool wanderEndZone)
    {
        _elapsedWanderTimer = 0;
        _wanderTarget = wanderEndZone ? GenerateNewWanderTargetInEndZone() : GenerateNewWanderTarget();
    }

    /// <summary>Without a data manager there is no ball to wander ahead of, and the target stays as it was.</summary>
    public Vector3 GenerateNewWanderTarget() => DataManager.Instance is { } data
        ? WanderBetween(Field.YardToZ(data.GameSession.ballPositionYards), DeepestTarget)
        : _wanderTarget;

    /// <summary>Redrawn under the same condition as <see cref="GenerateNewWanderTarget"/>.</summary>
    public Vector3 GenerateNewWanderTargetInEndZone() =>
        DataManager.Instance is null ? _wanderTarget : WanderBetween(halfEndzone, halfLength);

    public void TraverseRoute()
    {
        if (_hostRoute?.GetNextWaypoint(_host.GetPosition()) is not { } waypoint)
            return;
        if (waypoint.elapsedTime < waypoint.waitTime)
        {
            waypoint.elapsedTime += Time.Delta;
            Stop();
        }

        if (waypoint.elapsedTime >= waypoint.waitTime)
            Seek(waypoint.position);
    }

    private static bool IsGoingToCollide(Vector3 ahead, Vector3 ahead2, IBoid other) =>
        Vector3.DistanceSquared(other.GetPosition(), ahead) <= COLLISION_DIAMETER
        || Vector3.DistanceSquared(other.GetPosition(), ahead2) <= COLLISION_DIAMETER;

    private Vector3 DoSeek(Vector3 point) =>
        (point - _host.GetPosition()).Normalized() * _host.GetMaxSpeed() - _host.GetVelocity();

    private Vector3 DoPursue(IBoid target)
    {
        var seconds = Vector3.Distance(target.GetPosition(), _host.GetPosition()) / target.GetMaxSpeed();
        return DoSeek(target.GetPosition() + target.GetVelocity() * seconds);
    }

    private Vector3 DoSeparation(IReadOnlyList<IBoid> others)
    {
        var crowd = Vector3.Zero;
        for (var i = 0; i < others.Count; i++)
        {
            var offset = others[i].GetPosition() - _host.GetPosition();
            if (offset.Length() <= SEPERATION_DIAMETER)
                crowd += offset;
        }

        return -crowd.Normalized() * MAX_SEPARATION_FORCE;
    }

    private Vector3 DoWander(bool inEndZone)
    {
        _elapsedWanderTimer += Time.Delta;
        if (_elapsedWanderTimer >= WANDER_COOLDOWN)
            ResetWander(inEndZone);
        return DoSeek(_wanderTarget);
    }

    private Vector3 DoCollisionAvoidance(IReadOnlyList<IBoid> others)
    {
        var velocity = _host.GetVelocity();
        var look = velocity.Normalized() * velocity.LengthSquared() / _host.GetMaxSpeed();
        var ahead = _host.GetPosition() + look;
        return FindMostThreatiningTarget(ahead, ahead - look / 2, others) is { } threat
            ? (ahead - threat.GetPosition()).Normalized() * MAX_COLL_AVOID_FORCE
            : Vector3.Zero;
    }

    private IBoid? FindMostThreatiningTarget(Vector3 ahead, Vector3 ahead2, IReadOnlyList<IBoid> others)
    {
        IBoid? threat = null;
        var nearest = float.MaxValue;
        for (var i = 0; i < others.Count; i++)
        {
            var distance = others[i].DistanceSquaredTo(_host);
            if (distance < nearest && IsGoingToCollide(ahead, ahead2, others[i]))
                (threat, nearest) = (others[i], distance);
        }

        return threat;
    }

    private Vector3 WanderBetween(float nearZ, float farZ) =>
        _wanderTarget = new(Rng.Range(-halfWidth, halfWidth), 0, Rng.Range(nearZ, farZ));
}
