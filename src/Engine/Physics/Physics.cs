namespace IronCup.Engine;

/// <summary>Questions about the colliders. Triggers answer them too.</summary>
public static class Physics
{
    /// <summary>The nearest collider along a ray, leaving out any that contains the ray's origin.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance = float.MaxValue, LayerMask? layers = null)
    {
        ray = ray with { Direction = ray.Direction.Normalized() };
        RayHit? nearest = null;
        foreach (var collider in World.Current.Physics.Colliders.Items)
            nearest = Hit(collider, ray, nearest?.Distance ?? maxDistance, layers) ?? nearest;

        return nearest;
    }

    /// <summary>Every collider that <see cref="Raycast"/> could find, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = float.MaxValue, LayerMask? layers = null) =>
    [
        .. World.Current.Physics.Colliders.Items
            .Select(collider => Hit(collider, ray with { Direction = ray.Direction.Normalized() }, maxDistance, layers))
            .OfType<RayHit>()
            .OrderBy(hit => hit.Distance),
    ];

    /// <summary>Refills a list with the colliders that touch a sphere, oldest first.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, LayerMask? layers = null)
    {
        found.Clear();
        foreach (var collider in World.Current.Physics.Colliders.Items)
        {
            if (Answers(collider, layers) && Reaches(collider, center, radius))
                found.Add(collider);
        }
    }

    internal static bool Reaches(Collider collider, Vector3 point, float distance) =>
        Vector3.DistanceSquared(collider.ClosestPoint(point), point) <= distance * distance;

    private static RayHit? Hit(Collider collider, Ray ray, float maxDistance, LayerMask? layers) =>
        Answers(collider, layers) && MayReach(collider, ray.Origin, maxDistance)
        && collider.Intersect(ray) is { } distance && distance <= maxDistance && !Reaches(collider, ray.Origin, 1e-4f)
            ? new RayHit(collider, ray.At(distance), distance)
            : null;

    /// <summary>A cheap first look, with room for rounding, that lets most shapes out of a short ray's way.</summary>
    private static bool MayReach(Collider collider, Vector3 point, float distance) =>
        collider.Extent is not { } extent
        || Vector3.Distance(collider.WorldCenter, point) <= (distance + extent) * 1.001f + 1e-3f;

    private static bool Answers(Collider collider, LayerMask? layers) =>
        collider.IsRunning && (layers ?? LayerMask.All).Contains(collider.Node.Layer);
}
