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
}
