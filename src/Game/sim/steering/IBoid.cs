namespace IronCup.Sim;

/// <summary>A body that can be steered, or steered towards.</summary>
public interface IBoid
{
    Vector3 GetVelocity();

    Vector3 GetPosition();

    float GetMaxSpeed();

    /// <summary>Accelerates along a direction, whatever its length. Exactly zero brakes.</summary>
    void SetVelocity(Vector3 pAcceleration);
}
