/*
 * Starts a down with StartPlay for each picture, then steers it with taps and keys to the moment
 * wanted. Sweep is shared by the plain run and three of the power-ups, so those pictures differ
 * only in the power-up. Some moments are reached by fixed waits and others by Until or Hold, which
 * watch the ball, the carrier or the match, because the time they take depends on how the play
 * goes.
 */
using IronCup.Enums;
using IronCup.Match;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Piloting;

/// <summary>Each kind of down and each power-up, played for real.</summary>
internal static class PlayPictures
{
    [Picture("Play-PreSnap")]
    private static void PreSnap(Pilot pilot) => pilot.StartPlay("SLANTS", yard: 70);

    [Picture("Play-Pass")]
    private static void Pass(Pilot pilot)
    {
        pilot.StartPlay("CROSSERS", yard: 80);
        pilot.Tap("Snap");
        pilot.Wait(2);
    }

    [Picture("Play-Run")]
    private static void Run(Pilot pilot) => Sweep(pilot, powerup: null);

    /// <summary>The centre holds the ball, and shows his badge, while it flies back from the snap.</summary>
    [Picture("Play-Hike")]
    private static void Hike(Pilot pilot)
    {
        (string Play, string Picture)[] downs = [("SLANTS", "Play-Hike"), ("SWEEP RIGHT", "Play-HikeUnderCentre")];
        foreach (var (play, picture) in downs)
        {
            // The down is kept from this very call, so each turn of the loop watches the carrier
            // of its own play. While nobody carries the ball, the null does not match the pattern
            // below and the wait goes on.
            var down = pilot.StartPlay(play, yard: 75);
            pilot.Tap("Snap");
            pilot.Until(() => down.BallCarrier is { formationPosition: Position.Center, Badges.IsPrimaryShown: true });
            pilot.Wait(0.1f);
            pilot.Snap(picture);
        }
    }

    [Picture("Play-Tackle")]
    private static void Tackle(Pilot pilot)
    {
        pilot.StartPlay("DIVE", yard: 75);
        pilot.Tap("Snap");
        // The key is held until the match says the play is over, however long the carrier stays on
        // his feet.
        pilot.Hold(Key.W, () => pilot.Match.IsPlayComplete);
        pilot.Wait(0.25f);
    }

    [Picture("Play-Defence")]
    private static void Defence(Pilot pilot)
    {
        pilot.StartPlay("OUTS", yard: 65, isDefending: true);
        pilot.TapDefender(Position.Linebacker);
        pilot.Wait(0.4f);
    }

    [Picture("Play-Kick")]
    private static void Kick(Pilot pilot)
    {
        // The ball is kept from the start of the play so that its flight can be followed after the
        // kick.
        var ball = pilot.StartPlay("FIELD GOAL", yard: 85).Ball;
        pilot.Kick(strength: 0.8f);
        pilot.Wait(0.7f);
        pilot.Snap("Play-Kick");
        // The second picture waits for the ball to pass a point along Z, so it does not depend on
        // how long the flight takes.
        pilot.Until(() => ball.Node.Position.Z > 48);
        pilot.Snap("Play-KickGood");
    }

    /// <summary>A kick that is never aimed flies wide, and the camera that follows it leaves the posts to one side.</summary>
    [Picture("Play-KickWide")]
    private static void KickWide(Pilot pilot)
    {
        pilot.StartPlay("FIELD GOAL", yard: 85);
        pilot.Kick(strength: 0.8f, isAccurate: false);
        // The text is already in the scene before it is shown, so finding it is not enough. The
        // wait is for it to become active.
        var missed = Text3D.Instance!.GetReference(TextType.FieldGoalBad)!;
        pilot.Until(() => missed.IsActiveInHierarchy);
        pilot.Wait(0.5f);
    }

    [Picture("Play-Noise")]
    private static void Noise(Pilot pilot)
    {
        pilot.StartPlay("FIELD GOAL", yard: 85, isDefending: true);
        // The button is found once, and its place is turned from interface to screen coordinates
        // for TapAt. Four taps 0.13 seconds apart then follow in about half a second, without a
        // new search each time.
        var button = Screen.FromInterface(pilot.Find("MakeNoise").Position);
        for (var tap = 0; tap < 4; tap++)
        {
            pilot.TapAt(button);
            pilot.Wait(0.13f);
        }
    }

    [Picture("Play-Touchdown")]
    private static void Touchdown(Pilot pilot)
    {
        var back = pilot.StartPlay("SWEEP RIGHT", yard: 105).OffensePlayers[2];
        // The timer is set to the pilot's whole patience before the snap, so that it outlasts the
        // run and no tackle ends it short of the touchdown.
        back.TackleInvulnTimer = Pilot.Patience;
        pilot.Tap("Snap");
        // The back is steered with D for 2.5 seconds first, and only then with W until the play is
        // over.
        pilot.Press(Key.D, 2.5f);
        pilot.Hold(Key.W, () => pilot.Match.IsPlayComplete);
        pilot.Wait(2.6f);
    }

    [Picture("Play-Freeze")]
    private static void Freeze(Pilot pilot) => Sweep(pilot, Powerup.Freeze);

    [Picture("Play-Adrenaline")]
    private static void Adrenaline(Pilot pilot) => Sweep(pilot, Powerup.Adrenaline);

    [Picture("Play-Ghost")]
    private static void Ghost(Pilot pilot) => Sweep(pilot, Powerup.Ghost);

    [Picture("Play-Boomball")]
    private static void Boomball(Pilot pilot)
    {
        var down = pilot.StartPlay("SLANTS", yard: 70, powerup: Powerup.Boomball);
        pilot.Tap("Snap");
        pilot.Wait(1.6f);
        pilot.Tap("Pass4");
        // Either the running back has the ball or the play has ended. Without the second
        // condition, a pass that went astray would leave the pilot waiting for a catch that cannot
        // come.
        pilot.Until(() =>
            down.BallCarrier is { formationPosition: Position.RunningBack } || pilot.Match.IsPlayComplete);
        pilot.Wait(0.25f);
    }

    /// <summary>
    /// A null power-up gives the plain run. The wait and the two key presses add up to 1.9 seconds
    /// after the snap, the same for every caller, so a change here moves all of their pictures.
    /// </summary>
    private static void Sweep(Pilot pilot, Powerup? powerup)
    {
        pilot.StartPlay("SWEEP RIGHT", yard: 75, powerup: powerup);
        pilot.Tap("Snap");
        pilot.Wait(0.6f);
        pilot.Press(Key.D, 0.7f);
        pilot.Press(Key.W, 0.6f);
    }
}
