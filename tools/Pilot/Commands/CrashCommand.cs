/*
 * Runs its kill rounds against one temporary data folder, so each restart also meets what earlier
 * rounds left there. PlayAndKill starts this same assembly as a child process running the monkey
 * command, then kills it. Restart reads the save files itself and compares them with what a Pilot
 * in this process loads from the same folder. A failed restart is counted and the rounds go on;
 * one failure is enough to make the exit code 1.
 */
using System.Diagnostics;
using System.Text.Json;
using IronCup.Data;

namespace IronCup.Piloting;

/// <summary>
/// Lets the monkey play in another process, kills that at a random moment, and starts the game again on what is left:
/// it must come up, with everything that it had saved.
/// </summary>
internal static class CrashCommand
{
    [Command("crash", "[--kills N]")]
    private static int Run(Arguments arguments)
    {
        var folder = Directory.CreateTempSubdirectory("ironcup-");
        var options = arguments.Options with { Data = folder.FullName };
        var random = new Random(options.Seed);
        var (kills, failures) = (arguments.Number("kills", 10), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            PlayAndKill(folder.FullName, random);
            try
            {
                // A save that is not valid JSON throws before the game is started, and counts as a
                // failure just as a PilotException does.
                Restart(options);
            }
            catch (Exception failure) when (failure is PilotException or JsonException)
            {
                failures++;
                Console.Error.WriteLine($"After kill {kill + 1}: {failure.Message}");
            }
        }

        folder.Delete(recursive: true);
        Arguments.Report(new { kills, failures });
        return failures == 0 ? 0 : 1;
    }

    private static void PlayAndKill(string folder, Random random)
    {
        string[] words = [typeof(Pilot).Assembly.Location, "monkey", "--minutes", "600", "--data", folder];
        // The child's seed comes from this run's generator, so the same --seed hands out the same
        // child seeds in the same order.
        var start = new ProcessStartInfo("dotnet", [.. words, "--seed", $"{random.Next()}", "--verbose"])
        {
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;

        // Its log is the one clock that tells how far it has come, however busy the machine is.
        for (var lines = random.Next(1, 200); lines > 0 && game.StandardError.ReadLine() is not null; lines--)
        {
        }

        // Up to 999 ms more, so that the kill can also fall between two log lines.
        Thread.Sleep(random.Next(1000));
        game.Kill();
        // Kill does not wait for the process to end, and Restart must not read the folder while
        // the child can still write to it.
        game.WaitForExit();
    }

    private static void Restart(PilotOptions options)
    {
        // Read before the Pilot opens the folder, so that the comparison is with what the killed
        // process left and not with anything written by this start.
        var saved = Directory.GetFiles(options.Data!, "*.save", SearchOption.AllDirectories).ToDictionary(
            file => Path.GetFileNameWithoutExtension(file),
            file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!);

        using var pilot = new Pilot(options);
        var data = DataManager.Instance;
        Compare("FTUXData", data.FTUXData);
        Compare("PlayerCardData", data.CardsData);
        if (data.FTUXData.TeamSelected)
            Compare($"PlayerData_{data.PlayerData.favoriteTeam}", data.PlayerData);
        if (Directory.GetFiles(options.Data!, "*.unreadable", SearchOption.AllDirectories) is [var setAside, ..])
            throw pilot.Failure($"{setAside} could not be read.");
        pilot.PassTitle();

        // The check goes one way: each saved pair must come back, while keys that only the model
        // has are ignored. With a=1, b=2 on disk and a=1, b=3 loaded, it reports b as "2". A file
        // that was not there passes.
        void Compare(string file, SaveLoadModel model)
        {
            if (saved.GetValueOrDefault(file)?.Except(model.Save()).ToList() is [var (key, value), ..])
                throw pilot.Failure($"{file} had \"{key}\" as \"{value}\", which did not come back.");
        }
    }
}
