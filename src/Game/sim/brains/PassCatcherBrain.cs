using IronCup.Art.Characters;
using IronCup.Match;

namespace IronCup.Sim;

/// <summary>
/// What receivers and backs share: running a route, going to meet a pass, catching it in a crowd and then heading for
/// the end zone. They run through other players until the ball is in the air.
/// </summary>
/// <param name="lightestInterference">The least share of the defenders' skill that counts against a catch.</param>
public abstract class PassCatcherBrain(float lightestInterference) : BaseBrain
{
    private const float SlowestAfterCatch = 0.9f;

    private ReceiverState _state;
    private bool _runningToEndzone;
    private List<Player> _defenders = [];
    private Subscription? _ballThrown;
    private Subscription? _waggleStart;

    private enum ReceiverState
    {
        Running,
        SettingUpCatch,
        AttemptingCatch,
    }

    public override void Init(BasePlayView view)
    {
        base.Init(view);
        _defenders = view.DefensePlayers;
        var actions = view.actions;
        _ballThrown = Subscribe(HandleBallAirborne, h => actions.OnBallThrown += h, h => actions.OnBallThrown -= h);
        _waggleStart = Subscribe(HandleWaggleStart, h => actions.OnWaggleStart += h, h => actions.OnWaggleStart -= h);
    }

    /// <summary>Where he runs to meet a pass; null if it is too far away for him to try.</summary>
    protected abstract Vector3? MeetingPoint(Football ball, Vector3 intercept);

    protected override void Think()
    {
        base.Think();
        switch (_state)
        {
            case ReceiverState.Running when !_runningToEndzone && Owner.IsNearSideline:
                States.PushState(new StateAutoPilot(Owner, skirtEdge: true));
                _runningToEndzone = true;
                break;
            case ReceiverState.SettingUpCatch when AtInterceptPosition:
                Owner.TurnToCatchBall(Ball!);
                _state = ReceiverState.AttemptingCatch;
                Think();
                break;
            case ReceiverState.AttemptingCatch when !Ball!.IsAirborn:
                LowerHands();
                break;
            case ReceiverState.AttemptingCatch when CanReachBall && AvoidInterference():
                _state = ReceiverState.Running;
                Owner.CaughtBall();
                break;
        }
    }

    protected override void HandleBallAssigned() => RunForEndzone();

    protected override void HandleBallSnapped(Football ball)
    {
        base.HandleBallSnapped(ball);
        Owner.SetEnableCapsuleCollider(false);
    }

    protected override void HandlePassComplete(Player? receiver)
    {
        base.HandlePassComplete(receiver);

        // Carrying the ball slows him a little, but Adrenaline lasts for the whole down.
        if (receiver == Owner && Owner.Stats.SpeedModifier <= 1)
            Owner.Stats.SetSpeedModifier(Rng.Range(SlowestAfterCatch, 1));
        LowerHands();
    }

    protected override void HandleBallAirborne(Football ball, Vector3 intercept)
    {
        base.HandleBallAirborne(ball, intercept);
        Owner.SetEnableCapsuleCollider(true);
        if (MeetingPoint(ball, intercept) is not { } point)
            return;
        _state = ReceiverState.SettingUpCatch;
        TraverseToPosition(point);
    }

    protected override void SetInitialAIState()
    {
        Owner.SetEnableCapsuleCollider(false);
        FollowPlaybook(Defense);
    }

    protected override void RemoveActions()
    {
        base.RemoveActions();
        _ballThrown?.End();
        _waggleStart?.End();
    }

    protected void LowerHands()
    {
        _state = ReceiverState.Running;
        Owner.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerCaught);
    }

    private void HandleWaggleStart() => SetInitialAIState();

    private bool AvoidInterference()
    {
        var interference = 0f;
        foreach (var defender in _defenders)
        {
            if (defender.DistanceSquaredTo(Owner) < Balancing.statControls.passInterceptRadiusSQRD)
                interference += defender.Stats.InterceptSKL;
        }

        return Owner.Stats.CatchSKL > Rng.Range(lightestInterference * interference, interference);
    }
}
