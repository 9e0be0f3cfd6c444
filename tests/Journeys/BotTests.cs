using System.Runtime.CompilerServices;
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frontend;

namespace IronCup.Journeys;

/// <summary>Whole matches through real input. A hung down or a logged error fails them.</summary>
public sealed class BotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AMatchIsPlayedThroughToItsStatistics(int seed)
    {
        using var pilot = new Pilot(new PilotOptions { Seed = seed });
        var bot = new Bot(pilot);
        pilot.StartMatch();

        bot.PlayMatch();

        pilot.Until<GameStatsScreenView>();
        Assert.NotEqual(pilot.Match.homeScore, pilot.Match.awayScore);
        Assert.Contains(bot.Downs, down => down is { IsUsers: true, Category: PlayCategory.Pass, Yards: > 0 });
        Assert.Contains(bot.Downs, down => down is { IsUsers: false, Outcome: DownOutcome.Tackled });
    }

    /// <summary>A soak keeps the reports of thousands of downs, and a down holds its whole scene.</summary>
    [Fact]
    public void AReportLetsGoOfItsDownOnceTheDownIsOver()
    {
        using var pilot = new Pilot();
        var bot = new Bot(pilot);
        pilot.StartMatch();

        var first = PlayAndForget(pilot, bot);
        bot.PlayDown();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(first.IsAlive);
        Assert.Equal(2, bot.Downs.Count);
    }

    /// <summary>The brains, the score and the big words outlive their downs, but must not hold them.</summary>
    [Fact]
    public void AFinishedMatchHoldsNoneOfItsDowns()
    {
        using var pilot = new Pilot(new PilotOptions { Seed = 2 });
        pilot.StartMatch();

        var last = PlayAndForget(pilot, new Bot(pilot), wholeMatch: true);
        pilot.Until<GameStatsScreenView>();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(last.IsAlive);
    }

    /// <summary>
    /// Drawn sprites are kept for the life of the process, so a long soak stays level only if a new game finds them.
    /// </summary>
    [Fact]
    public void ASecondGameOfTheSameClubsFindsTheSpritesTheFirstDrew()
    {
        int[] kept = [Play(), Play()];
        Assert.Equal(kept[0], kept[1]);

        static int Play()
        {
            using (var pilot = new Pilot())
            {
                pilot.StartMatch();
                new Bot(pilot).PlayDown();
            }

            return Drawing.Count;
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndForget(Pilot pilot, Bot bot, bool wholeMatch = false)
    {
        WeakReference? down = null;
        pilot.Stepped += See;
        if (wholeMatch)
            bot.PlayMatch();
        else
            bot.PlayDown();
        pilot.Stepped -= See;
        return down!;

        // The first down, or the last one of the match.
        void See(TimeSpan frame, long allocated)
        {
            if (DataManager.Instance.CurrentPlayView.OrNull() is { } view && (wholeMatch || down is null))
                down = new WeakReference(view);
        }
    }
}
