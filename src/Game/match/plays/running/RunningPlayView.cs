/*
 * Plays out a run in which the user steers the running back. The setup step finds the back and
 * stores him in _runningBack, which the cameras, the pocket check and the hand-off all read, so
 * setup has to come first. The snap then starts two routines side by side: the waggle, and
 * StartPlay, which takes the ball from the hike through the hand-off to the user's control.
 * HandleUpdate watches for the pocket, a touchdown and the skill move on each update.
 */
using IronCup.Enums;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

/// <summary>The user's run: the ball goes through the quarterback to the running back, whom he then steers.</summary>
public sealed class RunningPlayView : BasePlayView
{
    public const string TemplatePath = "Prefabs/Scenarios/RunningPlay";

    private const float HikeDelay = 0.25f;

    /// <summary>The share of his top speed that the back gains, briefly, as he takes the ball.</summary>
    private const float HandOffBurst = 1.1f;

    private Player _runningBack = null!;

    public override void Initialize()
    {
        base.Initialize();
        actions.OnLOSCrossed += HandleLoSCrossed;
    }

    /// <summary>
    /// The tackler is credited whoever was brought down, but yards are credited only when the man
    /// is both the user's player and the ball carrier. Both credits are entered before the base
    /// class handles the tackle.
    /// </summary>
    public override void HandlePlayerTackled(Player user, Player tackler)
    {
        Credit(tackler, MOPStatistics.Tackle);
        if (user == ControlledPlayer && user.IsBallCarrier)
            CreditGain(user, YardsMoved);
        base.HandlePlayerTackled(user, tackler);
    }

    protected override void PlaySetupComplete()
    {
        _runningBack = Attacker(Position.RunningBack);
        WagglePlayers.AddRange(Attackers(Position.WideReceiver));
        CreateOffenseRouteRenderers(_runningBack);
    }

    protected override void ShowPresnapBadges() =>
        Attackers(Position.RunningBack).ForEach(back => back.Badges.ShowSecondary());

    protected override void SetupCamera() => _followCam?.SetupPreSnap([_runningBack.Node], isDefense: true);

    protected override void SetupControls()
    {
        base.SetupControls();
        Controls.ShowJoystick(true);
        Controls.ShowSnapButton(true);
    }

    protected override void HandleBallSnapped()
    {
        // The run is counted at the snap, so it counts however the hand-off or the carry turns
        // out.
        _session.numberOfRunningPlays++;
        gameHudView?.SetPauseButtonEnabled(false);
        PlayHUTSFX();
        StartRoutine(StartWaggle());
        StartRoutine(StartPlay());
        _followCam?.SetupPostSnap([_runningBack.Node], isDefense: true);
    }

    protected override void HandleUpdate()
    {
        base.HandleUpdate();
        CheckRBInPocket();
        DetectTouchdown();
        HandleControls(Controls.SkillMoveButton);
    }

    [Template(TemplatePath)]
    private static Node Build() => Scenario<RunningPlayView, RunningPlayController>();

    private void CheckRBInPocket() => CheckPocket(_runningBack, frontCounts: false, carrier: _runningBack);

    /// <summary>
    /// Each yield holds back the steps below it: the hike begins 0.25 seconds after the snap, and
    /// the play is announced as started only once the hike has finished.
    /// </summary>
    private IEnumerable<Wait> StartPlay()
    {
        yield return Wait.Seconds(HikeDelay);

        var quarterback = Attacker(Position.Quarterback);
        yield return Hike(quarterback, quarterback.HeadSnapPoint.Position);

        actions.NotifyPlayStarted();
        yield return BeginHandOff(quarterback, _runningBack);

        CompleteHandOff(quarterback, _runningBack);
        // Control passes to the back only after the hand-off is complete, so the user cannot steer
        // him while the quarterback still has the ball.
        SetControlledPlayer(_runningBack, andEnableMovement: true);
        _runningBack.SetSpeedBonus(HandOffBurst, Balancing.statControls.waggleDuration);
        PlayTeamRunningSFX();
        Controls.ShowSkillMoveButton(true);
    }

    private void HandleLoSCrossed(Player? ballCarrier)
    {
        PlayCrowdCheer();
        _checkPocket = false;

        // Defenders in coverage give chase only when they hear of a completed pass.
        actions.NotifyPassComplete(ballCarrier);
    }
}
