namespace IronCup.Sim;

/// <summary>A defender as the computer's quarterback sees him. Distance and speed are squared.</summary>
public sealed class SackCandidate(Player pPlayer)
{
    public readonly Player player = pPlayer;
    public float playerDistance = PassCandidate.Unmeasured;
    public float playerSpeed;

    public float ThreatLevel { get; private set; }

    public void UpdateThreat() => ThreatLevel = playerDistance == 0 ? 0 : playerSpeed / playerDistance;
}
