/*
 * Reads team and schedule files embedded in the assembly as JSON and reshapes them into the Club
 * and Fixture records that LeagueRoutes serves. The teams are read when an instance is built and
 * kept; schedules are read anew each time a year's fixtures are enumerated, and a year without any
 * gives an empty sequence. The private records mirror the files, the internal ones the replies. A
 * side's place in the list of sides is its public team and venue number, so reordering that list
 * would renumber clubs.
 */
using System.Text.Json;

namespace IronCup.Server;

/// <summary>The game's own team and schedule files, retold in the terms of the league's web interface.</summary>
internal sealed class LeagueData
{
    /// <summary>A side's number is its position here, from 1.</summary>
    private static readonly string[] Sides =
    [
        "QV", "Redrock", "Northfield", "Steelport", "Belcourt",
        "Kingsbridge", "Prairieland", "Lakeshore", "Riverton", "Federation",
    ];

    /// <summary>
    /// Keyed by the name that schedules use for a team. A team file that is missing makes the
    /// constructor throw.
    /// </summary>
    private readonly Dictionary<string, TeamFile> _sides =
        Sides.ToDictionary(side => side, side => Read<TeamFile>($"Teams/{side}"));

    /// <summary>The sides that belong to a division, which the all-stars do not.</summary>
    public IEnumerable<Club> Clubs() =>
        from side in Sides.Index()
        let number = side.Index + 1
        let team = _sides[side.Item]
        where team.Division is "East" or "West"
        select new Club(
            number,
            Letter: team.Abbreviation[..1],
            team.Abbreviation,
            Location: team.City,
            team.Nickname,
            team.FullTeamName,
            VenueId: number,
            team.VenueName,
            DivisionId: team.Division == "West" ? 2 : 1,
            team.Division);

    /// <summary>A year's fixtures in playing order, each once although it stands in two clubs' schedules.</summary>
    public IEnumerable<Fixture> Fixtures(int year) => typeof(LeagueData).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith($"SeasonGames/{year}/"))
        .SelectMany(name => Read<ScheduleFile>(name).SeasonGames)
        .Distinct()
        .OrderBy(game => game.UtcDateTime)
        .Select(game => new Fixture(
            game.WeekNumber, $"{game.UtcDateTime:yyyy-MM-ddTHH:mm:sszzz}", Side(game.HomeData), Side(game.AwayData)));

    /// <summary>
    /// The name must match the embedded resource exactly; for an unknown one the stream is null and
    /// Deserialize throws.
    /// </summary>
    private static T Read<T>(string resource)
    {
        using var stream = typeof(LeagueData).Assembly.GetManifestResourceStream(resource)!;
        return JsonSerializer.Deserialize<T>(stream, Api.Json)!;
    }

    /// <summary>
    /// Throws KeyNotFoundException if a schedule names a team outside the list of sides.
    /// </summary>
    private FixtureSide Side(ScheduledSide side) => new(_sides[side.Team].Abbreviation);

    private sealed record TeamFile(
        string FullTeamName, string Abbreviation, string Nickname, string Division, string City, string VenueName);

    private sealed record ScheduleFile(List<ScheduledGame> SeasonGames);

    /// <summary>
    /// Must stay a record, as must ScheduledSide: Distinct relies on their equality by value to
    /// drop the second copy of a game.
    /// </summary>
    private sealed record ScheduledGame(
        int WeekNumber, DateTimeOffset UtcDateTime, ScheduledSide HomeData, ScheduledSide AwayData);

    private sealed record ScheduledSide(string Team);
}

internal sealed record Club(
    int TeamId,
    string Letter,
    string Abbreviation,
    string Location,
    string Nickname,
    string FullName,
    int VenueId,
    string VenueName,
    int DivisionId,
    string DivisionName);

/// <summary>
/// Team_1 is the home side. The underscore is kept by the snake-case policy, giving team_1, where
/// Team1 would give team1.
/// </summary>
internal sealed record Fixture(int Week, string DateStart, FixtureSide Team_1, FixtureSide Team_2);

internal sealed record FixtureSide(string Abbreviation);
