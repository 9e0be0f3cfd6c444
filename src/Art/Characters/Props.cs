/*
 * Makes the ball and the trophy as nodes ready to be placed or held. The meshes are made once,
 * when the class is initialised, and shared, while each call builds a new node with its own
 * renderer. The trophy uses its one fine mesh at any distance.
 */
using IronCup.Art.Geometry;

namespace IronCup.Art.Characters;

/// <summary>What players hold, in their shading and with their outline. Each is a node of its size in yards.</summary>
public static class Props
{
    /// <summary>
    /// In model units. The reach is half the length, so the ball is 0.72 long.
    /// </summary>
    private const float BallRadius = 0.21f, BallReach = 0.36f;

    private static readonly Matrix4x4[] ToYards = [Matrix4x4.CreateScale(Skeleton.YardsPerUnit)];
    private static readonly Mesh FieldBall = Tailor.Make("Ball", Physique.Male, isFine: false, CutBall);
    private static readonly Mesh FineBall = Tailor.Make("Ball", Physique.Male, isFine: true, CutBall);
    private static readonly Mesh Cup = Tailor.Make("Trophy", Physique.Male, isFine: true, CutTrophy);

    /// <summary>Its long axis is z, and its laces are on top.</summary>
    public static Node Ball() => Prop("Ball", FieldBall, FineBall);

    /// <summary>The Iron Cup, upright, with the origin on its stem.</summary>
    public static Node Trophy() => Prop("Trophy", Cup, Cup);

    /// <summary>
    /// The node serves as the only bone of its own mesh, so ToYards holds just one matrix, which
    /// scales model units to yards.
    /// </summary>
    private static Node Prop(string name, Mesh mesh, Mesh closeUp) => new Node(name).Do(node =>
        node.Add(new SkinnedMeshRenderer(mesh, CharacterMaterials.Plain, [node], ToYards) { CloseUpMesh = closeUp }));

    private static void CutBall(Tailor t)
    {
        var hide = Paint.Of("#A9501F").Glossy(0.45f);
        // Shares of the half length. The values 0.54 and 0.68 are also the bounds of the white
        // stripes below, so change both together.
        float[] rows = [-1, -0.95f, -0.85f, -0.68f, -0.54f, -0.3f, 0, 0.3f, 0.54f, 0.68f, 0.85f, 0.95f, 1];
        t.Surface(
            (u, v) => new(float.CosPi(u * 2) * Radius(v), float.SinPi(u * 2) * Radius(v), v * BallReach),
            Spline.Steps(t.Divisions(14)), rows, (_, v) => MathF.Abs(v) is > 0.54f and < 0.68f ? Paint.White : hide);
        t.Inlay(() =>
        {
            t.Ball(new(0, BallRadius - 0.01f, 0), new(0.016f, 0.016f, 0.15f), Paint.White, 5);
            for (var lace = -2; lace <= 2; lace++)
            {
                // A step of 0.14 along the half length of 0.36 is about 0.05 in z, so each lace
                // takes the radius of the spot it lies on.
                t.Ball(
                    new(0, Radius(lace * 0.14f) - 0.003f, lace * 0.05f), new(0.058f, 0.014f, 0.013f), Paint.White, 5);
            }
        });

        // Gives 0.21 in the middle and 0 at the tips. The Max keeps the base from going negative,
        // where this power would be NaN.
        static float Radius(float along) => BallRadius * MathF.Pow(MathF.Max(0, 1 - along * along), 0.72f);
    }

    private static void CutTrophy(Tailor t)
    {
        var polished = Paint.White.Metallic;
        t.Ball(new(0, -0.27f, 0), new(0.24f, 0.09f, 0.24f), Paint.Ink.Glossy(0.8f), 12, 0.5f);
        // The last row drops from 0.8 back to 0.6 and narrows to 0.01, which hollows out the bowl.
        t.Loft(default, 14, 1,
        [
            new(-0.2f, 0.18f, 0.18f, Paint.Gold),
            new(-0.1f, 0.07f, 0.07f, Paint.Gold),
            new(0.14f, 0.07f, 0.07f, polished),
            new(0.3f, 0.27f, 0.27f, polished),
            new(0.56f, 0.34f, 0.34f, Paint.Gold),
            new(0.64f, 0.345f, 0.345f, polished),
            new(0.78f, 0.39f, 0.39f, Paint.Gold),
            new(0.8f, 0.33f, 0.33f, Paint.Steel.Darker(0.5f)),
            new(0.6f, 0.01f, 0.01f, Paint.Steel),
        ]);
        // Both ends of the handle start inside the cup's wall, so no gap shows.
        t.BothSides(() => t.Wire(
            [new(0.33f, 0.68f, 0), new(0.55f, 0.72f, 0), new(0.54f, 0.46f, 0), new(0.25f, 0.3f, 0)], 0.042f, Paint.Gold,
                9, 5));
    }
}
