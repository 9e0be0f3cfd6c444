namespace IronCup.Art.Stadium;

/// <summary>The posts and the corner pylons of one end, the one at +z.</summary>
public static class GoalPosts
{
    private const float Line = 57;
    private const float CrossbarHeight = 3.8f;
    private const float HalfGap = 4;
    private const float Height = 14.5f;
    private const float Thickness = 0.16f;

    /// <summary>The camera circles a scorer at the crossbar's height, so the frame gives way to it.</summary>
    private const float ClearOfCamera = 9;

    private static readonly Color Yellow = Color.Hex("#FFD91C");

    /// <summary>The space between the uprights and above the crossbar.</summary>
    public static Vector3 MouthSize => new(2 * HalfGap, Height - CrossbarHeight, 1);

    public static Vector3 MouthCenter => new(0, (Height + CrossbarHeight) / 2, Line);

    private static Mesh Frame { get; } = Scenery.Panels("Goal Posts", posts =>
    {
        posts.Rod(new(0, 0, Line), new(0, CrossbarHeight, Line), Thickness * 1.3f, Thickness * 1.2f, Yellow, sides: 10);
        posts.BothSides(() =>
        {
            var corner = new Vector3(HalfGap, CrossbarHeight, Line);
            posts.Rod(corner with { X = 0 }, corner, Thickness * 1.15f, Thickness * 1.15f, Yellow, sides: 10);
            posts.Sphere(corner, Thickness * 1.3f, Yellow);
            posts.Rod(corner, corner with { Y = Height }, Thickness, Thickness * 0.8f, Yellow, sides: 10);
            posts.Sphere(corner with { Y = Height }, Thickness, Yellow, sides: 6);
        });
    });

    /// <summary>The post's padding, the wind ribbons and the pylons.</summary>
    private static Mesh Dressing { get; } = SceneryBuilder.Mesh("Goal Dressing", set =>
    {
        set.Loft(new(0, 0, Line), sides: 12, roundness: 1,
        [
            new(0, 0.42f, 0.42f, Scenery.Navy), new(1.3f, 0.42f, 0.42f, Color.White),
            new(1.45f, 0.42f, 0.42f, Dye.Trim),
            new(1.85f, 0.42f, 0.42f, Color.White), new(2, 0.42f, 0.42f, Scenery.Navy),
            new(2.25f, 0.4f, 0.4f, Scenery.Navy), new(2.35f, 0.15f, 0.15f, Scenery.Navy),
        ]);
        foreach (var x in (float[])[-HalfGap, HalfGap])
        {
            set.Sheet((u, v) => new(x + u * 1.5f, Height - 0.5f + v * 0.25f - u * 0.4f, Line), 4, 1,
                static (_, _) => new Finish(Scenery.Orange) { Ripple = 0.4f });
        }

        set.BothSides(() =>
        {
            foreach (var z in (float[])[Turf.GoalLine, Turf.EndLine])
                set.Box(new(Turf.HalfWidth + 0.2f, 0.4f, z), new(0.3f, 0.8f, 0.3f), Scenery.Orange);
        });
    });

    internal static Node Build(Material scenery) =>
        Frame.Show(new Material("Glossy", Blend.Alpha).Set("_FadesWithin", ClearOfCamera))
            .Holding(Dressing.Show(scenery));
}
