using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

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
    public void ABannerIsTheClubsColourWithNothingOverIt(Team team)
    {
        var club = DataManager.Instance.GetTeamData(team)!;
        var banner = Show(TeamBanner.Build());
        banner.Require<TeamBanner>().Dress(club, "Sacked");

        var background = Named(banner, "Background").Require<Image>();
        Assert.Equal(club.uiSecondaryColor, background.Color);
        var text = Named(banner, "BannerText").Require<Text>();
        Assert.Equal(("SACKED", club.versusTextColor), (text.Value, text.Color));
        Assert.True(Color.Contrast(text.Color, background.Color) >= HUDTeamScore.LeastContrast);

        var logo = banner.GetAllInChildren<Image>().Single(image => image.Sprite == club.LogoInGame);
        var drawn = banner.GetAllInChildren<Image>()
            .Where(image => image.Node.IsActiveInHierarchy && image.Sprite is not null && image.Color.A > 0);
        Assert.Equal([background, logo], drawn);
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
