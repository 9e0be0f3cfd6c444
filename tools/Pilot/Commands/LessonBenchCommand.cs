using System.Diagnostics;
using IronCup.Art.Characters;
using IronCup.Art.Stadium;
using IronCup.Frontend;

namespace IronCup.Piloting;

/// <summary>
/// The longest frame, drawing included, while how to play opens for the first time and while each of its films runs
/// through once, opened from the main menu's settings or from a match's pause.
/// </summary>
internal static class LessonBenchCommand
{
    /// <summary>Past the modal's wait before its first film, and past one run of a film.</summary>
    private const float OpeningSeconds = 2;

    private const float FilmSeconds = Demonstration.Length;

    /// <summary>A longer frame holds the desktop's clock back by what exceeds this; see its game loop.</summary>
    private const double LongestCatchUpMs = 200;

    [Command("bench-lessons", "[--from settings|pause|first]")]
    private static int Run(Arguments arguments)
    {
        var window = Display.Open(arguments.Options, isHidden: false);
        using var pilot = new Pilot(arguments.Options);
        var from = arguments.Text("from") ?? "settings";
        if (from == "first")
            return First(pilot, window);

        var fromPause = from switch
        {
            "settings" => false,
            "pause" => true,
            var other => throw new PilotException($"How to play opens from settings, pause or first, not \"{other}\"."),
        };

        if (fromPause)
        {
            pilot.StartPlay("CURLS");
            pilot.Tap("Pause");
        }
        else
        {
            pilot.StartAtMainMenu();
            pilot.Tap("HeaderBar/Menu");
        }

        // The desktop host makes these off the main thread at its start, long before a player can reach a menu.
        Task.WaitAll(Task.Run(StadiumModel.Prepare), Task.Run(Studio.Prepare));
        pilot.Wait(1);
        Settle();

        Dictionary<string, double> longest = [];
        longest["opening"] = Press("HOW TO PLAY", OpeningSeconds);
        var modal = pilot.Until<TutorialModalView>();
        var films = modal.Node.GetAllInChildren<TutorialSlide>();
        longest[films[0].Node.Name] = Watch(FilmSeconds - OpeningSeconds);
        foreach (var film in films.Skip(1).Where(_ => pilot.Sees("Slides/Next")))
            longest[film.Node.Name] = Press("Slides/Next", FilmSeconds);
        Arguments.Report(longest);
        return 0;

        // A press and a release, each a frame of its own, then the frames that follow.
        double Press(string target, float seconds)
        {
            var point = pilot.Find(target).ScreenRect.Center;
            var pressed = new[] { true, false }.Max(isDown =>
                Measure(() => pilot.World.Input.ReportPointer(point, isDown)));
            return Math.Max(pressed, Watch(seconds));
        }

        double Watch(float seconds) =>
            Enumerable.Range(0, (int)(seconds * Time.FrameRate)).Max(_ => Measure(() => { }));

        void Settle()
        {
            for (var frame = 0; frame < Time.FrameRate; frame++)
                Measure(() => { });
        }

        double Measure(Action input)
        {
            var start = Stopwatch.GetTimestamp();
            input();
            pilot.Step();
            window.Show(pilot.World);
            return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);
        }
    }

    /// <summary>
    /// How to play as a new player meets it, over the first match, drawn from the week's tile on: how long its cover
    /// stands, on the pilot's clock and as the desktop's clock, held back by long frames, would have it.
    /// </summary>
    private static int First(Pilot pilot, Desktop.GameWindow window)
    {
        pilot.Onboard();
        Task.WaitAll(Task.Run(StadiumModel.Prepare), Task.Run(Studio.Prepare));
        pilot.Tap("Season");
        pilot.Until<GameSelectorView>();
        Show();
        pilot.Find("Week1/Tile");

        List<double> frames = [];
        var tile = pilot.Find("Week1/Tile").ScreenRect.Center;
        foreach (var isDown in new[] { true, false })
            frames.Add(Measure(() => pilot.World.Input.ReportPointer(tile, isDown)));
        while (Scene.Find<TutorialModalView>() is null)
            frames.Add(Measure(() => { }));

        var opened = frames.Count;
        var stepped = TimeSpan.Zero;
        pilot.Stepped += (took, _) => stepped += took;
        while (pilot.Sees("Slides/Cover"))
            frames.Add(Measure(() => { }));

        var cover = frames[opened..];
        Arguments.Report(new
        {
            framesToOpen = opened,
            coverFrames = cover.Count,
            coverMs = Math.Round(cover.Sum()),
            logicMs = Math.Round(stepped.TotalMilliseconds),
            heldBackMs = Math.Round(cover.Sum(ms => Math.Max(0, ms - LongestCatchUpMs))),
            longestMs = cover.Max(),
            over200 = cover.Count(ms => ms > LongestCatchUpMs),
            longest = cover.Index().OrderByDescending(frame => frame.Item).Take(8)
                .Select(frame => $"{frame.Index}:{frame.Item}"),
        });
        return 0;

        void Show()
        {
            for (var frame = 0; frame < Time.FrameRate; frame++)
                Measure(() => { });
        }

        double Measure(Action input)
        {
            var start = Stopwatch.GetTimestamp();
            input();
            pilot.Step();
            window.Show(pilot.World);
            return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);
        }
    }
}
