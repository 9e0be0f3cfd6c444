/*
 * Paints the motif that sets one card finish apart from another, over the backdrop's base
 * gradient. DrawPattern picks it from the metal and leaves the facets to DrawFacets. Backdrop
 * calls this with the card's edge as clip, so shapes may run past the card and are cut there.
 */
using static IronCup.Art.Palette;
using static IronCup.Art.Shapes;

namespace IronCup.Art;

public static partial class CardArt
{
    private static void DrawPattern(Painter p, Metal metal)
    {
        switch (metal.Pattern)
        {
            case MetalPattern.Stripes:
                p.Fill(Repeat(9, i => Slant(i * 28 - 20, 0, 11, Height)), metal.Deep.WithAlpha(0.16f));
                break;
            case MetalPattern.Chevrons:
                p.Fill(Repeat(7, i => $"M0 {i * 40 + 30}l120 -60l120 60v17l-120 -60l-120 60Z"), White.WithAlpha(0.13f));
                break;
            case MetalPattern.Rays:
                p.Rays(120, 100, 220, metal.Highlight.WithAlpha(0.75f), 16);
                break;
            case MetalPattern.Facets:
                DrawFacets(p, [White, metal.Body, metal.Deep, Color.Hex("#C9A8FF")]);
                break;
            default:
                p.Halftone(0, 0, Width, 220, metal.Highlight.WithAlpha(0.4f), 10);
                p.Fill(Slant(140, 0, 22, Height) + Slant(168, 0, 6, Height), White.WithAlpha(0.18f));
                break;
        }

        static string Repeat(int count, Func<int, string> shape) =>
            string.Concat(Enumerable.Range(0, count).Select(shape));
    }

    /// <summary>A jittered grid cut into triangles. The seed is fixed, so every diamond is cut alike.</summary>
    private static void DrawFacets(Painter p, Color[] tints)
    {
        const int points = 7;
        const float pitch = 40;
        var dice = new Random(7);
        // The array rolls each point once, so neighbouring triangles share exact corners; a lazy
        // query would roll them anew.
        var grid = Enumerable.Range(0, points * points)
            .Select(i => new Vector2(i % points + Jitter(), i / points + Jitter()) * pitch)
            .ToArray();
        // Skips the first row and column, which have no upper-left neighbour: i = 8 spans points
        // 0, 1, 7 and 8, cut from 0 to 8.
        foreach (var i in Enumerable.Range(points, grid.Length - points).Where(i => i % points > 0))
        {
            foreach (var corner in new[] { grid[i - 1], grid[i - points] })
            {
                var tint = tints[dice.Next(tints.Length)].WithAlpha(0.08f + dice.NextSingle() * 0.36f);
                p.Fill(Polygon(grid[i - points - 1], corner, grid[i]), tint);
            }
        }

        // Between -0.6 and 0.1 of a pitch, so the last row lands at y 216 to 244, behind Frame's
        // lower plate.
        float Jitter() => dice.NextSingle() * 0.7f - 0.6f;
    }
}
