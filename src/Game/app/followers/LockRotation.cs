namespace IronCup.Frame;

/// <summary>Holds the chosen axes of its node's local rotation at 0.</summary>
public sealed class LockRotation(bool x = true, bool y = true, bool z = true) : Component
{
    protected override void OnLateUpdate()
    {
        if (x || y || z)
            Node.LocalEulerAngles *= new Vector3(x ? 0 : 1, y ? 0 : 1, z ? 0 : 1);
    }
}
