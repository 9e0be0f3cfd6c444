using IronCup.Data;
using IronCup.Enums;

namespace IronCup.CardsUi.Tests;

/// <summary>A card is written as its player's letter and its rating, and an empty slot as a dash.</summary>
public sealed class LineupChoiceTests : IDisposable
{
    private readonly Pilot _pilot = new();
    private readonly Dictionary<string, PlayerCard> _cards = [];

    public void Dispose() => _pilot.Dispose();

    [Theory]
    [InlineData("P70 Q65 -", "P70 P75 Q65 R80 T60", "R80 P75 Q65")]
    [InlineData("A90 B60 C55", "A90 B60 C55 D80", "A90 D80 B60")]
    [InlineData("P60 Q50 -", "P60 P85 Q50 R70", "P85 R70 Q50")]
    [InlineData("- - -", "P60 P70 P70", "P70 - -")]
    [InlineData("A70 B80 C60", "A70 B80 C60 D60", "A70 B80 C60")]
    public void TheBestLineupFieldsTheBestPlayersOnceEachAndThenRests(string fielded, string owned, string expected)
    {
        DataManager.Instance.CardsData.ownedCards = [.. owned.Split(' ').Select(Card)];
        var slots = fielded.Split(' ').Select(name =>
        {
            var slot = new PlayerCardAssignRosterPositionSlot(FormationPositionNew.WR);
            slot.AssignCard(name == "-" ? null : Card(name));
            return slot;
        }).ToList();

        foreach (var (slot, card) in RosterSubview.GetBestLineupSlotCards(slots))
            slot.AssignCard(card);

        Assert.Equal(expected, Names(slots.Select(slot => slot.PlayerCard)));
        Assert.Empty(RosterSubview.GetBestLineupSlotCards(slots));
    }

    [Fact]
    public void ASlotOffersItsOwnCardThenTheRookieThenEachPlayersRarestByRating()
    {
        Card("M70").rarity = CardRarity.Silver;
        PlayerCard[] candidates = [Card("M65"), Card("L99"), CardManager.Instance.Rookie, Card("M70")];

        Assert.Equal([Card("K60"), CardManager.Instance.Rookie, Card("L99"), Card("M70")],
            candidates.AsChoices(Card("K60")));
    }

    private static string Names(IEnumerable<PlayerCard?> cards) =>
        string.Join(' ', cards.Select(card => card?.guid ?? "-"));

    private PlayerCard Card(string name) => _cards.GetValueOrDefault(name) ?? (_cards[name] = new PlayerCard
    {
        guid = name,
        lastName = name[..1],
        graphic = name[..1],
        overall = int.Parse(name[1..]),
        position = FormationPositionNew.WR,
    });
}
