namespace IronCup.Match;

/// <summary>Circles the match camera round a point, for a touchdown celebration.</summary>
public sealed class CameraRotation : Component
{
    /// <summary>In degrees a frame.</summary>
    private const float _rotationSpeed = -1;

    private Vector3 _lookTarget;

    public Vector3 LookTarget
    {
        get => _lookTarget;
        set => _lookTarget = value;
    }

    public void UpdateRotation()
    {
        Node.LookAt(LookTarget);
        Node.TurnAround(LookTarget, Vector3.UnitY, _rotationSpeed);
    }

    public void SetDistanceFromTarget(float distance)
    {
        UpdateRotation();
        Node.Position = LookTarget - Node.Forward * distance;
    }

    protected override void OnLateUpdate() => UpdateRotation();
}
