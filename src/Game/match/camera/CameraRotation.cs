namespace IronCup.Match;

/// <summary>Circles the match camera round a point, for a touchdown celebration.</summary>
public sealed class CameraRotation : Component
{
    private const float DegreesPerFrame = -1;

    public Vector3 LookTarget { get; set; }

    public void UpdateRotation()
    {
        Node.LookAt(LookTarget);
        Node.TurnAround(LookTarget, Vector3.UnitY, DegreesPerFrame);
    }

    public void SetDistanceFromTarget(float distance)
    {
        UpdateRotation();
        Node.Position = LookTarget - Node.Forward * distance;
    }

    protected override void OnLateUpdate() => UpdateRotation();
}
