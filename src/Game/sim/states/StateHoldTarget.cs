namespace IronCup.Sim;

/// <summary>A blocker's half of a blocking duel: he stands his ground until the defender shoves him off.</summary>
public sealed class StateHoldTarget(Player pHost, Player pTarget) : BaseState(pHost, AIState.Holding)
{
    public override void OnEnter()
    {
        base.OnEnter();
        Grapple(pTarget);
    }

    public override void OnExit()
    {
        base.OnExit();
        LetGo();
    }
}
