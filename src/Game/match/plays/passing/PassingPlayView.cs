/*
 * Runs the user's passing down around the throw. PlaySetupComplete finds the quarterback and his
 * targets and hooks up their events; the snap button then starts only the waggle, whose completion
 * snaps the ball and starts StartPlay. That routine hikes, lets the quarterback settle, and hands
 * over steering and the pass buttons. HandleUpdate meanwhile watches the pocket and the goal line,
 * and HandlePlayerTackled separates sacks from ordinary tackles.
 */
using IronCup.Art.Characters;
using IronCup.Enums;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

/// <summary>
/// The user's pass: he steers the quarterback, throws to one of four targets and then steers the catcher.
/// </summary>
public sealed partial class PassingPlayView : BasePlayView
{
    public const string TemplatePath = "Prefabs/Scenarios/PassingPlay";

    /// <summary>After a sack or an incompletion, long enough for its banner.</summary>
    private const float BannerEndDelay = 3.5f;

    /// <summary>How long the quarterback holds the ball before he can be steered.</summary>
    private const float SettleSeconds = 0.35f;

    /// <summary>The share of his speed that the quarterback tires to.</summary>
    private const float FatigueFloor = 0.8f;

    private Player _quarterback = null!;
    private List<Player> _wideReceivers = [];
    /// <summary>
    /// Starts at full speed and loses 1 per second after the snap, so the floor of 0.8 is reached
    /// in 0.2 seconds.
    /// </summary>
    private float _fatigue = 1;

    public override void Initialize()
    {
        base.Initialize();
        _boomBallExplosionPrefab = Assets.Require<Template>("Prefabs/BoomBallExplosion");
        actions.OnWaggleComplete += WaggleComplete;
    }

    public override void HandlePlayerTackled(Player user, Player tackler)
    {
        var yards = YardsMoved;
        var isQuarterbackWithBall = user == _quarterback && user.IsBallCarrier;
        // Only a loss is a sack: -1 yard ends here, while 0 yards goes on as a tackle and counts
        // as a scramble.
        if (isQuarterbackWithBall && yards < 0)
        {
            _session.numberOfPassingPlays++;
            Credit(tackler, MOPStatistics.Sack);
            gameHudView?.TriggerSackedBanner();
            HandleEndOfPlayAnalytics(yards);
            EndPlay(yards, BannerEndDelay);
            // The play has already been ended with its banner, so the base's tackle handling must
            // not follow.
            return;
        }

        // Tackles away from the ball still credit the tackler below, but there is no gain to
        // record.
        if (user.IsBallCarrier)
            CreditGain(user, yards);
        // The quarterback still has the ball and lost no ground, so this down counts as a run by
        // him and not as a pass.
        if (isQuarterbackWithBall)
            _session.numberOfQBScrambles++;
        Credit(tackler, MOPStatistics.Tackle);
        base.HandlePlayerTackled(user, tackler);
    }

    public void LogPlayEndAnalytics()
    {
        // A catch clears this flag, so what remains is a play on which the quarterback ran
        // himself.
        if (_isQBScramble)
        {
            LogMetric(
                AnalyticsKeys.Gameplay_QBScramble, AnalyticsKeys.MP_Gameplay_QBScramble,
                new() { ["yards_gained"] = $"{_yardsGained}" });
        }
    }

    protected override void PlaySetupComplete()
    {
        _quarterback = Attacker(Position.Quarterback);
        _quarterback.Avatar.AnimatorSetBool(PlayerParameters.IsAlwaysAllowedToBeTackled, true);
        _quarterback.OnBallThrown += HandlePlayerThrewBall;
        _wideReceivers = Attackers(Position.WideReceiver, Position.RunningBack);
        WagglePlayers.AddRange(_wideReceivers);

        foreach (var attacker in OffensePlayers)
        {
            // Each faces his opposite number, except that the back takes the linebacker from the quarterback.
            var opposite = attacker.playerIndex switch
            {
                Players.Player2 => Players.Player3,
                Players.Player3 => Players.Player2,
                var slot => slot,
            };
            // Stays null if no defender fills the matching slot.
            attacker.TargetPlayer = DefensePlayers.Find(defender => defender.playerIndex == opposite);
            // All attackers are hooked up, not just the four targets; HandleBallCaught keeps one
            // catch per throw.
            attacker.OnBallCaught += HandleBallCaught;
        }

        CreateOffenseRouteRenderers(OffensePlayers);
    }

    protected override void ShowPresnapBadges()
    {
        foreach (var player in _wideReceivers.Append(_quarterback))
            player.Badges.ShowSecondary();
    }

    protected override void SetupCamera() => _followCam?.SetupPreSnap([_quarterback.Node], isDefense: false);

    /// <summary>The ball is snapped only when the waggle is over.</summary>
    protected override void OnSnapPressed() => WaggleStart();

    protected override void HandleBallSnapped()
    {
        // A defence without a linebacker is allowed, and then nobody gets this order to attack the
        // quarterback.
        var linebacker = Defender(Position.Linebacker);
        linebacker?.boidFSM.PushState(new StateAttack(linebacker, _quarterback));
        _followCam?.SetupPostSnap([_quarterback.Node], isDefense: true);
    }

    protected override void HandleUpdate()
    {
        base.HandleUpdate();
        // Once the line is crossed the pocket no longer matters, and a pass button is refused as
        // well.
        if (!_scrimmageLineCrossed)
            CheckQBInPocket();
        DetectTouchdown();
        HandleControls(Controls.SkillMoveButton);
        HandleButtonColors();

        if (BallSnapped)
        {
            _fatigue -= Time.Delta;
            // The floor is applied here and not to the field, which goes on falling: at 0.9 he
            // gets 0.9, at -3 still 0.8.
            _quarterback.Stats.SetSpeedModifier(MathF.Max(_fatigue, FatigueFloor));
        }
    }

    protected override void UpdateVisualsPostScrimmage()
    {
        base.UpdateVisualsPostScrimmage();
        // Leaves the highlight on a target who has the ball and takes it off the others.
        _wideReceivers.ForEach(receiver => receiver.HighlightPlayer = receiver.IsBallCarrier);
        ClearRouteRenderers();
        if (BallCarrier is not null && ControlledPlayer is not null)
            _followCam?.SetVisibleTargets(ControlledPlayer.Node);
    }

    [Template(TemplatePath)]
    private static Node Build() => Scenario<PassingPlayView, PassingPlayController>();

    private void CheckQBInPocket() => CheckPocket(_quarterback, frontCounts: true, carrier: _quarterback);

    private void WaggleStart()
    {
        // Pausing is shut off from the waggle on, before the ball has moved.
        gameHudView?.SetPauseButtonEnabled(false);
        _quarterback.Avatar.PlayAnimation("QuarterbackWaggle", 0);
        StartRoutine(StartWaggle());
    }

    private void WaggleComplete()
    {
        // Unsubscribed first, so that a further completion event cannot snap the ball again.
        actions.OnWaggleComplete -= WaggleComplete;
        OnBallSnapped();
        StartRoutine(StartPlay());
    }

    private IEnumerable<Wait> StartPlay()
    {
        PlayHUTSFX();
        // Set before the hike, so a boom ball burns from the snap; HandlePowerupsForPassComplete
        // puts it out at the catch.
        _football.EnableFireball(_boomballEnabled);
        yield return Hike(_quarterback, _quarterback.HeadSnapPoint.Position);

        // He is the carrier while he settles, so he can be sacked before the user is able to move
        // him.
        AssignBallCarrier(_quarterback);
        yield return Wait.Seconds(SettleSeconds);

        actions.NotifyPlayStarted();
        PlayTeamRunningSFX();
        EnablePasserButtons(true);
        // A tackle during the wait above leaves him under control but unable to move.
        SetControlledPlayer(_quarterback, andEnableMovement: !_quarterback.IsTackled);
        Controls.ShowJoystick(true);
    }
}
