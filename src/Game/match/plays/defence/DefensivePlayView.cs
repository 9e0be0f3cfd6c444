/*
 * Plays out a down on which the computer attacks. PlaySetupComplete parts the cases: a kick starts
 * its own routine at once, while a pass or run waits for HandleBallSnapped, whose StartPlay hikes
 * the ball and goes on to StartPassingPlay or RunningLogic. From there player and ball events
 * drive the play, and a tackle of the carrier or a landed pass ends it through EndPlay. The
 * handlers share the ball carrier as their state: null means that the ball is in the air or not
 * live, and they test it to ignore events that no longer count.
 */
using IronCup.Art.Characters;
using IronCup.Enums;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

/// <summary>
/// A down on which the computer has the ball. Against a pass or a run the user picks a defender, snaps and steers
/// him; against a kick he can only make noise.
/// </summary>
public sealed partial class DefensivePlayView : BasePlayView
{
    public const string TemplatePath = "Prefabs/Scenarios/DefensivePlay";

    private const float TackleEndDelay = 1.7f;
    private const float IncompletionEndDelay = 0.5f;

    /// <summary>The hike is aimed this far in front of the quarterback.</summary>
    private const float HikeLead = 0.5f;

    /// <summary>In yards above the ground.</summary>
    private const float CatchHeight = 1.5f;

    private List<Player> _passTargets = [];

    /// <summary>What the computer is playing.</summary>
    public PlayCategory Category => _offensivePlay.Category;

    private bool IsKick => Category == PlayCategory.Kick;

    /// <summary>
    /// Looked up on first use and then kept, so the reads in every frame's update do not search
    /// again.
    /// </summary>
    private Player Quarterback => field ??= Attacker(Position.Quarterback);

    public override void HandlePlayerTackled(Player user, Player tackler)
    {
        // A man without the ball can be brought down too; that neither ends the play nor earns a
        // statistic here.
        if (user != BallCarrier)
        {
            PlayCrowdDisappointed();
            return;
        }

        PlayCrowdCheer();
        user.boidFSM.RemoveAllStates();
        user.boidAgent.Stop();
        user.Avatar.AnimatorSetBool(PlayerParameters.IsAlwaysAllowedToBeTackled, true);
        user.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerTackled);

        // Read once, before the carrier is cleared, so that the credits, the analytics and the end
        // of the play share one figure.
        var yards = YardsMoved;
        _ballCarrier = null;
        // A quarterback stopped at or behind the line is a sack, whatever the category: -3 or 0
        // yards gives Sack, 1 yard gives Tackle. The user's own passing play differs at 0, which
        // it does not count as a sack.
        Credit(tackler, IsQuarterback(user) && yards <= 0 ? MOPStatistics.Sack : MOPStatistics.Tackle);
        CreditGain(user, yards);
        (Category == PlayCategory.Pass ? ref _session.numberOfPassingPlays : ref _session.numberOfRunningPlays)++;
        HandleEndOfPlayAnalytics(yards);
        EndPlay(yards, TackleEndDelay);
    }

    public void SetReceiverAuraActive(bool enabled) =>
        _passTargets.ForEach(target => target.Auras.ShowReceiverAura(enabled));

    protected override void PlaySetupComplete()
    {
        SetControlledPlayer(null, andEnableMovement: false);
        ToggleDefencePlayerNames(!IsKick);

        // The ball stays in the centre's hand, but nobody can be tackled for it before the snap.
        _ballCarrier = null;
        _passTargets = Attackers(Position.WideReceiver, Position.RunningBack);
        // Players without a route stay out of the waggle.
        WagglePlayers.AddRange(OffensePlayers.Where(player => player.CurrentRoute is not null));
        if (!IsKick)
            return;

        FindKickers();
        // Subscribed before the routine starts, because the kicker's animation is what calls
        // ProceedToKickBall and so settles the kick.
        SubscribePlayersToAnimationEvents(ProceedToKickBall);
        StartRoutine(FieldGoalLogic());
    }

    protected override void ShowPresnapBadges()
    {
        HidePresnapBadges();
        if (!IsKick)
            UpdateSelectablePlayerBadges();
    }

    protected override void SetupCamera()
    {
        if (IsKick)
            SetupKickCamera();
        else
            _followCam?.SetupPreSnap([Quarterback.Node], isDefense: true);
    }

    protected override void HandleBallSnapped()
    {
        PlayHUTSFX();
        gameHudView?.ShowSubtext(false);
        Controls.ShowJoystick(true);
        Controls.ShowTackleButton(true);
        SetControlledMovements(true);
        StartRoutine(StartWaggle());
        StartRoutine(StartPlay());
    }

    protected override void HandleUpdate()
    {
        // A kick has no steering, tackling or defender selection, so the rest of the update, the
        // base's included, is skipped.
        if (IsKick)
        {
            DetectFieldGoal();
            return;
        }

        base.HandleUpdate();
        // The pattern covers both positions, and a null carrier matches neither, so the check
        // rests while a pass is in the air.
        if (!_scrimmageLineCrossed && BallCarrier?.formationPosition is Position.Quarterback or Position.RunningBack)
            CheckPocket(Quarterback, frontCounts: true, BallCarrier);
        HandleControls(Controls.TackleButton);
        DetectTouchdown();
        if (!BallSnapped)
            DetectPlayerSelection();
        if (_isTackling)
            FeelForTackle();
        UpdatePlayerDefenseLocationPosition();
    }

    [Template(TemplatePath)]
    private static Node Build() => Scenario<DefensivePlayView, DefensivePlayController>();

    private IEnumerable<Wait> StartPlay()
    {
        // The hike is awaited only at the yield below, so on a pass the blocker has his orders
        // before that wait begins.
        var hike = Hike(Quarterback, AtCatchHeight(Quarterback) + Vector3.UnitZ * HikeLead);
        if (Category == PlayCategory.Pass)
            SetBlockingPlayer(guarding: Players.Player2);
        yield return hike;

        actions.NotifyPlayStarted();
        // Must come before the pass handlers can fire: HandlePlayerThrewBall drops a throw unless
        // the quarterback is the carrier.
        AssignBallCarrier(Quarterback);
        PlayTeamRunningSFX();
        if (Category == PlayCategory.Pass)
            StartPassingPlay();
        else
            StartRoutine(RunningLogic());
    }

    /// <summary>
    /// The attacker opposite the user's defender gets in his way, unless the play needs him elsewhere.
    /// </summary>
    private void SetBlockingPlayer(Players guarding)
    {
        // Nobody is reassigned if the user controls no defender, if that defender is in slot
        // Player2 or Player3, or if either attacker is missing. Otherwise the attacker with the
        // defender's own slot number blocks him, protecting Player2 on a pass and Player3 on a
        // run.
        if (ControlledPlayer is not { playerIndex: not (Players.Player2 or Players.Player3) } defender
            || AttackerIn(defender.playerIndex) is not { } blocker || AttackerIn(guarding) is not { } guarded)
        {
            return;
        }

        // Earlier orders, such as a route, are cleared first so that the block is the one state
        // left.
        blocker.boidFSM.RemoveAllStates();
        blocker.boidFSM.PushState(new StateBlockPlayerPath(blocker, defender, guarded));
    }

    /// <summary>
    /// The block is set after the hand-off, so the attacker opposite the user's defender keeps his
    /// earlier orders until the runner has the ball.
    /// </summary>
    private IEnumerable<Wait> RunningLogic()
    {
        var runner = Attacker(Position.RunningBack);
        yield return BeginHandOff(Quarterback, runner, AtCatchHeight(runner));

        CompleteHandOff(Quarterback, runner);
        SetBlockingPlayer(guarding: Players.Player3);
        FollowChase(runner);
    }

    /// <summary>Over his head, at the height at which the computer's snap and hand-off are caught.</summary>
    private static Vector3 AtCatchHeight(Player catcher) => catcher.HeadSnapPoint.Position with { Y = CatchHeight };

    private void StartPassingPlay()
    {
        Quarterback.OnBallThrown += HandlePlayerThrewBall;
        _passTargets.ForEach(target => target.OnBallCaught += HandleBallCaught);
    }

    private void HandlePlayerThrewBall(Player target, Vector3 intercept)
    {
        _checkPocket = false;
        // A tackle can land between the decision to throw and the release; the ball then stays
        // where it is and no pass is recorded.
        if (Quarterback.IsTackled || BallCarrier != Quarterback)
            return;

        _football.ThrowPass(intercept);
        _football.OnBallLanded += HandleBallLanded;
        actions.NotifyBallThrown(_football, intercept);
        // Clearing the carrier is what lets HandleBallCaught accept a catch.
        AssignBallCarrier(null);
    }

    private void HandleBallCaught(Player receiver)
    {
        // The first catch makes its receiver the carrier, so a second report for the same ball
        // stops here.
        if (BallCarrier is not null || receiver.IsBallCarrier)
            return;

        AssignBallCarrier(receiver);
        actions.NotifyPassComplete(receiver);
        FollowChase(receiver);
    }

    private void HandleBallLanded()
    {
        // The crowd is on the user's side, so it cheers an incompletion.
        PlayCrowdCheer();
        CreditPassBreakups();
        EndPlay(0, IncompletionEndDelay);
    }

    /// <summary>
    /// With no defender under control the carrier stands in for him, so the camera gets the same
    /// node twice and never a null.
    /// </summary>
    private void FollowChase(Player carrier) =>
        _followCam?.SetupPostSnap([carrier.Node, (ControlledPlayer ?? carrier).Node], isDefense: true);
}
