using IronCup.Art.Geometry;

namespace IronCup.Art.Characters;

/// <summary>
/// The head and what grows on it, measured from its middle. Its skin belongs to the torso, which alone is tinted;
/// eyes, mouth and hair belong to the helmet, so that each can bring its own.
/// </summary>
public static class Faces
{
    private const float Roundness = 0.85f;

    private static readonly Vector3 Center = new(0, -0.07f, 0.035f);
    private static readonly Vector3 Radii = new(0.33f, 0.34f, 0.33f);
    private static readonly Paint Iris = Paint.Of("#3B2416").Glossy(0.9f);

    /// <summary>A point of the face, or one raised above it.</summary>
    public static Vector3 At(float x, float y, float raised = 0)
    {
        const float Power = 2 / Roundness;
        var left = 1 - MathF.Pow(MathF.Abs(x) / Radii.X, Power) - MathF.Pow(MathF.Abs(y - Center.Y) / Radii.Y, Power);
        return new(x, y, Center.Z + Radii.Z * MathF.Pow(MathF.Max(left, 0), 1 / Power) + raised);
    }

    public static void Skull(this Tailor t, Paint paint) => t.Ball(Center, Radii, paint, 12, Roundness);

    public static void Nose(this Tailor t, Paint paint) =>
        t.Ball(At(0, -0.11f), new Vector3(0.058f, 0.046f, 0.05f) * (t.IsFemale ? 0.78f : 1), paint, 7);

    /// <param name="frown">The slope of the brows, in degrees.</param>
    public static void Face(this Tailor t, float frown = 15)
    {
        t.BothSides(() => t.Eye(frown));
        t.Grin();
    }

    /// <summary>A face under a hat rather than in a helmet: it needs an outline, and hair behind.</summary>
    public static void BareHead(this Tailor t, Paint hair)
    {
        t.Silhouette(outline => t.Skull(outline));
        t.Ball(new(0, 0, -0.06f), new(0.365f, 0.34f, 0.335f), hair, 12, 0.9f);
    }

    /// <summary>The right eye and its brow.</summary>
    public static void Eye(this Tailor t, float frown = 15, Paint? brow = null) => t.Inlay(() =>
    {
        var hair = brow ?? Paint.Of("#2A1A16");
        t.Ball(At(0.125f, -0.012f, -0.012f), new(0.078f, t.IsFemale ? 0.076f : 0.068f, 0.034f), Paint.White, 7, 1,
            new(0, 16, 0));
        t.Ball(At(0.11f, -0.014f, 0.012f), new(0.042f, 0.048f, 0.016f), Iris, 7, 1, new(0, 10, 0));
        var (height, thickness) = t.IsFemale ? (0.088f, 0.017f) : (0.062f, 0.029f);
        t.Ball(At(0.128f, height, 0.004f), new(0.1f, thickness, 0.028f), hair, 7, 0.7f, new(0, 16, frown));
        t.FineInlay(() =>
        {
            t.Sphere(At(0.098f, 0.002f, 0.026f), 0.012f, Paint.White.Glowing, 4);
            if (t.IsFemale)
            {
                t.Horn([At(0.05f, 0.02f, 0.008f), At(0.13f, 0.056f, 0.012f), At(0.24f, 0.045f, 0.02f)], 0.018f,
                    Paint.Ink, 4);
            }
        });
    });

    public static void Grin(this Tailor t) => t.FineInlay(() =>
    {
        var width = t.IsFemale ? 0.1f : 0.125f;
        Lip(t.IsFemale ? Paint.Of("#C8324E") : Paint.Gullet, width, -0.185f, -0.27f, 0.006f);
        Lip(Paint.White, width * 0.84f, -0.196f, -0.236f, 0.01f);

        // A crescent that lies on the face, a little higher at one corner.
        void Lip(Paint paint, float reach, float top, float bottom, float raised) => t.Surface(
            (u, v) =>
            {
                var across = u * 2 - 1;
                var middle = float.Lerp(bottom, top - 0.01f, v);
                return At(across * reach, float.Lerp(middle, top + 0.01f, across * across) + across * 0.01f, raised);
            },
            columns: 6, rows: 1, paint);
    });

    /// <summary>
    /// A woman's hair, gathered behind and swept over one shoulder, clear of the number on her back; a man gets
    /// nothing.
    /// </summary>
    public static void Ponytail(this Tailor t, Paint hair, Vector3 root)
    {
        if (!t.IsFemale)
            return;
        Vector3[] fall = [root, root + new Vector3(0.08f, 0.1f, -0.2f), root + new Vector3(0.32f, 0.02f, -0.3f),
            root + new Vector3(0.54f, -0.28f, -0.18f)];
        t.Tube(along => Spline.At(fall, along),
            along => 0.15f * MathF.Sqrt(float.SinPi(0.08f + 0.92f * along)), hair, 7, 7);
    }
}
