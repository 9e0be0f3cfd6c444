using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Match;

// Who meets whom, with which cards.
public sealed partial class GameSessionModel
{
    public TeamData? homeTeam;
    public TeamData? awayTeam;

    /// <summary>The card in each lineup slot, both by GUID.</summary>
    public Dictionary<string, string> homeRoster = [];

    /// <inheritdoc cref="homeRoster"/>
    public Dictionary<string, string> awayRoster = [];

    // The two sides of the current play.
    public Player[] offensePlayers = [];
    public Player[] defensePlayers = [];

    /// <summary>Fills a match against the computer. False, with nothing changed, when a team is unknown.</summary>
    public bool PopulateTeams(Team home, Team away, GameType gameType)
    {
        if (!ChooseTeams(home, away, gameType))
            return false;

        awayRoster = awayTeam!.division == Division.None
            ? RosterManager.Instance.GetRosterForSpecialTeam(awayTeam.abbreviation)
            : RosterManager.Instance.GetRosterForTeam(away);
        _homePlayerMopStats = OpenLedgers(homeRoster);
        _awayPlayerMopStats = OpenLedgers(awayRoster);
        return true;
    }

    /// <summary>
    /// Fills an online turn from the opponent's cards, in slot order; the ninth attacker is the kicker.
    /// </summary>
    public bool PopulateTeams(
        Team home, Team away, IReadOnlyList<string> awayOffence, IReadOnlyList<string> awayDefence)
    {
        if (!ChooseTeams(home, away, GameType.Online))
            return false;

        var players = Enum.GetValues<Players>().Where(Constants.OffensePlayerCardMappings.ContainsKey).ToList();
        var offence = players.Select(player => Constants.OffensePlayerCardMappings[player])
            .Append(Constants.KickingPlayerCardMappings[Players.Player2])
            .Zip(awayOffence);
        var defence = players.Select(player => Constants.DefensePlayerCardMappings[player])
            .Zip(awayDefence.Select(card => card == Constants.RookieGuid ? Constants.OpponentRookieGuid : card));
        awayRoster = offence.Concat(defence).ToDictionary();
        return true;
    }

    private bool ChooseTeams(Team home, Team away, GameType type)
    {
        var data = DataManager.Instance;
        if (data.GetTeamData(home) is not { } homeData || data.GetTeamData(away) is not { } awayData)
            return false;

        (gameType, homeTeam, awayTeam) = (type, homeData, awayData);
        homeRoster = type != GameType.Quickplay && data.CardsData.CompleteLineup is { } lineup
            ? lineup
            : new(RosterManager.Instance.GetRosterForTeam(home))
            {
                [Constants.OffensePlayerCardMappings[Players.Player4]] = Constants.RookieGuid,
            };
        return true;
    }
}
