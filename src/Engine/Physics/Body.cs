namespace IronCup.Engine;

/// <summary>
/// Moves its node along the ground by a velocity, without gravity, drag or spin. Physics steps and frames do not
/// line up, so between steps the node is shown part of the way from its last place to its present one.
/// </summary>
public sealed class Body : Component
{
    private Vector3 _velocity;
    private Vector3 _previous;
    private Vector3 _current;
    private Vector3? _shown;

    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>Immovable: it has no velocity and pushes others without being pushed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Velocity = _velocity;
        }
    }

    protected override void OnCreate() => World.Current.Physics.Bodies.Add(this);

    /// <summary>Undoes <see cref="Interpolate"/>, unless code has placed the node since.</summary>
    internal void Restore()
    {
        if (Node.LocalPosition == _shown)
            Node.LocalPosition = _current;
        else
            _previous = Node.LocalPosition;
    }

    internal void Move(float seconds)
    {
        _previous = Node.LocalPosition;
        if (_velocity != Vector3.Zero)
            Node.Position += _velocity * seconds;
    }

    internal void Interpolate(float remainder)
    {
        _current = Node.LocalPosition;
        _shown = Node.LocalPosition = _previous + (_current - _previous) * remainder;
    }
}
