namespace IronCup.Match;

/// <summary>Keeps a blob shadow flat on the ground; it grows as the thing that it tracks climbs.</summary>
public sealed class FakedShadow : Component
{
    private const float Ground = 0.01f;

    /// <summary>The climb over which the scale grows by one.</summary>
    private const float GrowthHeight = 10;

    /// <summary>Without one, the shadow keeps its size.</summary>
    public Node? TrackingObject { get; set; }

    public float MinimumShadowSize { get; init; } = 0.1f;

    public float MaximumShadowSize { get; init; } = 1;

    /// <summary>The height at which growth starts.</summary>
    public float GroundOffset { get; init; } = 5;

    protected override void OnLateUpdate()
    {
        if (TrackingObject.OrNull() is { } tracked)
        {
            var climb = tracked.Position.Y - Ground - GroundOffset;
            Node.LocalScale = new(Math.Clamp(climb / GrowthHeight, MinimumShadowSize, MaximumShadowSize));
        }

        Node.Rotation = Quaternion.Identity;
        Node.Position = Node.Position with { Y = Ground };
    }
}
