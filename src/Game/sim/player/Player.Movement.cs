using static IronCup.Data.Constants.Field;
using static IronCup.Sim.Balancing;

namespace IronCup.Sim;

// Running, and the route that he runs.
public sealed partial class Player
{
    /// <summary>A player who is braking stops dead below this squared speed.</summary>
    private const float StandstillSQRD = 0.5f;

    private const float RouteCompleteSeconds = 1;

    private bool _onRouteComplete;

    /// <summary>His route has reached a point that is marked as good for a pass.</summary>
    public event Action<Player>? OnReadyForPass;

    /// <summary>His body, as blocks and tackles find it.</summary>
    public CapsuleCollider Capsule { get; private set; } = null!;

    public Route? CurrentRoute { get; private set; }

    /// <summary>True for a moment after each route that he completes.</summary>
    public bool CompletedRoute => _onRouteComplete;

    /// <summary>Near a sideline or the far end line; his own end line does not count.</summary>
    public bool IsNearSideline => MathF.Abs(Node.Position.X) > fieldThresholdX || Node.Position.Z > fieldThresholdY;

    public Vector3 GetVelocity() => PlayerRigidbody.Velocity;

    public Vector3 GetPosition() => Node.Position;

    public Vector3 GetPositionRelativeToParent() => Node.LocalPosition + (Node.Parent?.Position ?? Vector3.Zero);

    public float GetMaxSpeed() => Stats.CalculateSpeed;

    public void SetVelocity(Vector3 pAcceleration)
    {
        var velocity = GetVelocity() + pAcceleration.Normalized() * statControls.accelerationSpeed * Time.Delta;
        velocity = velocity.ClampLength(Stats.CalculateSpeed);
        if (pAcceleration == Vector3.Zero)
        {
            velocity -= velocity.Normalized() * statControls.decelerationSpeed * Time.Delta;
            if (velocity.LengthSquared() <= StandstillSQRD)
                velocity = Vector3.Zero;
        }

        SetVelocityAbsolute(velocity);
    }

    /// <summary>He faces the way he moves.</summary>
    public void SetVelocityAbsolute(Vector3 velocity)
    {
        PlayerRigidbody.Velocity = velocity with { Y = 0 };
        Node.LookAlong(PlayerRigidbody.Velocity);
    }

    public Vector3 ClampPositionToField(Vector3 p) =>
        new(Math.Clamp(p.X, -halfWidth, halfWidth), 0, Math.Clamp(p.Z, -halfLength, halfLength));

    public void SetEnableCapsuleCollider(bool enabled) => Capsule.Enabled = enabled;

    public bool IsCapsuleColliderEnabled() => Capsule.Enabled;

    /// <param name="applyMyPosition">The route's points are relative to where he stands.</param>
    public void SetRoute(Route route, bool applyMyPosition)
    {
        if (applyMyPosition)
            route.AddPosition(Node.Position);
        CurrentRoute = route;
        boidAgent.SetRoute(route);
        Subscribe(HandleRouteComplete, h => route.OnRouteComplete += h, h => route.OnRouteComplete -= h);
        Subscribe(HandleReadyForPass, h => route.OnReadyForPass += h, h => route.OnReadyForPass -= h);
    }

    /// <summary>
    /// The nearer the line he starts, the longer he waits after his first step, so as not to be offside.
    /// </summary>
    public void DetermineRouteDelay(float distanceFromLOS)
    {
        if (CurrentRoute?.GetWaypoints() is not [_, var second, ..])
            return;
        var nearness = Maths.Clamp01(1 - MathF.Abs(distanceFromLOS) / statControls.maxStartDistanceFromLOS);
        second.waitTime = nearness * statControls.waggleDuration;
    }

    private void HandleRouteComplete()
    {
        _onRouteComplete = true;
        boidFSM.PopState();
        CallAfter(RouteCompleteSeconds, RouteCompleteReset);
    }

    private void HandleReadyForPass() => OnReadyForPass?.Invoke(this);

    private void RouteCompleteReset() => _onRouteComplete = false;
}
