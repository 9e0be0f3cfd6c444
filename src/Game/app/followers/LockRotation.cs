namespace IronCup.Frame;

/// <summary>Holds the chosen axes of its node's local rotation at 0.</summary>
public sealed class LockRotation(bool x = true, bool y = true, bool z = true) : Component
{
    private readonly bool _rotationX = x;
    private readonly bool _rotationY = y;
    private readonly bool _rotationZ = z;

    protected override void OnLateUpdate()
    {
        if (_rotationX || _rotationY || _rotationZ)
            Node.LocalEulerAngles *= new Vector3(_rotationX ? 0 : 1, _rotationY ? 0 : 1, _rotationZ ? 0 : 1);
    }
}
