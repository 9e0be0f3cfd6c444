using IronCup.Art.Characters;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

// A field-goal attempt, by either side. Its outcome is settled before the ball is struck; the flight only shows it.
public abstract partial class BasePlayView
{
    /// <summary>Of the snap to the holder, in yards a second.</summary>
    public const float KICK_SPEED = 38;

    private const float LongSnapArc = 0.25f;
    private const float KickEndDelay = 2;
    private const float CrowdReactionDelay = 0.5f;
    private const float KickCameraSmoothing = 0.4f;

    /// <summary>How far to one side a miss goes, in yards.</summary>
    private const float NarrowestMiss = 5, WidestMiss = 15;

    protected Player _kickerPlayer = null!;
    protected Player _holderPlayer = null!;

    private Player _centerPlayer = null!;
    private bool _hasKickedBall;
    private bool _kickSuccess;
    private bool _fieldGoalComplete;

    protected void FindKickers() => (_centerPlayer, _holderPlayer, _kickerPlayer) =
        (Attacker(Position.Center), Attacker(Position.Holder), Attacker(Position.Kicker));

    /// <param name="onKickFrame">Called once, as the kicker's foot meets the ball.</param>
    protected void SubscribePlayersToAnimationEvents(Action onKickFrame) =>
        _kickerPlayer.AnimationEvents.OnKickFrameAnimationEvent += () =>
        {
            if (!_hasKickedBall)
                onKickFrame();
        };

    protected void SetupKickCamera()
    {
        _followCam?.SetVisibleTargets(_holderPlayer.Node);
        _followCam?.SetFOV(40);
        _followCam?.SetOffset(new(2, 2, -11));
        _followCam?.SetTargetRotation(new(2, 345, 0));
    }

    /// <summary>The centre sends the ball to the holder in a low arc. The wait ends as it arrives.</summary>
    protected Wait SnapToHolder()
    {
        PlayHUTSFX();
        _centerPlayer.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerHike);
        _centerPlayer.RemoveBall();

        var ball = FreeBall();
        var (from, hand) = (ball.Position, _holderPlayer.RightHandSnapPoint.Position);
        var seconds = Vector3.Distance(from, _holderPlayer.GetPosition()) / KICK_SPEED;
        ball.TweenValue(from.Z, hand.Z, seconds, z => ball.Position = ball.Position with { Z = z });
        ball.TweenLocalY(hand.Y + LongSnapArc, seconds / 2).Then(() => ball.TweenLocalY(hand.Y, seconds / 2));
        return Wait.Seconds(seconds);
    }

    protected void ResumeHolderCatchingBall()
    {
        _football.BallCaught(_holderPlayer.RightHandSnapPoint);
        _football.MatchTrans.PositionOffset = new(-0.1f, -0.1f, -0.025f);
        _football.MatchTrans.RotationOffset = new(-55, 0, 0);
        _holderPlayer.Avatar.AnimatorSetBool(PlayerParameters.CarryingBall, true);
        _holderPlayer.PlayAnimation("HolderPlacesBall");
        PlayTeamRunningSFX();
    }

    protected void KickerRunToBall()
    {
        _kickerPlayer.Badges.Hide();
        _kickerPlayer.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerKickRunUp);
    }

    /// <param name="strength">The share of the longest possible kick.</param>
    protected void FinishKickBall(bool isGood, float strength)
    {
        (_hasKickedBall, _kickSuccess) = (true, isGood);
        var target = _football.Node.Position + Vector3.UnitZ * Balancing.maxFieldGoalDistance * strength;
        if (isGood)
            target.Z = MathF.Max(target.Z, Constants.Field.fieldGoalDistance);
        else
            target.X += Rng.Range(NarrowestMiss, WidestMiss) * (Rng.Range(0, 100) < 50 ? 1 : -1);

        CallAfter(CrowdReactionDelay, () => PlayCrowdReaction(isGoodForOffence: isGood));
        _football.Kick(target, isGood);
        _football.OnBallLanded += HandleFieldGoalCompleted;
        _football.OnBallLanded += _football.BounceBall;
        _field.KickBall();
        _followCam?.SetVisibleTargets(_football.Node);
        _followCam?.SetCameraPositionSmoothDampTime(KickCameraSmoothing);
    }

    /// <summary>A kick is over as it crosses the goal line, or else as it lands.</summary>
    protected void DetectFieldGoal()
    {
        if (_hasKickedBall && IsBallPastGoalLine)
            HandleFieldGoalCompleted();
    }

    /// <summary>The kick is over, and the match is about to hear of it.</summary>
    protected virtual void OnKickOver(bool isGood, bool isRouge)
    {
    }

    private void HandleFieldGoalCompleted()
    {
        if (_fieldGoalComplete)
            return;

        _fieldGoalComplete = true;
        var isRouge = !_kickSuccess && IsBallPastGoalLine;
        if (_kickSuccess)
            Credit(_kickerPlayer, MOPStatistics.FieldGoal, YardsMoved);
        if (isRouge)
        {
            Credit(_kickerPlayer, MOPStatistics.Rouge);
            Text3D.Instance?.ShowText(TextType.Rouge, Vector3.Zero, new(0, 180, 0), animate: false);
            Text3D.Instance?.FollowObject(_football.Node, new(0, 1, 1));
        }

        OnKickOver(_kickSuccess, isRouge);
        _session.FieldGoalComplete(isRouge, _kickSuccess);
        Whistle(KickEndDelay);
    }
}
