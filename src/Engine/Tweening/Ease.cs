namespace IronCup.Engine;

/// <summary>The shape of a tween. After the first come ten families, each as in, out and in-out.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBounce, OutBounce, InOutBounce,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,

    /// <summary>Arrives early and wobbles around the target.</summary>
    Spring,

    /// <summary>Swings to the target, as far to the other side, and ends where it began.</summary>
    Shake,

    /// <summary>Strikes towards the target and rings out where it began.</summary>
    Punch,
}

public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>The curve's height at <paramref name="t"/>, which is held to 0…1.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.Spring:
                return 1 - MathF.Cos(t * 2.5f * MathF.Tau) * MathF.Pow(1 - t, 3);
            case Ease.Shake:
                return float.SinPi(t * 2);
            case Ease.Punch:
                return float.SinPi(t * 6) * (1 - t) * (1 - t) * 1.18f;
        }

        var variant = (ease - Ease.InQuad) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, t * 2) / 2 : 1 - In(family, 2 - t * 2) / 2,
        };
    }

    /// <summary>The curve's height at a moment of a timeline, for a move that runs from start to end.</summary>
    public static float Between(this Ease ease, float start, float end, float time) =>
        ease.At(Maths.InverseLerp(start, end, time));

    private static float In(Ease family, float t) => t is 0 or 1 ? t : family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounce((1 - t) * 2.75f),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => -float.Exp2(10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
    };

    // A fall and three ever lower hops, all on the same parabola.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
