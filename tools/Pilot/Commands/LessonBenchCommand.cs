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

    /// <summary>A longer picture holds the desktop's clock back by what exceeds this.</summary>
    private const double LongestCatchUpMs = Desktop.FramePace.LongestCatchUp * 1000;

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
    /// How to play as a new player meets it, over the first match of the same run that made him: from the week's tile
    /// on, the game is stepped as the desktop's loop steps it, so many frames for the time that each picture took, and
    /// the cover is timed on the wall's clock from the frame that opened the modal to the frame that hid it.
    /// </summary>
    private static int First(Pilot pilot, Desktop.GameWindow window)
    {
        pilot.Onboard();
        Task.WaitAll(Task.Run(StadiumModel.Prepare), Task.Run(Studio.Prepare));
        pilot.Tap("Season");
        pilot.Until<GameSelectorView>();
        pilot.Wait(1);
        var tile = pilot.Find("Week1/Tile").ScreenRect.Center;
        pilot.World.Input.ReportPointer(tile, isDown: true);
        pilot.Step();
        pilot.World.Input.ReportPointer(tile, isDown: false);

        var (pace, clock) = (new Desktop.FramePace(), Stopwatch.StartNew());
        var (opened, shown, hidden) = ((double?)null, (double?)null, (double?)null);
        List<double> pictures = [];
        while (hidden is null && clock.Elapsed.TotalSeconds < Pilot.Patience)
        {
            for (var frames = pace.FramesDue(); frames > 0; frames--)
            {
                pilot.Step();
                if (opened is null && Scene.Find<TutorialModalView>() is not null)
                    opened = clock.Elapsed.TotalSeconds;
                if (opened is not null && !pilot.Sees("Slides/Cover"))
                    hidden ??= clock.Elapsed.TotalSeconds;
            }

            var start = Stopwatch.GetTimestamp();
            window.Show(pilot.World);
            if (opened is not null && hidden is null)
            {
                pictures.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                shown ??= clock.Elapsed.TotalSeconds;
            }
        }

        if (opened is null || hidden is null)
            throw pilot.Failure("How to play did not open and hide its cover.");
        Arguments.Report(new
        {
            coverMs = Math.Round((hidden.Value - opened.Value) * 1000),
            seenMs = Math.Round((hidden.Value - shown!.Value) * 1000),
            pictures = pictures.Count,
            droppedMs = Math.Round(pictures.Sum(ms => Math.Max(0, ms - LongestCatchUpMs))),
            longest = pictures.Index().OrderByDescending(picture => picture.Item).Take(5)
                .Select(picture => $"{picture.Index}:{Math.Round(picture.Item)}"),
        });
        return 0;
    }
}
