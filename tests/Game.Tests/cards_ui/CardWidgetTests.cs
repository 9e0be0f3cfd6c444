using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi.Tests;

public sealed class CardWidgetTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public CardWidgetTests() => ViewManager.PopViews();

    public void Dispose() => _pilot.Dispose();

    // A pack deals its cards 300 high, taller than the art that is fitted to them.
    [Theory]
    [InlineData(300, 1.875f)]
    [InlineData(200, 1.25f)]
    public void TheShineSweepsAtThePaceOfTheCardsHeight(float height, float seconds)
    {
        var holder = Ui.Box(height, height);
        Scene.Add(Ui.Canvas(CanvasOrder.Screens, holder));
        var card = PlayerCardAssignRosterCard.Add(holder, CardManager.Instance.GetPlayerCards()[0]);
        card.UiNode.Stretched(0, 0, 0, 0);
        _pilot.Step();
        var shine = card.Node.SelfAndDescendants(includeInactive: true).Single(node => node.Name == "ShineSweep");

        card.Reveal();
        _pilot.Until(() => shine.IsActive);
        var start = Time.Now;
        _pilot.Until(() => !shine.IsActive);

        Assert.Equal(seconds, Time.Now - start, tolerance: 1.5f / Time.FrameRate);
    }

    // The own rookie follows the favourite club, an opponent's his own; every other card keeps its rarity's metal.
    [Theory]
    [InlineData("own", Team.Lakeshore, Team.Lakeshore)]
    [InlineData("own", Team.Prairieland, Team.Prairieland)]
    [InlineData("opponent", Team.Lakeshore, Team.Redrock)]
    [InlineData("catalogue", Team.Lakeshore, null)]
    public void ARookieHeaderTakesItsClubsCardColourAndNoOtherCardsDoes(string kind, Team favourite, Team? club)
    {
        var data = DataManager.Instance;
        data.CurrentTeamData = data.GetTeamData(favourite);
        PlayerCard card = kind switch
        {
            "own" => new RookieCard(),
            "opponent" => new RookieCard(null, 70, club!.Value),
            _ => CardManager.Instance.GetPlayerCards().First(each => each.rarity == CardRarity.Gold),
        };
        var holder = Ui.Box(200, 280);
        Scene.Add(Ui.Canvas(CanvasOrder.Screens, holder));
        var face = PlayerCardAssignRosterCard.Add(holder, card).Node.GetInChildren<CardFace>()!;

        var metal = club is { } team
            ? Metal.Tinted(data.GetTeamData(team)!.primaryCardColor, MetalPattern.Halftone)
            : Metal.Gold;
        Assert.Same(CardArt.Frame(metal), face.Frame.Sprite);
        Assert.Same(CardArt.Backdrop(metal), face.Backdrop.Sprite);
    }
}
