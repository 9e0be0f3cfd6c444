using System.Runtime.InteropServices;

namespace IronCup.Desktop;

/// <summary>Runs logic frames at their fixed rate and draws as often as the machine allows.</summary>
public static class GameLoop
{
    /// <param name="afterFirstPicture">Work that would only delay the first picture, started once it is shown.</param>
    public static void Run(World world, GameWindow window, Action? afterFirstPicture = null)
    {
        // Being told to end is the same as closing the window: the game gets to save.
        var isEnding = false;
        using var interrupt =
            PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signal.Cancel = isEnding = true);
        using var terminate =
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = isEnding = true);

        var pace = new FramePace();
        while (!window.IsClosing && !isEnding)
        {
            var frames = pace.FramesDue(() => isEnding);
            if (frames == 0)
                continue;
            for (; frames > 0; frames--)
                world.Step();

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
