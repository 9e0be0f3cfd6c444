/*
 * Holds the score cells and team banners to each club's colours: they must use the club's
 * interface secondary colour unchanged, keep their text readable, and keep clubs apart. Show puts
 * a widget on a canvas and steps one frame, and the test then dresses it with a club and reads its
 * images and texts. Two kinds of measurement back the checks: Lab compares hues and perceived
 * differences, while Drawn renders a sprite to pixels whose lightening or darkening ShadeOf
 * expresses as a share.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using SkiaSharp;

namespace IronCup.Match.Tests;

/// <summary>The score cells and the banners take each club's interface secondary colour as it stands.</summary>
public sealed class HudColourTests : IDisposable
{
    private static readonly Color DarkDigits = new(0.2f, 0.2f, 0.2f, 1);

    private readonly Pilot _pilot = new();

    /// <summary>
    /// The Pilot is created by the field initialiser, which runs before this body, so there are
    /// views to pop by then.
    /// </summary>
    public HudColourTests() => ViewManager.PopViews();

    public void Dispose() => _pilot.Dispose();

    /// <summary>
    /// Taken from the enum, so a new team is tested without a change here. MemberData needs a
    /// public static member.
    /// </summary>
    public static TheoryData<Team> Clubs() => new(Enum.GetValues<Team>());

    [Theory]
    [MemberData(nameof(Clubs))]
    public void EveryClubsScoreReadsOnItsOwnColourOnEitherSide(Team team)
    {
        var club = DataManager.Instance.GetTeamData(team)!;
        foreach (var side in (int[])[-1, 1])
        {
            var half = Show(HUDTeamScore.Build(side));
            half.Require<HUDTeamScore>().ShowTeam(club);

            // With the cell proven to have the club's colour, the contrast below can be worked out
            // from that colour instead of from drawn pixels.
            Assert.All(Backgrounds(half), image => Assert.Equal(club.uiSecondaryColor, image.Color));
            var digits = half.Find("Score")!.Require<Text>();
            // White digits are demanded for every club, so no club may have pure white as its
            // secondary colour, for which the digits turn dark.
            Assert.Equal(Color.White, digits.Color);
            var contrast = Color.Contrast(digits.Color, club.uiSecondaryColor);
            Assert.True(contrast >= HUDTeamScore.LeastContrast,
                $"{club.abbreviation}'s score stands {contrast:0.00}:1 on its cell on side {side}.");
        }
    }

    /// <summary>
    /// Two sides' cells must tell the sides apart at a glance, and each must look like its club: its hue stays near
    /// the club's primary colour's.
    /// </summary>
    [Fact]
    public void EveryClubsCellHasItsClubsHueAndDiffersClearlyFromEveryOther()
    {
        var clubs = Enum.GetValues<Team>().Select(team => DataManager.Instance.GetTeamData(team)!).ToList();
        foreach (var (index, one) in clubs.Index())
        {
            // Starting after the current index compares each pair once and never a club with
            // itself.
            foreach (var other in clubs.Skip(index + 1))
            {
                var difference = Lab.Difference(one.uiSecondaryColor, other.uiSecondaryColor);
                Assert.True(difference >= 15, $"{one.abbreviation}'s and {other.abbreviation}'s cells differ by " +
                    $"{difference:0.0} ({one.uiSecondaryColor.ToHex()}, {other.uiSecondaryColor.ToHex()}).");
            }
        }
        Assert.All(clubs, club =>
        {
            var turn = MathF.Abs(Lab.Of(club.uiSecondaryColor).Hue - Lab.Of(club.primaryColor).Hue);
            // Hue is a circle, so the shorter way round counts: 350° and 10° differ by 340 at
            // first, then by 20, which just passes.
            turn = MathF.Min(turn, 360 - turn);
            Assert.True(turn <= 20,
                $"{club.abbreviation}'s cell {club.uiSecondaryColor.ToHex()} lies {turn:0}° of hue from its club's.");
        });
    }

    [Theory]
    [InlineData("#FFFFFF", true)]
    [InlineData("#FFFFFE", false)]
    [InlineData("#007C6B", false)]
    public void TheDigitsAreDarkOnlyOnExactlyWhite(string colour, bool isDark)
    {
        var half = Show(HUDTeamScore.Build(side: 1));
        // A made-up club, because the real ones must all show white digits.
        half.Require<HUDTeamScore>().ShowTeam(new TeamData { uiSecondaryColor = Color.Hex(colour) });

        Assert.All(Backgrounds(half), image => Assert.Equal(Color.Hex(colour), image.Color));
        Assert.Equal(isDark ? DarkDigits : Color.White, half.Find("Score")!.Require<Text>().Color);
    }

    [Theory]
    [MemberData(nameof(Clubs))]
    public void ABannerIsTheClubsColourUnderNothingButItsOwnShades(Team team)
    {
        var club = DataManager.Instance.GetTeamData(team)!;
        var banner = Show(TeamBanner.Build());
        banner.Require<TeamBanner>().Dress(club, "Sacked");

        var background = Named(banner, "Background").Require<Image>();
        Assert.Equal(club.uiSecondaryColor, background.Color);
        var text = Named(banner, "BannerText").Require<Text>();
        Assert.Equal(("SACKED", club.versusTextColor), (text.Value, text.Color));

        var finish = Named(banner, "Finish").Require<Image>();
        var logo = banner.GetAllInChildren<Image>().Single(image => image.Sprite == club.LogoInGame);
        // Only images that can leave a mark are listed, so a further visible layer, which could
        // change the club's colour, fails the comparison that follows.
        var drawn = banner.GetAllInChildren<Image>()
            .Where(image => image.Node.IsActiveInHierarchy && image.Sprite is not null && image.Color.A > 0);
        Assert.Equal([background, finish, logo], drawn);
        Assert.Equal(Color.White, finish.Color);

        var size = ((UiNode)background.Node).Size;
        // The finish must cover the background exactly, which also lets one size serve for
        // rendering it below.
        Assert.Equal(size, ((UiNode)finish.Node).Size);
        // Drawn over nothing, the finish shows its own colours. Equal channels mean it can only
        // lighten or darken the club's colour, not tint it.
        Assert.All(Drawn(finish.Sprite!, size, under: null), pixel =>
            Assert.True(pixel.Red == pixel.Green && pixel.Green == pixel.Blue, $"The finish is tinted {pixel}."));

        // The letters lie on the face, between the hairline along the top and the edge along the foot.
        var colour = club.uiSecondaryColor;
        var face = Drawn(finish.Sprite!, size, under: colour)
            .Where((_, index) => index / (int)size.X is var row && row >= 2 && row < size.Y - 3)
            .Select(pixel => new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f)).ToList();
        var (lightest, darkest) = (face.MaxBy(pixel => pixel.Luminance), face.MinBy(pixel => pixel.Luminance));
        // The face may go at most 5% towards white and 20% towards black.
        Assert.InRange(ShadeOf(lightest, colour), 0, 0.05f);
        Assert.InRange(ShadeOf(darkest, colour), -0.2f, 0);
        Assert.True(face.Count(pixel => MathF.Abs(ShadeOf(pixel, colour)) <= 0.02f) > face.Count / 5,
            "Less than a fifth of the band shows the club's colour itself.");
        // Light text reads worst on the lightest shade and dark text on the darkest, so both ends
        // are checked.
        foreach (var shade in (Color[])[lightest, darkest])
        {
            var contrast = Color.Contrast(text.Color, shade);
            Assert.True(contrast >= HUDTeamScore.LeastContrast,
                $"{club.abbreviation}'s banner text stands {contrast:0.00}:1 on {shade.ToHex()}.");
        }
    }

    /// <summary>A colour in CIELAB (D65), and the CIEDE2000 difference between two colours.</summary>
    private readonly record struct Lab(float L, float A, float B)
    {
        /// <summary>
        /// Atan2 gives -180° to 180°, and the shift brings it into 0 to 360: a pure negative B
        /// gives -90, then 270.
        /// </summary>
        public float Hue => (MathF.Atan2(B, A) * 180 / MathF.PI + 360) % 360;

        public static Lab Of(Color colour)
        {
            // The channels are made linear, turned into XYZ, and divided by the white point, whose
            // Y is 1 and needs no division. White therefore comes out near L 100 with A and B near
            // 0, and black at L 0.
            var (r, g, b) = (Linear(colour.R), Linear(colour.G), Linear(colour.B));
            var x = F((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
            var y = F(0.2126f * r + 0.7152f * g + 0.0722f * b);
            var z = F((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
            return new(116 * y - 16, 500 * (x - y), 200 * (y - z));

            static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
            static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
        }

        public static float Difference(Color one, Color other)
        {
            var (p, q) = (Of(one), Of(other));
            var meanChroma = (MathF.Sqrt(p.A * p.A + p.B * p.B) + MathF.Sqrt(q.A * q.A + q.B * q.B)) / 2;
            // Stretches the A axis for dull colours: by almost half near grey, by about 0.15 at a
            // mean chroma of 25, and hardly at all for vivid ones.
            var g = 0.5f * (1 - Seventh(meanChroma));
            var (a1, a2) = ((1 + g) * p.A, (1 + g) * q.A);
            var (c1, c2) = (MathF.Sqrt(a1 * a1 + p.B * p.B), MathF.Sqrt(a2 * a2 + q.B * q.B));
            var (h1, h2) = (Degrees(p.B, a1), Degrees(q.B, a2));
            // The signed shorter way from one hue to the other: from 350 to 10 is -340, which
            // becomes 20. A colour without chroma has no hue, so the turn is then 0.
            var turn = c1 * c2 == 0 ? 0 : h2 - h1 > 180 ? h2 - h1 - 360 : h2 - h1 < -180 ? h2 - h1 + 360 : h2 - h1;
            var (dL, dC, dH) = (q.L - p.L, c2 - c1, 2 * MathF.Sqrt(c1 * c2) * Sin(turn / 2));
            var (l, c) = ((p.L + q.L) / 2, (c1 + c2) / 2);
            // The mean must lie on the shorter arc: 350 and 10 average to 0, not 180. For a colour
            // without chroma Degrees gives 0, so the sum is simply the other one's hue.
            var h = c1 * c2 == 0 ? h1 + h2 : MathF.Abs(h1 - h2) <= 180 ? (h1 + h2) / 2
                : h1 + h2 < 360 ? (h1 + h2 + 360) / 2 : (h1 + h2 - 360) / 2;
            var t = 1 - 0.17f * Cos(h - 30) + 0.24f * Cos(2 * h) + 0.32f * Cos(3 * h + 6) - 0.2f * Cos(4 * h - 63);
            // Matters only around hue 275, in the blues. There the sine is that of 60°, about
            // 0.87, while at hue 200 the exponential has all but vanished.
            var rotation = -Sin(60 * MathF.Exp(-MathF.Pow((h - 275) / 25, 2))) * 2 * Seventh(c);
            // These divisors lower the weight of differences where the eye is less sensitive. For
            // lightness it is 1 at L 50 and about 1.75 at L 100.
            var (sl, sc, sh) = (1 + 0.015f * (l - 50) * (l - 50) / MathF.Sqrt(20 + (l - 50) * (l - 50)),
                1 + 0.045f * c, 1 + 0.015f * c * t);
            return MathF.Sqrt(MathF.Pow(dL / sl, 2) + MathF.Pow(dC / sc, 2) + MathF.Pow(dH / sh, 2)
                + rotation * dC / sc * dH / sh);

            static float Seventh(float chroma) => MathF.Sqrt(MathF.Pow(chroma, 7) / (MathF.Pow(chroma, 7) + MathF.Pow(25, 7)));
            static float Degrees(float b, float a) => (MathF.Atan2(b, a) * 180 / MathF.PI + 360) % 360;
            static float Sin(float degrees) => MathF.Sin(degrees * MathF.PI / 180);
            static float Cos(float degrees) => MathF.Cos(degrees * MathF.PI / 180);
        }
    }

    /// <summary>How far a shade of a colour has gone towards white (above 0) or black (below 0).</summary>
    private static float ShadeOf(Color shade, Color colour)
    {
        // Towards white or black, the brightest channel moves by that share of its way there.
        var (now, was) = (Brightest(shade), Brightest(colour));
        // From a brightest channel of 0.5, 0.6 gives 0.1 / 0.5 = 0.2 towards white, and 0.4 gives
        // 0.8 - 1 = -0.2 towards black.
        return now >= was ? (now - was) / (1 - was) : now / was - 1;

        static float Brightest(Color colour) => MathF.Max(colour.R, MathF.Max(colour.G, colour.B));
    }

    /// <summary>A sprite drawn at a size over a colour, or over nothing, row by row.</summary>
    private static SKColor[] Drawn(Sprite sprite, Vector2 size, Color? under)
    {
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        // Without a colour the canvas starts transparent, so that only the sprite's own pixels are
        // returned.
        canvas.Clear(under ?? Color.Clear);
        sprite.DrawInto(canvas, SKRect.Create(size.X, size.Y));
        return bitmap.Pixels;
    }

    private static Node Named(Node widget, string name) =>
        widget.SelfAndDescendants(includeInactive: true).Single(node => node.Name == name);

    private static IEnumerable<Image> Backgrounds(UiNode half) =>
        ((string[])["Nameplate", "ScoreCell"]).Select(name => half.Find(name)!.Require<Image>());

    private UiNode Show(UiNode widget)
    {
        // The frame runs before the caller dresses the widget. The tests then read colours without
        // another step, so dressing has to take effect at once.
        Scene.Add(Ui.Canvas(CanvasOrder.Screens, widget));
        _pilot.Step();
        return widget;
    }
}
