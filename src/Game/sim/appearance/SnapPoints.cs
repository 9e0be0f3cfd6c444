namespace IronCup.Sim;

/// <summary>Where a carried ball sits. Both belong to the torso's model, and so change with every rebuild.</summary>
public sealed class SnapPoints : Component
{
    public Node? leftHandSnapPoint;
    public Node? rightHandSnapPoint;
}
