using System.Runtime.CompilerServices;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frontend;

namespace IronCup.Tests.Journeys;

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

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndForget(Pilot pilot, Bot bot)
    {
        WeakReference? down = null;
        pilot.Stepped += See;
        bot.PlayDown();
        pilot.Stepped -= See;
        return down!;

        void See(TimeSpan frame, long allocated) =>
            down ??= DataManager.Instance.CurrentPlayView.OrNull() is { } view ? new WeakReference(view) : null;
    }
}
