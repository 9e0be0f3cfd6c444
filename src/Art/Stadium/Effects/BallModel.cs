/*
 * Builds the ball's mesh and model, and the fire, trail and shadow that accompany it. Shape carves
 * one mesh that the models share, while each call to Build makes its own node, animator and clip.
 * The clip hands its time to Bounce, which sets the model's local position and rotation outright
 * from progress alone, so it can be evaluated at any moment. Trail, Fire and Shadow return
 * separate pieces for the caller to attach.
 */
using IronCup.Art.Geometry;

namespace IronCup.Art.Stadium;

/// <summary>The ball, whose long axis is z, and what goes with it.</summary>
public static class BallModel
{
    public const string SpikeClip = "Spike";

    private const float HalfLength = 0.39f;
    private const float Radius = 0.23f;
    private const float SpikeSeconds = 1.5f;
    private const float SpikeHeight = 2.2f;

    private static readonly Color Leather = Color.Hex("#A8481E");
    /// <summary>
    /// Stays below Leather, because static fields initialise in written order and Shape reads that
    /// colour.
    /// </summary>
    private static readonly Mesh Mesh = new("Ball", Shape);

    private static readonly ParticleStyle Flames = new(EffectSprites.Puff)
    {
        Rate = 90,
        Lifetime = (0.2f, 0.4f),
        Area = new(0.25f),
        Cone = 60,
        Speed = (0.5f, 1.6f),
        Size = (0.5f, 0.8f),
        Growth = 0.2f,
        Spin = (-200, 200),
        Colors = [Color.Hex("#FF4A14"), Color.Hex("#FF9A1E"), Color.Hex("#FFE04A")],
        FadeOut = 0.7f,
        LeavesBehind = true,
    };

    /// <summary>
    /// The model, on a child of the ball: its animator's clip moves the model and never the ball itself.
    /// </summary>
    public static Node Build()
    {
        var model = new Node("Model").With(new MeshRenderer(Mesh, new Material("Glossy")));
        // Dividing by SpikeSeconds turns clip time into the 0 to 1 that Bounce expects. The lambda
        // captures this call's model, so a clip can't be shared between balls.
        var spike =
            new AnimationClip(SpikeClip, SpikeSeconds) { Timeline = time => Bounce(model, time / SpikeSeconds) };
        return model.With(new Animator(AnimationGraph.Of(spike)));
    }

    public static TrailRenderer Trail() => Ribbons.Trail(Color.White.WithAlpha(0.8f), width: 0.4f);

    public static Node Fire() => new("Fire", Emitters.Playing("Flames", Flames));

    /// <summary>The blob under the ball, at its largest.</summary>
    public static Node Shadow() => new("Shadow", Decals.Flat(EffectSprites.Halo, 2, Palette.Ink.WithAlpha(0.75f)));

    /// <summary>Three ever lower hops, end over end, that leave it lying on its side.</summary>
    private static void Bounce(Node model, float progress)
    {
        var left = 1 - progress;
        var travelled = 1 - left * left;
        // The sine's absolute value touches zero when left^0.7 is 1, 2/3, 1/3 and 0, so the ball
        // lands at progress 0.44, 0.79 and 1. The power shortens the later hops and left squared
        // lowers them.
        var hop = MathF.Abs(float.SinPi(3 * (1 - MathF.Pow(left, 0.7f)))) * left * left;
        // Adding Radius rests the ball's belly, not its centre, on the parent's origin when hop is
        // 0.
        model.LocalPosition = new(0.5f * travelled, Radius + SpikeHeight * hop, 1.4f * travelled);
        // 720 degrees is two whole turns, so the long axis ends level again, turned aside by 50.
        model.LocalRotation = Rotations.Euler(720 * travelled, 50 * travelled, 0);
    }

    private static (Vertex[], ushort[]) Shape()
    {
        var ball = new ColorMeshBuilder();
        // Rings stand at 0.48 and 0.64 on both halves because the white stripes begin and end
        // there; move these and the colour test together.
        float[] along = [-1, -0.93f, -0.8f, -0.64f, -0.48f, -0.25f, 0, 0.25f, 0.48f, 0.64f, 0.8f, 0.93f, 1];
        ball.Surface(
            (u, v) => new(float.CosPi(2 * u) * Girth(v), float.SinPi(2 * u) * Girth(v), v * HalfLength),
            Spline.Steps(12), along, (_, v) => MathF.Abs(v) is > 0.48f and < 0.64f ? Color.White : Leather);

        // For t from 0 to 1 the seam runs from v = -0.38 to 0.38, a little past the laces at
        // either end.
        ball.Tube(t => Seam(t * 0.76f - 0.38f), _ => 0.012f, Color.White, segments: 4, sides: 3);
        foreach (var lace in Spline.Steps(4, -0.28f, 0.28f))
            ball.Box(Seam(lace), new(0.11f, 0.02f, 0.022f), Color.White);
        return ball.Build();

        // Max keeps rounding from giving Pow a negative base, which would yield NaN. The girth is
        // Radius at v = 0 and 0 at the tips; a power of 0.5 would make an ellipsoid, and 0.72
        // draws the ends in sharper.
        static float Girth(float v) => Radius * MathF.Pow(MathF.Max(1 - v * v, 0), 0.72f);
        static Vector3 Seam(float v) => new(0, Girth(v), v * HalfLength);
    }
}
