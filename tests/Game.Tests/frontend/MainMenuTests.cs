/*
 * Exercises the main menu from the constructor's start as Belcourt: the slide of its tiles, the
 * report made on leaving, the seasonal offer and the repaint after a change of team. Layout is
 * judged from node positions after timed waits, so the waits are tied to the length of the slide.
 * The other tests read the analytics file, the views in the scene or the sprites on visible nodes.
 */
using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public MainMenuTests() => _pilot.StartAtMainMenu(Team.Belcourt);

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void TheTilesSlideInFromTheLeftAndSettleAroundPlay()
    {
        _pilot.Open(GameScreen.MainMenu);
        _pilot.Wait(0.3f);
        Assert.False(_pilot.Sees("MyPlayer"));

        _pilot.Wait(1);
        var (left, middle, right) = (X("MyTeam"), X("MainMenuScreen/Row/Play"), X("MyPlayer"));
        Assert.Equal(Screen.Width / 2f, middle, tolerance: 0.5f);
        Assert.Equal(middle - left, right - middle, tolerance: 0.5f);
        Assert.InRange(left, 100, 400);
        Assert.False(_pilot.Sees("OnlineActions"));

        float X(string tile) => _pilot.Find(tile).ScreenRect.Center.X;
    }

    // A row that is not symmetrical takes its own places back only once the slide is over.
    [Fact]
    public void TheSlideEndsWithPlayCentredAndMyTeamAtItsDistanceFromPlay()
    {
        var menu = _pilot.Open(GameScreen.MainMenu).view!;
        var myTeam = (UiNode)menu.Node.SelfAndDescendants(includeInactive: true).Single(node => node.Name == "MyTeam");
        var play = (UiNode)myTeam.Parent!.Find("Play")!;
        // Widening one side tile by 200 makes the row lopsided: centred as a whole, it pushes Play
        // 100 to the right, which is where b is expected below.
        myTeam.Size += new Vector2(200, 0);

        _pilot.Until(() => menu.UiNode.Opacity == 1);
        // This samples the end of the slide, before the row's own layout takes over; the further
        // second lets that happen.
        _pilot.Wait(0.75f);
        var slid = (MyTeam: myTeam.LocalPosition.X, Play: play.LocalPosition.X);
        _pilot.Wait(1);

        var (a, b) = (myTeam.LocalPosition.X, play.LocalPosition.X);
        Assert.Equal(100, b, tolerance: 20);
        // Comparing with a - b, the settled distance from Play, allows for the shift of the whole
        // row. With Play at 100, MyTeam must have slid to 100 left of its final place.
        Assert.Equal(a - b, slid.MyTeam, tolerance: 0.5f);
        Assert.Equal(0, slid.Play, tolerance: 0.5f);
    }

    [Fact]
    public void ATileCoversTheScreenAndReportsWhereThePlayerWent()
    {
        _pilot.Tap("MyPlayer");

        Assert.True(Transition.Instance.IsTransitioning);
        Assert.Contains(
            File.ReadLines(Path.Combine(_pilot.DataFolder, LocalAnalyticsProvider.FileName)),
            line => line.Contains("Screen_MainMenu") && line.Contains("\"navigation\":\"my_player\""));
    }

    [Fact]
    public void TheSeasonalOfferShowsItsPriceOnlyOnce()
    {
        // Clears the seen flag so that the offer appears whatever the starting data says.
        DataManager.Instance.FTUXData.Holiday2018Seen = false;
        _pilot.Open(GameScreen.MainMenu);
        _pilot.Find("$4.99");
        _pilot.Tap("OK");

        // The restart forces the flag to come from stored data, so an offer marked as seen in
        // memory alone would show up again here.
        _pilot.Restart();
        _pilot.Open(GameScreen.MainMenu);
        Assert.False(_pilot.TryUntil(() => Scene.Find<Holiday2018View>() is not null, seconds: 3));
    }

    [Fact]
    public void PickingAnotherTeamRepaintsTheTilesAndTheBackground()
    {
        var redrock = DataManager.Instance.GetTeamData(Team.Redrock)!;
        MessageBus.Send(new TeamChangeSelected(Team.Redrock));

        // Sprites are gathered from visible nodes without a wait, so the repaint has to be done by
        // the time Send returns.
        var pictures = _pilot.Visible.Select(node => node.Get<Image>()?.Sprite).ToList();
        Assert.Contains(redrock.uiBackground, pictures);
        Assert.Contains(redrock.mainMenuMyRosterCards, pictures);
        Assert.Equal(redrock.Look, _pilot.Find("MyTeam").Require<TileLook>().Team);
    }
}
