/*
 * Checks that a pack keeps its cards when the game is closed while it is open, and that five
 * copies of a card merge into the next rarity. The first test plays through the opening screen
 * with Pilot, while the second calls PackGrant directly on the collection, with UpgradeCards
 * before UpdateRoster.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Journeys;

public sealed class PackOpeningTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public PackOpeningTests() => _pilot.StartAtMainMenu();

    private static PlayerCardsDataModel Collection => DataManager.Instance.CardsData;

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void ClosingTheGameMidQueueNeitherLosesNorRedrawsNorDoublesAPack()
    {
        var owned = Collection.ownedCards.Count;
        _pilot.ReceivePacks("Snap Pack", count: 2);
        var drawn = _pilot.RevealPack().ConvertAll(card => card.guid);

        // Continue has not been tapped yet, so the first pack must come back with the same cards,
        // compared here in sorted order.
        RestartIntoPack();
        Assert.Equal(drawn.Order(), _pilot.RevealPack().Select(card => card.guid).Order());
        _pilot.Tap("Continue");

        RestartIntoPack();
        _pilot.RevealPack();
        _pilot.Tap("Continue");
        _pilot.Until(() => Scene.Find<OpenCardpackScreenView>() is null);

        // Two packs of five cards make ten, although the first was revealed twice.
        Assert.Equal(owned + 10, Collection.ownedCards.Count);
        Assert.False(Preferences.Has("CardPacksToOpen"));
    }

    /// <summary>
    /// The opened bronze is one more copy. Three owned make four, too few to merge, so all eight
    /// cards stay. Four owned make five and become one silver; with four silvers owned, that silver
    /// is the fifth and they become one gold.
    /// </summary>
    [Theory]
    [InlineData(3, 4, CardRarity.Bronze, 8)]
    [InlineData(4, 0, CardRarity.Silver, 1)]
    [InlineData(4, 4, CardRarity.Gold, 1)]
    public void FiveCopiesMergeAsOftenAsTheyCanAndTheLineupFollows(
        int bronzes, int silvers, CardRarity fielded, int copiesLeft)
    {
        var bronze = CardManager.Instance.GetPlayerCards().First(card => card.rarity == CardRarity.Bronze);
        var silver = CardManager.Instance.GetPlayerCardOfRarity(bronze, CardRarity.Silver)!;
        var slot = Collection.DefensiveLineup.Keys.First();
        Collection.DefensiveLineup[slot] = bronze.guid;
        Collection.ownedCards = [.. Enumerable.Repeat(bronze, bronzes), .. Enumerable.Repeat(silver, silvers)];
        List<PlayerCard> opened = [bronze];

        PackGrant.UpgradeCards(opened, Collection.ownedCards);
        PackGrant.UpdateRoster(opened, Collection);

        Assert.Equal(copiesLeft, opened.Count + Collection.ownedCards.Count);
        Assert.Equal(fielded, CardManager.Instance.FindCard(Collection.DefensiveLineup[slot])!.rarity);
    }

    private void RestartIntoPack()
    {
        _pilot.Restart();
        _pilot.PassTitle();
        _pilot.Until<OpenCardpackScreenView>();
    }
}
