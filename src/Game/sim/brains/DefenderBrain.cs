using IronCup.Data;
using IronCup.Match;

namespace IronCup.Sim;

/// <summary>
/// What linemen, linebackers and safeties share: how they blitz, and how they turn on a ball carrier.
/// </summary>
public abstract class DefenderBrain : BaseBrain
{
    private const float ReactionSeconds = 0.5f;
    private const float ChaseBonus = 0.2f;
    private const float ChaseBonusSeconds = 1;

    private Player? _qb;
    private BasePlayView? _playView;

    protected static bool IsBlitz => DataManager.Instance.GameSession.isBlitz;

    protected Player? RunningBack { get; private set; }

    /// <summary>On the move, rather than diving, down, in a duel or without anything to do.</summary>
    protected bool IsInOpenPlay => States.GetCurrentState()
        is StateAttack or StateAutoPilot or StateCoverPlayer or StateTraverseRoute or StateFollowXAxis;

    protected bool CanReEngage => Owner.PlayerState is PlayerStates.Idle or PlayerStates.Running
        || (Owner.PlayerState == PlayerStates.Empty && IsInOpenPlay);

    public override void Init(BasePlayView view)
    {
        base.Init(view);
        RunningBack = Find(view.OffensePlayers, Enums.FormationPosition.RunningBack);
        _qb = Find(view.OffensePlayers, Enums.FormationPosition.Quarterback);
        _playView = view;
    }

    /// <summary>It takes him a moment to read the run, and he lets it go if he is busy by then.</summary>
    protected override void HandleLOSCrossed(Player? ballCarrier)
    {
        if (ballCarrier is null)
            return;
        AfterReacting(() =>
        {
            if (CanReEngage)
                AttackOnly(ballCarrier);
        });
    }

    protected void Blitz()
    {
        if ((_playView is PassingPlayView ? _qb : RunningBack) is { } target)
            Attack(target);
    }

    /// <summary>Drops everything, even a duel, and goes after him with a burst of speed.</summary>
    protected void ChaseQuarterback(Player quarterback)
    {
        // Clearing exits nothing, which would leave a player who is held or on the ground pinned there.
        States.GetCurrentState()?.OnExit();
        AttackOnly(quarterback);
        Owner.SetSpeedBonus(ChaseBonus, ChaseBonusSeconds);
    }

    protected void AfterReacting(Action reaction) => CallAfter(ReactionSeconds, reaction);

    private void AttackOnly(Player target)
    {
        States.RemoveAllStates();
        Attack(target);
    }
}
