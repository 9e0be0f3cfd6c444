/*
 * A ball around the collider's world center, answering closest-point and ray queries.
 */
namespace IronCup.Engine;

public sealed class SphereCollider : Collider
{
    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 0.5f;

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var center = WorldCenter;
        // A point within the radius comes back unchanged; one outside lands on the surface.
        return center + (point - center).ClampLength(Radius);
    }

    internal override float? Extent => Radius;

    internal override float? Intersect(Ray ray) => ray.DistanceToSphere(WorldCenter, Radius);
}
