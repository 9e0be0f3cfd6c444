/*
 * Launches each package's executable as a separate process and polls its window through
 * WindowWatch. Run unpacks the packages, prepares one player's data folder with a Pilot, calls
 * Game.Time once per game without keeping the result, then once per game in each run, and reports
 * samples and medians. Game.Time gives the game its own copy of the player's folder, and
 * StartupHook, loaded into that game, answers over its standard streams with the compile counts.
 * Unpacked packages and player data lie below one temporary folder, which Run deletes at the end,
 * after a failure too.
 */
using System.Diagnostics;

namespace IronCup.Piloting;

/// <summary>
/// Times the start of packaged games from outside, as a returning player meets it: from launching the executable to
/// its window's first picture that is not black, which is the title before its film plays, and how many methods the
/// runtime had compiled by then. The packages take turns, run after run, so that a change in the machine's load falls
/// on all of them alike; each starts once untimed first, so that its files are in the system's cache.
/// </summary>
internal static class StartBenchCommand
{
    private const string Executable = "IronCup";

    /// <summary>In milliseconds.</summary>
    private const int LongestStart = 60_000;

    [Command("bench-start", "PACKAGE... [--runs N]")]
    private static int Run(Arguments arguments)
    {
        var runs = arguments.Number("runs", 5);
        if (arguments.Words.Count == 0 || runs < 1)
            throw new PilotException("bench-start needs a package, as an archive or an unpacked folder, and a run.");

        var work = Directory.CreateTempSubdirectory("ironcup-starts-").FullName;
        try
        {
            // The list is built at once because a lazy query would unpack the archives again each
            // time it was walked, and the samples below are keyed by these very objects.
            var games = arguments.Words.Select((package, index) => Game.Unpack(package, work, index)).ToList();
            var player = ReturningPlayer(Path.Combine(work, "player"));
            using var watch = WindowWatch.Open();
            games.ForEach(game => game.Time(watch, player, work));
            var loadBefore = LoadAverage();
            // Game compares by reference, so a package named twice on the command line keeps two
            // separate sets of samples.
            var samples = games.ToDictionary(game => game, _ => new List<Start>());
            for (var run = 0; run < runs; run++)
                games.ForEach(game => samples[game].Add(game.Time(watch, player, work)));

            // Sizes are in decimal megabytes, so 52,340,000 bytes are reported as 52.3. An
            // unpacked folder has an archive size of 0.
            Arguments.Report(new
            {
                loadAverage = new[] { loadBefore, LoadAverage() },
                runs,
                packages = games.Select(game => new
                {
                    package = game.Name,
                    archiveMb = Math.Round(game.ArchiveBytes / 1e6, 1),
                    unpackedMb = Math.Round(game.UnpackedBytes / 1e6, 1),
                    firstPictureMs = samples[game].Select(start => start.PictureMs),
                    firstPictureMsMedian = samples[game].Select(start => start.PictureMs).Percentile(0.5),
                    windowMsMedian = samples[game].Select(start => start.WindowMs).Percentile(0.5),
                    compiledMethods = samples[game].Select(start => start.CompiledMethods),
                    compiledMethodsMedian = samples[game].Select(start => (double)start.CompiledMethods).Percentile(0.5),
                    compilingMsMedian = samples[game].Select(start => start.CompilingMs).Percentile(0.5),
                }),
            });
            return 0;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>A data folder of a player with a club, cards and lineups, whom the title leads to the main menu.</summary>
    private static string ReturningPlayer(string folder)
    {
        // The pilot is disposed before its folder is changed and copied, as the using covers this
        // one statement.
        using (var pilot = new Pilot(new PilotOptions { Data = folder }))
            pilot.StartAtMainMenu();
        // The delete throws if playing to the main menu left no Server folder, so this relies on
        // the pilot having made one.
        Directory.Delete(Path.Combine(folder, "Server"), recursive: true);
        return folder;
    }

    /// <summary>
    /// Keeps the averages over 1, 5 and 15 minutes and drops the rest: "0.42 0.37 0.30 1/512 9041"
    /// gives "0.42 0.37 0.30". The path exists on Linux, which WindowWatch.Open has required by the
    /// time this is called.
    /// </summary>
    private static string LoadAverage() => string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]);

    private static long SizeOf(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);

    /// <summary>
    /// Recreates the tree from its files, so empty folders are left out. A file already at the
    /// target makes it throw, which is why each run needs a folder of its own.
    /// </summary>
    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <param name="PictureMs">From launching to the first picture.</param>
    /// <param name="WindowMs">From launching to the window being mapped.</param>
    /// <param name="CompilingMs">The time that all threads spent compiling, up to the first picture.</param>
    private sealed record Start(double PictureMs, double WindowMs, long CompiledMethods, double CompilingMs);

    private sealed class Game(string name, string folder, long archiveBytes, long unpackedBytes)
    {
        /// <summary>
        /// Numbers the data folders of this game's starts, the untimed one included: five runs use
        /// 0 to 5.
        /// </summary>
        private int _runs;

        public string Name => name;

        public string Folder => folder;

        public long ArchiveBytes => archiveBytes;

        public long UnpackedBytes => unpackedBytes;

        /// <summary>
        /// Takes a folder where it lies and extracts an archive into "package-" and its index below
        /// the work folder, so that archives of the same name stay apart. Name stays as it was
        /// typed, for the report and the messages.
        /// </summary>
        public static Game Unpack(string package, string work, int index)
        {
            var path = Path.GetFullPath(package);
            // For a link to a file, the suffix test below and the reported size go by the final
            // target. ResolveLinkTarget gives null for an ordinary file, which keeps its own path.
            path = File.Exists(path) ? File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path : path;
            if (Directory.Exists(path))
                return new(package, Inner(path), 0, SizeOf(path));
            if (!File.Exists(path) || !path.EndsWith(".tar.gz", StringComparison.Ordinal))
                throw new PilotException($"{package} is neither a package's .tar.gz nor an unpacked package.");

            var folder = Directory.CreateDirectory(Path.Combine(work, $"package-{index}")).FullName;
            using var tar = Process.Start("tar", ["-xzf", path, "-C", folder]);
            tar.WaitForExit();
            // The folder is searched and measured after tar has exited, when its files are
            // complete. What a failed extraction leaves behind goes with the work folder.
            return tar.ExitCode == 0
                ? new(package, Inner(folder), new FileInfo(path).Length, SizeOf(folder))
                : throw new PilotException($"{package} could not be unpacked.");
        }

        /// <summary>
        /// Starts the game once and polls until its window shows something, then asks the hook for
        /// its counts and kills the game. Throws if the game exits or 60 seconds pass before a
        /// picture, or if the hook gives no answer within 10 more.
        /// </summary>
        public Start Time(WindowWatch watch, string player, string work)
        {
            // A fresh copy for each start keeps whatever one run saves from changing the next.
            var data = Path.Combine(work, $"run-{Path.GetFileName(Folder)}-{_runs++}");
            Copy(player, data);
            var launch = new ProcessStartInfo(Path.Combine(Folder, Executable), ["--data", data, "--size", "1280x720"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,

                    // The embedded server keeps its accounts here, apart from anyone's real ones.
                    ["XDG_DATA_HOME"] = Path.Combine(data, "Home"),
                },
            };

            // Carries the hook's answer from the thread that reads standard error to the one
            // waiting below. TrySetResult keeps the first answer and ignores later ones.
            var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
            var errors = new List<string>();
            using var game = new Process { StartInfo = launch };
            // The output is read and thrown away, since a game that filled an unread pipe would
            // block on writing to it.
            game.OutputDataReceived += (_, _) => { };
            game.ErrorDataReceived += (_, line) =>
            {
                // Data is null at the end of the stream, hence the comparison with true. Lines
                // that are not the answer are kept, and the last 20 go into the message when
                // nothing is shown.
                if (line.Data?.StartsWith(StartupHook.Answer + " ", StringComparison.Ordinal) == true)
                {
                    answer.TrySetResult(line.Data);
                }
                else if (line.Data is not null)
                {
                    lock (errors)
                        errors.Add(line.Data);
                }
            };

            // Read before Start, so that creating the process counts towards both times.
            var launched = Stopwatch.GetTimestamp();
            game.Start();
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            try
            {
                var (window, windowMs) = ((nint)0, 0.0);
                while (true)
                {
                    // Taken before the search, so WindowMs is the beginning of the pass that found
                    // the window.
                    var elapsed = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
                    if (game.HasExited || elapsed > LongestStart)
                        throw new PilotException($"{Name} showed nothing.\n{string.Join('\n', errors.TakeLast(20))}");
                    // Once found, the window is kept: the search stops and its time is not
                    // overwritten.
                    if (window == 0 && (window = watch.Find(game.Id)) != 0)
                        windowMs = elapsed;
                    if (window != 0 && watch.ShowsAnything(window))
                        break;
                    // Limits the polling to about one pass per millisecond, plus the time its X
                    // calls take, which is also how finely the times are resolved.
                    Thread.Sleep(1);
                }

                // The clock is read before the question, so the wait for the answer is not
                // counted.
                var pictureMs = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
                // An empty line is enough, as the hook answers each line it reads whatever it
                // says.
                game.StandardInput.WriteLine();
                game.StandardInput.Flush();
                if (!answer.Task.Wait(TimeSpan.FromSeconds(10)))
                    throw new PilotException($"{Name} did not say how much it had compiled.");
                // "compiled 4210 380" gives 4210 methods and 380 milliseconds. The hook writes the
                // time without decimals, so no decimal separator has to be agreed on.
                var words = answer.Task.Result.Split(' ');
                return new(Math.Round(pictureMs), Math.Round(windowMs), long.Parse(words[1]), double.Parse(words[2]));
            }
            finally
            {
                // Reached on success as well, since the game would otherwise run on. Its exit is
                // awaited before the delete, so that it is no longer writing to the folder.
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
                Directory.Delete(data, recursive: true);
            }
        }

        /// <summary>The folder with the executable: the one given, or the one that an archive unpacks into.</summary>
        private static string Inner(string folder) =>
            File.Exists(Path.Combine(folder, Executable)) ? folder
            : Directory.GetDirectories(folder).FirstOrDefault(inner => File.Exists(Path.Combine(inner, Executable)))
              ?? throw new PilotException($"{folder} holds no {Executable}.");
    }
}
