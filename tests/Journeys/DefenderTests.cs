/*
 * Plays defence through real taps and keys, and judges the result by where things appear on the
 * screen. One test visits the defenders of every pass and run play at three window sizes; the
 * other steers a cornerback and compares his path with the direction of each key. Both turn pitch
 * positions into screen points through Camera.Main, so they depend on the camera as much as on the
 * players.
 */
using IronCup.Enums;
using IronCup.Match;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Journeys;

/// <summary>Choosing a defender and steering him, by eye: what the user must see and what his keys must do.</summary>
public sealed class DefenderTests
{
    /// <summary>From a player's feet to the badge over his helmet.</summary>
    private const float Badge = 3;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void EveryDefenderWhoMayBeChosenIsSeenWithHisBadgeBelowTheScoreAndAClickOnHimChoosesHim(int width, int height)
    {
        using var pilot = new Pilot(new PilotOptions { Size = new(width, height) });
        pilot.StartAtMainMenu();
        foreach (var play in new[] { PlayCategory.Pass, PlayCategory.Run }.SelectMany(PlayManager.Instance.GetPlays))
        {
            // Starting each play afresh also replaces the players, so defenders must be taken from
            // this down.
            var down = pilot.StartPlay(play.LocalizationKey, isDefending: true);
            // Defensive linemen are left out because the user cannot choose them.
            foreach (var defender in down.DefensePlayers.Where(each => each.formationPosition != Position.DefensiveLine))
            {
                var (feet, badge) = (OnScreen(defender, 0), OnScreen(defender, Badge));
                var who = $"{play.LocalizationKey}: the {defender.formationPosition} at {feet}";
                Assert.True(IsInSight(feet) && IsInSight(badge), $"{who} is out of sight.");

                // Four tenths of the way up: with the feet at height 200 and the badge at 300, the
                // tap lands at 240.
                var chest = Vector2.Lerp(feet, badge, 0.4f);
                // Checked before the tap, as a button on top would take the click. Other interface
                // nodes may lie there.
                Assert.True(pilot.World.Ui.HitTest(chest)?.Get<Button>() is null, $"{who} is under a button.");
                pilot.TapAt(chest);
                Assert.True(down.ControlledPlayer == defender, $"{who} was clicked but not chosen.");
            }
        }
    }

    [Fact]
    public void TheKeysSteerTheDefenderTheWayTheyReadOnTheScreenAndLeaveTheStickAlone()
    {
        using var pilot = new Pilot();
        pilot.StartAtMainMenu();
        var down = pilot.StartPlay("DIVE", isDefending: true);
        var corner = pilot.TapDefender(Position.Cornerback);

        // Nobody else is there to bring the runner down, so the camera keeps to the runner and the corner.
        foreach (var defender in down.DefensePlayers.Where(each => each != corner))
            defender.Node.Position = defender.GetPosition() with { Z = -70 };
        pilot.Tap("Snap");
        var knob = pilot.Find("Joystick/Base/Knob");
        pilot.Until(() => down.BallCarrier?.formationPosition == Position.RunningBack);
        foreach (var (key, way) in new[] { (Key.D, Vector2.UnitX), (Key.W, Vector2.UnitY), (Key.A, -Vector2.UnitX) })
        {
            // He must have stopped first, or the run from the last key would count towards this
            // one.
            pilot.Until(() => corner.GetVelocity() == Vector3.Zero);
            var (start, tilts) = (corner.GetPosition(), false);
            pilot.World.Input.ReportKey(key, isDown: true);
            for (var frame = 0; frame < 24; frame++)
            {
                pilot.Step();
                // Gathered over all 24 frames, so a knob that moves and springs back is still
                // caught.
                tilts |= knob.AnchoredPosition != Vector2.Zero;
            }

            pilot.World.Input.ReportKey(key, isDown: false);

            // As the camera sees it now: it has followed the runner meanwhile.
            var camera = Camera.Main!;
            // Both points go through the same camera, so its own travel drops out and only the
            // corner's remains.
            var moved = camera.WorldToScreen(corner.GetPosition()).XY() - camera.WorldToScreen(start).XY();
            // A dot product above 0.7 allows about 45 degrees off the key's direction: a move of
            // (30, 10) scores 0.95 for D, while (10, 30) scores 0.32 and fails.
            Assert.True(Vector2.Dot(Vector2.Normalize(moved), way) > 0.7f, $"{key} moved him by {moved} on the screen.");
            Assert.False(tilts, $"{key} moved the stick's knob to {knob.AnchoredPosition}.");
        }
    }

    private static Vector2 OnScreen(Player player, float height) =>
        Camera.Main!.WorldToScreen(player.GetPosition() + Vector3.UnitY * height).XY();

    /// <summary>Within the screen and below the score.</summary>
    private static bool IsInSight(Vector2 point) =>
        new Rect(default, Screen.Size - new Vector2(0, GameHUDView.HeaderBarHeight * Screen.Scale)).Contains(point);
}
