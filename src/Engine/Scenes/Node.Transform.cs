namespace IronCup.Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;

    /// <summary>The node's own placement has changed since its world matrix was worked out.</summary>
    private bool _isWorldStale = true;

    /// <summary>Goes up each time the world matrix is worked out, which tells the children to work out theirs.</summary>
    private int _worldVersion;

    private int _parentWorldVersion;

    /// <summary>The inverse of the world matrix of that version; all zeros when it has none.</summary>
    private Matrix4x4 _toLocal;

    private int _toLocalVersion = -1;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => StoreLocalPosition(value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null
            ? value
            : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to this node.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>
    /// Worked out when asked for, from the parents' matrices: moving a node costs nothing, however many nodes it
    /// carries, and a read costs a look at each parent.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (Parent is { } parent)
            {
                ref readonly var inherited = ref parent.WorldMatrix;
                if (_isWorldStale || parent._worldVersion != _parentWorldVersion)
                {
                    _worldMatrix = LocalMatrix() * inherited;
                    (_parentWorldVersion, _isWorldStale) = (parent._worldVersion, false);
                    _worldVersion++;
                }
            }
            else if (_isWorldStale)
            {
                (_worldMatrix, _isWorldStale) = (LocalMatrix(), false);
                _worldVersion++;
            }

            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: every point is then its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        ref readonly var world = ref WorldMatrix;
        if (_toLocalVersion != _worldVersion)
        {
            _toLocal = Matrix4x4.Invert(world, out var inverse) ? inverse : default;
            _toLocalVersion = _worldVersion;
        }

        return Vector3.Transform(worldPoint, _toLocal);
    }

    /// <summary>Turns +z along a direction; the zero vector changes nothing.</summary>
    public void LookAlong(Vector3 direction)
    {
        if (direction.Normalized() != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    public void LookAt(Vector3 point) => LookAlong(point - Position);

    /// <summary>Orbits a world point, turning with the orbit.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.Around(axis, degrees);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    private protected void StoreLocalPosition(Vector3 position)
    {
        _localPosition = position;
        InvalidateWorld();
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        var inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    /// <summary>Scaled, turned, then moved: the scale goes into the turn's rows, with no product of matrices.</summary>
    private Matrix4x4 LocalMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One)
            (local.X, local.Y, local.Z) = (local.X * _localScale.X, local.Y * _localScale.Y, local.Z * _localScale.Z);
        local.Translation = _localPosition;
        return local;
    }

    private void InvalidateWorld() => _isWorldStale = true;
}
