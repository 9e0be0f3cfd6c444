/*
 * Runs one Pilot and one Bot through all the matches, so that whatever a match leaves behind piles
 * up in the same process. Each pass begins by tapping Play, so CollectReward has to leave the game
 * where that button can be reached. Measure is called after the warm-up and again after the last
 * match, and Growth sets the two results against each other.
 */
using IronCup.Frame;

namespace IronCup.Piloting;

/// <summary>Plays match after match in one run, through the menus, and compares what it holds early and late.</summary>
internal static class EnduranceCommand
{
    /// <summary>
    /// A run of fewer matches than this never takes the early measurement, and its growthPercent is
    /// null.
    /// </summary>
    private const int WarmUpMatches = 10;

    [Command("endurance", "[--matches N]")]
    private static int Run(Arguments arguments)
    {
        using var pilot = new Pilot(arguments.Options);
        var bot = new Bot(pilot);
        var matches = arguments.Number("matches", 50);
        Holdings? early = null;
        pilot.StartAtMainMenu();
        for (var match = 1; match <= matches; match++)
        {
            pilot.Tap("Play");
            pilot.Tap("QuickPlay");
            pilot.AwaitKickOff();
            pilot.Wait(4);
            pilot.Photograph().Dispose();
            bot.PlayMatch();
            pilot.AwaitPostMatch();
            pilot.Photograph().Dispose();
            pilot.CollectReward();
            if (match == WarmUpMatches)
                early = Measure(pilot);
        }

        var late = Measure(pilot);
        Arguments.Report(new { matches, early, late, growthPercent = early is null ? null : Growth(early, late) });
        return 0;
    }

    /// <summary>How much more each of the three holdings that must stay level is late than early.</summary>
    private static object Growth(Holdings early, Holdings late) => new
    {
        managed = Percent(early.ManagedKb, late.ManagedKb),
        textures = Percent(early.TextureKb, late.TextureKb),
        soundSources = Percent(early.SoundSources, late.SoundSources),
    };

    /// <summary>
    /// From 200 to 230 is 30 / 200 * 100 = 15. An early value of zero gives 0, which avoids
    /// dividing by it.
    /// </summary>
    private static double Percent(double early, double late) =>
        early == 0 ? 0 : Math.Round((late - early) / early * 100, 1);

    private static Holdings Measure(Pilot pilot)
    {
        // Longer than a popup's closing tween, so that one on its way out is not counted as held.
        pilot.Wait(PopupModal.OutTweenTime + 2);
        pilot.Photograph().Dispose();
        return new Holdings(
            ManagedKb: GC.GetTotalMemory(forceFullCollection: true) >> 10,
            TextureKb: Display.Open(pilot.Options).Renderer.TextureBytes >> 10,
            SoundSources: Scene.Root.GetAllInChildren<AudioSource>(includeInactive: true).Count,
            Nodes: Scene.Root.SelfAndDescendants(includeInactive: true).Count);
    }

    private sealed record Holdings(long ManagedKb, long TextureKb, int SoundSources, int Nodes);
}
