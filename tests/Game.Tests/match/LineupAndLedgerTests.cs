/*
 * Tests which cards fill a match's rosters, and how the credits players earn become a most
 * outstanding player and his highlights. The tests work on the session held in Saves, filling it
 * with PopulateTeams before they read rosters or add statistics. The last theory uses a
 * PlayerMOPStats ledger directly, without a session.
 */
using IronCup.Data;
using IronCup.Data.Tests;
using IronCup.Enums;
using static IronCup.Enums.MOPStatistics;

namespace IronCup.Match.Tests;

public sealed class LineupAndLedgerTests : DataTest
{
    private static GameSessionModel Match => Saves.GameSession;

    [Fact]
    public void QuickPlayFieldsTheClubWithTheRookieAndOtherMatchesTheSavedLineups()
    {
        // The saved lineup names a card for this one slot only. Quick play must still fill all 17
        // places, and the season match must then replace that roster with one that uses the saved
        // card.
        var slot = Constants.OffensePlayerCardMappings[Players.Player2];
        Saves.CardsData.OffensiveLineup = new() { [slot] = "chosen" };

        Assert.True(Match.PopulateTeams(Team.Belcourt, Team.Federation, GameType.Quickplay));
        Assert.Equal((17, 17), (Match.homeRoster.Count, Match.awayRoster.Count));
        Assert.Equal(Constants.RookieGuid, HomeCard(Players.Player4));

        Assert.True(Match.PopulateTeams(Team.Belcourt, Team.Redrock, GameType.Season));
        Assert.Equal("chosen", Match.homeRoster[slot]);
    }

    [Fact]
    public void AnOnlineOpponentsCardsGoToTheirSlotsHoweverManyHeSent()
    {
        // Ten offence cards and two defence cards make twelve, but only eleven land in the roster.
        // The second letter goes to the offence's Player2 and the ninth to the kicking unit's.
        string[] offence = [.. "abcdefghij".Select(letter => $"{letter}")];
        Match.PopulateTeams(Team.Belcourt, Team.Redrock, offence, ["x", Constants.RookieGuid]);

        Assert.Equal(11, Match.awayRoster.Count);
        Assert.Equal("b", Match.awayRoster[Constants.OffensePlayerCardMappings[Players.Player2]]);
        Assert.Equal("i", Match.awayRoster[Constants.KickingPlayerCardMappings[Players.Player2]]);
        // The opponent's rookie gets a guid of its own, which keeps his credits apart from the
        // user's rookie.
        Assert.Equal(Constants.OpponentRookieGuid,
            Match.awayRoster[Constants.DefensePlayerCardMappings[Players.Player2]]);
    }

    [Fact]
    public void TheMostOutstandingPlayerIsTheUsersBestCollectableCard()
    {
        Match.PopulateTeams(Team.Belcourt, Team.Belcourt, GameType.Quickplay);
        Match.SetupNetGame(0, 0, roundNumber: 1);
        // Neither large credit may count: the rookie is not collectable, and the other credit was
        // not earned on offence.
        Match.AddMOPStat(Constants.RookieGuid, PassingTD, 50, offense: true);
        Match.AddMOPStat(HomeCard(Players.Player3), Tackle, 50, offense: false);
        Assert.Null(Match.GetMOP());
        Assert.Equal(FormationPositionNew.Any, Match.GetMOPPosition());

        var kicker = Match.homeRoster[Constants.KickingPlayerCardMappings[Players.Player2]];
        Match.AddMOPStat(HomeCard(Players.Player3), RushingTD, 8.5f, offense: true);
        // The 41 and 33 are distances, not points: together the two kicks still score less than
        // the 8.5 of the running back.
        Match.AddMOPStat(kicker, FieldGoal, 41, offense: true);
        Match.AddMOPStat(kicker, FieldGoal, 33, offense: true);
        Assert.Equal(FormationPositionNew.RB, Match.GetMOPPosition());

        // The rouge tips the balance. LG is then the longer of the two kicks and FG their number.
        Match.AddMOPStat(kicker, Rouge, 1, offense: true);
        Assert.Equal(kicker, Match.GetMOP()?.guid);
        Assert.Equal("[LG, 41] [FG, 2] [S, 1]", string.Join(' ', Match.GetMOPStats()!));
    }

    [Theory]
    [InlineData(FormationPositionNew.QB, "[YDS, 17] [COMP, 1]")]
    [InlineData(FormationPositionNew.WR, "[YDS, 13] [TDS, 1] [COMP, 2]")]
    [InlineData(FormationPositionNew.RB, "[PYDS, 13] [TDS, 1]")]
    [InlineData(FormationPositionNew.LB, "[SCK, 1]")]
    public void HighlightsSuitThePositionAndLoseNoYards(FormationPositionNew position, string highlights)
    {
        var ledger = new PlayerMOPStats(position);
        (MOPStatistics, int)[] credits =
        [
            (QBPassingYards, 12), (QBRushingYards, 5), (PassingYards, 3), (PassingYards, 10), (PassingTD, 1), (Sack, 1),
        ];
        foreach (var (statistic, amount) in credits)
            ledger.AddPoints(statistic, amount * Constants.PlayerMOPPoints[statistic]);
        Assert.Equal(highlights, string.Join(' ', ledger.GetHighlights()));
    }

    private static string HomeCard(Players slot) => Match.homeRoster[Constants.OffensePlayerCardMappings[slot]];
}
