using static IronCup.Sim.Balancing;

namespace IronCup.Sim;

/// <summary>A receiver as the computer's quarterback sees him. Distances are squared.</summary>
public sealed class PassCandidate(Player pPlayer)
{
    internal const float Unmeasured = 999;

    private const float HighestReward = 300;
    private const float OutOfRangeOdds = 0.05f;

    public readonly Player player = pPlayer;
    public float playerDistance = Unmeasured;

    /// <summary>The tightest that he has been covered at any look so far.</summary>
    public float coverPlayerDistance = Unmeasured;

    public bool isPastLOS;
    public bool hasSpeedAdvantage;

    public float PassPotential { get; private set; }

    /// <summary>The farther the better, for a good arm above all, weighed by how open he is.</summary>
    public void UpdatePotential(short passSKL)
    {
        var reward = Math.Clamp(playerDistance * ((float)passSKL / statControls.sklMax) * 0.1f, 0, HighestReward);
        var odds = playerDistance > statControls.maxThrowDistance * statControls.maxThrowDistance
            ? OutOfRangeOdds
            : (hasSpeedAdvantage ? 1.1f : 1) + (isPastLOS ? 0.25f : -0.5f)
                + Maths.Clamp01(coverPlayerDistance / (3 * statControls.passInterceptRadiusSQRD));
        PassPotential = odds * reward;
    }
}
