using IronCup.Art.Geometry;

namespace IronCup.Art.Characters;

/// <summary>Ornaments that several costumes wear.</summary>
public static class Trimmings
{
    /// <summary>A flat star that faces +z before it is turned.</summary>
    public static void Star(this Tailor t, Vector3 center, float radius, Paint paint, Vector3 turn = default)
    {
        const int Points = 5;
        t.Inlay(() => t.Within(center, turn, () => t.Surface(
            (u, v) => new Vector3(-float.SinPi(u * 2), float.CosPi(u * 2), 0)
                * radius * (0.72f + 0.28f * float.CosPi(u * Points * 2)) * (1 - v) + Vector3.UnitZ * v * radius * 0.3f,
            Spline.Steps(Points * 2), [0, 1], (_, _) => paint)));
    }

    /// <summary>A level ring that hangs down and outwards in points: fur, rags or a jester's collar.</summary>
    /// <param name="radii">Along x and z, where it is sewn on.</param>
    /// <param name="reach">How far out and down its points go.</param>
    public static void Fringe(this Tailor t, Vector3 center, Vector2 radii, Vector2 reach, int points, Paint paint) =>
        t.Surface(
            (u, v) =>
            {
                var hang = (1 - v) * (0.75f + 0.25f * float.CosPi(u * points * 2));
                var spread = reach.X * MathF.Sqrt(hang);
                return center + t.Around(u, 0.9f) * new Vector3(radii.X + spread, 0, radii.Y + spread)
                    - Vector3.UnitY * reach.Y * hang;
            },
            Spline.Steps(points * 2), Spline.Steps(t.Divisions(2)), (_, _) => paint);

    /// <summary>A cap over the top of the head.</summary>
    public static void Dome(this Tailor t, Paint paint, Paint band, float brow = 0.13f, float crown = 0.44f) =>
        t.Loft(new(0, 0, 0.01f), 14, 0.95f,
        [
            new(brow, 0.3f, 0.3f, band),
            new(brow, 0.385f, 0.405f, band),
            new(brow + 0.08f, 0.378f, 0.398f, paint),
            new(float.Lerp(brow, crown, 0.7f), 0.27f, 0.29f, paint),
            new(crown, 0.01f, 0.01f, paint),
        ]);

    /// <summary>A beard with its moustache, for men only.</summary>
    public static void Beard(this Tailor t, Paint hair, float length)
    {
        if (t.IsFemale)
            return;
        t.Loft(default, 10, 0.9f,
        [
            new(-0.3f - length, 0.01f, 0.01f, hair, 0.36f + length * 0.2f),
            new(-0.3f - length * 0.55f, 0.18f, 0.13f, hair, 0.3f + length * 0.14f),
            new(-0.32f, 0.31f, 0.26f, hair, 0.15f),
            new(-0.2f, 0.355f, 0.25f, hair, 0.07f),
            new(-0.08f, 0.33f, 0.16f, hair, 0.02f),
        ]);
        t.Inlay(() => t.BothSides(() => t.Horn(
            [Faces.At(0, -0.16f, 0.02f), Faces.At(0.13f, -0.19f, 0.05f), Faces.At(0.27f, -0.16f, 0.12f)], 0.052f, hair,
                6)));
    }

    /// <summary>Long hair on both sides of the face, for women only.</summary>
    public static void Tresses(this Tailor t, Paint hair, Paint tie)
    {
        if (!t.IsFemale)
            return;
        t.BothSides(() =>
        {
            Vector3[] fall = [new(0.3f, 0.14f, 0.1f), new(0.38f, -0.12f, 0.14f), new(0.37f, -0.36f, 0.3f),
                new(0.36f, -0.62f, 0.44f)];
            t.Tube(along => Spline.At(fall, along),
                along => (0.1f + 0.018f * float.CosPi(along * 10)) * MathF.Pow(1 - along, 0.3f), hair, 10);
            t.Inlay(() => t.Sphere(Spline.At(fall, 0.8f), 0.08f, tie, 6));
        });
    }
}
