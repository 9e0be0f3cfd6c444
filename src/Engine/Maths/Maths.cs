namespace IronCup.Engine;

/// <summary>The arithmetic that games need and the standard library lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0…1, which <see cref="float.Lerp"/> does not.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, held to 0…1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The value brought into [0, period).</summary>
    public static float Wrap(float value, float period) => value - MathF.Floor(value / period) * period;

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static bool NearlyEqual(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>One frame of a critically damped spring that arrives in about <paramref name="seconds"/>.</summary>
    public static float Spring(float from, float to, ref float velocity, float seconds, float delta)
    {
        var stiffness = 2 / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var pull = (velocity + stiffness * (from - to)) * delta;
        velocity = (velocity - stiffness * pull) * decay;
        return to + (from - to + pull) * decay;
    }

    /// <inheritdoc cref="Spring(float, float, ref float, float, float)"/>
    public static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float delta) => new(
        Spring(from.X, to.X, ref velocity.X, seconds, delta),
        Spring(from.Y, to.Y, ref velocity.Y, seconds, delta),
        Spring(from.Z, to.Z, ref velocity.Z, seconds, delta));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > 1e-5f
        ? vector / length
        : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => new Vector3(vector, 0).Normalized().XY();

    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    /// <summary>The unsigned angle to another direction, in degrees; 0 when either is zero.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
