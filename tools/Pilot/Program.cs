/*
 * Runs the command named by the first argument and turns the outcome into an exit code. The
 * remaining arguments are parsed and checked against the usage texts before the command starts.
 * The code is the command's own result, 1 for an expected failure, or 2 for a missing or unknown
 * command.
 */
using IronCup.Desktop;

namespace IronCup.Piloting;

internal static class Program
{
    /// <summary>
    /// Serves as both help text and list of accepted names: an option missing here is refused
    /// unless the command's own usage has it.
    /// </summary>
    private const string CommonOptions =
        "--seed N  --data DIR  --server URL  --size WxH  --lang en|fr  --window  --developer  --verbose";

    private static int Main(string[] args)
    {
        var commands = EntryAttribute.Find<CommandAttribute, Func<Arguments, int>>();
        if (args.Length == 0 || !commands.TryGetValue(args[0], out var command))
        {
            foreach (var (name, (entry, _)) in commands)
                Console.Error.WriteLine($"pilot {name} {entry.Usage}");
            Console.Error.WriteLine($"options: {CommonOptions}");
            // Only a lone --help succeeds; with anything after it, the result is 2.
            return args is ["--help"] ? 0 : 2;
        }

        try
        {
            var arguments = new Arguments(args[1..]);
            // Splitting at brackets too turns a usage such as "[--rounds N]" into the whole word
            // "--rounds", which the check below can match.
            var known = $"{CommonOptions} {command.Entry.Usage}".Split(' ', '[', ']');
            return arguments.OptionNames.FirstOrDefault(name => !known.Contains($"--{name}")) is { } unknown
                ? throw new PilotException($"{args[0]} has no option --{unknown}.")
                : command.Run(arguments);
        }
        catch (Exception failure) when (failure is PilotException or StartupException or UnreadableFileException)
        {
            // Other exception types are not caught, so they keep their stack trace.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
