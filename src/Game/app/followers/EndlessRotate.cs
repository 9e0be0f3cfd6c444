namespace IronCup.Frame;

/// <summary>Spins its node about its own z axis.</summary>
/// <param name="anglePerFrame">In degrees.</param>
public sealed class EndlessRotate(float anglePerFrame = 5) : Component
{
    protected override void OnUpdate() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Around(Vector3.UnitZ, anglePerFrame));
}
