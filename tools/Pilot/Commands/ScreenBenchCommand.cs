using System.Diagnostics;
using IronCup.Art.Characters;
using IronCup.Art.Stadium;
using IronCup.Frame;

namespace IronCup.Piloting;

/// <summary>The longest frame, drawing included, while each of the menus' screens opens for the first time.</summary>
internal static class ScreenBenchCommand
{
    private const int FramesWatched = 60;

    private static readonly GameScreen[] Screens =
    [
        GameScreen.PlayMenuScreen, GameScreen.GameSelector, GameScreen.MyCollectionScreen, GameScreen.Stats,
        GameScreen.Store, GameScreen.CardStore, GameScreen.TeamSelection, GameScreen.MultiplayerScreen,
    ];

    [Command("bench-screens", "")]
    private static int Run(Arguments arguments)
    {
        var window = Display.Open(arguments.Options, isHidden: false);
        using var pilot = new Pilot(arguments.Options);
        pilot.StartAtMainMenu();

        // The desktop host makes these off the main thread at its start, long before a player can reach a screen.
        Task.WaitAll(Task.Run(StadiumModel.Prepare), Task.Run(Studio.Prepare));
        window.Show(pilot.World);
        Arguments.Report(Screens.ToDictionary(screen => screen.ToString(), screen =>
        {
            List<double> frames = [Measure(() => pilot.Open(screen))];
            frames.AddRange(Enumerable.Range(1, FramesWatched).Select(_ => Measure(pilot.World.Step)));
            return new { longestMs = frames.Max(), settledMs = frames[^1] };
        }));
        return 0;

        double Measure(Action frame)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            window.Show(pilot.World);
            return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
