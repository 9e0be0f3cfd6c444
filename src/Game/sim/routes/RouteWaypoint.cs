namespace IronCup.Sim;

/// <summary>One point of a route.</summary>
public sealed record RouteWaypoint
{
    /// <summary>Squared. A runner cannot turn tightly enough to hit anything smaller.</summary>
    public const float SmallestThreshold = 0.5f;

    /// <summary>Relative to the player's spot until the route is given to him.</summary>
    public Vector3 position;

    /// <summary>The squared distance within which the point counts as reached.</summary>
    public float threshold = SmallestThreshold;

    /// <summary>How long to stand still before heading here.</summary>
    public float waitTime;

    public bool isReadyForPass;

    /// <summary>How much of the wait is over.</summary>
    public float elapsedTime;
}
