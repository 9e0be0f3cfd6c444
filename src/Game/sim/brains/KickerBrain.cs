namespace IronCup.Sim;

/// <summary>The kicker keeps out of everything: the field-goal play moves him.</summary>
public sealed class KickerBrain : BaseBrain
{
    protected override void Think()
    {
    }
}
