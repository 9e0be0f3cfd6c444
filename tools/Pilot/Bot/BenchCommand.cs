/*
 * Times the program from process start to the first picture, then plays downs with a Bot and
 * reports the figures as JSON. The work is done in the handler on the pilot's Stepped event, which
 * draws the live frames and fills the lists, while the loop below only sets up each down and says
 * through isCounted whether it is measured.
 */
using System.Diagnostics;
using IronCup.Data;
using IronCup.Match;

namespace IronCup.Piloting;

/// <summary>Measures the start, and then some downs of the bot's, drawing every live frame in a real window.</summary>
internal static class BenchCommand
{
    /// <summary>The first downs build meshes and compile code, and are not counted.</summary>
    private const int WarmUpDowns = 2;

    [Command("bench", "[--downs N]")]
    private static int Run(Arguments arguments)
    {
        using var process = Process.GetCurrentProcess();
        var window = Display.Open(arguments.Options, isHidden: false);
        using var pilot = new Pilot(arguments.Options);
        window.Show(pilot.World);
        var firstPictureMs = (DateTime.Now - process.StartTime).TotalMilliseconds;

        List<double> logic = [], bytes = [], frames = [], drawCalls = [], setups = [];
        BasePlayView? seen = null;
        var isCounted = false;
        pilot.Stepped += (duration, allocated) =>
        {
            var down = DataManager.Instance.CurrentPlayView.OrNull();
            // The step on which a new play view first appears is taken as that down's setup time.
            if (down is not null && down != seen && isCounted)
                setups.Add(duration.TotalMilliseconds);
            // Kept up to date in uncounted downs too, so that an old view is not later taken for a
            // new one.
            seen = down;
            if (down is not { BallSnapped: true } || pilot.Match.IsPlayComplete)
                return;

            var start = Stopwatch.GetTimestamp();
            // Drawn even when not counted, since the warm-up has to exercise the drawing as well.
            window.Show(pilot.World);
            if (!isCounted)
                return;
            // A frame's cost is the logic step plus the drawing that follows it.
            frames.Add((Stopwatch.GetElapsedTime(start) + duration).TotalMilliseconds);
            logic.Add(duration.TotalMilliseconds);
            bytes.Add(allocated);
            drawCalls.Add(window.Renderer.DrawCalls);
        };

        var bot = new Bot(pilot);
        pilot.StartMatch();
        // With the default of 6, this runs from -2 to 5: two warm-up downs and six counted ones.
        for (var down = -WarmUpDowns; down < arguments.Number("downs", 6); down++)
        {
            isCounted = down >= 0;
            pilot.Match.ResetGameRounds();
            // Odd downs are defended. The test is against 0 because -1 % 2 is -1 in C#, not 1.
            pilot.PlaceBall(isDefending: down % 2 != 0);
            bot.PlayDown();
        }

        // Process caches its figures, so the peak memory needs a refresh before it is read.
        process.Refresh();
        Arguments.Report(new
        {
            firstPictureMs = Math.Round(firstPictureMs),
            logicMs = Math.Round(logic.Average(), 3),
            allocBytesPerFrame = Math.Round(bytes.Average()),
            frameMsMedian = Math.Round(frames.Percentile(0.5), 2),
            frameMsP99 = Math.Round(frames.Percentile(0.99), 2),
            drawCalls = Math.Round(drawCalls.Percentile(0.5), 2),
            downSetupMs = Math.Round(setups.Percentile(0.5), 2),
            peakMemoryMb = process.PeakWorkingSet64 >> 20,
        });
        return 0;
    }
}
