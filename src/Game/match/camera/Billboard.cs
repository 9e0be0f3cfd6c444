namespace IronCup.Match;

/// <summary>Keeps a flat thing square to the main camera.</summary>
public sealed class Billboard : Component
{
    protected override void OnEnable() => FaceCamera();

    protected override void OnLateUpdate() => FaceCamera();

    private void FaceCamera()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
