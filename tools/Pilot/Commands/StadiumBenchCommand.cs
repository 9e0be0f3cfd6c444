using System.Diagnostics;
using IronCup.Enums;

namespace IronCup.Piloting;

/// <summary>Times the drawing of sixteen running players in the stadium, from the camera that follows a play.</summary>
internal static class StadiumBenchCommand
{
    private const int WarmUpFrames = 30;

    [Command("bench-stadium", "[--frames N] [--yard N]")]
    private static int Run(Arguments arguments)
    {
        using var pilot = new Pilot(arguments.Options);
        var window = Display.Open(pilot.Options, isHidden: false);
        var ground = new Showground(pilot, Team.QV, Team.Redrock);
        ground.Follow.SetupPostSnap([ground.Scrimmage(arguments.Number("yard", 88))[0].Node], isDefense: false);
        ground.Settle();

        List<double> times =
            [.. Enumerable.Range(0, WarmUpFrames + arguments.Number("frames", 100)).Select(_ => TimeFrame())];
        List<double> steady = [.. times.Skip(WarmUpFrames).Order()];
        Arguments.Report(new
        {
            firstFrameMs = times[0],
            frameMsMedian = steady[steady.Count / 2],
            frameMsP95 = steady[steady.Count * 95 / 100],
            drawCalls = window.Renderer.DrawCalls,
        });
        return 0;

        double TimeFrame()
        {
            var start = Stopwatch.GetTimestamp();
            pilot.Step();
            window.Show(pilot.World);
            return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);
        }
    }
}
