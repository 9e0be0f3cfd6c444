using IronCup.Art;
using IronCup.Art.Characters;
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

    /// <summary>The square of a player's picture; he is about two thirds as tall.</summary>
    public const float FigureSize = 172;

    /// <summary>Where a player's feet meet the turf, below the waist that his path follows.</summary>
    private const float Ground = -47;

    private const float ClickTime = 0.35f;
    private const float FallTime = 0.3f;
    private const float Glance = 0.05f;

    private static readonly Vector2 ButtonCorner = new(390, -104);

    private readonly UiNode _stage = Ui.Image(DemonstrationArt.Turf).Sized(Size.X, Size.Y).Clipped();
    private readonly List<Action<float>> _tracks = [];
    private readonly Dictionary<UiNode, Actor> _actors = [];
    private readonly Kit _home = Kit.Find($"{FavouriteTeam.Id}") ?? Kit.League;

    /// <summary>Whether the favourite team has the ball, and so faces up the field until it moves.</summary>
    public bool HomeAttacks { get; init; } = true;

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
    /// <param name="isLineman">He waits for the snap in a three-point stance, and blocks once it comes.</param>
    public UiNode Player(int number, bool isHome, Mark[] path, bool isLineman = false)
    {
        var actor = new Actor(isHome ? _home : DemonstrationArt.Visitors, number, path, isLineman,
            facing: isHome == HomeAttacks ? 0 : 180);
        var player = Ui.Box(0, 0, Ui.Image().Sized(FigureSize).As(out Image picture));
        _actors[player] = actor;
        Track(time => picture.Sprite = actor.PictureAt(time));
        return Move(Show(player), path);
    }

    public UiNode Player(int number, bool isHome, params Mark[] path) => Player(number, isHome, path, false);

    /// <summary>Holds a pose between two moments, facing where he faces then or where he is told to.</summary>
    public void Act(UiNode player, float from, float to, string name, Pose pose, float? heading = null) =>
        _actors[player].Acts.Add(new(from, to, name, pose, heading));

    /// <summary>The player carries the ball between two moments.</summary>
    public UiNode Carry(UiNode player, float from = 0, float to = Length)
    {
        _actors[player].Carries.Add((from, to));
        return player;
    }

    /// <summary>Dives, or is thrown, the way he is heading, and is left lying.</summary>
    public void Fall(UiNode player, float at)
    {
        Act(player, at, at + FallTime, nameof(Poses.Diving), Poses.Diving);
        Act(player, at + FallTime, Length, nameof(Poses.Prone), Poses.Prone);
        _actors[player].HeadingHeldFrom = at;
    }

    /// <summary>Turns a player once round where his path takes him.</summary>
    public void Spin(UiNode player, float at, float seconds) => _actors[player].Spins.Add((at, at + seconds));

    /// <summary>Rings a player as the user's own, and lights the keys that would steer him along his path.</summary>
    /// <param name="keysFrom">When the keys appear; until <paramref name="from"/> they are shown unlit.</param>
    public void Steer(UiNode player, Mark[] path, float from, float keysFrom = 0)
    {
        var ring = Ui.Image(Surfaces.Halo(Form.Round)).Sized(80, 28).At(0, Ground).Tinted(Palette.Volt);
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
        return _stage.Named(name).With(video).With(new TutorialSlide(name, video, PicturesAt));
    }

    /// <summary>The photographs of the players at a moment.</summary>
    public IEnumerable<Sprite> PicturesAt(float time) => _actors.Values.Select(actor => actor.PictureAt(time));

    private static Vector2 Velocity(Mark[] path, float time) =>
        (PlaceAt(path, time + Glance) - PlaceAt(path, time)) / Glance;

    /// <summary>One player of a film: what he does at each moment, and which way he faces.</summary>
    private sealed class Actor(Kit kit, int number, Mark[] path, bool isLineman, float facing)
    {
        /// <summary>Stage units a second; slower than this, a player shuffles or leans into a block.</summary>
        private const float Jog = 60;

        private const float StepsPerSecond = 8;
        private const int StepsPerStride = 4;

        public Kit Kit { get; } = kit;

        public List<(float From, float To, string Name, Pose Pose, float? Heading)> Acts { get; } = [];

        public List<(float From, float To)> Carries { get; } = [];

        public List<(float From, float To)> Spins { get; } = [];

        public float HeadingHeldFrom { get; set; } = float.PositiveInfinity;

        public Sprite PictureAt(float time)
        {
            var (name, pose, heading, holdsBall) = At(time);
            return DemonstrationArt.Figure(Kit, number, holdsBall, name, pose, heading);
        }

        public (string Name, Pose Pose, float Heading, bool HoldsBall) At(float time)
        {
            var holdsBall = Carries.Exists(carry => time >= carry.From && time < carry.To);
            var heading = HeadingAt(MathF.Min(time, HeadingHeldFrom));
            foreach (var (from, to) in Spins)
                heading += 360 * Maths.Clamp01(Maths.InverseLerp(from, to, time));

            if (Acts.FindLast(act => time >= act.From && time < act.To) is { Name: not null } act)
                return (act.Name, act.Pose, act.Heading ?? heading, holdsBall);
            if (Velocity(path, time).Length() > Jog)
            {
                var step = (int)(time * StepsPerSecond + number) % StepsPerStride;
                return ($"Stride{step}", Stride.At((float)step / StepsPerStride), heading, holdsBall);
            }

            if (!isLineman)
                return (nameof(Poses.Ready), Poses.Ready, heading, holdsBall);
            return time < path[0].Time
                ? (nameof(Poses.ThreePoint), Poses.ThreePoint, heading, holdsBall)
                : (nameof(Poses.Blocking), Poses.Blocking, heading, holdsBall);
        }

        /// <summary>Along the last stretch that he ran, or towards the other side until he has run.</summary>
        private float HeadingAt(float time)
        {
            for (var next = Array.FindLastIndex(path, mark => mark.Time <= time) + 1; next > 0; next--)
            {
                if (next == path.Length)
                    continue;
                var (from, to) = (path[next - 1], path[next]);
                var run = to.Place - from.Place;
                if (run.Length() > Jog * (to.Time - from.Time))
                    return float.RadiansToDegrees(MathF.Atan2(run.X, run.Y));
            }

            return facing;
        }
    }

    /// <summary>Sets everything as it is at a moment of the film.</summary>
    public void Pose(float time)
    {
        foreach (var track in _tracks)
            track(time);
    }
}
