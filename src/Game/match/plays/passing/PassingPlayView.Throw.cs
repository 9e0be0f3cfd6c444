/*
 * Takes a pass from the button to its result. OnPassButtonPressed finds the target, notes him for
 * the analytics and orders the throw; the quarterback's OnBallThrown then brings
 * HandlePlayerThrewBall, which launches the ball and leaves the play without a carrier.
 * HandleBallCaught or HandleBallLanded finishes the pass, and both log it through LogPass from the
 * fields filled on the way. Once _isBallPassed is set, further presses throw nothing.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Match;

// From the press of a pass button to the catch or the incompletion.
public sealed partial class PassingPlayView
{
    /// <summary>How long the defence takes to turn on the catcher.</summary>
    private const float CatchNoticeDelay = 0.4f;

    /// <summary>
    /// Compared with a squared distance, so the blast reaches about 5.5 units: a defender 5 away
    /// (25) is caught, one 6 away (36) is not.
    /// </summary>
    private const float BoomBallRadiusSQRD = 30;

    /// <summary>The analytics lump together all throws from at least this far from the quarterback's spot.</summary>
    private const int FarFromSpot = 20;

    /// <summary>
    /// A literal word, because the analytics dictionary holds strings.
    /// </summary>
    private const string Nobody = "null";

    private static readonly Vector3 PlayerPassIconOffset = new(0, 2.5f, 0);

    private Template _boomBallExplosionPrefab = null!;
    private bool _isBallPassed;

    // The throw, as the analytics report it.
    private string _passTarget = Nobody;
    /// <summary>
    /// Taken at the press, because the man who catches the ball need not be the one it was meant
    /// for.
    /// </summary>
    private string _passTargetSKL = Nobody;
    private string _qbDistanceTraveled = "";

    public bool IsBallPassed => _isBallPassed;

    private static IEnumerable<VirtualPassButton> PassControls => Controls.PassButtons.Concat(Controls.PassIcons);

    public void OnThrowFailed() => _football.BounceBall();

    protected override void SetupControls()
    {
        base.SetupControls();
        Controls.ShowSnapButton(true);
        foreach (var button in PassControls)
            button.OnButtonPressedWithArgument += OnPassButtonPressed;
    }

    protected override void RemoveControls()
    {
        base.RemoveControls();
        foreach (var button in PassControls)
            button.OnButtonPressedWithArgument -= OnPassButtonPressed;
    }

    /// <summary>
    /// A null target falls through to the last arm, as does an indicator without a label.
    /// </summary>
    private static string NameOf(Player? target) => target?.throwIndicator switch
    {
        UIThrowIndiciator.Receiver1 => "REC1",
        UIThrowIndiciator.Receiver2 => "REC2",
        UIThrowIndiciator.Receiver3 => "REC3",
        UIThrowIndiciator.RunningBack => "RB",
        _ => Nobody,
    };

    private static string RatingOf(Player? player) => player?.Card is { } card ? $"{card.overall}" : Nobody;

    private void EnablePasserButtons(bool enabled)
    {
        Controls.ShowPassIcons(enabled);
        Controls.ShowPassButtons(enabled);
        SetReceiverHighlightsActive(enabled);
        // Places the icons at once, without waiting for the next update.
        HandleButtonColors();
    }

    private void SetReceiverHighlightsActive(bool active)
    {
        foreach (var receiver in _wideReceivers)
        {
            // The colour is looked up only when the highlight goes on; switching it off leaves the
            // colour as it was.
            if (active)
                receiver.Avatar.HighlightColor = Constants.RouteColors[receiver.throwIndicator];
            receiver.HighlightPlayer = active;
        }
    }

    /// <summary>Keeps each coloured icon over its receiver.</summary>
    private void HandleButtonColors()
    {
        foreach (var receiver in _wideReceivers)
        {
            var overhead = Utils.CalculateWorldToScreenPos(receiver.Node, PlayerPassIconOffset);
            Controls.SetIconPosition(receiver.throwIndicator, overhead);
        }
    }

    private void OnPassButtonPressed(VirtualButton button)
    {
        // Any press clears the drawn routes, even one that is then refused.
        ClearRouteRenderers();
        if (IsBallPassed || _quarterback.IsTackled || _scrimmageLineCrossed)
            return;

        _checkPocket = false;
        _quarterback.Auras.ShowPlayersNameUI(false, _quarterback.Card, showRing: true);
        // A button of another type gives null, which equals no receiver's indicator, so the search
        // below finds nobody.
        var indicator = (button as VirtualPassButton)?.throwIndicator;
        if (_wideReceivers.Find(receiver => receiver.throwIndicator == indicator) is not { } target)
            return;

        (_isBallPassed, _passTarget, _passTargetSKL) = (true, NameOf(target), RatingOf(target));
        // The flag and the target's details are set before this call, so a second press during the
        // throwing motion is refused and the log has its data.
        _quarterback.ThrowBallToPlayer(target);
    }

    private void HandlePlayerThrewBall(Player target, Vector3 intercept)
    {
        if (!_quarterback.IsBallCarrier)
            return;

        EnablePasserButtons(false);
        // If he was tackled while still holding the ball, the buttons go but nothing is thrown.
        if (!_quarterback.IsTackled)
        {
            // His place in the play's formation, not where the snap reached him.
            var spot = _offense.CalculatePlayerPosition(
                _offensivePlay.Players.First(slot => slot.playerIndex == _quarterback.playerIndex));
            // The cast drops the fraction: 7.9 is logged as 7 and 19.9 as 19, while 20 and more
            // become the capped label.
            var distance = (int)Vector3.Distance(_quarterback.GetPosition(), spot);
            _qbDistanceTraveled = distance < FarFromSpot ? $"{distance}" : "20+";

            _football.ThrowPass(intercept);
            _football.OnBallLanded += HandleBallLanded;
            actions.NotifyBallThrown(_football, intercept);
            // From here until a catch there is no carrier, which is the state HandleBallCaught
            // requires.
            AssignBallCarrier(null);
        }

        _followCam?.SetVisibleTargets(_football.Node);
    }

    private void HandleBallLanded()
    {
        PlayCrowdDisappointed();
        HandleEndOfPlayAnalytics(0);
        _session.numberOfPassingPlays++;
        CreditPassBreakups();
        gameHudView?.TriggerIncompleteBanner();
        LogPass(catcher: null);
        EndPlay(0, BannerEndDelay);
    }

    private void HandleBallCaught(Player receiver)
    {
        // Every attacker reports here, so this admits the first catch of a thrown ball and turns
        // away later ones.
        if (BallCarrier is not null)
            return;

        _session.numberOfPassingPlays++;
        LogPass(receiver);
        // Control and carrier must both be set before UpdateVisualsPostScrimmage, which aims the
        // camera only when it has the two.
        SetControlledPlayer(receiver, andEnableMovement: true);
        OffensePlayers.ForEach(player => player.Badges.Hide());
        AssignBallCarrier(receiver);
        // Otherwise the end of the play would log a completed pass as a scramble.
        _isQBScramble = false;
        HandlePowerupsForPassComplete(receiver);
        UpdateVisualsPostScrimmage();
        CallAfter(CatchNoticeDelay, DelayedPassComplete);
    }

    /// <summary>
    /// Reads the controlled player when the delay is over, not the one who made the catch.
    /// </summary>
    private void DelayedPassComplete() => actions.NotifyPassComplete(ControlledPlayer);

    private void HandlePowerupsForPassComplete(Player catcher)
    {
        // Ghosting wins: with it enabled, a boom ball sets off no explosion at the catch.
        if (_ghostingEnabled)
        {
            catcher.SpecialEffects.GhostEnabled = true;
        }
        else if (_football.IsBoomBall)
        {
            // The blast is centred on the ground beneath the catcher, and distances are measured
            // from there.
            var centre = catcher.GetPosition() with { Y = 0 };
            _football.EnableFireball(false);
            _boomBallExplosionPrefab.Instantiate(Node).Position = centre;
            foreach (var defender in DefensePlayers)
            {
                if (defender.DistanceSquaredTo(centre) < BoomBallRadiusSQRD)
                    defender.boidFSM.PushState(new StateRecover(defender, StateRecover.RecoverFrom.BoomBall));
            }
        }
    }

    private void LogPass(Player? catcher)
    {
        Dictionary<string, string> attempt = new()
        {
            ["pass_result"] = catcher is null ? "incomplete" : "complete",
            ["qb_distance"] = _qbDistanceTraveled,
            ["player_passed_to"] = _passTarget,
            ["player_caught"] = NameOf(catcher),
            ["qb_skl"] = RatingOf(_quarterback),
            ["rec_skl"] = _passTargetSKL,
            ["catcher_skl"] = RatingOf(catcher),
        };
        // The blitz is reported for incompletions alone.
        if (catcher is null)
            attempt["blitz"] = $"{_session.isBlitz}";
        LogMetric(AnalyticsKeys.Gameplay_PassAttempt, AnalyticsKeys.MP_Gameplay_PassAttempt, attempt);
    }
}
