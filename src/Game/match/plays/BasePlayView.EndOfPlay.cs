/*
 * Ends a down in one of two ways. A tackle on the user's carrier goes straight to EndPlay, while a
 * touchdown found by DetectTouchdown first plays a run-in and a celebration as a routine. EndPlay
 * tells the session the yards at once, then Whistle waits before it raises OnPlayComplete and
 * clears the routes and camera. The ball's position decides both the yards and the goal line, so
 * it is read before anything moves the ball on.
 */
using IronCup.Art.Characters;
using IronCup.Data;
using IronCup.Sim;

namespace IronCup.Match;

// Tackles, touchdowns and the whistle.
public abstract partial class BasePlayView
{
    private const float TackleEndDelay = 1.25f;
    /// <summary>
    /// Runs from the whistle, which itself comes after the run-in and the start of the celebration.
    /// </summary>
    private const float TouchdownEndDelay = 4;

    // The scorer's run into the end zone.
    private const float RunInYards = 4;
    private const float RunInSeconds = 1;
    /// <summary>
    /// Longer than RunInSeconds, so the scorer has arrived before he celebrates.
    /// </summary>
    private const float CelebrationDelay = 1.15f;
    private const float RunInAnimationSpeed = 2.1f;
    private const int CelebrationCount = 2;

    /// <summary>Of a play that ended with the user's carrier being tackled.</summary>
    protected int _yardsGained;

    /// <summary>
    /// Needed beside the session's own flag, because the session hears of the end only when
    /// TouchdownAnimation reaches EndPlay, and DetectTouchdown must not start a second one
    /// meanwhile.
    /// </summary>
    private bool _touchdownComplete;

    /// <summary>Counted from the ball's yard line, which is cut towards midfield.</summary>
    protected int YardsMoved => (int)_football.Node.Position.Z - _startingYardage;

    protected bool IsBallPastGoalLine => _football.Node.Position.Z > Constants.Field.halfEndzone;

    public static void PlayCrowdCheer() => Audio.PlaySound("29_AMB_Crowd_SUCCESS");

    public static void PlayCrowdDisappointed() => Audio.PlaySound("25_AMB_Crowd_FAIL");

    /// <summary>Whether a tackle goes through. An armed ghost is spent on refusing it.</summary>
    public bool CanTackle(Player user, Player tackler)
    {
        // Checked first, so that a celebrating scorer does not use up a ghost.
        if (user.isCelebrating)
            return false;

        // Asking has a cost here: one call disarms the ghost, and the next falls through to the
        // timers.
        if (_ghostingEnabled)
        {
            _ghostingEnabled = false;
            user.ConsumeGhostPowerup();
            return false;
        }

        return user.TackleInvulnTimer <= 0 && user.SpinMove.TackleInvulnTime <= 0;
    }

    /// <summary>Somebody has gone down, with or without the ball.</summary>
    public virtual void HandlePlayerTackled(Player user, Player tackler)
    {
        // Only the user's own man with the ball ends the play here; other tackles pass without
        // effect.
        if (user != ControlledPlayer || !user.IsBallCarrier)
            return;

        _yardsGained = YardsMoved;
        HandleEndOfPlayAnalytics(_yardsGained);
        EndPlay(_yardsGained, TackleEndDelay);
    }

    /// <summary>The crowd is on the user's side.</summary>
    protected void PlayCrowdReaction(bool isGoodForOffence)
    {
        // With the user defending, a result that is bad for the offence gives false != true, and
        // the crowd cheers.
        if (isGoodForOffence != DefensivePlay)
            PlayCrowdCheer();
        else
            PlayCrowdDisappointed();
    }

    protected void DetectTouchdown()
    {
        // A tackle during a hike or a hand-off ends the play, though the ball travels on to a man who is upright.
        if (_touchdownComplete || _session.IsPlayComplete || BallCarrier is not { IsTackled: false } carrier
            || !IsBallPastGoalLine || carrier.GetPosition().Z <= Constants.Field.halfEndzone)
        {
            return;
        }

        _touchdownComplete = true;
        HandleEndOfPlayAnalytics(_session.YardsToTouchdown);
        carrier.HighlightPlayer = false;
        PlayCrowdReaction(isGoodForOffence: true);
        RemoveControls();
        StartRoutine(TouchdownAnimation());
    }

    /// <summary>Reports the play to the match and blows the whistle.</summary>
    protected void EndPlay(int yards, float seconds)
    {
        _session.PlayComplete(yards);
        Whistle(seconds);
    }

    private void Whistle(float seconds)
    {
        // A later whistle replaces one that is still waiting, so the down is not completed twice.
        StopRoutine(nameof(DelayedPlayComplete));
        StartRoutine(DelayedPlayComplete(seconds));
    }

    private IEnumerable<Wait> DelayedPlayComplete(float seconds)
    {
        Audio.PlaySound("26_Whistle_Referee");
        yield return Wait.Seconds(seconds);

        Controls.Joystick.OnPointerUp();
        // Listeners run here and now, before the routes are cleared and the camera is released.
        actions.NotifyPlayComplete();
        ClearRouteRenderers();
        EnableRotationCamera(false, _football.Node.Position);
    }

    private IEnumerable<Wait> TouchdownAnimation()
    {
        // Measured before the first wait, since the run-in and the spike would otherwise alter the
        // count.
        var yardsMoved = YardsMoved;
        yield return Wait.EndOfFrame;

        Controls.Joystick.OnPointerUp();
        // The carrier is looked up again after the wait; if there is none, the celebration is
        // skipped but the play still ends.
        if (BallCarrier is { } scorer)
        {
            RunIn(scorer);
            yield return Wait.Seconds(CelebrationDelay);
            Celebrate(scorer);
            CreditTouchdown(scorer, yardsMoved);
        }

        EndPlay(yardsMoved, TouchdownEndDelay);
    }

    private void RunIn(Player scorer)
    {
        Audio.PlayMusicClip("MUS_Loop_With_Outro_08");
        actions.NotifyTouchdown();
        SetControlledPlayer(null, andEnableMovement: false);
        // From here CanTackle refuses every tackle on him.
        scorer.isCelebrating = scorer.autopilot = true;
        scorer.Avatar.AnimatorSetFloat(PlayerParameters.Speed, RunInAnimationSpeed);

        var target = scorer.GetPosition() + scorer.Node.Forward * RunInYards;
        // A scorer who faces sideways or back upfield would otherwise be carried out of the end
        // zone.
        target.Z = MathF.Max(target.Z, Constants.Field.halfEndzone);
        scorer.Node.TweenPosition(scorer.ClampPositionToField(target), RunInSeconds);
    }

    private void Celebrate(Player scorer)
    {
        Audio.PlaySound("38_New_Touchdown_01");
        scorer.Avatar.AnimatorSetFloat(PlayerParameters.Speed, 0);
        // Gives 0 or 1, as the upper bound is left out.
        scorer.Avatar.AnimatorSetInteger(PlayerParameters.CelebrationState, Rng.Range(0, CelebrationCount));
        scorer.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerCelebration);
        // The animation decides the moment of the spike, not a timer.
        scorer.AnimationEvents.OnSpikeBallAnimationEvent += SpikeFootball;

        var ball = _football.Node.Position;
        var text = _session.CurrentRound.IsAttemptingConvert ? TextType.TwoPointConversion : TextType.Touchdown;
        Text3D.Instance?.ShowText(text, ball + Vector3.UnitY * 2, scorer.Node.EulerAngles, animate: true);
        EnableRotationCamera(true, ball + Vector3.UnitY);
    }

    private void SpikeFootball() => _football.SpikeBall();
}
