namespace IronCup.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>In lengths of the direction; null when the ray misses the sphere or starts inside it.</summary>
    internal float? DistanceToSphere(Vector3 center, float radius)
    {
        var toCenter = center - Origin;
        var (a, b) = (Direction.LengthSquared(), Vector3.Dot(toCenter, Direction));
        var discriminant = b * b - a * (toCenter.LengthSquared() - radius * radius);
        return a > 0 && discriminant >= 0 && (b - MathF.Sqrt(discriminant)) / a is >= 0 and var distance
            ? distance
            : null;
    }
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
