/*
 * Fills the card collection first, since its size is what the timings are about, then hands two
 * actions to the same Time helper. One is the game's complete save; the other only serialises the
 * five models, so the gap between their figures is what the rest of saving costs.
 */
using System.Diagnostics;
using System.Text.Json;
using IronCup.Data;

namespace IronCup.Piloting;

/// <summary>
/// Times the game's save with a large collection: the whole of it, disk flushes included, and the part that is the
/// game's own work, which is making the files' contents.
/// </summary>
internal static class SaveBenchCommand
{
    private const int Saves = 200;

    [Command("bench-save", "[--cards N]")]
    private static int Run(Arguments arguments)
    {
        using var pilot = new Pilot(arguments.Options);
        pilot.StartAtMainMenu();
        var data = DataManager.Instance;
        var catalogue = CardManager.Instance.GetPlayerCards();
        var random = new Random(arguments.Options.Seed);
        var cards = arguments.Number("cards", 2000);
        // Cards are drawn with repeats, so the collection reaches the full count even if the
        // catalogue is smaller. The seed makes the same draw again.
        data.CardsData.ownedCards = [.. Enumerable.Range(0, cards).Select(_ => catalogue[random.Next(catalogue.Count)])];

        var saving = Time(() => data.Save());
        var contents = Time(() =>
        {
            SaveLoadModel[] models = [data.GlobalData, data.SettingsData, data.FTUXData, data.CardsData, data.PlayerData];
            Array.ForEach(models, model => JsonSerializer.Serialize(model.Save()));
        });
        Arguments.Report(new
        {
            cards,
            saveMsMedian = saving.Percentile(0.5),
            saveMsWorst = saving.Max(),
            contentsMsMedian = contents.Percentile(0.5),
            contentsMsWorst = contents.Max(),
        });
        return 0;
    }

    /// <summary>
    /// Runs the action once untimed, so that first-use costs such as JIT compilation stay out of
    /// the figures, then returns 200 times in milliseconds.
    /// </summary>
    private static List<double> Time(Action action)
    {
        action();
        var times = new List<double>(Saves);
        for (var run = 0; run < Saves; run++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times.Add(Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 3));
        }

        return times;
    }
}
