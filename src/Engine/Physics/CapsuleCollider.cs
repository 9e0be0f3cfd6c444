namespace IronCup.Engine;

/// <summary>An upright capsule. Solid ones that belong to bodies push each other apart.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height { get; set; } = 2;

    internal Body? Body => field ??= Node.GetInParents<Body>();

    private Vector3 HalfAxis => Vector3.UnitY * MathF.Max(Height / 2 - Radius, 0);

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var (center, halfAxis) = (WorldCenter, HalfAxis);
        var onAxis = Vector3.Clamp(point, center - halfAxis, center + halfAxis);
        return onAxis + (point - onAxis).ClampLength(Radius);
    }

    internal override float? Extent => MathF.Max(Height / 2, Radius);

    internal override float? Intersect(Ray ray)
    {
        // A ray that meets the endless cylinder beyond the straight part can only enter through that end's sphere.
        var center = WorldCenter;
        var flat = new Ray(ray.Origin with { Y = center.Y }, ray.Direction with { Y = 0 });
        var reached = flat.DistanceToSphere(center, Radius) is { } distance ? ray.At(distance) : ray.Origin;
        var onAxis = Vector3.Clamp(reached, center - HalfAxis, center + HalfAxis);
        return reached != ray.Origin && onAxis.Y == reached.Y
            ? Vector3.Distance(ray.Origin, reached)
            : ray.DistanceToSphere(onAxis, Radius);
    }
}
