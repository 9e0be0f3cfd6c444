/*
 * Builds five films in code, each scripted on its own clock from zero. A lesson makes a fresh
 * Demonstration, gives players routes of timed marks, adds controls, clicks and a cheer, and hands
 * it all back as a slide. Shared constants tie the movement, poses, ball and clicks together, so
 * changing one moment shifts whatever is built on it, while marks written as plain numbers stay
 * put. Every route lists its marks in rising time, and the attacking side plays up the stage,
 * towards larger y.
 */
using IronCup.Art;
using IronCup.Art.Characters;
using IronCup.Match;

namespace IronCup.Frontend;

/// <summary>
/// The films of how to play. Times are seconds into a film; places are measured from the stage's centre.
/// </summary>
internal static class Lessons
{
    /// <summary>
    /// The snap in the passing and running films; defending has its own, later one, to leave time
    /// for choosing a player first.
    /// </summary>
    private const float Snap = 1.4f;
    private const float End = Demonstration.Length;

    /// <summary>
    /// The order is the order of the pages. Powerups must stay last, because TutorialModalView
    /// hides that lesson by stopping one page short: of five slides, the last index is 4 with it
    /// and 3 without.
    /// </summary>
    public static UiNode[] All() => [Passing(), Running(), Defending(), Kicking(), Powerups()];

    private static UiNode Passing()
    {
        const float taken = 2.2f, thrown = 3.8f, caught = 4.7f;
        var film = new Demonstration();
        // The catch falls on a mark of its own, so the receiver's place at 4.7, (-90, 60), is
        // known and the ball can be aimed beside it.
        Mark[] open = [(Snap, -250, -60), (2.8f, -250, 30), (caught, -90, 60), (6, -30, 120)];
        Mark[] passer = [(Snap, 0, -120), (taken, 0, -140), (2.5f, 0, -140), (3.3f, -70, -140)];

        film.Player(21, isHome: false, (Snap, -300, 30), (3, -330, 70), (6, -180, 90));
        film.Player(25, isHome: false, (Snap, 200, 30), (4, 190, 90), (6, 90, 100));
        Receiver(film.Player(81, isHome: true, (Snap, 180, -60), (4, 160, 50)), 1);
        // Possession passes without a gap: the quarterback holds the ball from 2.2 to 3.8, it
        // flies until 4.7, and this receiver carries it from then on.
        film.Carry(Receiver(film.Player(84, isHome: true, open), 0), from: caught);
        Line(film, -20, 70);
        var quarterback = film.Carry(film.Player(12, isHome: true, passer), taken, thrown);
        // The arm is cocked for the last 0.3 seconds before the throw, and the next pose starts at
        // the very moment the ball leaves, so the two meet at 3.8.
        film.Act(quarterback, thrown - 0.3f, thrown, nameof(Poses.Cocked), Poses.Cocked, heading: 0);
        film.Act(quarterback, thrown, thrown + 0.45f, nameof(Poses.FollowingThrough), Poses.FollowingThrough, 0);
        film.Steer(quarterback, passer, Snap);

        // The ball is drawn only in flight: from the centre, and to the receiver.
        film.Move(film.Show(Ball(), Snap, taken), (Snap, 24, -70), (1.7f, 16, -110), (taken, 8, -120));
        // Starts by the passer's hand, at 14 right and 30 above his last mark, and ends 16 right
        // and 4 above the receiver's mark at the catch. Move either player's mark and these ends
        // must move too.
        film.Move(film.Show(Ball(), thrown, caught), (thrown, -56, -110), (4.3f, -70, 40), (caught, -74, 64));

        var snap = SnapButton(film, Snap);
        film.Control(Theme.Picture(ControlArt.PassTrack, ControlArt.PassTrack.Size.Y), Snap + 0.3f, thrown + 0.4f);
        // ToList runs the lazy query at once, so each button is added to the film a single time
        // and its place is kept for the click below. Index 0 matches the target given to number
        // 84, the open receiver.
        var buttons = Enumerable.Range(0, Palette.Receivers.Count)
            .Select(target => film.Control(ControlArt.PassButton(target), Snap + 0.3f, thrown + 0.4f)).ToList();
        film.Clicks(new Mark(Snap, snap), new Mark(thrown, buttons[0]));
        film.Cheer("FIELD_TEXT_TOUCHDOWN", 6.1f);
        return film.Slide("LESSON_PASS", 0, Snap + 0.3f, caught);

        // Hangs the target's icon on the player, so that it follows his run, and returns the
        // player so that the call can be nested inside Carry.
        UiNode Receiver(UiNode player, int target)
        {
            film.Show(ControlArt.PassIcon(target).At(0, 80).Scaled(0.75f), Snap, thrown + 0.4f).SetParent(player);
            return player;
        }
    }

    private static UiNode Running()
    {
        const float spin = 4.2f;
        var film = new Demonstration();
        Mark[] runner = [(1.9f, -60, -140), (3.1f, 130, -120), (spin, 130, -20), (4.7f, 60, 20), (6, 60, 120)];

        // The tackler goes down at the moment of the spin, when he is at (140, 40) and the runner
        // at (130, -20); his route then slides past while the runner cuts back to the left.
        film.Fall(film.Player(33, isHome: false, (Snap, 0, 90), (3.4f, 150, 90), (spin, 140, 40), (4.6f, 170, -30)),
            spin);
        Line(film, -150, -60);
        var back = film.Carry(film.Player(28, isHome: true, runner));
        film.Steer(back, runner, Snap);
        film.Spin(back, spin, 0.5f);

        var button = SnapButton(film, Snap);
        film.Control(ControlArt.ActionButton(Palette.Sky, Icons.Refresh, "CONTROL_SPIN"), 2.2f, End);
        film.Clicks(new Mark(Snap, button), new Mark(spin, button));
        film.Cheer("FIELD_TEXT_TOUCHDOWN", 6.1f);
        return film.Slide("LESSON_RUN", 0, Snap + 0.3f, 3.5f);
    }

    private static UiNode Defending()
    {
        const float snap = 2.6f;
        const float dive = 5;
        // Here the visitors attack, so the line and the ball carrier below have their sides
        // swapped to match.
        var film = new Demonstration { HomeAttacks = false };
        Mark[] defender = [(3, -170, 70), (4.2f, 20, 70), (dive, 90, 20), (5.3f, 140, -10)];

        var chosen = film.Player(52, isHome: true, defender);
        // Control starts at 1.2, when the click chooses him, though his first mark, at 3, keeps
        // him waiting until after the snap.
        film.Steer(chosen, defender, from: 1.2f);
        film.Fall(chosen, dive);
        Line(film, -110, -20, isHomeAttacking: false, snap);
        var carrier =
            film.Player(28, isHome: false, (snap, 20, -140), (4.2f, 160, -120), (5.2f, 170, -30), (5.5f, 215, -40));
        // The carrier falls 0.2 seconds after the dive begins, at 5.2, when the diver has almost
        // reached him.
        film.Fall(film.Carry(carrier), dive + 0.2f);

        var button = SnapButton(film, snap, from: 1.3f);
        film.Control(ControlArt.ActionButton(Palette.Loss, Icons.Tackle, "CONTROL_TACKLE"), snap + 0.4f, End);
        // The first click lands on the defender himself. It copies his first mark with an earlier
        // time, so his route, which still says 3, is unchanged.
        film.Clicks(defender[0] with { Time = 1.2f }, new Mark(snap, button), new Mark(dive, button));
        film.Cheer("LESSON_DEFEND_CHEER", 5.9f);
        return film.Slide("LESSON_DEFEND", 0, 1.6f, snap + 0.4f);
    }

    private static UiNode Kicking()
    {
        const float start = 1.4f, power = 2.9f, aim = 4.4f, struck = 4.9f;
        // Turns the needle's starting position, counted along the bar from its end, into an offset
        // from the bar's middle, since the bar stands at x 0.
        const float rest = InputControllerKicking.StartingPosition - InputControllerKicking.MaxPosition / 2;
        var film = new Demonstration();

        // The posts stand on the turf, clear of the lesson's title band.
        film.Show(Theme.Picture(Pictures.GoalPosts, 120).At(0, 66));
        var kicker = film.Player(3, isHome: true, (aim, -90, -50), (struck, -30, -10));
        // Striking spans the contact, from 4.78 to 5.0, and the raised leg takes over exactly
        // where it ends.
        film.Act(kicker, struck - 0.12f, struck + 0.1f, nameof(Poses.Striking), Poses.Striking, heading: 0);
        film.Act(kicker, struck + 0.1f, struck + 0.8f, nameof(Poses.LegHigh), Poses.LegHigh, heading: 0);
        var ball = film.Move(film.Show(Ball(), to: 6), (struck, 0, -45), (5.5f, 4, 80), (6, 0, 110));
        // Shrinks the ball as it flies away: scale 1.1 when struck at 4.9, 0.8 halfway at 5.45,
        // and 0.5 at 6, when it is hidden.
        film.Track(time => ball.LocalScale = new(1.1f - 0.6f * Maths.InverseLerp(struck, 6, time)));

        film.Show(InputControllerKicking.BuildBar().At(0, -150));
        // The aiming zone and the gold needle wait for the second click: gold marks the power just
        // set, and the zone lies where the white needle is heading back to.
        film.Show(Ui.Fill(Palette.Sky.WithAlpha(0.8f)).Sized(110, 36).At(rest, -150), power);
        film.Show(Ui.Image(ControlArt.Posts).Sized(105, 76).At(rest, -142), power);
        film.Show(Ui.Image(ControlArt.Needle(Palette.Gold)).At(290, -142), power);
        film.Move(film.Show(Ui.Image(ControlArt.Needle(Palette.White))), (start, rest, -142), (power, 290, -142),
            (aim, rest, -142));

        // Three clicks in one place, one for each turn of the needle: it sets off at 1.4, turns at
        // 2.9 and is stopped at 4.4, half a second before the kick.
        film.Clicks((start, 260, 0), (power, 260, 0), (aim, 260, 0));
        film.Cheer("FIELD_TEXT_GOOD", 6.1f);
        return film.Slide("LESSON_KICK", 0, start + 0.3f, power + 0.3f);
    }

    private static UiNode Powerups()
    {
        const float chosen = 1.6f, played = 3;
        var film = new Demonstration();
        Mark[] runner = [(played, -40, -130), (4.4f, 90, -60), (5.2f, 20, 30), (6, 20, 120)];

        foreach (var (number, x) in new[] { (21, -190f), (33, -70f), (25, 200f) })
        {
            // The defenders stand still until the power-up is played, then only creep inwards: the
            // one at -190 needs the rest of the film to reach -133.
            var defender = film.Player(number, isHome: false, (played, x, 60), (End, x * 0.7f, 20));
            var frost = Ui.Box(0, 0,
                Theme.Glow(Palette.Sky.WithAlpha(0.8f), 110, 150), Theme.Icon(Icons.Snowflake, 34).At(0, 68));
            film.Show(frost, played).SetParent(defender);
        }

        // The keys come with the runner: until then the cards cover the field, and the keys would peek out below.
        film.Steer(film.Carry(film.Player(28, isHome: true, runner)), runner, played, keysFrom: played);

        // The shade and the cards both leave at 3, just as the frost appears and the runner can be
        // steered.
        film.Show(Ui.Fill(Palette.Ink.WithAlpha(0.78f)), to: played);
        film.Show(Ui.Row(Space.M,
            Powerup("FREEZE", Icons.Snowflake, Palette.Sky).Holding(film.Show(Theme.Selection(Form.Cut), chosen)),
            Powerup("ADRENALINE", Icons.Bolt, Palette.Gold),
            Powerup("GHOST", Icons.Ghost, Palette.Chalk),
            Powerup("BOOMBALL", Icons.Flame, Palette.Loss)).At(0, -16), to: played);
        // The middle of the first card, Freeze. With four cards 200 wide it is 1.5 × (200 + gap)
        // left of centre, which gives 324 for a gap of 16; a change to the cards' width or spacing
        // must be carried over here.
        film.Clicks((chosen, -324, 0));
        film.Cheer("FIELD_TEXT_TOUCHDOWN", 6.1f);
        return film.Slide("LESSON_POWERUPS", 0, played);

        static UiNode Powerup(string name, Sprite icon, Color color) => Theme.Showcase(color, Anchor.Center,
            Theme.Picture(Emblems.Token(icon, color), 104).At(0, 36),
            Theme.Subheading($"POWERUP_{name}").AtMost(180).At(0, -46),
            Theme.Note($"POWERUP_{name}_EFFECT").AtMost(180).At(0, -76)).Sized(200, 220);
    }

    private static UiNode Ball() => Theme.Picture(Pictures.Ball, 20);

    /// <summary>
    /// Returns the button's place for the click. It stays 0.3 seconds after the press, so in the
    /// passing film it goes at 1.7, just as the pass buttons arrive.
    /// </summary>
    private static Vector2 SnapButton(Demonstration film, float pressed, float from = 0) =>
        film.Control(ControlArt.ActionButton(Palette.Volt, Icons.Ball, "CONTROL_SNAP"), from, pressed + 0.3f);

    /// <summary>Two pairs of linemen, who lock together at the snap.</summary>
    private static void Line(
        Demonstration film, float left, float right, bool isHomeAttacking = true, float snap = Snap)
    {
        // Left and right are the attackers' places; each defender stands 16 further right.
        foreach (var (index, x) in new[] { left, right }.Index())
        {
            // The gap between the two closes from 56 to 28 in the first 0.4 seconds and then holds
            // while the defender pushes his man back by 10. The last mark is fixed at 5, so a snap
            // must come before 4.6.
            film.Player(94 + index, !isHomeAttacking,
                [(snap, x + 16, 0), (snap + 0.4f, x + 16, -18), (5, x + 22, -28)], isLineman: true);
            film.Player(66 + index, isHomeAttacking,
                [(snap, x, -56), (snap + 0.4f, x, -46), (5, x + 6, -56)], isLineman: true);
        }
    }
}
