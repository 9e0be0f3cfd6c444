using IronCup.Enums;

namespace IronCup.Data.Tests;

public sealed class CollectionTests : DataTest
{
    private static RosterManager Rosters => RosterManager.Instance;

    [Theory]
    [InlineData(CardRarity.Bronze, "QB", 3, false)]
    [InlineData(CardRarity.Bronze, "QB", 4, true)]
    [InlineData(CardRarity.Gold, "QB", 4, true)]
    [InlineData(CardRarity.Gold, "C", 4, false)] // This centre has no Diamond card.
    [InlineData(CardRarity.Diamond, "QB", 9, false)]
    public void AFifthCopyMakesTheNextRarity(CardRarity rarity, string position, int owned, bool upgrades)
    {
        var card = AnyCard(rarity, position);
        Owned.AddRange(Enumerable.Repeat(card, owned));
        List<PlayerCard> received = [AnyCard(CardRarity.Bronze, "K"), card];

        var upgraded = Catalogue.UpgradeCards(ref received);

        Assert.Equal(upgrades ? [card] : [], received);
        Assert.Equal(upgrades ? [(card.graphic, rarity + 1)] : [], upgraded.Select(up => (up.graphic, up.rarity)));
        Assert.Equal(owned, Owned.Count);
    }

    [Fact]
    public void ASlotOffersTheRookieAndThenWhatFits()
    {
        var (bronze, silver, gold) = (AnyCard(CardRarity.Bronze), AnyCard(CardRarity.Silver), AnyCard(CardRarity.Gold));
        var kicker = AnyCard(CardRarity.Bronze, "K");
        Owned.AddRange([silver, kicker, gold, silver, bronze]);

        Assert.Equal(
            [Catalogue.Rookie, silver, gold, bronze],
            Catalogue.OwnedCardsForPosition(FormationPositionNew.QB, distinct: true, includeRookie: true));
        Assert.Equal(
            [silver, gold, silver, bronze],
            Catalogue.OwnedCardsForPosition(FormationPositionNew.QB, distinct: false, includeRookie: false));
        Assert.Equal([gold, kicker], Catalogue.FilterHighestRatedCardList(Owned));
        Assert.Equal([bronze, kicker], Catalogue.FilterLowestRatedCardList(Owned));
    }

    [Fact]
    public void RarityVersionsAreCopiesInRisingOrder()
    {
        var gold = AnyCard(CardRarity.Gold);

        var versions = Catalogue.GetPlayerCardsByRarity(gold.guid);

        Assert.Equal([0, 1, 2, 3], versions.Select(card => (int)card.rarity));
        Assert.Equal(gold.ToString(), versions[2].ToString());
        Assert.NotSame(gold, versions[2]);
        Assert.Empty(Catalogue.GetPlayerCardsByRarity("' OR '1'='1"));
    }

    [Theory]
    [InlineData("SB", FormationPositionNew.OL)]
    [InlineData("LS", FormationPositionNew.C)]
    [InlineData("FB", FormationPositionNew.RB)]
    [InlineData("qb", default(FormationPositionNew))]
    [InlineData("1", default(FormationPositionNew))]
    public void PositionCodesMapToSlots(string code, FormationPositionNew position) =>
        Assert.Equal(position, new PlayerCardDataModel { position = code }.ToCard().position);

    [Theory]
    [InlineData(0, 0, 60)]
    [InlineData(15, 0, 70)]
    [InlineData(16, 30, 79)]
    [InlineData(20, 5, 80)]
    public void TheRookieAveragesTheBestSeventeen(int eighties, int seventies, int expected)
    {
        Owned.AddRange(Enumerable.Repeat(new PlayerCard { overall = 70 }, seventies));
        Owned.AddRange(Enumerable.Repeat(new PlayerCard { overall = 80 }, eighties));

        Catalogue.Rookie.UpdateOverallRating();

        Assert.Equal(expected, Catalogue.Rookie.overall);
    }

    [Fact]
    public void NamesFollowAChangeOfLanguage()
    {
        Assert.Equal("Silver", Constants.LocalizedRarityStrings[CardRarity.Silver]);

        Localiser.Language = Constants.Languages.FRENCH_CA;
        Catalogue.UpdateRookieName();

        Assert.Equal("Argent", Constants.LocalizedRarityStrings[CardRarity.Silver]);
        Assert.Equal("Botteur", Constants.PlayerPositionFullFromAbbreviationsLocalized[FormationPositionNew.K]);
        Assert.Equal("COMÈTES DE\u00A0BELCOURT", Constants.LiveLocalizedFullTeamNames[Team.Belcourt]());
        Assert.Equal("Recrue", Catalogue.Rookie.lastName, ignoreCase: true);
    }

    [Fact]
    public void TeamSkillAlwaysDividesBySeventeen()
    {
        var receivers = new[] { 60, 90, 70, 80 }
            .Select(overall => new PlayerCard { position = FormationPositionNew.WR, overall = overall }).ToList();
        Owned.AddRange([.. receivers, receivers[1], new() { position = FormationPositionNew.DL, overall = 66 }]);
        Saves.CardsData.OffensiveLineup = new() { ["a"] = Constants.RookieGuid, ["b"] = Guid.Empty.ToString() };
        Saves.CardsData.DefensiveLineup = new() { ["c"] = Constants.OpponentRookieGuid };

        Assert.Equal((90 + 80 + 70 + 66) / 17, Rosters.GetBestLineUpTeamSKL());
        Assert.Equal((60 + 60) / 17, Rosters.GetCurrentLineUpTeamSKL());
    }

    [Theory]
    [InlineData(0, "offensive")]
    [InlineData(9, "offensive")]
    [InlineData(20, "defence")]
    [InlineData(29, "defence")]
    public void ANumberThatNamesNoSlotIsReported(int number, string side)
    {
        Assert.Empty(Rosters.GetRosterForPlayers([new PlayerCard { inRoster = number }]));
        Assert.Equal([$"[RosterManager]GetRosterForPlayers- No {side} position for '{number}'"], Warnings);
    }

    [Fact]
    public void AMatchDealsExactlyThreePowerups()
    {
        var inventory = InventoryManager.Instance;
        foreach (var quantity in Enumerable.Repeat(3, 20).Append(0))
        {
            inventory.RandomizePowerups(quantity);
            Assert.Equal(quantity, Enum.GetValues<Powerup>()[..^1].Sum(inventory.GetPowerupCount));
        }

        inventory.ChangePowerupCount(Powerup.Ghost, -1);
        Assert.Equal(0, inventory.GetPowerupCount(Powerup.Ghost));
    }
}
