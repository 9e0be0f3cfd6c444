/*
 * Moves and turns its node towards a pose held in _offset and _rotation, around the mean position
 * of the follow targets. SetupPreSnap and SetupPostSnap pass their pose to Frame, which replaces
 * targets, field of view, offset and rotation together, while the other setters change one part.
 * OnLateUpdate then springs towards that pose as long as there are targets. With two or more,
 * FitSpread first rewrites the pitch and depth from their limits.
 */
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>
/// Eases the match camera after the middle of a set of targets, at an offset and an angle that plays set.
/// </summary>
public sealed class CameraFollow : Component
{
    private const float DEFAULT_CAMERAPOSITION_SMOOTHDAMP_TIME = 0.3f;
    private const float _rotationSmoothTime = 0.3f;
    private const float PlayFieldOfView = 45;

    private readonly List<Node> _followTargets = [];
    private Camera? _camera;
    private Vector3 _offset;
    private Vector3 _rotation;
    private Vector3 _averagePosition;
    /// <summary>
    /// Carried between frames for the spring. A new play does not reset it, so the camera bends
    /// from its present motion into the new one.
    /// </summary>
    private Vector3 _velocity;
    private Vector3 _rotationVelocity;
    private float _smoothTime = DEFAULT_CAMERAPOSITION_SMOOTHDAMP_TIME;
    private float _smoothTimeMultiplier = 1;
    private float _minYElevation;
    private float _maxYElevation;
    private float _minXRot;
    private float _maxXRot;
    private float _minZDepth;
    private float _maxZDepth;

    public Vector3 Offset => _offset;

    public float SmoothTimeMultiplier
    {
        get => _smoothTimeMultiplier;
        set => _smoothTimeMultiplier = value;
    }

    /// <summary>The heights that go with the offset. They do not move the camera.</summary>
    public (float Min, float Max) ElevationLimits => (_minYElevation, _maxYElevation);

    /// <summary>
    /// Also puts the smooth time back to 0.3, so a custom time must be set after the targets; the
    /// multiplier stays. With null or no targets the easing stops.
    /// </summary>
    public void SetVisibleTargets(params Node[]? targets)
    {
        _followTargets.Clear();
        _followTargets.AddRange(targets ?? []);
        _smoothTime = DEFAULT_CAMERAPOSITION_SMOOTHDAMP_TIME;
    }

    public void SetFOV(float fov) => _camera?.FieldOfView = fov;

    /// <summary>Every limit is given relative to the offset.</summary>
    public void SetOffset(
        Vector3 offset, float minYElevation = 0, float maxYElevation = 0, float minZDepth = 0, float maxZDepth = 0)
    {
        _offset = offset;
        (_minYElevation, _maxYElevation) = (offset.Y + minYElevation, offset.Y + maxYElevation);
        (_minZDepth, _maxZDepth) = (offset.Z + minZDepth, offset.Z + maxZDepth);
    }

    /// <summary>The pitch limits are given relative to the rotation's own pitch.</summary>
    public void SetTargetRotation(Vector3 rotation, float minXRot = 0, float maxXRot = 0)
    {
        var now = Node.EulerAngles;
        _rotation = now + new Vector3(
            Maths.AngleBetween(now.X, rotation.X),
            Maths.AngleBetween(now.Y, rotation.Y),
            Maths.AngleBetween(now.Z, rotation.Z));
        (_minXRot, _maxXRot) = (rotation.X + minXRot, rotation.X + maxXRot);
    }

    public void SetRotation(Vector3 rotation) => _camera?.Node.LocalEulerAngles = rotation;

    public void SetCameraPositionSmoothDampTime(float pTime) => _smoothTime = pTime;

    /// <summary>Looks down on the formation; a 4:3 screen needs more distance to show all of it.</summary>
    public void SetupPreSnap(Node[]? targets, bool isDefense)
    {
        var isNarrow = Maths.NearlyEqual(Utils.SafeRound(Screen.Size.X / Screen.Size.Y), Utils.SafeRound(4f / 3));
        // Depth is negated below, which puts the camera on the negative Z side of the targets: on
        // offence a wide screen gives the offset (0, 15, -10) and a 4:3 one (0, 19, -14).
        var (height, depth) = (isNarrow, isDefense) switch
        {
            (true, true) => (20, 15),
            (true, false) => (19, 14),
            (false, true) => (16, 9),
            (false, false) => (15, 10),
        };
        Frame(targets, new(0, height, -depth), pitch: 45);
    }

    /// <summary>Drops behind the play, alike for both sides.</summary>
    public void SetupPostSnap(Node[]? targets, bool isDefense) => Frame(targets, new(0, 8, -15), pitch: 20);

    protected override void OnCreate() => _camera = Node.Get<Camera>();

    protected override void OnLateUpdate()
    {
        if (_followTargets.Count == 0)
            return;

        // Dead targets go before their positions are read and before the count becomes the divisor
        // of the mean.
        _followTargets.RemoveAll(static target => !target.IsAlive());
        _averagePosition = Vector3.Zero;
        foreach (var target in _followTargets)
            _averagePosition += target.Position / _followTargets.Count;
        if (_followTargets.Count > 1)
            FitSpread();

        Node.Position = Maths.Spring(
            Node.Position, _averagePosition + _offset, ref _velocity, _smoothTime * _smoothTimeMultiplier, Time.Delta);
        var angles = Node.EulerAngles;
        Node.EulerAngles = new(
            Turn(angles.X, _rotation.X, ref _rotationVelocity.X),
            Turn(angles.Y, _rotation.Y, ref _rotationVelocity.Y),
            Turn(angles.Z, _rotation.Z, ref _rotationVelocity.Z));
    }

    /// <summary>
    /// Aims at the equivalent of the wanted angle that lies nearest to the present one: from 350 to
    /// 10 it springs up to 370, a turn of 20 degrees instead of 340.
    /// </summary>
    private static float Turn(float from, float to, ref float velocity) =>
        Maths.Spring(from, from + Maths.AngleBetween(from, to), ref velocity, _rotationSmoothTime, Time.Delta);

    private void Frame(Node[]? targets, Vector3 offset, float pitch)
    {
        SetVisibleTargets(targets);
        SetFOV(PlayFieldOfView);
        // No limits are passed, so both ends of each range equal the pose itself, until SetOffset
        // or SetTargetRotation is called with a range.
        SetOffset(offset);
        SetTargetRotation(new(pitch, 0, 0));
    }

    /// <summary>Flattens the view and draws it back as the targets move apart.</summary>
    private void FitSpread()
    {
        // Holds the squared distance of the farthest target from the middle: two targets 6 units
        // apart are each 3 away and give 9.
        var spread = 0f;
        foreach (var target in _followTargets)
            spread = MathF.Max(spread, Vector3.DistanceSquared(target.Position, _averagePosition));
        var t = Maths.InverseLerp(_minXRot, _maxXRot, spread);
        _rotation.X = float.Lerp(_maxXRot, _minXRot, t);
        _offset.Z = float.Lerp(_maxZDepth, _minZDepth, t);
    }
}
