/*
 * Lets the user pick a defender by tapping him, marks where he is and runs his dive as a timed
 * routine. A tap ends in SetControlledPlayer, and the badges are then redrawn from the new choice.
 * The tackle button starts DiveTackle, which raises _isTackling and clears _tackleSuccess;
 * FeelForTackle sets the latter when a touched player goes down, and the routine reports it as the
 * dive ends. A hit must therefore be felt within DiveSeconds to be reported as a success.
 */
using IronCup.Art.Characters;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

// The user's defender: choosing him, finding him when he is off the screen, and his dive.
public sealed partial class DefensivePlayView
{
    private const float TapReach = 1000;

    /// <summary>A defender behind the camera is marked as if he stood this far in front of it.</summary>
    private const float NearestMarkedDepth = 0.5f;

    private const float DiveSeconds = 0.75f;
    private const float GetUpSeconds = 0.75f;

    /// <summary>
    /// False from the button press until he is up again, 0.75 + 0.75 = 1.5 seconds, so dives cannot
    /// overlap.
    /// </summary>
    private bool _canDive = true;
    private bool _isTackling;
    private bool _tackleSuccess;

    public bool IsDefensivePlayerCurrentlySelectable(Player player) =>
        player.IsDefense && player != ControlledPlayer && player.formationPosition != Position.DefensiveLine;

    protected override void OnTackleButtonPressed()
    {
        if (_canDive && ControlledPlayer is { } diver)
            StartRoutine(DiveTackle(diver));
    }

    private void UpdateSelectablePlayerBadges()
    {
        foreach (var defender in DefensePlayers)
        {
            defender.Badges.Hide();
            var isChosen = defender == ControlledPlayer;
            // The steered man fails the selectable test, so he needs his own exception to get a
            // badge.
            if (!isChosen && !IsDefensivePlayerCurrentlySelectable(defender))
                continue;

            defender.Auras.ShowPlayersNameUI(true, defender.Card, showRing: isChosen);
            defender.Badges.ShowTertiary();
            defender.Badges.AnimateTertiary(isChosen);
        }
    }

    private void DetectPlayerSelection()
    {
        if (!Mouse.WasPressed || !DataManager.Instance.FTUXData.TutorialComplete || IsPauseOpen
            || Camera.Main is not { } camera)
        {
            return;
        }

        // Gathers the hits along the whole ray, so a lineman who cannot be chosen does not hide a
        // defender behind him.
        var tapped = Physics.RaycastAll(camera.ScreenToRay(Mouse.Position), TapReach)
            .Where(hit => hit.Collider.Node.Tag == Player.Tag)
            .Select(hit => hit.Collider.Node.GetInParents<Player>()!)
            .ToList();
        if (tapped.Count > 0)
            gameHudView?.SetPauseButtonEnabled(false);
        if (tapped.Find(IsDefensivePlayerCurrentlySelectable) is not { } defender)
            return;

        // Must come before the badges are redrawn: it hides those of the man let go, and the
        // redraw reads the new choice.
        SetControlledPlayer(defender, andEnableMovement: false);
        Controls.ShowSnapButton(true);
        UpdateSelectablePlayerBadges();
    }

    private void UpdatePlayerDefenseLocationPosition()
    {
        var isShown = ControlledPlayer is not null && _session.IsGameInSession && Controls.Joystick.Node.IsActive;
        Controls.DefensePlayerLocation.Node.SetActive(isShown);
        if (!isShown || Camera.Main is not { } camera)
            return;

        var at = ControlledPlayer!.GetPosition();
        // With the camera at z = 10, a defender at 8 is projected from 10.5; one at 15 keeps his
        // place.
        at.Z = MathF.Max(at.Z, camera.Node.Position.Z + NearestMarkedDepth);
        Controls.SetDefensePlayerLocationPosition(Utils.CalculateWorldToScreenFromPosition(at), 0);
    }

    private IEnumerable<Wait> DiveTackle(Player diver)
    {
        diver.Avatar.AnimatorSetBool(PlayerParameters.IsDefensePlay, true);
        diver.Lunge();
        diver.SetVelocityAbsolute(Vector3.Zero);
        diver.PlayerRigidbody.IsKinematic = true;
        SetControlledMovements(false);
        (_canDive, _isTackling, _tackleSuccess) = (false, true, false);
        yield return Wait.Seconds(DiveSeconds);

        _isTackling = false;
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Gameplay_TackleAttempt, "success", $"{_tackleSuccess}");
        diver.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerRecoverFromRear);
        yield return Wait.Seconds(GetUpSeconds);

        // Reads ControlledPlayer afresh: if control was taken away in mid-dive nobody gets input
        // back, but the diver still regains his physics.
        SetControlledMovements(true);
        diver.PlayerRigidbody.IsKinematic = false;
        _canDive = true;
    }

    private void FeelForTackle()
    {
        // A touchdown takes control away in mid-dive.
        if (ControlledPlayer is not { } diver)
            return;

        foreach (var (offsetX, yaw) in Player.TackleFeelers)
        {
            // Only fair game is asked to go down, and OnTackled may still refuse; the next feeler
            // is then tried.
            if (diver.Feel(offsetX, yaw) is not { IsFairGame: true } touched || !touched.OnTackled(diver))
                continue;

            _tackleSuccess = true;
            diver.Node.CancelTweens();
            touched.boidFSM.PushState(StateRecover.FromTackle(touched, diver));
        }
    }
}
