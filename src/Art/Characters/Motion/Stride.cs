using IronCup.Art.Geometry;

namespace IronCup.Art.Characters;

/// <summary>The run. A foot on the ground moves back at one even rate, so it stays put under a moving player.</summary>
public static class Stride
{
    /// <summary>The ground covered by two steps, in model units.</summary>
    public const float Length = (Landing - PushOff) / Contact;

    /// <summary>The share of the cycle that each foot spends on the ground.</summary>
    private const float Contact = 0.29f;

    private const float Landing = 0.38f;
    private const float PushOff = -0.58f;
    private const float PushOffPitch = 48;

    /// <summary>A foot's z, lift and pitch on its way forwards again.</summary>
    private static readonly Vector3[] Swing =
    [
        new(PushOff, 0, PushOffPitch),
        new(-0.72f, 0.24f, 100),
        new(-0.4f, 0.34f, 100),
        new(0.16f, 0.32f, 45),
        new(0.56f, 0.3f, -8),
        new(Landing, 0, 0),
    ];

    /// <summary>A wrist's way from behind the hip to before the chin.</summary>
    private static readonly Vector3[] Pump =
        [new(0.84f, 1.26f, -0.22f), new(0.8f, 1.26f, 0.36f), new(0.56f, 1.86f, 0.6f)];

    /// <param name="phase">In cycles; the right foot lands at 0.</param>
    public static Pose At(float phase)
    {
        // At 1 the right leg and the left arm are furthest forward.
        var drive = float.CosPi(2 * (phase + 0.12f));
        var bounce = -float.CosPi(4 * (phase - Contact * 0.4f));
        var weight = float.CosPi(2 * (phase - Contact / 2));
        return new Pose(new(0.025f * weight, 1.01f + 0.055f * bounce, 0))
            .Leaning(14, 21 - 2 * bounce, 3 - 2 * bounce)
            .Turned(-9 * drive, 17 * drive, 2 * drive)
            .Tilted(3 * weight, -3 * weight, 0)
            .Arms(ArmAt(drive), ArmAt(-drive))
            .Legs(LegAt(phase + 0.5f), LegAt(phase));
    }

    private static Arm ArmAt(float drive) => new(Spline.At(Pump, (drive + 1) / 2))
    {
        Elbow = new(0.45f, -0.2f - 0.7f * drive, -0.8f),
    };

    private static Leg LegAt(float phase)
    {
        phase = Maths.Wrap(phase, 1);
        var foot = phase < Contact
            ? new(Landing - phase * Length, 0, PushOffPitch * Spline.SmoothStep(Contact * 0.4f, Contact, phase))
            : Spline.At(Swing, Maths.InverseLerp(Contact, 1, phase));
        return new Leg(0.2f, foot.X, MathF.Max(0, foot.Y), foot.Z, Splay: 5);
    }
}
