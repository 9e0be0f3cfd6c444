namespace IronCup.Frame;

/// <summary>Glues its node to another, axis by axis, once that one has taken its final pose for the frame.</summary>
public sealed class MatchTransform(Node? match = null) : Component
{
    public bool matchPositionX = true;
    public bool matchPositionY = true;
    public bool matchPositionZ = true;
    public bool matchRotationX = true;
    public bool matchRotationY = true;
    public bool matchRotationZ = true;

    private Node? _matchTransform = match;

    /// <summary>Along the world's axes. On an axis that is not copied it piles up, frame after frame.</summary>
    public Vector3 PositionOffset { get; set; }

    /// <summary>In Euler degrees.</summary>
    public Vector3 RotationOffset { get; set; }

    public void SetMatchTransform(Node? match) => _matchTransform = match;

    protected override void OnLateUpdate()
    {
        if (_matchTransform.OrNull() is not { } target)
            return;
        if (matchPositionX && matchPositionY && matchPositionZ)
        {
            Node.Position = PositionOffset + target.Position;
        }
        else if (matchPositionX || matchPositionY || matchPositionZ)
        {
            Node.Position = PositionOffset
                + Mix(Node.Position, target.Position, matchPositionX, matchPositionY, matchPositionZ);
        }

        if (matchRotationX || matchRotationY || matchRotationZ)
        {
            Node.EulerAngles = RotationOffset
                + Mix(Node.EulerAngles, target.EulerAngles, matchRotationX, matchRotationY, matchRotationZ);
        }
    }

    private static Vector3 Mix(Vector3 own, Vector3 other, bool x, bool y, bool z) =>
        new(x ? other.X : own.X, y ? other.Y : own.Y, z ? other.Z : own.Z);
}
