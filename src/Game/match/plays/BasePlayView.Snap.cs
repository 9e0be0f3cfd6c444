using IronCup.Art.Characters;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

// From the snap until the ball has crossed the line of scrimmage.
public abstract partial class BasePlayView
{
    /// <summary>Seconds that the line holds, counted from when the scrimmage check begins.</summary>
    public const float MAX_SCRIMMAGE_TIME = 3.25f;

    /// <summary>Of a hike or a hand-off, in yards a second.</summary>
    public const float BALL_SPEED = 15;

    private const float ScrimmageCheckDelay = 0.5f;

    /// <summary>How long the defence takes to notice that the line was crossed.</summary>
    private const float CrossingNoticeDelay = 0.5f;

    private const float HandOffQuarterbackYaw = 115;
    private const float HandOffRunnerYaw = -10;

    protected bool _scrimmageLineCrossed;

    /// <summary>The quarterback himself carried the ball over the line.</summary>
    protected bool _isQBScramble;

    /// <summary>Nobody has left the pocket yet, and it still matters.</summary>
    protected bool _checkPocket = true;

    private List<Player>? _oLine;
    private bool _ballSnapped;
    private bool _scrimmageCheckAllowed;
    private bool _scrimmageTimeExceeded;
    private float _elapsedPlayTime;

    public bool BallSnapped => _ballSnapped;

    public static void PlayHUTSFX() => Audio.PlaySound("22a_GameStart_1st_and_10Yrds_HUT");

    public static void PlayTeamRunningSFX() => Audio.PlaySound("22b_GameStart_1st_and_10Yrds_PlayersRun");

    /// <summary>Snaps the ball, once.</summary>
    protected void OnBallSnapped()
    {
        if (BallSnapped)
            return;

        _ballSnapped = true;
        ToggleUsersPlayerNames(false);
        DisableSelectionTriggers();
        HidePresnapBadges();
        ControlledPlayer?.Badges.ShowPrimary();
        ControlledPlayer?.Auras.ShowPlayersNameUI(true, ControlledPlayer.Card, showRing: true);
        actions.NotifyBallSnapped(_football);
        CallAfter(ScrimmageCheckDelay, () => _scrimmageCheckAllowed = true);
    }

    /// <summary>The scenario's answer to the snap.</summary>
    protected abstract void HandleBallSnapped();

    protected virtual void HandleUpdate()
    {
        if (!BallSnapped)
            CheckSnapKey();
        else if (_scrimmageCheckAllowed && !_scrimmageLineCrossed)
            CheckScrimmage();
    }

    /// <summary>Sends the receivers on their way ahead of the ball.</summary>
    protected IEnumerable<Wait> StartWaggle(float delayStart = 0, bool waggleAllowed = true)
    {
        Controls.ShowSnapButton(false);
        yield return Wait.Seconds(delayStart);
        if (!waggleAllowed)
            yield break;

        actions.NotifyWaggleStart();
        yield return Wait.Seconds(Balancing.statControls.waggleDuration);
        WaggleEnd();
    }

    /// <summary>The centre sends the ball back to a point by the quarterback. The wait ends as it arrives.</summary>
    protected Wait Hike(Player quarterback, Vector3 to)
    {
        var seconds = Vector3.Distance(_football.Node.Position, quarterback.GetPosition()) / BALL_SPEED;
        var centre = Attacker(Position.Center);
        centre.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerHike);
        AssignBallCarrier(centre);
        return Toss(quarterback, to, seconds);
    }

    /// <summary>The quarterback turns and pitches the ball to the back. The wait ends as it arrives.</summary>
    /// <param name="to">Where the ball goes; the back's head unless given.</param>
    protected Wait BeginHandOff(Player quarterback, Player runner, Vector3? to = null)
    {
        Audio.PlayRandomCatchSFX();
        quarterback.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerCaught);
        quarterback.Node.TweenRotation(new(0, HandOffQuarterbackYaw, 0), Player.ROTATION_TIME).Eased(Ease.InSine);
        runner.Node.TweenRotation(new(0, HandOffRunnerYaw, 0), Player.ROTATION_TIME).Eased(Ease.InSine);
        var seconds = Vector3.Distance(quarterback.GetPosition(), runner.GetPosition()) / BALL_SPEED;
        return Toss(runner, to ?? runner.HeadSnapPoint.Position, seconds);
    }

    /// <summary>The back has the ball, which leaves the quarterback free to block the linebacker.</summary>
    protected void CompleteHandOff(Player quarterback, Player runner)
    {
        AssignBallCarrier(runner);
        if (Defender(Position.Linebacker) is { } linebacker)
            quarterback.boidFSM.PushState(new StateAttack(quarterback, linebacker));
    }

    /// <summary>
    /// Tells the defence, once, when a player is beside his linemen or, if that counts, level with them.
    /// </summary>
    protected void CheckPocket(Player player, bool frontCounts, Player carrier)
    {
        _oLine ??= Attackers(Position.Tackle, Position.Center, Position.OffensiveLine);
        if (!_checkPocket || _oLine.Count == 0)
            return;

        var (least, most) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var lineman in _oLine)
            (least, most) = (Vector3.Min(least, lineman.GetPosition()), Vector3.Max(most, lineman.GetPosition()));

        var at = player.GetPosition();
        if (at.X <= least.X || at.X > most.X || (frontCounts && at.Z >= most.Z))
        {
            _checkPocket = false;
            actions.NotifyPocketLeft(carrier);
        }
    }

    /// <summary>Lets the ball out of the hand that it follows, so that it can be moved.</summary>
    private Node FreeBall()
    {
        _football.MatchTrans.Enabled = false;
        _football.Node.CancelTweens();
        return _football.Node;
    }

    private Wait Toss(Player catcher, Vector3 to, float seconds)
    {
        FreeBall().TweenPosition(to, seconds);
        catcher.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerCatch);
        return Wait.Seconds(seconds);
    }

    private void WaggleEnd() => actions.NotifyWaggleComplete();

    private void CheckScrimmage()
    {
        _elapsedPlayTime += Time.Delta;
        if (_football.Node.Position.Z > _startingYardage)
        {
            _scrimmageLineCrossed = true;
            _isQBScramble = BallCarrier?.formationPosition == Position.Quarterback;
            UpdateVisualsPostScrimmage();
            CallAfter(CrossingNoticeDelay, () => actions.NotifyLOSCrossed(BallCarrier));
        }
        else if (!_scrimmageTimeExceeded && _elapsedPlayTime > MAX_SCRIMMAGE_TIME)
        {
            _scrimmageTimeExceeded = true;
            actions.NotifyScrimmageTimeExceeded(BallCarrier);
        }
    }
}
