/*
 * Checks that the score digits of the match HUD can be read on their cell. One test builds the
 * widget for both sides and shows it the club of every Team value; the other asks
 * HUDTeamScore.Colours about two made-up clubs. Both measure the result against
 * HUDTeamScore.LeastContrast. The constructor pops the open views, and Dispose ends the Pilot
 * whose steps run the frames.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match.Tests;

public sealed class ScoreBugTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public ScoreBugTests() => ViewManager.PopViews();

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void EveryClubsDigitsReadOnTheirCellOnEitherSide()
    {
        var clubs = Enum.GetValues<Team>().Select(team => DataManager.Instance.GetTeamData(team)!).ToList();
        foreach (var side in (int[])[-1, 1])
        {
            var half = Show(HUDTeamScore.Build(side));
            foreach (var club in clubs)
            {
                half.Require<HUDTeamScore>().ShowTeam(club);
                var (digits, cell) = (half.Find("Score")!.Require<Text>(), half.Find("ScoreCell")!.Require<Image>());
                var contrast = Color.Contrast(digits.Color, cell.Color);
                Assert.True(contrast >= HUDTeamScore.LeastContrast,
                    $"{club.abbreviation}'s score stands {contrast:0.0}:1 on its cell on side {side}.");
            }
        }
    }

    [Fact]
    public void AClubWhoseInterfaceIsWhiteKeepsDarkDigitsAndStillReads()
    {
        // White digits would vanish on a cell as pale as #FFFFEE, so this club gets digits of grey
        // 0.2 instead.
        var club = new TeamData { uiSecondaryColor = Color.White, secondaryColor = Color.Hex("#FFFFEE") };
        var (digits, cell) = HUDTeamScore.Colours(club);
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f), digits);
        Assert.True(Color.Contrast(digits, cell) >= HUDTeamScore.LeastContrast);

        // Neither colour is white here and the digits come out white, which leaves the contrast to
        // the cell.
        var pale = HUDTeamScore.Colours(
            new TeamData { uiSecondaryColor = Color.Hex("#FFF0C2"), secondaryColor = Color.Hex("#C8C8D0") });
        Assert.Equal(Color.White, pale.Digits);
        Assert.True(Color.Contrast(pale.Digits, pale.Cell) >= HUDTeamScore.LeastContrast);
    }

    private UiNode Show(UiNode widget)
    {
        // The step lets a frame pass with the widget in the scene before its colours are read.
        Scene.Add(Ui.Canvas(CanvasOrder.Screens, widget));
        _pilot.Step();
        return widget;
    }
}
