namespace IronCup.Engine;

/// <summary>
/// Rotations in the engine's left-handed space: yaw +90 turns +z to +x and positive pitch looks down.
/// Euler angles are degrees of (pitch, yaw, roll), applied roll first and yaw last.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The rotation that turns +z along a direction; no rotation for the zero vector.</summary>
    public static Quaternion Look(Vector3 forward) => Euler(
        float.RadiansToDegrees(MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z))),
        float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)),
        0);

    /// <summary>Each angle lies in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = float.Hypot(m.M31, m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are one axis: give it all to yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));

        static float ToTurn(float radians) =>
            MathF.Abs(radians) < 1e-5f ? 0 : Maths.Wrap(float.RadiansToDegrees(radians), 360);
    }
}
