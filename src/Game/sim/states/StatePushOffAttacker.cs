using IronCup.Art.Characters;

namespace IronCup.Sim;

/// <summary>
/// A defender's half of a blocking duel. The two roll their block ratings against each other until either is well
/// ahead; whichever it is, the defender then shoves the blocker off.
/// </summary>
public sealed class StatePushOffAttacker(Player host, Player opponent) : BaseState(host, AIState.Holding)
{
    private const float InitialRollTime = 0.2f;
    private const float RollFrequencyTime = 0.075f;
    private const int RollClampValue = 8;
    private const int ScrimmageBreakFreeAmount = 12;

    private float _nextScrimmageRollTime = InitialRollTime;
    private int _scrimmagePlusMinus;
    private bool _pushedOff;

    public override void OnEnter()
    {
        base.OnEnter();
        Grapple(opponent);
        Steering.Stop();
        Self.AnimationEvents.OnShoveCompleteAnimationEvent -= OnShoveComplete;
        Self.AnimationEvents.OnShoveCompleteAnimationEvent += OnShoveComplete;
    }

    public override void UpdateFrame()
    {
        if (!_pushedOff)
            HandleScrimmageRoll();
    }

    public override void OnExit()
    {
        base.OnExit();
        Self.AnimationEvents.OnShoveCompleteAnimationEvent -= OnShoveComplete;
        if (!_pushedOff)
            EndScrimmage();
        LetGo();
    }

    private void HandleScrimmageRoll()
    {
        _nextScrimmageRollTime -= Time.Delta;
        if (_nextScrimmageRollTime > 0)
            return;
        _nextScrimmageRollTime = RollFrequencyTime;

        var lead = PlayerStats.Roll(Self.Stats.BlockSKL) - PlayerStats.Roll(opponent.Stats.BlockSKL);
        _scrimmagePlusMinus += Math.Clamp(lead, -RollClampValue, RollClampValue);
        if (Math.Abs(_scrimmagePlusMinus) >= ScrimmageBreakFreeAmount)
            EndScrimmage();
    }

    private void EndScrimmage()
    {
        _pushedOff = true;
        LetGo();
        Self.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerShove);

        // He may have left the block for a pass. A staggering carrier cannot be tackled, so the down would never end.
        if (opponent.IsBallCarrier || opponent.IsUserControlled)
            return;
        opponent.boidFSM.PopState();
        opponent.boidFSM.PushState(new StateRecover(opponent, StateRecover.RecoverFrom.Stagger));
    }

    private void OnShoveComplete(Player player)
    {
        Self.boidFSM.PopState();
        if (Self.boidFSM.GetCurrentState() is null)
            CheckBallCarrierState();
    }
}
