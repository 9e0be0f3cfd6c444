/*
 * Checks the shipped cards, packs, teams, schedules, calendar and wardrobe against the assumptions
 * the game's code makes about them. Each test walks through all entries of one kind, so a new
 * card, club or costume is covered without a new test but must keep the same rules. Where a text
 * depends on the language, the test sets the shared Localiser.Language first and reads the text
 * afterwards.
 */
using IronCup.Enums;
using IronCup.Frontend;

namespace IronCup.Data.Tests;

/// <summary>What the game's code takes for granted about the catalogue and the other hand-written data.</summary>
public sealed class ShippedDataTests : DataTest
{
    private static readonly string[] Languages = [Localiser.English, Localiser.French];

    [Fact]
    public void EveryPlayerCanBeDrawnAndUpgraded()
    {
        var cards = Catalogue.GetPlayerCards();
        // Cards that share a picture are taken as one player in several rarities, so a graphic
        // used for two people would fail the checks below.
        var players = cards.GroupBy(card => card.graphic).ToList();

        // Exactly two cards of the catalogue are not player cards in this sense; adding another of
        // that sort means changing the number.
        Assert.Equal(Catalogue.Cards.Count - 2, cards.Count);
        // The empty guid is added to the list so that no card may use it either.
        Assert.Distinct(Catalogue.Cards.Select(card => card.guid).Append(Guid.Empty.ToString()));
        // Guids are kept as text, so they must have the exact form that Guid.ToString gives, or an
        // equal guid written otherwise would not match.
        Assert.All(cards, card => Assert.Equal(Guid.Parse(card.guid).ToString(), card.guid));
        Assert.Distinct(players.Select(player => (player.First().firstName, player.First().lastName)));
        Assert.All(players, player =>
        {
            var first = player.First();
            Assert.True(first is { firstName: not "", lastName: not "", team: not 0 });
            Assert.Equal(first.position.ToString(), first.positionString);
            Assert.All(player, card => Assert.True(card.IsSamePlayer(first)));
            Assert.Single(player.DistinctBy(card => (card.team, card.position, card.allStar)));
            // Exactly one of a player's rarities is the card that a team's roster uses.
            Assert.Single(player, card => card.inRoster > 0);

            // All-stars and quarterbacks come in four rarities, the others in three, and the
            // catalogue must list them from lowest to highest.
            int[] rarities = first.allStar || first.position == FormationPositionNew.QB ? [0, 1, 2, 3] : [0, 1, 2];
            Assert.Equal(rarities, player.Select(card => (int)card.rarity));
            // Whole-number division ties the rating to the rarity: rarity 0 means 60 to 69, rarity
            // 1 means 70 to 79, and so on.
            Assert.All(player, card => Assert.Equal(6 + (int)card.rarity, card.overall / 10));
        });
    }

    [Fact]
    public void EachClubHasThreeGoldAllStars()
    {
        var stars = Catalogue.GetPlayerCards().FindAll(card => card is { allStar: true, rarity: CardRarity.Gold });

        // Both sides are sorted, as only the set of guids matters and not its order.
        Assert.Equal(CardManager.AllStarCardGuids.Order(), stars.Select(card => card.guid).Order());
        Assert.All(stars.CountBy(card => card.team), club => Assert.Equal(3, club.Value));
    }

    [Fact]
    public void EveryTeamFieldsSeventeenPlayersInTheirOwnPositions() => Assert.All(Enum.GetValues<Team>(), team =>
    {
        var definition = Saves.GetTeamData(team)!;
        // A team without a division is a special side, whose roster is found by abbreviation and
        // not by team.
        var isClub = definition.division != Division.None;
        var lineup = isClub
            ? RosterManager.Instance.GetRosterForTeam(team)
            : RosterManager.Instance.GetRosterForSpecialTeam(definition.abbreviation);
        var cards = lineup.ToDictionary(slot => slot.Key, slot => Catalogue.FindCard<PlayerCard>(slot.Value)!);

        // The roster must fill exactly the mapped slots, each with a card of that slot's position,
        // and no card may stand in two slots.
        Assert.Equal(Constants.PlayerPositionMappings.Keys.Order(), cards.Keys.Order());
        Assert.All(cards, slot => Assert.Equal(Constants.PlayerPositionMappings[slot.Key], slot.Value.position));
        Assert.Distinct(lineup.Values);
        // The bounds are inclusive and keep the special sides stronger than the clubs: their
        // average begins at 80, while a club's ends at 76.
        Assert.InRange(cards.Values.Average(card => card.overall), isClub ? 66 : 80, isClub ? 76 : 89);
        Assert.Empty(Warnings);
    });

    [Fact]
    public void PacksAreWhatTheScreensExpect()
    {
        var packs = Catalogue.CardPacks;

        Assert.Equal(1, packs.Single(pack => pack.Guid == Constants.SingleCardGuid).CardCount);
        // Packs are found by name here and Single throws if none or several match, so renaming a
        // pack also breaks this test.
        Assert.Equal(Constants.Currency.CARD_PACK_COST, packs.Single(pack => pack.Name == "Snap Pack").Price);
        Assert.Equal(0, packs.Single(pack => pack.Name == "2018 All Star Pack").CanPurchase);
        Assert.All(packs.Where(pack => pack.CanPurchase == 1), pack => Assert.Equal(5, pack.CardCount));
        Assert.All(packs, pack =>
        {
            // Take(1) lets a pack without a guaranteed rarity pass; where there is one, the first
            // must be 1 or 2.
            Assert.All(pack.GuaranteedRarity.Keys.Take(1), badge => Assert.InRange(badge, 1, 2));
            Assert.DoesNotContain(0, pack.RarityDropRate.Values);
            // Each pack is opened once for real, because a rarity without a matching card would
            // only show as a missing card in the draw.
            Assert.DoesNotContain(null, Catalogue.OpenPack(pack));
        });
        Assert.Empty(Warnings);
    }

    [Fact]
    public void EveryCardAndPackHasItsPicture()
    {
        // A pack's graphic is a term and not a path: each language has its own picture under it,
        // and both must load. A card's graphic is joined to the portrait folder instead.
        var packTerms = Catalogue.CardPacks.SelectMany(pack => new[] { pack.PackGraphic, pack.StorePackGraphic });
        var paths = packTerms.Select(term => Localiser.Terms[term]).SelectMany(text => new[] { text.En, text.Fr })
            .Concat(Catalogue.GetPlayerCards().Select(card => CardPortraits.Folder + card.graphic));

        Assert.All(paths, path => Assert.NotNull(Assets.Load<Sprite>(path)));
    }

    [Fact]
    public void TeamsAreNamedAsTheScreensParseThem()
    {
        var teams = Enum.GetValues<Team>().Select(team => Saves.GetTeamData(team)!).ToList();

        // The definitions are fetched by enum value, so this shows that no team's data carries
        // another team's ID.
        Assert.Equal(Enum.GetValues<Team>(), teams.Select(team => team.teamID));
        Assert.Distinct(teams.Select(team => team.sortWeight));
        foreach (var (team, language) in teams.SelectMany(_ => Languages, (team, language) => (team, language)))
        {
            Localiser.Language = language;
            // The full name must begin with the enum's own name and a space in both languages,
            // while the localised name need only contain a space at which it can be split.
            Assert.StartsWith($"{team.teamID} ", team.fullTeamName);
            Assert.Equal(team.teamID, Constants.AbbreviationsToTeam[team.abbreviation]);
            Assert.Contains(' ', Constants.LiveLocalizedFullTeamNames[team.teamID]());
        }
    }

    [Fact]
    public void EveryClubsNicknameIsTheLargeLineAndItsCityTheSmallOneInBothLanguages()
    {
        var clubs = Constants.TeamAbbreviations.Keys;
        foreach (var (club, language) in clubs.SelectMany(_ => Languages, (club, language) => (club, language)))
        {
            Localiser.Language = language;
            var team = Saves.GetTeamData(club)!;
            var name = Constants.LiveLocalizedTeamNameLines(club);

            Assert.Equal(team.LocalizedNickname.ToUpperInvariant(), name.Nickname);
            // French puts the nickname above the city and English below it.
            Assert.Equal(language == Localiser.French, name.IsNicknameAbove);
            // Only the end is compared, which leaves room for a word before the city. The line may
            // hold no plain space, so it cannot be broken in two.
            Assert.EndsWith(team.city.ToUpperInvariant(), name.City, StringComparison.Ordinal);
            Assert.DoesNotContain(' ', name.City);
        }
    }

    [Theory]
    [InlineData(Team.Belcourt, "Comets", "Comètes")]
    [InlineData(Team.Riverton, "Thunderhawks", "Faucons-Tonnerre")]
    [InlineData(Team.Federation, "All-Stars", "All-Stars")]
    public void CardsNameTheClubInTheLanguageOfTheMoment(Team club, string english, string french)
    {
        var team = Saves.GetTeamData(club)!;

        // Select runs NicknameIn as the comparison goes, so the language changes between two
        // readings of the same team object. A nickname fixed when the team was fetched would fail
        // here.
        Assert.Equal([english, french], Languages.Select(NicknameIn));

        string NicknameIn(string language)
        {
            Localiser.Language = language;
            return team.LocalizedNickname;
        }
    }

    [Fact]
    public void ClubsMeetTwiceAndHostTheirOwnPostSeason() => Assert.All(Constants.TeamAbbreviations.Keys, club =>
    {
        var games = Assets.Require<SeasonData>(Constants.General.CURRENT_SEASON_ROOT + club).seasonGames;
        var others = Constants.TeamAbbreviations.Keys.Where(other => other != club);

        // For each other club one home and one away game is expected. Both lists are sorted, so
        // the order of the schedule is free.
        Assert.Equal(
            others.SelectMany(other => new[] { (club, other), (other, club) }).Order(),
            games.Where(game => game.seasonGameType == WeekEnum.Regular)
                .Select(game => (game.homeData.team, game.awayData.team)).Order());
        Assert.Equal(
            [(WeekEnum.Finals, club), (WeekEnum.IronCup, club)],
            games[16..].Select(game => (game.seasonGameType, game.homeData.team)));
        // Results are stored by date, and a second result for a date replaces the first, so two
        // games on one day would share one score.
        Assert.Distinct(games.Select(game => game.date));
    });

    [Fact]
    public void PostSeasonOpponentsAreDrawnOnceByDivision() => Assert.All(Saves.GetAllTeamsData(), club =>
    {
        // The 20 rounds switch between an opponent from the same division and one from another,
        // which gives a random draw several chances to go wrong.
        foreach (var sameDivision in Enumerable.Range(0, 20).Select(int.IsEvenInteger))
        {
            // The draw is remembered in the preferences. Clearing them forces a new one, and the
            // second call below, without clearing, must return the same club.
            Preferences.Clear();
            var opponent = PostSeason.GetPostSeasonOpponent(club.teamID, sameDivision);

            Assert.NotEqual(club.teamID, opponent);
            Assert.Equal(sameDivision, Saves.GetTeamData(opponent)!.division == club.division);
            Assert.Equal(opponent, PostSeason.GetPostSeasonOpponent(club.teamID, sameDivision));
        }
    });

    [Fact]
    public void TheCalendarNamesTheWeekOfADate()
    {
        var calendar = new WeekManager();
        calendar.Init();

        // A date before the season belongs to no week and gives an empty name, while 1 January
        // 2019 still falls in the cup's week.
        Assert.Equal("", NameOf(new DateTime(2018, 6, 8)));
        Assert.Equal("Week 2", NameOf(new DateTime(2018, 6, 22)), ignoreCase: true);
        Assert.Equal("IRON CUP 2018", NameOf(new DateTime(2019, 1, 1)));

        string NameOf(DateTime date) => calendar.GetPrettyDateFormat(calendar.GetWeekForDate(date), " ");
    }

    [Fact]
    public void TheWardrobeIsComplete()
    {
        var inventory = InventoryManager.Instance;

        Assert.All(Enum.GetValues<CostumeCategory>(), part =>
        {
            var pieces = inventory.GetAllGearBy(part);
            // Each body part needs one piece for every costume, in the order of the enum.
            Assert.Equal(Enum.GetValues<Costumes>(), pieces.Select(piece => piece.costumeType));
            // Looking a piece up by name must return that very piece, so no two pieces may share a
            // name, even across body parts.
            Assert.All(pieces, piece => Assert.Same(piece, inventory.GetCostumePieceBy(piece.itemName)));
        });
        Assert.All(
            Assets.LoadAll<SkinColorItem>(SkinColorItem.Folder), skin => Assert.Same(skin, SkinColorItem.Find(skin.id)));
        Assert.All(Saves.FilteredMasterGearList.Values, Assert.NotEmpty);
        Assert.Equal(4, Saves.Items.Count);
    }
}
