using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi.Tests;

public sealed class CollectionScreenTests : IDisposable
{
    private readonly Pilot _pilot = new();
    private readonly MyCollectionScreenView _screen;

    public CollectionScreenTests()
    {
        _pilot.StartAtMainMenu();
        _screen = _pilot.Open(GameScreen.MyCollectionScreen).View<MyCollectionScreenView>()!;
    }

    private static List<PlayerCard> Owned => DataManager.Instance.CardsData.ownedCards;

    private List<PlayerCard> Listed =>
        _screen.Node.GetAllInChildren<MyCollectionCardBlade>().ConvertAll(row => row.Card!);

    private int RowsMade => _screen.Node.GetAllInChildren<MyCollectionCardBlade>(includeInactive: true).Count;

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void EachPlayerHasOneRowWithTheirBestOwnedCardAndTheOwnedComeFirstWeakestFirst()
    {
        var players = CardManager.Instance.GetPlayerCards().DistinctBy(card => card.graphic).Count();
        var gold = CardManager.Instance.GetPlayerCardOfRarity(Owned[0], CardRarity.Gold)!;
        var ownedPlayers = Owned.Count;
        Owned.Add(gold);

        // As after a pack that was opened before the tab had ever been shown.
        _screen.RefreshCards();
        _pilot.Tap("CollectionTab");
        _pilot.Step();

        var (mine, others) = (Listed[..ownedPlayers], Listed[ownedPlayers..]);
        Assert.Equal((players, players), (Listed.Count, RowsMade));
        Assert.Equal(Owned.Skip(1).ToHashSet(), [.. mine]);
        Assert.Equal(mine.OrderBy(card => card.overall), mine);
        Assert.Equal(others.OrderByDescending(card => card.overall), others);
        Assert.All(others, card => Assert.Equal(CardRarity.Bronze, card.rarity));
    }

    [Fact]
    public void FiltersCombineAndReuseTheRows()
    {
        _pilot.Tap("CollectionTab");
        _pilot.Tap("SortFilter");
        var rows = RowsMade;
        _pilot.Wait(0.5f);
        Choose("TeamFilter", "Belcourt Comets");
        Assert.False(_pilot.Sees("Z TO A"));
        Choose("PositionFilter", "RECEIVER");
        Choose("SortFilter", "Z TO A");

        var receivers = CardManager.Instance.GetPlayerCards()
            .Where(card => card is { team: Team.Belcourt, position: FormationPositionNew.WR });
        Assert.Equal(receivers.Select(card => card.lastName).Distinct().OrderDescending(),
            Listed.Select(card => card.lastName));

        Choose("TeamFilter", "ALL");
        Choose("PositionFilter", "ANY");
        Assert.Equal((rows, rows), (Listed.Count, RowsMade));
    }

    [Fact]
    public void TheLongestClubNameShowsWholeOnItsFilter()
    {
        _pilot.Tap("CollectionTab");
        Choose("TeamFilter", "Riverton Thunderhawks");

        var shown = _pilot.Find("TeamFilter").GetAllInChildren<Text>().Select(text => text.Value);
        Assert.Contains("RIVERTON THUNDERHAWKS", shown);
        Assert.DoesNotContain(_pilot.Texts, text => text.EndsWith("..."));
    }

    private void Choose(string filter, string choice)
    {
        _pilot.Tap(filter);
        _pilot.Tap(choice);
        _pilot.Wait(0.5f);
    }
}
