/*
 * Step moves the bodies, reports touches, then separates solid capsules, so listeners see
 * positions from before the separation. InterpolateBodies leaves nodes at display positions, which
 * RestoreBodies must undo before the next Step. Bodies and colliders add themselves to the shared
 * lists when created.
 */
namespace IronCup.Engine;

/// <summary>
/// Moves the bodies and keeps their capsules apart. A few dozen bodies need nothing cleverer than pairs.
/// </summary>
internal sealed class PhysicsSpace
{
    private readonly List<CapsuleCollider> _solids = [];

    public ComponentList<Body> Bodies { get; } = new();

    public ComponentList<Collider> Colliders { get; } = new();

    public void RestoreBodies() => Bodies.ForEachRunning(static body => body.Restore());

    public void InterpolateBodies(float remainder)
    {
        foreach (var body in Bodies.Items)
        {
            if (body is { IsRunning: true, HasStarted: true })
                body.Interpolate(remainder);
        }
    }

    public void Step(float seconds)
    {
        foreach (var body in Bodies.Items)
        {
            if (body.IsRunning)
                body.Move(seconds);
        }

        Colliders.Prune();
        _solids.Clear();
        // Count is read anew each pass, because listeners run inside this loop and may create
        // colliders.
        for (var i = 0; i < Colliders.Items.Count; i++)
        {
            var collider = Colliders.Items[i];
            if (collider is CapsuleCollider { IsRunning: true, IsTrigger: false } solid)
                _solids.Add(solid);
            if (collider is { IsRunning: true, IsListenedTo: true })
                Log.Guard(collider, ReportTouches);
        }

        for (var i = 0; i < _solids.Count; i++)
        {
            for (var j = i + 1; j < _solids.Count; j++)
                PushApart(_solids[i], _solids[j]);
        }
    }

    private static void ReportTouches(Collider collider)
    {
        var colliders = World.Current.Physics.Colliders.Items;
        for (var i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            // Takes this shape's nearest point to the other's centre, then asks whether the other
            // shape reaches that point.
            if (other != collider && other.IsRunning && collider.Notices(other)
                && Physics.Reaches(other, collider.ClosestPoint(other.WorldCenter), 1e-4f))
            {
                collider.ReportTouch(other);
            }
        }
    }

    /// <summary>Equal masses, no bounce, no friction: the overlap and the closing speed are shared out.</summary>
    private static void PushApart(CapsuleCollider a, CapsuleCollider b)
    {
        var apart = (b.WorldCenter - a.WorldCenter) with { Y = 0 };
        var overlap = a.Radius + b.Radius - apart.Length();
        // A yield of 1 means movable. With two movable capsules an overlap of 0.2 moves each by
        // 0.1; against a kinematic or missing body the movable one takes all 0.2.
        var (yieldA, yieldB) = (Yield(a), Yield(b));
        if (overlap <= 0 || yieldA + yieldB == 0)
            return;

        // Coinciding centres give no direction, so the X axis stands in.
        var normal = apart.Normalized() == Vector3.Zero ? Vector3.UnitX : apart.Normalized();
        // Held at zero so that capsules already separating keep their velocities. If A runs at 3
        // into a resting, movable B, both leave at 1.5.
        var closing = MathF.Max(Vector3.Dot((a.Body?.Velocity ?? default) - (b.Body?.Velocity ?? default), normal), 0);
        Push(a.Body, -normal * yieldA / (yieldA + yieldB));
        Push(b.Body, normal * yieldB / (yieldA + yieldB));

        static int Yield(CapsuleCollider capsule) => capsule.Body is { IsKinematic: false, IsDestroyed: false } ? 1 : 0;

        void Push(Body? body, Vector3 share)
        {
            if (body is null || share == Vector3.Zero)
                return;
            body.Node.Position += share * overlap;
            body.Velocity += share * closing;
        }
    }
}
