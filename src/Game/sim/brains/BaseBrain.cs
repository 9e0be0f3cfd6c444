using IronCup.Enums;
using IronCup.Match;

namespace IronCup.Sim;

/// <summary>
/// Decides what a computer's player does, by following the down's events and thinking a dozen times a second. By
/// itself it only goes after a known ball carrier; each position's brain builds on that. A brain is disabled while
/// the user controls its player, which stops its thinking but not its handlers.
/// </summary>
public partial class BaseBrain : Component
{
    private const float DELAY_BETWEEN_THINK_CALL = 0.077f;
    private const float CatchingHeight = 2;

    private readonly List<Subscription> _playHandlers = [];
    private Vector3 _ballInterceptPos;
    private Player? _ballCarrier;
    private BasePlayActions? _viewActions;
    private Subscription? _ballLanded;
    private float _timeSinceThinking;
    private bool _isPlayActive;

    /// <summary>The two sides of the down being played.</summary>
    public static List<Player> Offense { get; set; } = [];

    /// <inheritdoc cref="Offense"/>
    public static List<Player> Defense { get; set; } = [];

    public bool IsPlayActive => _isPlayActive;

    public bool IsBallActive => Ball is not null;

    public bool AtInterceptPosition =>
        Owner.DistanceSquaredTo(_ballInterceptPos) < Balancing.statControls.passInterceptRadiusSQRD + 1;

    public bool CanReachBall => Ball?.Node.Position - Owner.GetPosition() is { } toBall
        && (toBall with { Y = 0 }).LengthSquared() < Balancing.statControls.passInterceptRadiusSQRD
        && MathF.Abs(toBall.Y) < CatchingHeight;

    protected Player Owner => field ??= Node.Require<Player>();

    protected BoidFSM States => Owner.boidFSM;

    /// <summary>Unknown until a pass is completed or the line is crossed, and never the owner himself.</summary>
    protected Player? BallCarrier => _ballCarrier;

    protected Football? Ball { get; private set; }

    protected BasePlayActions? ViewActions => _viewActions;

    public static void SetupPlayerLists(List<Player> offense, List<Player> defense) =>
        (Offense, Defense) = (offense, defense);

    public static BaseBrain AttachBrainForPosition(Node owner, FormationPositionNew position) =>
        owner.Add(position switch
        {
            FormationPositionNew.QB => new QuarterBackBrain(),
            FormationPositionNew.WR => new WideReceiverBrain(),
            FormationPositionNew.RB => new RunningBackBrain(),
            FormationPositionNew.C => new CenterBrain(),
            FormationPositionNew.OL => new OffensiveLineBrain(),
            FormationPositionNew.K => new KickerBrain(),
            FormationPositionNew.DL => new DefensiveLineBrain(),
            FormationPositionNew.DB => new DefensiveBackBrain(),
            FormationPositionNew.LB => new LineBackBrain(),
            FormationPositionNew.S => new SafetyBrain(),
            _ => new BaseBrain(),
        });

    public virtual void Init(BasePlayView view)
    {
        Enabled = true;
        RemoveActions();
        var (owner, actions) = (Owner, _viewActions = view.actions);
        Follow(HandleBallAssigned, h => owner.OnAssignedBall += h, h => owner.OnAssignedBall -= h);
        Follow(HandleTouchdown, h => actions.OnTouchdown += h, h => actions.OnTouchdown -= h);
        Follow(HandlePlayComplete, h => actions.OnPlayComplete += h, h => actions.OnPlayComplete -= h);
        Follow(HandleBallSnapped, h => actions.OnBallSnapped += h, h => actions.OnBallSnapped -= h);
        Follow(HandlePlayStarted, h => actions.OnPlayStarted += h, h => actions.OnPlayStarted -= h);
        Follow(HandlePassComplete, h => actions.OnPassComplete += h, h => actions.OnPassComplete -= h);
        Follow(HandleLOSCrossed, h => actions.OnLOSCrossed += h, h => actions.OnLOSCrossed -= h);
        Follow(HandleBallCarrierLeftPocket, h => actions.OnPocketLeft += h, h => actions.OnPocketLeft -= h);
    }

    /// <summary>
    /// If a ball carrier is known, sends an opponent after him and a team-mate after his own man; true if one is.
    /// </summary>
    public bool CheckForBallCarrier()
    {
        if (_ballCarrier is null || !_isPlayActive)
            return false;
        Attack(_ballCarrier.Side == Owner.Side ? Owner.TargetPlayer : _ballCarrier);
        return true;
    }

    public void TraverseToPosition(Vector3 newPosition)
    {
        Owner.SetRoute(Route.BuildRouteTo(newPosition), applyMyPosition: false);
        SwitchTo(new StateTraverseRoute(Owner));
    }

    public void RunForEndzone() => SwitchTo(new StateAutoPilot(Owner, skirtEdge: false));

    protected override void OnUpdate()
    {
        if (!_isPlayActive)
            return;
        _timeSinceThinking += Time.Delta;
        if (_timeSinceThinking <= DELAY_BETWEEN_THINK_CALL)
            return;
        _timeSinceThinking = 0;
        Think();
    }

    protected virtual void Think()
    {
        if (States.GetCurrentState() is null && CheckForBallCarrier())
            Attack(Owner.TargetPlayer);
    }

    protected virtual void SetPlayActive(bool isActive)
    {
        _isPlayActive = Owner.Stats.playIsLive = isActive;
        if (isActive)
            return;
        States.RemoveAllStates();
        Owner.boidAgent.Stop();
    }

    protected virtual void HandleBallAssigned()
    {
    }

    protected virtual void HandlePlayStarted() => SetInitialAIState();

    protected virtual void HandleBallLanded() => SetPlayActive(false);

    protected virtual void HandleBallSnapped(Football ball)
    {
        SetPlayActive(true);
        Ball = ball;
    }

    protected virtual void HandlePlayComplete() => SetPlayActive(false);

    protected virtual void HandleTouchdown() => SetPlayActive(false);

    protected virtual void HandleLOSCrossed(Player? ballCarrier)
    {
        if (ballCarrier is not null)
            HandlePassComplete(ballCarrier);
    }

    protected virtual void HandleBallCarrierLeftPocket(Player? ballCarrier)
    {
    }

    protected virtual void HandlePassComplete(Player? receiver)
    {
        Owner.SetEnableCapsuleCollider(true);
        _ballCarrier = receiver == Owner ? null : receiver;
    }

    protected virtual void HandleBallAirborne(Football ball, Vector3 intercept)
    {
        (Ball, _ballInterceptPos) = (ball, intercept);
        _ballLanded?.End();
        _ballLanded = Subscribe(HandleBallLanded, h => ball.OnBallLanded += h, h => ball.OnBallLanded -= h);
    }

    protected virtual void SetInitialAIState()
    {
    }

    protected void Attack(Player? target) => States.PushState(new StateAttack(Owner, target));

    protected void SwitchTo(IState state)
    {
        States.PopState();
        States.PushState(state);
    }

    /// <summary>
    /// Lets go of the play, so that a second <see cref="Init"/> does not hear everything twice. A brain that hears
    /// more of the play ends those handlers here too, after the base.
    /// </summary>
    protected virtual void RemoveActions()
    {
        _ballLanded?.End();
        _playHandlers.EndAll();
    }

    /// <summary>Hears one of the play's events until <see cref="RemoveActions"/>, and no longer than the brain.</summary>
    private void Follow<T>(T handler, Action<T> add, Action<T> remove) where T : Delegate =>
        _playHandlers.Add(Subscribe(handler, add, remove));
}
