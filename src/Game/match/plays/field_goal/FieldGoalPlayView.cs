/*
 * Runs the user's field goal attempt from the meter to the result. The meter's OnComplete event
 * calls KickBall, which stores strength and accuracy and, after a short delay, has SnapBall start
 * the snap and the kicker's run. The kicker's animation event then calls ProceedToKickBall, which
 * judges the stored values and hands the verdict to FinishKickBall. OnKickOver reports the
 * outcome.
 */
using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Match;

/// <summary>The user's kick: three taps on the meter decide it, and the players then act it out.</summary>
public sealed class FieldGoalPlayView : BasePlayView
{
    public const string TemplatePath = "Prefabs/Scenarios/FieldGoalPlay";

    private const float SnapDelay = 0.25f;

    /// <summary>
    /// Written by KickBall and read by ProceedToKickBall, since the snap and the run-up lie between
    /// the two.
    /// </summary>
    private float _kickStrength;
    private float _kickAccuracy;

    /// <param name="strength">The share of the longest possible kick.</param>
    /// <param name="accuracy">0 or 1.</param>
    public bool RollForSuccessfulKick(float strength, float accuracy) =>
        accuracy >= 1 && _session.YardsToTouchdown <= Balancing.maxFieldGoalDistance * strength;

    protected override void PlaySetupComplete()
    {
        FindKickers();
        SubscribePlayersToAnimationEvents(ProceedToKickBall);
        _field.ShowMarkers(false);
        Controls.ShowKickingController(true, _kickerPlayer.Stats.KickSKL);
    }

    protected override void ShowPresnapBadges() => _kickerPlayer.Badges.ShowQuaternary();

    protected override void SetupCamera() => SetupKickCamera();

    protected override void SetupControls()
    {
        // Removing first keeps a repeated setup from subscribing KickBall twice, which would snap
        // the ball twice for one kick.
        RemoveControls();
        Controls.KickingController.OnComplete += KickBall;
        gameHudView?.SetPauseButtonEnabled(false);
    }

    protected override void RemoveControls()
    {
        base.RemoveControls();
        Controls.KickingController.OnComplete -= KickBall;
    }

    /// <summary>Called directly: the brains are never told of this snap, so nobody thinks during a kick.</summary>
    protected override void HandleBallSnapped() => StartRoutine(StartPlay());

    protected override void HandleUpdate() => DetectFieldGoal();

    protected override void OnKickOver(bool isGood, bool isRouge)
    {
        // A good kick takes precedence; the rouge is looked at only after a miss.
        _session.OnlineContext = isGood ? OnlineGameContext.FieldGoal
            : isRouge ? OnlineGameContext.Rouge
            : OnlineGameContext.MissedFieldGoal;
        LogMetric(AnalyticsKeys.Gameplay_PlayerKickResult, AnalyticsKeys.MP_Gameplay_KickResult, new()
        {
            ["distance"] = $"{YardsMoved}",
            ["SKL"] = $"{_kickerPlayer.Stats.KickSKL}",
            ["complete"] = $"{isGood}",
            ["rouge"] = $"{isRouge}",
        });
    }

    [Template(TemplatePath)]
    private static Node Build() => Scenario<FieldGoalPlayView, FieldGoalPlayController>();

    private void KickBall(float strength, float accuracy)
    {
        (_kickStrength, _kickAccuracy) = (strength, accuracy);
        CallAfter(SnapDelay, SnapBall);
    }

    /// <summary>
    /// The snap and the run-up start together here, whereas the computer's kicker waits until the
    /// holder has the ball.
    /// </summary>
    private void SnapBall()
    {
        HandleBallSnapped();
        KickerRunToBall();
    }

    private IEnumerable<Wait> StartPlay()
    {
        yield return SnapToHolder();

        actions.NotifyPlayStarted();
        ResumeHolderCatchingBall();
    }

    private void ProceedToKickBall()
    {
        // No chance is involved. A strength of 0.8 is good from up to 80% of maxFieldGoalDistance,
        // and an accuracy below 1 misses from any distance.
        FinishKickBall(RollForSuccessfulKick(_kickStrength, _kickAccuracy), _kickStrength);
        Controls.ShowKickingController(false);
    }
}
