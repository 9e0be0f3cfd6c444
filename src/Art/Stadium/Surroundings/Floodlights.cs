/*
 * Builds eight lighting towers from one shared mesh. The mesh stands at the origin with its lamps
 * facing −z; Build places it at each site and yaws it inwards. The glare is a child of the tower,
 * so it turns with the lamps.
 */
namespace IronCup.Art.Stadium;

/// <summary>The lighting towers behind the stands, each with its glare.</summary>
internal static class Floodlights
{
    private const float Height = 50;
    private const float Tilt = 18;

    /// <summary>
    /// Half the sites, as x and z. Build adds the negative of each, so (52, 104) also gives (−52,
    /// −104).
    /// </summary>
    private static readonly Vector2[] Sites = [new(52, 104), new(-52, 104), new(77, 30), new(-77, 30)];

    /// <summary>It shines towards −z.</summary>
    private static readonly Mesh Tower = SceneryBuilder.Mesh("Tower", set =>
    {
        var iron = new Finish(Scenery.Steel, Dye.Daylight);
        set.BothSides(() => set.Rod(new(2.2f, 0, 0), new(1, Height - 3, 0), 0.55f, 0.35f, iron, sides: 5));
        // Six braces from 29 up to 47, where the legs end; flipping the side makes them zigzag.
        for (var (y, side) = (29f, 1); y < Height - 5; y += 3, side = -side)
            set.Rod(new(side * 1.4f, y, 0), new(-side * 1.3f, y + 3, 0), 0.18f, 0.18f, iron, sides: 3);

        set.Within(new(0, Height, 0), new(-Tilt, 0, 0), () =>
        {
            set.Box(default, new(14.4f, 8.6f, 1), Scenery.Navy);
            for (var lamp = 0; lamp < 15; lamp++)
            {
                // Five columns by three rows round the centre: lamp 7 gets column 0 and row 0.
                var place = new Vector3((lamp % 5 - 2) * 2.7f, (lamp / 5 - 1) * 2.6f, -0.55f);
                set.Ball(place, new(1.1f, 0.2f, 1.1f), Finish.Lit(Color.Hex("#FFFBE8")), sides: 8, turn: new(90, 0, 0));
            }
        });
    });

    /// <summary>
    /// The 0.8 turns the towers off the exact centre: the one at (52, 104) faces the point z = 20.8
    /// on the middle line.
    /// </summary>
    public static Node Build(Material scenery) => new Node("Floodlights").Holding(
        Sites.Concat(Sites.Select(Vector2.Negate)).Select(site => Tower.Show(scenery)
            .Placed(site.X, 0, site.Y)
            .Turned(yaw: float.RadiansToDegrees(MathF.Atan2(site.X, site.Y * 0.8f)))
            .Holding(Decals.Upright(EffectSprites.Glare, 40, new(1, 0.88f, 0.66f, 0.8f), Blend.Additive)
                .Placed(0, Height, -4))));
}
