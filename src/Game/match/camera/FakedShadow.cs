namespace IronCup.Match;

/// <summary>Keeps a blob shadow flat on the ground; it grows as the thing that it tracks climbs.</summary>
/// <param name="trackingObject">Without one, the shadow keeps its size.</param>
/// <param name="minimumShadowSize">Its scale while that is low.</param>
public sealed class FakedShadow(Node? trackingObject = null, float minimumShadowSize = 0.1f) : Component
{
    private const float _maximumShadowSize = 1;

    // Heights: where the shadow lies, where its growth starts, and the climb over which its scale grows by one.
    private const float _ground = 0.01f;
    private const float _groundOffset = 5;
    private const float GrowthHeight = 10;

    private readonly Node? _trackingObject = trackingObject;
    private readonly float _minimumShadowSize = minimumShadowSize;

    protected override void OnLateUpdate()
    {
        if (_trackingObject.OrNull() is { } tracked)
        {
            var climb = tracked.Position.Y - _ground - _groundOffset;
            Node.LocalScale = new(Math.Clamp(climb / GrowthHeight, _minimumShadowSize, _maximumShadowSize));
        }

        Node.Rotation = Quaternion.Identity;
        Node.Position = Node.Position with { Y = _ground };
    }
}
