/*
 * Drives the game with seeded random input until its minutes are up or it is stuck. Each round
 * makes one input through Act, lets the game run for a moment, then collects errors and compares
 * the screen with the last one seen. StopsAtErrors is off, so errors are counted here and the run
 * goes on.
 */
namespace IronCup.Piloting;

/// <summary>Taps, drags and presses keys at random, and counts errors and screens that have no way out.</summary>
internal static class MonkeyCommand
{
    /// <summary>So many seconds of input without the picture's texts or views changing is being stuck.</summary>
    private const float StuckAfter = 180;

    [Command("monkey", "[--minutes M]")]
    private static int Run(Arguments arguments)
    {
        using var pilot = new Pilot(arguments.Options) { StopsAtErrors = false };
        var random = new Random(pilot.Options.Seed);

        // Half the monkeys are spared the first run, so that they have time for the rest of the game.
        if (pilot.Options is { Data: null, Seed: var seed } && seed % 2 == 0)
            pilot.StartAtMainMenu();

        SortedSet<string> viewsSeen = [];
        HashSet<string> reported = [];
        var (inputs, errors, stuck) = (0, 0, 0);
        var (state, changedAt) = ("", 0f);
        // The limit is a reading of Time.UnscaledNow, so whatever that clock already shows counts
        // against the minutes.
        for (var end = arguments.Number("minutes", 5) * 60; Time.UnscaledNow < end && stuck == 0; inputs++)
        {
            Act(pilot, random);
            // The product of two random numbers stays below 1 and favours short waits, with a mean
            // of 0.25 s.
            pilot.Wait(random.NextSingle() * random.NextSingle());
            viewsSeen.UnionWith(pilot.Views.Select(view => view.GetType().Name));
            foreach (var error in pilot.TakeErrors())
            {
                // Every occurrence counts, but the same text is printed only once.
                errors++;
                if (reported.Add(error))
                    Console.Error.WriteLine(pilot.Failure(error).Message);
            }

            var present = pilot.Stack + string.Concat(pilot.Texts);
            if (present != state)
            {
                (state, changedAt) = (present, Time.UnscaledNow);
            }
            else if (Time.UnscaledNow - changedAt > StuckAfter)
            {
                stuck++;
                Console.Error.WriteLine(pilot.Failure($"Stuck at: {string.Join(" | ", pilot.Texts)}").Message);
            }
        }

        Arguments.Report(new { inputs, errors, stuck, viewsSeen });
        return errors + stuck == 0 ? 0 : 1;
    }

    private static void Act(Pilot pilot, Random random)
    {
        // Of 100 rolls, 60 tap a control that can be reached, 18 tap anywhere, 8 drag, 11 press a
        // key and 3 type. If no control can be reached, the guard fails and the roll falls to the
        // next case, a tap anywhere.
        switch (random.Next(100))
        {
            case < 60 when pilot.Visible.Where(node => node.Get<IPointerHandler>() is not null && pilot.Reaches(node))
                .ToArray()
                is { Length: > 0 } controls:
                pilot.TapAt(controls[random.Next(controls.Length)].ScreenRect.Center);
                break;
            case < 78:
                pilot.TapAt(Anywhere());
                break;
            case < 86:
                pilot.DragAt(Anywhere(), Anywhere());
                break;
            case < 97:
                // The cast takes a position for a value, so it reaches every key only while Key's
                // values run from zero without gaps.
                pilot.Press((Key)random.Next(Enum.GetValues<Key>().Length), random.NextSingle());
                break;
            default:
                pilot.Type(random.GetString("abcdeXYZ019é", random.Next(1, 7)));
                break;
        }

        Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }
}
