/*
 * Builds the running and diving poses from joint positions, with the belt at the origin so that
 * callers can place and scale the whole figure. Each pose leans the body first, then paints from
 * back to front: far limbs, torso, then whatever passes in front of it. Limbs and ball are laid
 * out for a player heading right and drawn inside a mirror for the other way. Torso and head stay
 * outside that mirror, because the number must remain readable and the head reflects itself.
 */
using static IronCup.Art.Palette;

namespace IronCup.Art;

// Full-length poses. Limbs are built from their joints, for a player heading right; the other way is a reflection.
internal sealed partial class BodyDrawing
{
    /// <summary>
    /// Gives a sign to turns made outside the mirror, which would otherwise lean a left-facing
    /// player backwards.
    /// </summary>
    private float Heading => look.FacesLeft ? -1 : 1;

    /// <summary>Ball tucked, knee up, one arm fending off. The origin is the belt.</summary>
    public void DrawRunning()
    {
        using var lean = Lean(13);
        using (p.Mirror(Spine, look.FacesLeft))
        {
            DrawLeg(hip: new(168, 490), knee: new(138, 660), ankle: new(28, 770), footDegrees: 62);
            DrawLeg(hip: new(230, 486), knee: new(372, 540), ankle: new(338, 700), footDegrees: 12);
            DrawReachingArm(shoulder: new(334, 272), elbow: new(410, 318), wrist: new(486, 262));
            DrawUpperArm();
        }

        // Covers the tops of the legs and arms drawn so far, so it must follow them.
        DrawTorso(numberBase: 350, numberSize: 118);
        using (p.Mirror(Spine, look.FacesLeft))
        {
            using (p.Place(124, 362, degrees: -32))
            {
                p.Picture(Pictures.Ball, 0, 0, 160);
            }

            // Comes after the ball, so that the arm wraps over it.
            DrawForearm(elbow: new(58, 392), wrist: new(140, 404));
        }

        // Takes back part of the lean: 13 - 8 leaves the head only 5 degrees off upright.
        DrawHead(-8 * Heading);
    }

    /// <summary>Flat out, both arms stretched for the ball. The origin is the belt.</summary>
    public void DrawDiving()
    {
        using var lean = Lean(62);
        using (p.Mirror(Spine, look.FacesLeft))
        {
            DrawLeg(hip: new(168, 490), knee: new(150, 650), ankle: new(30, 750), footDegrees: 75);
            DrawLeg(hip: new(232, 490), knee: new(262, 660), ankle: new(216, 820), footDegrees: 50);
            DrawRaisedArm(shoulder: new(108, 226), elbow: new(62, 84), wrist: new(124, -26));
        }

        // Trunk has no sleeves, as DrawRaisedArm paints its own.
        DrawTorso(numberBase: 366, numberSize: 130, Trunk);
        DrawHead(-42 * Heading);
        using (p.Mirror(Spine, look.FacesLeft))
        {
            // The ball lies over the head and the first hand, and the second hand then closes over
            // the ball.
            p.Picture(Pictures.Ball, 226, -118, 150);
            DrawRaisedArm(shoulder: new(298, 230), elbow: new(356, 96), wrist: new(322, -28));
        }
    }

    private Painter.Scope Lean(float degrees)
    {
        const float belt = 462;
        var scope = p.Place(0, 0, degrees: degrees * Heading);
        // Shifts the body so that its point (200, 462), the middle of the jersey's hem, lands on
        // the origin the rotation turns about. This inner scope can be dropped, since restoring
        // the outer one undoes both.
        p.Place(-Spine, -belt);
        return scope;
    }

    /// <summary>
    /// Paints from the shin up, so that the thigh comes last and hides the joint at the knee. The
    /// foot has its own coordinates, ankle at the origin and toes to the right, and footDegrees
    /// turns it clockwise.
    /// </summary>
    private void DrawLeg(Vector2 hip, Vector2 knee, Vector2 ankle, float footDegrees)
    {
        var calf = Vector2.Lerp(knee, ankle, 0.5f);
        p.Outlined(Limb(knee, 31, ankle, 19), Glove, 7);
        p.Outlined(Limb(knee, 31, calf, 30), _team.Primary, 7);
        using (p.Place(ankle.X, ankle.Y, degrees: footDegrees))
        {
            p.Stroke("M-14 48v8M8 48v8M52 48v8M72 48v8", Ink, 10);
            p.Outlined("M-24 -8Q0 0 22 -10Q34 12 68 18Q90 24 88 44H-26Q-32 18 -24 -8Z", Glove, 7);
            p.Outlined("M-27 36H88V45H-26Z", _team.Accent, 5);
            p.Stroke("M22 8L10 26M36 15L27 28", _team.Primary, 6);
        }

        p.Outlined(Limb(hip, 46, knee, 35), Trousers, 7);
        // For a leg pointing down this side is the left, the back of a player heading right.
        // Offsets of 31 at the hip and 24 at the knee stay inside the radii of 46 and 35.
        var side = Normal(hip, knee) * 24;
        p.Stroke(Shapes.Line(Vector2.Lerp(hip, knee, 0.1f) + side * 1.3f, knee + side), _team.Accent, 9);
    }

    private void DrawReachingArm(Vector2 shoulder, Vector2 elbow, Vector2 wrist)
    {
        p.Outlined(Limb(shoulder, 33, elbow, 27), Skin, 7);
        DrawForearm(elbow, wrist);
    }

    private void DrawRaisedArm(Vector2 shoulder, Vector2 elbow, Vector2 wrist)
    {
        var cuff = Vector2.Lerp(shoulder, elbow, 0.42f);
        var side = Normal(shoulder, elbow) * 40;
        DrawReachingArm(shoulder, elbow, wrist);
        var sleeve = Limb(shoulder, 44, Vector2.Lerp(shoulder, elbow, 0.2f), 42);
        p.Outlined(sleeve, Brush.Down(Cloth.Lighter(0.2f), Cloth), 6);
        // This band hides the sleeve's round end. On an upper arm about 149 long, the sleeve stops
        // near 72 and the band covers roughly 49 to 77.
        p.Stroke(Shapes.Line(cuff - side * 0.8f, cuff + side * 0.8f), _team.Secondary, 28);
        p.Stroke(Shapes.Line(cuff - side * 0.95f, cuff + side * 0.95f), _team.Accent, 9);
    }

    private void DrawForearm(Vector2 elbow, Vector2 wrist)
    {
        p.Outlined(Limb(elbow, 27, wrist, 20), Skin, 7);
        var along = wrist - elbow;
        // With y pointing down, Atan2 already gives the clockwise angle that Place expects: the
        // running arm's (76, -56) gives about -36 degrees.
        using (p.Place(wrist.X, wrist.Y, degrees: float.RadiansToDegrees(MathF.Atan2(along.Y, along.X))))
        {
            // Hand is drawn in body coordinates, so this brings its wrist end to the origin: (122,
            // 430) lands near (0, 25). Moving the Hand path means changing these offsets too.
            using (p.Place(-134, -448, 1.1f))
            {
                DrawHand();
            }

            p.Outlined(Shapes.Rect(-14, -24, 22, 48), _team.Accent, 5);
        }
    }

    /// <summary>A tapering capsule that swells where the muscle is.</summary>
    private static string Limb(Vector2 from, float fromRadius, Vector2 to, float toRadius)
    {
        var side = Normal(from, to);
        var muscle = Vector2.Lerp(from, to, 0.4f);
        // A curve only approaches its control point, so the bulge is mild: radii 46 and 35 give
        // about 50 halfway along.
        var swell = side * fromRadius * 1.3f;
        return $"M{At(from + side * fromRadius)}Q{At(muscle + swell)} {At(to + side * toRadius)}"
            + $"A{toRadius} {toRadius} 0 0 0 {At(to - side * toRadius)}"
            + $"Q{At(muscle - swell)} {At(from - side * fromRadius)}"
            + $"A{fromRadius} {fromRadius} 0 0 0 {At(from + side * fromRadius)}Z";

        static string At(Vector2 point) => $"{point.X} {point.Y}";
    }

    /// <summary>
    /// A quarter turn of the direction: straight down gives (-1, 0). The points must differ, as no
    /// distance has no direction.
    /// </summary>
    private static Vector2 Normal(Vector2 from, Vector2 to) => Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));
}
