namespace IronCup.Sim;

/// <summary>Nearly every threshold of the computer's players is a squared distance.</summary>
public static class BoidDistances
{
    public static float DistanceSquaredTo(this IBoid boid, Vector3 point) =>
        Vector3.DistanceSquared(boid.GetPosition(), point);

    public static float DistanceSquaredTo(this IBoid boid, IBoid other) => boid.DistanceSquaredTo(other.GetPosition());
}
