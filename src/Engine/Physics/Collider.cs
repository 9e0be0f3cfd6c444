namespace IronCup.Engine;

/// <summary>A shape that queries can find. A disabled one neither blocks nor answers.</summary>
public abstract class Collider : Component
{
    /// <summary>Raised in every physics step for each other collider that touches this one.</summary>
    public event Action<Collider>? Touched;

    /// <summary>When set, only colliders on nodes of this tag are reported as touching; no other is measured.</summary>
    public string? TouchedTag { get; set; }

    /// <summary>In the node's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger answers queries but never pushes.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 WorldCenter => Node.ToWorld(Center);

    internal bool IsListenedTo => Touched is not null;

    /// <summary>How far the shape reaches from its centre in world units; none for one that its node scales.</summary>
    internal virtual float? Extent => null;

    /// <summary>The point of the shape nearest to another; that point itself when it lies inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    protected override void OnCreate() => World.Current.Physics.Colliders.Add(this);

    /// <summary>How far along a ray from outside the shape it is first met; null when it never is.</summary>
    internal abstract float? Intersect(Ray ray);

    internal bool Notices(Collider other) => TouchedTag is not { } tag || other.Node.Tag == tag;

    internal void ReportTouch(Collider other) => Touched?.Invoke(other);
}
