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

        var warmUp = TimeFrames(WarmUpFrames);
        var cpuBefore = Environment.CpuUsage.TotalTime;
        var steady = TimeFrames(arguments.Number("frames", 100));
        Arguments.Report(new
        {
            firstFrameMs = warmUp[0],
            frameMsMedian = steady.Percentile(0.5),
            frameMsP95 = steady.Percentile(0.95),

            // On all cores together; unlike the frame time, it says something on a busy machine too.
            cpuMsPerFrame = Math.Round((Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / steady.Count),
            drawCalls = window.Renderer.DrawCalls,
        });
        return 0;

        List<double> TimeFrames(int count) => [.. Enumerable.Range(0, count).Select(_ => TimeFrame())];

        double TimeFrame()
        {
            var start = Stopwatch.GetTimestamp();
            pilot.Step();
            window.Show(pilot.World);
            return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);
        }
    }
}
