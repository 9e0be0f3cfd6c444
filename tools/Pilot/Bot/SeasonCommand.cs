using IronCup.Data;
using IronCup.Enums;
using IronCup.Frontend;

namespace IronCup.Piloting;

/// <summary>
/// Plays the whole game through real input: a first run with a club, Kingsbridge unless another is named, then the
/// season until the Iron Cup is won.
/// </summary>
internal static class SeasonCommand
{
    /// <summary>The season's eighteen, and room to lose the final and the cup many times over.</summary>
    private const int MostMatches = 60;

    [Command("season", "[TEAM]")]
    private static int Run(Arguments arguments)
    {
        var team = arguments.Words is [var name]
            ? Enum.TryParse<Team>(name, ignoreCase: true, out var club) && club != Team.Federation ? club
                : throw new PilotException($"\"{name}\" is not a club of the league.")
            : Team.Kingsbridge;
        using var pilot = new Pilot(arguments.Options);
        var bot = new Bot(pilot);
        var (matches, errors, wonCup) = (0, 0, false);
        try
        {
            pilot.Onboard(team);
            pilot.Tap("Season");
            for (; matches < MostMatches && NextWeek() is { } week; matches++)
            {
                pilot.TapWeek(week);
                pilot.AwaitKickOff();
                bot.PlayMatch();
                var match = pilot.Match;
                Console.WriteLine($"Week {week}: {match.homeScore}-{match.awayScore} against {match.awayTeam!.teamID}");
                pilot.AwaitPostMatch();
                pilot.CollectReward();
            }

            wonCup = NextWeek() is null;
        }
        catch (PilotException failure)
        {
            errors++;
            Console.Error.WriteLine(failure.Message);
        }

        Arguments.Report(new { matches, wonCup, gems = DataManager.Instance.PlayerData.Gems, errors });
        return wonCup ? 0 : 1;
    }

    /// <summary>None once the cup has a result, which only a win gives it.</summary>
    private static int? NextWeek() => SeasonData.OfFavouriteTeam().seasonGames
        .Find(game => !DataManager.Instance.PlayerData.scoreData.ScoreEntryExists(game.date))?.weekNumber;
}
