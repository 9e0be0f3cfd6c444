using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>A place on a demonstration's stage, from its centre, and the second at which it is reached.</summary>
internal readonly record struct Mark(float Time, Vector2 Place)
{
    public static implicit operator Mark((float Time, float X, float Y) mark) => new(mark.Time, new(mark.X, mark.Y));
}

/// <summary>Stages one looping film on a strip of turf. Whatever is added later lies in front.</summary>
internal sealed class Demonstration
{
    public const float Length = 8;

    public static readonly Vector2 Size = new(960, 400);

    private const string Body = "Body";
    private const float PlayerHeight = 104;
    private const float ClickTime = 0.35f;
    private const float FallTime = 0.3f;
    private const float Glance = 0.05f;

    private static readonly Vector2 ButtonCorner = new(390, -104);

    private readonly UiNode _stage = Ui.Image(DemonstrationArt.Turf).Sized(Size.X, Size.Y).Clipped();
    private readonly List<Action<float>> _tracks = [];

    public TeamLook Home { get; } = FavouriteTeam.Look;

    public static Vector2 PlaceAt(Mark[] path, float time)
    {
        var next = Array.FindIndex(path, mark => mark.Time > time);
        if (next <= 0)
            return path[next == 0 ? 0 : ^1].Place;

        var (from, to) = (path[next - 1], path[next]);
        return Vector2.Lerp(from.Place, to.Place, Maths.InverseLerp(from.Time, to.Time, time));
    }

    /// <summary>Poses something for every moment of the film.</summary>
    public void Track(Action<float> pose) => _tracks.Add(pose);

    /// <summary>Adds something that shows between two moments.</summary>
    public UiNode Show(UiNode prop, float from = 0, float to = Length)
    {
        Track(time => prop.SetActive(time >= from && time < to));
        return prop.Do(each => each.SetParent(_stage));
    }

    public UiNode Move(UiNode prop, params Mark[] path)
    {
        Track(time => prop.AnchoredPosition = PlaceAt(path, time));
        return prop;
    }

    /// <summary>A player who runs along a path, which is that of his waist.</summary>
    public UiNode Player(int number, bool isHome, params Mark[] path)
    {
        var team = isHome ? Home : DemonstrationArt.Visitors;
        var player = Ui.Box(0, 0,
            Theme.Glow(Palette.Ink.WithAlpha(0.8f), 76, 26).At(0, -PlayerHeight * 0.46f),
            Ui.Box(0, 0,
                    Ui.Image(DemonstrationArt.Leg(team)).As(out UiNode left),
                    Ui.Image(DemonstrationArt.Leg(team)).As(out UiNode right),
                    Ui.Image(DemonstrationArt.Torso(team, number, isWhite: !isHome)).At(0, -6),
                    Theme.Picture(Figures.Helmet(team, facesLeft: !isHome), 54).At(0, 28))
                .Named(Body).As(out UiNode body));
        Track(time =>
        {
            var velocity = Velocity(path, time);
            var stride = velocity == Vector2.Zero ? 0 : MathF.Sin(time * 16 + number);
            (left.AnchoredPosition, right.AnchoredPosition) =
                (new(-10, -34 + 9 * MathF.Max(stride, 0)), new(10, -34 - 9 * MathF.Min(stride, 0)));
            body.AnchoredPosition = new(0, 5 * MathF.Abs(stride));
            body.LocalEulerAngles = new(0, 0, 4 * stride - Math.Clamp(velocity.X / 14, -14, 14));
        });
        return Move(Show(player), path);
    }

    /// <summary>Tips a player over, anticlockwise, and leaves him lying.</summary>
    public void Fall(UiNode player, float at, float degrees)
    {
        var body = (UiNode)player.Find(Body)!;
        Track(time =>
        {
            if (time < at)
                return;

            var fallen = Ease.OutQuad.At(Maths.InverseLerp(at, at + FallTime, time));
            (body.LocalEulerAngles, body.AnchoredPosition) = (new(0, 0, degrees * fallen), new(0, -26 * fallen));
        });
    }

    /// <summary>Rings a player as the user's own, and lights the keys that would steer him along his path.</summary>
    /// <param name="keysFrom">When the keys appear; until <paramref name="from"/> they are shown unlit.</param>
    public void Steer(UiNode player, Mark[] path, float from, float keysFrom = 0)
    {
        var ring = Ui.Image(Surfaces.Halo(Form.Round)).Sized(80, 28).At(0, -PlayerHeight * 0.46f).Tinted(Palette.Volt);
        Show(ring, from).SetParent(player);
        ring.MoveToFirst();

        Show(Ui.Box(140, 92, Key("W", Vector2.UnitY), Key("A", -Vector2.UnitX), Key("S", -Vector2.UnitY),
            Key("D", Vector2.UnitX), ControlArt.Caption("CONTROL_MOVE").FontSize(20)).At(-385, -104), keysFrom);

        UiNode Key(string letter, Vector2 direction)
        {
            var cap = DemonstrationArt.KeyCap(letter, out var lit).At(48 * direction.X, direction.Y > 0 ? 24 : -24);
            Track(time =>
                lit.SetActive(time >= from && Vector2.Dot(Velocity(path, time).Normalized(), direction) > 0.35f));
            return cap;
        }
    }

    /// <summary>Shows a control where a match has it.</summary>
    /// <returns>Its place on the stage.</returns>
    public Vector2 Control(UiNode control, float from, float to)
    {
        const float scale = 0.72f;
        Show(Ui.Box(0, 0, control).At(ButtonCorner.X, ButtonCorner.Y).Scaled(scale), from, to);
        return ButtonCorner + control.AnchoredPosition * scale;
    }

    /// <summary>A word that bursts over the field.</summary>
    public void Cheer(string term, float at)
    {
        var style = TextStyles.Outlined with { Size = 76, Outline = 6, Color = Palette.Volt };
        var word = Show(Ui.Term(style, term).AtMost(600), at);
        Track(time => word.LocalScale = new(Ease.OutBack.At(Maths.Clamp01((time - at) / ClickTime))));
    }

    /// <summary>A hand that travels from one click to the next.</summary>
    public void Clicks(params Mark[] clicks)
    {
        Mark[] path = [new(0, clicks[0].Place + new Vector2(-70, 50)), .. clicks.SelectMany(Linger)];
        foreach (var click in clicks)
        {
            var ripple = Show(Ui.Image(Surfaces.Ring(6)).Sized(130).At(click.Place.X, click.Place.Y), click.Time,
                click.Time + ClickTime);
            Track(time =>
            {
                var age = Maths.InverseLerp(click.Time, click.Time + ClickTime, time);
                (ripple.LocalScale, ripple.Opacity) = (new(0.3f + 0.7f * age), 1 - age * age);
            });
        }

        Move(Show(Ui.Box(0, 0, Theme.Picture(Pictures.Hand, 70).At(12, -46)).Turned(roll: 50), to: clicks[^1].Time + 1),
            path);

        static Mark[] Linger(Mark click) =>
            [click with { Time = click.Time - 0.2f }, click with { Time = click.Time + 0.3f }];
    }

    /// <summary>
    /// Finishes the film with its title and its instructions, each of which lasts until the next begins.
    /// </summary>
    /// <param name="name">The stem of the lesson's terms.</param>
    public UiNode Slide(string name, params float[] steps)
    {
        Show(Theme.Chip($"{name}_TITLE", Palette.Volt, 38).At(Anchor.TopLeft, Space.L, -Space.M));
        foreach (var (index, start) in steps.Index())
        {
            Show(Theme.Hint($"{name}_{index + 1}").At(Anchor.TopRight, -Space.M, -Space.M),
                start, index + 1 < steps.Length ? steps[index + 1] : Length);
        }

        var video = new VideoPlayer(Length, Pose) { Loop = true };
        Pose(0);
        return _stage.Named(name).With(video).With(new TutorialSlide(name, video));
    }

    private static Vector2 Velocity(Mark[] path, float time) =>
        (PlaceAt(path, time + Glance) - PlaceAt(path, time)) / Glance;

    private void Pose(float time)
    {
        foreach (var track in _tracks)
            track(time);
    }
}
