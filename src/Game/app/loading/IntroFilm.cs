using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frame;

/// <summary>
/// The title sequence, in three shots: the nine clubs fall into line, a catch and a run flash by, and the logo lands.
/// Each piece is built together with its cue, which places it for any moment of the film. What matters keeps within
/// 288 units above and below the middle, all that the widest screens show of the film at its largest.
/// </summary>
public sealed class IntroFilm
{
    // Seconds.
    private const float ChaseAt = 1.3f;
    private const float TitleAt = 2.65f;
    private const float Length = 4;

    /// <summary>Half of what the widest screen shows when the film is at its smallest.</summary>
    private const float OffScreen = 1400;

    private readonly List<Action<float>> _cues = [];
    private readonly Func<Translation, string> _language;

    private IntroFilm(Func<Translation, string> language) => _language = language;

    /// <summary>The film on a node with its <see cref="VideoPlayer"/>.</summary>
    public static UiNode Build(Func<Translation, string> language)
    {
        var film = new IntroFilm(language);
        var clubs = Constants.TeamAbbreviations.Keys.Select(LookOf).ToList();
        return Ui.Group(
                film.Shot(TitleAt, float.PositiveInfinity, film.Title(clubs)),
                film.Shot(ChaseAt, TitleAt, film.Chase()),
                film.Shot(0, ChaseAt + 0.5f, film.Parade(clubs)),
                film.Cue(Ui.Fill(Palette.White).Stretched(-OffScreen), (flash, time) =>
                    flash.Opacity = Over(time, TitleAt - 0.08f, 0.08f) - Over(time, TitleAt, 0.35f, Ease.OutQuad)))
            .With(new VideoPlayer(Length, time => film._cues.ForEach(cue => cue(time))));
    }

    // Not through the data manager, whose lists of clubs keep the order in which they were first asked for.
    private static TeamLook LookOf(Team club) => Assets.Require<TeamData>(TeamData.Folder + club).Look;

    /// <summary>From 0 before a movement's start to 1 after its end.</summary>
    private static float Over(float time, float start, float seconds, Ease ease = Ease.Linear) =>
        ease.At(Maths.Clamp01((time - start) / seconds));

    /// <summary>
    /// The x of something that shoots in from the left, drifts across the middle and shoots out again.
    /// </summary>
    private static float Pass(float time, float from, float until) =>
        OffScreen * (Over(time, from, 0.25f, Ease.OutQuart) - 1 + Over(time, until - 0.1f, 0.2f, Ease.InCubic))
        + 120 * (Over(time, from, until - from) - 0.5f);

    private UiNode Parade(List<TeamLook> clubs)
    {
        const float pitch = 138;
        const float height = 1320;
        var strips = clubs.Select((club, index) => Cue(
            Ui.Box(pitch - 4 + height * Shapes.Lean, height, Theme.Picture(club.Crest, 124).At(70 * Shapes.Lean, 70))
                .Backed(FrameArt.Pennant(club)),
            (strip, time) =>
            {
                var place = index - clubs.Count / 2;
                var travel = Over(time, index * 0.05f, 0.4f, Ease.OutQuart) - 1
                    + Over(time, ChaseAt + Math.Abs(place) * 0.04f, 0.3f, Ease.InCubic);
                var rise = travel * height * (index % 2 == 0 ? 1 : -1);
                strip.At(place * pitch + rise * Shapes.Lean, rise);
            }));
        return Ui.Group(strips).Holding(Slogan("INTRO_CLUBS", from: 0.35f, until: ChaseAt).At(0, -130));
    }

    private UiNode Chase()
    {
        var receiver = new PlayerLook(LookOf(Team.Redrock), 88) { Mouth = Mouth.Shout };
        var runner = new PlayerLook(LookOf(Team.Lakeshore), 22) { Eyes = Eyes.Visor, Mouth = Mouth.Snarl };
        return Ui.Group(
            Theme.Glow(Palette.Sky.WithAlpha(0.55f), 1500, 900),
            Ui.Group(Enumerable.Range(0, 18).Select(SpeedLine)),
            Cue(Theme.Picture(Figures.Diving(receiver), 470), (figure, time) =>
            {
                var leap = Over(time, ChaseAt, 0.8f);
                figure.At(Pass(time, ChaseAt, ChaseAt + 0.7f), 50 * MathF.Sin(leap * MathF.PI) - 10)
                    .Turned(roll: 6 - 16 * leap);
            }),
            Cue(Theme.Picture(Figures.Running(runner), 540), (figure, time) =>
                figure.At(Pass(time, ChaseAt + 0.6f, TitleAt), 10 + 12 * MathF.Abs(MathF.Sin(time * 11)))),
            Slogan("INTRO_CUP", from: ChaseAt + 0.4f, until: TitleAt).At(0, -196));
    }

    private UiNode SpeedLine(int index)
    {
        var speed = 3200 + index % 5 * 500;
        var color = index % 3 == 0 ? Palette.Volt : Palette.White.WithAlpha(0.3f);
        return Cue(Theme.Shape(Form.Slant, color).Sized(260 + index * 97 % 340, 3 + index % 4 * 2), (line, time) =>
            line.At(OffScreen - (time * speed + index * 830) % (2 * OffScreen), (index - 8.5f) * 44));
    }

    private UiNode Title(List<TeamLook> clubs) => Cue(
        Ui.Group(
            Theme.Glow(Palette.Sky.WithAlpha(0.6f), 1400, 900).At(0, 70),
            Theme.Rays(Palette.White.WithAlpha(0.3f), 1300).At(0, 70),
            Ui.Image(Backdrops.Floodlights).At(-470, 270).Turned(roll: 14),
            Ui.Image(Backdrops.Floodlights).At(470, 270).Turned(roll: -14),
            Captain(new(LookOf(Team.Belcourt), 12) { Eyes = Eyes.Visor }, side: -1),
            Captain(new(LookOf(Team.Prairieland), 7) { FacesLeft = true, Skin = PlayerLook.SkinTones[5] }, side: 1),
            Cue(Theme.Picture(Emblems.Logo, 400).At(0, 80), (logo, time) =>
                logo.Scaled(float.Lerp(2.6f, 1, Over(time, TitleAt - 0.05f, 0.25f, Ease.InQuad)))),
            Theme.Twinkles(560, 340).At(0, 90),
            Cue(Theme.Label().FontSize(26).Tinted(Palette.White).Reading(Say("INTRO_TAGLINE")).AtMost(520).At(0, -138),
                (line, time) => line.Opacity = Over(time, TitleAt + 0.5f, 0.3f)),
            Ui.Row(Space.XS, clubs.Select((club, index) => Cue(Theme.Picture(club.Crest, 56), (crest, time) =>
                crest.Scaled(Over(time, TitleAt + 0.55f + index * 0.05f, 0.3f, Ease.OutBack))))).At(0, -192)),
        (shot, time) =>
        {
            var jolt = time < TitleAt + 0.2f ? 0 : 1 - Over(time, TitleAt + 0.2f, 0.35f);
            shot.AnchoredPosition = 14 * jolt * new Vector2(MathF.Sin(time * 70), MathF.Cos(time * 55));
        });

    /// <param name="side">-1 for the left, 1 for the right.</param>
    private UiNode Captain(PlayerLook look, int side) =>
        Cue(Theme.Picture(FrameArt.Looming(look), 640), (figure, time) =>
            figure.At(side * float.Lerp(OffScreen, 468, Over(time, TitleAt + 0.15f, 0.5f, Ease.OutQuart)), -100));

    private UiNode Slogan(string term, float from, float until) => Ui.Box(0, 0, Cue(
        Ui.Row(0, Ui.Text(TextStyles.Flat with { Size = 104, Color = Palette.Ink }, Say(term)))
            .Padded(64, 0).Tall(116).Backed(Surfaces.ButtonFace(ButtonStyle.Primary)),
        (band, time) => band.At(Pass(time, from, until), 0)));

    private UiNode Shot(float from, float until, UiNode shot) =>
        Cue(shot, (node, time) => node.SetActive(time >= from && time < until));

    private UiNode Cue(UiNode node, Action<UiNode, float> place)
    {
        _cues.Add(time => place(node, time));
        return node;
    }

    private string Say(string term) => _language(Localiser.Terms[term]);
}
