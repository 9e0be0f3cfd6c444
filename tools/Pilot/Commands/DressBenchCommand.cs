/*
 * Times two kinds of work separately, with no drawing in either. DressForDown builds and dresses a
 * whole squad from the player template, then throws it away, and Run reports the median over many
 * such downs. Weigh asks a costume for the mesh of each piece, and gives its triangles and the
 * time taken, once for the field version and once for the fine one.
 */
using System.Diagnostics;
using IronCup.Art.Characters;
using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Piloting;

/// <summary>
/// Measures what players cost before they are drawn: making their meshes, and dressing them for a down.
/// </summary>
internal static class DressBenchCommand
{
    private const int Players = 16;
    private const int RebuildsPerDown = 8;

    private static readonly BodyPart?[] Pieces = [BodyPart.Helmet, BodyPart.Torso, BodyPart.Legs, null];

    [Command("bench-dress", "[--downs N]")]
    private static int Run(Arguments arguments)
    {
        using var pilot = new Pilot(arguments.Options);
        var downs = Enumerable.Range(0, arguments.Number("downs", 100)).Select(_ => DressForDown(pilot)).ToList();
        Arguments.Report(new
        {
            medianDownMs = Math.Round(downs.Percentile(0.5), 1),
            costumes = Costume.All.ToDictionary(set => set.Name, set =>
                new { field = Weigh(set, false), fine = Weigh(set, true) }),
        });
        return 0;
    }

    private static double DressForDown(Pilot pilot)
    {
        var (squad, start) = (Scene.Add(new Node("Squad")), Stopwatch.GetTimestamp());
        for (var i = 0; i < Players; i++)
        {
            var avatar = Assets.Require<Template>(Player.TemplatePath).Instantiate(squad).Require<PlayerAvatar>();
            avatar.Init(i % 2 == 0 ? Team.QV : Team.Redrock, Gender.Male);
            // Starts at 1 because Init counts as the first of the eight, which leaves seven number
            // changes for each player.
            for (var rebuild = 1; rebuild < RebuildsPerDown; rebuild++)
                avatar.SetJerseyNumber(rebuild);
        }

        // Read before the squad is destroyed, so that neither the clearing up nor the frame
        // stepped after it counts.
        var taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        squad.DestroyNow();
        pilot.Step();
        return taken;
    }

    private static object Weigh(Costume set, bool isFine)
    {
        var start = Stopwatch.GetTimestamp();
        // Three indices make one triangle, so 3000 indices count as 1000.
        var triangles = Pieces.Sum(part => set.MeshOf(part, Physique.Male, isFine).Indices.Length / 3);
        return new { triangles, buildMs = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds) };
    }
}
