/*
 * Reads the script line by line and runs each line as a named step on one Pilot, so every step
 * starts from the state that the last one left. Steps are found by their StepAttribute, and get
 * the words after the name. They read those words by position without checking them first; Run
 * turns the exceptions that result into a PilotException naming the line, which ends the script.
 */
using System.Text.RegularExpressions;

namespace IronCup.Piloting;

/// <summary>
/// Plays a script of one step to a line. "#" begins a comment, and double quotes hold words together.
/// </summary>
internal static partial class ScriptCommand
{
    [Command("run", "FILE|-")]
    private static int Run(Arguments arguments)
    {
        using var script = arguments.Words switch
        {
            ["-"] => Console.In,
            [var file] when File.Exists(file) => File.OpenText(file),
            _ => throw new PilotException("run needs a script file, or - for standard input."),
        };
        var steps = EntryAttribute.Find<StepAttribute, Action<Pilot, string[]>>();
        using var pilot = new Pilot(arguments.Options);
        for (var number = 1; script.ReadLine() is { } line; number++)
        {
            // The line drag "Home Tile" 5 0 becomes the name drag and the words Home Tile, 5 and
            // 0. Blank lines are skipped but still counted, so the numbers in errors match the
            // file.
            if (Word().Matches(line).Select(word => word.Value.Trim('"')).ToArray() is not [var name, .. var words]
                || name[0] == '#')
            {
                continue;
            }

            try
            {
                // Looked up inside the try, so that an unknown name is reported with its line too.
                var step = steps.TryGetValue(name, out var known)
                    ? known.Run
                    : throw new PilotException("There is no such step.");
                step(pilot, words);
            }
            catch (Exception failure) when (failure is PilotException or FormatException or IndexOutOfRangeException or ArgumentException)
            {
                // A missing word arrives here as IndexOutOfRangeException, a bad number as
                // FormatException, and an unknown key name as ArgumentException.
                throw new PilotException($"Line {number}, {line.Trim()}: {failure.Message}");
            }
        }

        // Runs one more frame, so that the game can respond to the last line's input.
        pilot.Step();
        return 0;
    }

    [Step("wait")]
    private static void Wait(Pilot pilot, string[] words) => pilot.Wait(float.Parse(words[0]));

    /// <summary>
    /// The name must match the view's type exactly, case included. A second word replaces the
    /// default patience in seconds.
    /// </summary>
    [Step("until")]
    private static void Until(Pilot pilot, string[] words) => pilot.Until(
        () => pilot.Views.Exists(view => view.GetType().Name == words[0]), Seconds(words, Pilot.Patience), words[0]);

    [Step("see")]
    private static void See(Pilot pilot, string[] words) => pilot.Find(words[0], Seconds(words, Pilot.Patience));

    [Step("tap")]
    private static void Tap(Pilot pilot, string[] words) => pilot.Tap(words[0]);

    [Step("drag")]
    private static void Drag(Pilot pilot, string[] words) =>
        pilot.Drag(words[0], new(float.Parse(words[1]), float.Parse(words[2])));

    [Step("key")]
    private static void Press(Pilot pilot, string[] words) =>
        pilot.Press(Enum.Parse<Key>(words[0], ignoreCase: true), Seconds(words, 0));

    /// <summary>
    /// Words are joined by single spaces, so wider gaps survive only inside quotes.
    /// </summary>
    [Step("type")]
    private static void Type(Pilot pilot, string[] words) => pilot.Type(string.Join(' ', words));

    [Step("expect")]
    private static void Expect(Pilot pilot, string[] words) => pilot.Expect(words[0]);

    [Step("restart")]
    private static void Restart(Pilot pilot, string[] words) => pilot.Restart();

    [Step("stack")]
    private static void Stack(Pilot pilot, string[] words) => Console.WriteLine(pilot.Stack);

    [Step("shot")]
    private static void Shot(Pilot pilot, string[] words) => pilot.Shot(words[0]);

    [Step("tree")]
    private static void Tree(Pilot pilot, string[] words)
    {
        foreach (var node in pilot.Visible)
        {
            // Each slash in the path indents by one space, so A/B/C gets two.
            var (box, indent) = (node.ScreenRect, new string(' ', node.Path.Count('/')));
            // Line breaks are escaped to keep each node on one line.
            var text = node.Get<Text>() is { } label ? $" \"{label.Value.ReplaceLineEndings("\\n")}\"" : "";
            Console.WriteLine(
                $"{indent}{node.Name}{text} [{box.Min.X:0},{Screen.Height - box.Max.Y:0} {box.Width:0}x{box.Height:0}]");
        }
    }

    /// <summary>
    /// Reads the optional second word; the first belongs to the step.
    /// </summary>
    private static float Seconds(string[] words, float fallback) => words.Length > 1 ? float.Parse(words[1]) : fallback;

    /// <summary>
    /// The quoted form comes first, or "Week 1" would be split at its space.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
