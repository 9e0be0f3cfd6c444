/*
 * Answers point and ray queries in the node's local space, where the box is axis-aligned however
 * the node turns or scales.
 */
namespace IronCup.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Vector3 ClosestPoint(Vector3 point) =>
        Node.ToWorld(Vector3.Clamp(Node.ToLocal(point), Center - Size / 2, Center + Size / 2));

    internal override float? Intersect(Ray ray)
    {
        var origin = Node.ToLocal(ray.Origin);
        // Left unnormalised, so a distance found along it also holds along the world ray.
        var direction = Node.ToLocal(ray.At(1)) - origin;
        var toMin = (Center - Size / 2 - origin) / direction;
        var toMax = (Center + Size / 2 - origin) / direction;
        var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        // An origin inside gives a negative entry, hence null.
        return enter >= 0 && enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : null;
    }
}
