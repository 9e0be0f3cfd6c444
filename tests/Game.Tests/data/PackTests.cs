using IronCup.Enums;

namespace IronCup.Data.Tests;

public sealed class PackTests : DataTest
{
    [Fact]
    public void TheStarterPackFillsEverySlotAndAddsABetterQuarterback()
    {
        var starter = Catalogue.CardPacks.Single(pack => pack.Guid == Constants.StarterPackGuid);
        for (var i = 0; i < 50; i++)
        {
            var cards = Open(starter);
            var (bronze, silver) = (cards[..^1], cards[^1]);

            Assert.Equal(Constants.PlayerPositionMappings.Values.Order(), bronze.Select(card => card.position).Order());
            Assert.All(bronze, card => Assert.Equal(CardRarity.Bronze, card.rarity));
            Assert.Equal((CardRarity.Silver, "QB"), (silver.rarity, silver.positionString));
            Assert.True(silver.overall > bronze.Single(card => card.positionString == "QB").overall);
            Assert.Distinct(cards.Select(card => card.graphic));
        }

        Assert.Empty(Warnings);
    }

    [Fact]
    public void GuaranteedRaritiesComeInTheirWrittenOrderBeforeBronze()
    {
        var cards = Open(new CardPack { CardCount = 5, GuaranteedRarityJSON = """{"2":2,"1":1}""" });

        Assert.Equal([2, 2, 1, 0, 0], cards.Select(card => (int)card.rarity));
    }

    // A roll wins one time in a hundred more than its rate, and a Silver win replaces a Gold one.
    [Theory]
    [InlineData("""{"1":0}""", 0.01, 0, 0)]
    [InlineData("""{"1":0.12,"2":0.02}""", 0.13, 0.03 * 0.87, 0)]
    [InlineData("""{"1":0.49,"2":1}""", 0.5, 0.5, 0)]
    [InlineData("""{"3":1}""", 0, 0, 27.0 / 153)]
    public void RollUpsFollowTheirOdds(string rates, double silver, double gold, double diamond)
    {
        var pack = new CardPack { CardCount = 5, RarityDropRateJSON = rates };

        var cards = Enumerable.Range(0, 1500).SelectMany(_ => Open(pack)).ToList();

        AssertShare(CardRarity.Silver, silver);
        AssertShare(CardRarity.Gold, gold);
        AssertShare(CardRarity.Diamond, diamond);

        void AssertShare(CardRarity rarity, double odds)
        {
            var standardError = Math.Sqrt(odds * (1 - odds) / cards.Count);
            Assert.Equal(odds, cards.Average(card => card.rarity == rarity ? 1 : 0), tolerance: 3.5 * standardError);
        }
    }

    [Fact]
    public void AnAllStarPackLargerThanTheAllStarsIsToppedUp()
    {
        var cards = Open(new CardPack { CardCount = 30, AllStarPack = true });

        Assert.Equal(CardManager.AllStarCardGuids.Order(), cards[..27].Select(card => card.guid).Order());
        Assert.All(cards[27..], card => Assert.Equal((CardRarity.Bronze, false), (card.rarity, card.allStar)));
    }

    [Fact]
    public void AGuaranteeThatCannotBeMetLeavesItsSlotToTheNext()
    {
        var wanted = AnyCard(CardRarity.Gold);

        var cards = Open(new CardPack
        {
            CardCount = 2,
            GuaranteedPlayersJSON = $"""["{Constants.RookieGuid}","{wanted.guid}"]""",
            GuaranteedPositionsJSON = """{"DE":1}""",
            GuaranteedOverallJSON = """{"QB":1,"K":1,"C":1}""",
        });

        Assert.Same(wanted, cards[0]);
        Assert.Equal("K", cards[1].positionString);
        Assert.Equal(
            [
                $"[CardManager]OpenPack- The guaranteed card can not be found with guid '{Constants.RookieGuid}'",
                "[CardManager]OpenPack- No cards with position of 'DE' for guaranteed position.",
                "[CardManager]OpenPack- No greater overall card with position of 'QB'.",
                "[CardManager]OpenPack- No more room in the cards for guaranteed overall card.",
            ],
            Warnings);
    }

    private static List<PlayerCard> Open(CardPack pack) =>
        Catalogue.OpenPack(pack).ConvertAll(Assert.IsType<PlayerCard>);
}
