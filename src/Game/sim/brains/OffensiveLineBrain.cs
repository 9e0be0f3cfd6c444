namespace IronCup.Sim;

/// <summary>Blocks whomever the playbook names.</summary>
public class OffensiveLineBrain : BaseBrain
{
    protected override void SetInitialAIState() => FollowPlaybook(Defense);
}

/// <summary>Once the ball has left his hand, the centre is a lineman like the others.</summary>
public sealed class CenterBrain : OffensiveLineBrain;
