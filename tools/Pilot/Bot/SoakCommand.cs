/*
 * Gives each seed its own Pilot and Bot, lets StartMatch choose and rate the two sides, and
 * gathers the bot's DownReports and a memory reading per match. When the last match is over, the
 * reports are flattened into downs for the figures by play, and grouped by side and round for the
 * figures by possession. A match that fails is counted and the loop goes on, and the downs it did
 * play stay in the statistics.
 */
using System.Diagnostics;
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Piloting;

/// <summary>
/// Has the bot play whole matches between all the clubs, and reports whether they end and how they are balanced. Each
/// match is a fresh game with the next seed, so one that fails can be played again by itself.
/// </summary>
internal static class SoakCommand
{
    [Command("soak", "[--matches N] [--edge RATING]")]
    private static int Run(Arguments arguments)
    {
        var (matches, options) = (arguments.Number("matches", 10), arguments.Options);
        List<List<DownReport>> played = [];
        List<Holding> held = [];
        var (hung, errors, wins, gameSeconds) = (0, 0, 0, 0f);
        var clock = Stopwatch.StartNew();
        for (var seed = options.Seed; seed < options.Seed + matches; seed++)
        {
            // The block disposes of the pilot before the memory reading below, which is meant to
            // show what outlives a game.
            using (var pilot = new Pilot(options with { Seed = seed }))
            {
                var bot = new Bot(pilot);
                try
                {
                    StartMatch(pilot, arguments.Number("edge", 0));
                    bot.PlayMatch();
                }
                catch (PilotException failure)
                {
                    (failure is HungDownException ? ref hung : ref errors)++;
                    Console.Error.WriteLine($"Seed {seed}: {failure.Message}");
                }

                // A match that broke off adds no win but still counts in matches, so it lowers
                // userWinRate.
                wins += pilot.Match is { IsGameComplete: true, Result: GameResult.Win } ? 1 : 0;
                played.Add(bot.Downs);
                gameSeconds += Time.UnscaledNow;
            }

            // One list is added to played for each seed, failed or not, so its count is the number
            // of the match.
            held.Add(new(played.Count, Drawing.Count, GC.GetTotalMemory(forceFullCollection: true) >> 10));
        }

        var downs = played.SelectMany(match => match).ToList();
        var users = downs.FindAll(down => down.IsUsers);
        var runs = users.FindAll(down => down is { Category: PlayCategory.Run, IsConversion: false });
        PrintPlays(downs);
        PrintPossessions(played);
        PrintHeld(held);
        Arguments.Report(new
        {
            matches,
            downs = downs.Count,
            hung,
            errors,
            completionRate = CompletionRate(users),
            yardsPerRun = Mean(runs, down => down.Yards),
            userWinRate = Math.Round((double)wins / matches, 3),
            computerScoreRate = Mean(Possessions(isUsers: false), points => points > 0 ? 1 : 0),
            userPointsPerPossession = Mean(Possessions(isUsers: true), points => points),
            computerPointsPerPossession = Mean(Possessions(isUsers: false), points => points),
            timesRealTime = Math.Round(gameSeconds / clock.Elapsed.TotalSeconds),
        });
        // Only matches that broke off make the exit code 1; the balance figures never do.
        return hung + errors == 0 ? 0 : 1;

        // One side's downs in one round make a possession, and its value is the sum of their
        // points. The grouping is done match by match because round numbers recur in the next
        // match.
        IEnumerable<int> Possessions(bool isUsers) => played.SelectMany(match => match
            .Where(down => down.IsUsers == isUsers)
            .GroupBy(down => down.Round, (_, possession) => possession.Sum(down => down.Points)));
    }

    /// <summary>
    /// The seed picks the clubs. The user's cards are then rated so much above his opponent's, on average.
    /// </summary>
    private static void StartMatch(Pilot pilot, int edge)
    {
        // The shuffle is seeded, so a seed brings back the same pairing: the first club is the
        // user's, the second his opponent's.
        var clubs = DataManager.Instance.GetAllTeamsData().ConvertAll(club => club.teamID).ToArray();
        new Random(pilot.Options.Seed).Shuffle(clubs);
        pilot.StartAtMainMenu(clubs[0]);
        pilot.StartMatch(clubs[1]);

        var (home, away) = (Cards(pilot.Match.homeRoster), Cards(pilot.Match.awayRoster));
        // The shift is split between the sides. With an edge of 10 and averages of 70 at home and
        // 74 away it is 14: home goes up 7 to 77, away down 7 to 67. Rounding one half up and the
        // other down keeps an odd shift whole: 15 becomes 8 and 7.
        var shift = edge + away.Average(card => card.overall) - home.Average(card => card.overall);
        home.ForEach(card => card.overall += (int)Math.Ceiling(shift / 2));
        away.ForEach(card => card.overall -= (int)Math.Floor(shift / 2));

        static List<PlayerCard> Cards(Dictionary<string, string> roster) =>
            [.. roster.Values.Select(CardManager.Instance.FindCard<PlayerCard>).OfType<PlayerCard>()];
    }

    private static void PrintPlays(List<DownReport> downs)
    {
        Console.WriteLine($"{"",-10}{"play",-18}{"downs",6}{"yards",8}{"caught",8}{"losses",8}{"scores",8}");
        // False sorts before true, so the user's plays come first. GroupBy keeps the order in
        // which keys first appear, so the rows stay sorted.
        var plays = downs.Where(down => !down.IsConversion)
            .OrderBy(down => (!down.IsUsers, down.Category, down.Play)).GroupBy(down => (down.IsUsers, down.Play));
        foreach (var play in plays)
        {
            Console.WriteLine($"{(play.Key.IsUsers ? "user" : "computer"),-10}{play.Key.Play,-18}{play.Count(),6}"
                + $"{Mean(play, down => down.Yards),8:0.0}{CompletionRate(play),8:0%}"
                + $"{Mean(play, down => down.Yards < 0 ? 1 : 0),8:0%}"
                + $"{Mean(play, down => down.Points > 0 ? 1 : 0),8:0%}");
        }
    }

    /// <summary>How each side's possessions end: a balance of scores rests as much on these as on the plays.</summary>
    private static void PrintPossessions(List<List<DownReport>> played)
    {
        var possessions = played.SelectMany(match => match.GroupBy(down => (down.IsUsers, down.Round),
            (side, downs) => (side.IsUsers, Ending: Ending([.. downs])))).ToList();
        Console.WriteLine($"{"",-10}{"possession ends",-18}{"times",6}{"share",8}");
        foreach (var side in possessions.GroupBy(possession => possession.IsUsers).OrderBy(side => !side.Key))
        {
            foreach (var ending in side.GroupBy(possession => possession.Ending).OrderBy(ending => ending.Key))
            {
                Console.WriteLine($"{(side.Key ? "user" : "computer"),-10}{ending.Key,-18}{ending.Count(),6}"
                    + $"{(double)ending.Count() / side.Count(),8:0%}");
            }
        }

        // Points from a conversion in the same round can lift the sum above a bare touchdown,
        // hence the >=. The next two need an exact match. Any other sum is judged by the last
        // down, so the list must be in the order of play.
        static string Ending(List<DownReport> downs) => downs.Sum(down => down.Points) switch
        {
            >= Constants.Gameplay.POINTS_FOR_TOUCHDOWN => "touchdown",
            Constants.Gameplay.POINTS_FOR_FIELDGOAL => "field goal",
            Constants.Gameplay.POINTS_FOR_ROUGE => "rouge",
            _ => downs[^1].Category == PlayCategory.Kick ? "missed kick" : "on downs",
        };
    }

    /// <summary>
    /// What each finished game left behind, once the collector has taken all it can: the first match, every tenth and
    /// the last. A long soak should be level once every club has been seen.
    /// </summary>
    private static void PrintHeld(List<Holding> held)
    {
        Console.WriteLine($"{"after match",-12}{"sprites",8}{"live KB",10}");
        // After 25 matches the rows are 1, 10, 20 and 25.
        var shown = held.Where(row => row.Match is 1 || row.Match % 10 == 0 || row == held[^1]);
        foreach (var (match, sprites, liveKb) in shown)
            Console.WriteLine($"{match,-12}{sprites,8}{liveKb,10}");
    }

    /// <summary>
    /// Only thrown balls count: 4 incomplete out of 10 give 0.6. With no throws it is null, which
    /// prints as blanks in a running play's row.
    /// </summary>
    private static double? CompletionRate(IEnumerable<DownReport> downs) =>
        Mean(downs.Where(down => down.WasThrown), down => down.Outcome == DownOutcome.Incomplete ? 0 : 1);

    /// <summary>
    /// The int? matters: over nullable values Average returns null for an empty sequence, where
    /// over plain ints it would throw.
    /// </summary>
    private static double? Mean<T>(IEnumerable<T> items, Func<T, int?> value) =>
        items.Average(value) is { } mean ? Math.Round(mean, 3) : null;

    /// <param name="Sprites">The drawn sprites kept for any game that asks for them again.</param>
    private sealed record Holding(int Match, int Sprites, long LiveKb);
}
