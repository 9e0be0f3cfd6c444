namespace IronCup.Match;

/// <summary>Keeps a blob shadow flat on the ground, and grows it as the thing that it tracks rises.</summary>
public sealed class FakedShadow(Node? trackingObject = null) : Component
{
    private const float HeightPerSize = 10;

    public float MinimumShadowSize { get; init; } = 0.1f;

    public float MaximumShadowSize { get; init; } = 1;

    /// <summary>The height above the ground at which it starts to grow.</summary>
    public float GroundOffset { get; init; } = 5;

    public float Ground { get; init; } = 0.01f;

    protected override void OnLateUpdate()
    {
        if (trackingObject.OrNull() is { } tracked)
        {
            var size = (tracked.Position.Y - Ground - GroundOffset) / HeightPerSize;
            Node.LocalScale = new(Math.Clamp(size, MinimumShadowSize, MaximumShadowSize));
        }

        Node.Rotation = Quaternion.Identity;
        Node.Position = Node.Position with { Y = Ground };
    }
}
