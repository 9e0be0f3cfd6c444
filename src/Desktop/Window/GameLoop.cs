using System.Diagnostics;
using System.Runtime.InteropServices;

namespace IronCup.Desktop;

/// <summary>Runs logic frames at their fixed rate and draws as often as the machine allows.</summary>
public static class GameLoop
{
    /// <summary>After a longer stall the game resumes where it was rather than racing to catch up.</summary>
    private const double LongestCatchUp = 0.2;

    /// <param name="afterFirstPicture">Work that would only delay the first picture, started once it is shown.</param>
    public static void Run(World world, GameWindow window, Action? afterFirstPicture = null)
    {
        // Being told to end is the same as closing the window: the game gets to save.
        var isEnding = false;
        using var interrupt =
            PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signal.Cancel = isEnding = true);
        using var terminate =
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = isEnding = true);

        var clock = Stopwatch.StartNew();
        var simulated = 0.0;
        while (!window.IsClosing && !isEnding)
        {
            var frameLength = 1.0 / Time.FrameRate;
            var now = clock.Elapsed.TotalSeconds;
            simulated = Math.Max(simulated, now - LongestCatchUp);
            if (simulated > now)
            {
                Thread.Sleep(1);
                continue;
            }

            // Rounding keeps a monitor that beats almost in time with the logic at one frame for each picture.
            for (var frames = Math.Max(1, Math.Round((now - simulated) / frameLength)); frames > 0; frames--)
            {
                world.Step();
                simulated += frameLength;
            }

            window.Show(world);
            if (window.HasShownAnything)
            {
                afterFirstPicture?.Invoke();
                afterFirstPicture = null;
            }

            window.ReportInput(world);
        }
    }
}
