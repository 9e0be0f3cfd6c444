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

    public HudColourTests() => ViewManager.PopViews();

    public void Dispose() => _pilot.Dispose();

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

            Assert.All(Backgrounds(half), image => Assert.Equal(club.uiSecondaryColor, image.Color));
            var digits = half.Find("Score")!.Require<Text>();
            Assert.Equal(Color.White, digits.Color);
            var contrast = Color.Contrast(digits.Color, club.uiSecondaryColor);
            Assert.True(contrast >= HUDTeamScore.LeastContrast,
                $"{club.abbreviation}'s score stands {contrast:0.00}:1 on its cell on side {side}.");
        }
    }

    [Theory]
    [InlineData("#FFFFFF", true)]
    [InlineData("#FFFFFE", false)]
    [InlineData("#007C6B", false)]
    public void TheDigitsAreDarkOnlyOnExactlyWhite(string colour, bool isDark)
    {
        var half = Show(HUDTeamScore.Build(side: 1));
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
        var drawn = banner.GetAllInChildren<Image>()
            .Where(image => image.Node.IsActiveInHierarchy && image.Sprite is not null && image.Color.A > 0);
        Assert.Equal([background, finish, logo], drawn);
        Assert.Equal(Color.White, finish.Color);

        var size = ((UiNode)background.Node).Size;
        Assert.Equal(size, ((UiNode)finish.Node).Size);
        Assert.All(Drawn(finish.Sprite!, size, under: null), pixel =>
            Assert.True(pixel.Red == pixel.Green && pixel.Green == pixel.Blue, $"The finish is tinted {pixel}."));

        // The letters lie on the face, between the hairline along the top and the edge along the foot.
        var colour = club.uiSecondaryColor;
        var face = Drawn(finish.Sprite!, size, under: colour)
            .Where((_, index) => index / (int)size.X is var row && row >= 2 && row < size.Y - 3)
            .Select(pixel => new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f)).ToList();
        var (lightest, darkest) = (face.MaxBy(pixel => pixel.Luminance), face.MinBy(pixel => pixel.Luminance));
        Assert.InRange(ShadeOf(lightest, colour), 0, 0.05f);
        Assert.InRange(ShadeOf(darkest, colour), -0.2f, 0);
        Assert.True(face.Count(pixel => MathF.Abs(ShadeOf(pixel, colour)) <= 0.02f) > face.Count / 5,
            "Less than a fifth of the band shows the club's colour itself.");
        foreach (var shade in (Color[])[lightest, darkest])
        {
            var contrast = Color.Contrast(text.Color, shade);
            Assert.True(contrast >= HUDTeamScore.LeastContrast,
                $"{club.abbreviation}'s banner text stands {contrast:0.00}:1 on {shade.ToHex()}.");
        }
    }

    /// <summary>How far a shade of a colour has gone towards white (above 0) or black (below 0).</summary>
    private static float ShadeOf(Color shade, Color colour)
    {
        // Towards white or black, the brightest channel moves by that share of its way there.
        var (now, was) = (Brightest(shade), Brightest(colour));
        return now >= was ? (now - was) / (1 - was) : now / was - 1;

        static float Brightest(Color colour) => MathF.Max(colour.R, MathF.Max(colour.G, colour.B));
    }

    /// <summary>A sprite drawn at a size over a colour, or over nothing, row by row.</summary>
    private static SKColor[] Drawn(Sprite sprite, Vector2 size, Color? under)
    {
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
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
        Scene.Add(Ui.Canvas(CanvasOrder.Screens, widget));
        _pilot.Step();
        return widget;
    }
}
