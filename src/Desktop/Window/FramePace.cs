using System.Diagnostics;

namespace IronCup.Desktop;

/// <summary>
/// Keeps logic frames to the wall's clock at their fixed rate, however long a picture takes: a slow picture costs
/// pictures, not game time, so that what a player sees lasts as long as the game says.
/// </summary>
public sealed class FramePace
{
    /// <summary>In seconds. After a longer stall the game resumes where it was rather than racing to catch up.</summary>
    public const double LongestCatchUp = 0.2;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _simulated;

    /// <summary>Waits until a logic frame is due, and tells how many are due by now, counting them as run.</summary>
    /// <param name="isCancelled">Ends the wait early; then no frame is due.</param>
    public int FramesDue(Func<bool>? isCancelled = null)
    {
        var frameLength = 1.0 / Time.FrameRate;
        var now = _clock.Elapsed.TotalSeconds;
        _simulated = Math.Max(_simulated, now - LongestCatchUp);
        while (_simulated > now)
        {
            if (isCancelled?.Invoke() == true)
                return 0;
            Thread.Sleep(1);
            now = _clock.Elapsed.TotalSeconds;
        }

        // Rounding keeps a monitor that beats almost in time with the logic at one frame for each picture.
        var frames = (int)Math.Max(1, Math.Round((now - _simulated) / frameLength));
        _simulated += frames * frameLength;
        return frames;
    }
}
