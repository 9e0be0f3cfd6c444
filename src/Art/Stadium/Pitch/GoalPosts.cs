namespace IronCup.Art.Stadium;

/// <summary>The posts and the corner pylons of one end, the one at +z.</summary>
public static class GoalPosts
{
    private const float Line = 57;
    private const float CrossbarHeight = 3.8f;
    private const float HalfGap = 4;
    private const float Height = 14.5f;
    private const float Thickness = 0.16f;

    /// <summary>
    /// Yards across the ground within which the frame gives way to the camera: to one that circles a scorer at
    /// the crossbar's height, and to one that looks down on a formation from behind its own posts.
    /// </summary>
    private const float ClearOfCamera = 16;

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

        // The wind ribbons fade with the uprights that they fly from, seen from either side.
        foreach (var x in (float[])[-HalfGap, HalfGap])
        {
            Vector3 near = new(x, Height - 0.25f, Line), far = new(x + 1.5f, Height - 0.65f, Line);
            Vector3 farLow = far - Vector3.UnitY * 0.25f, nearLow = near - Vector3.UnitY * 0.25f;
            posts.Quad(near, far, farLow, nearLow, Scenery.Orange);
            posts.Quad(far, near, nearLow, farLow, Scenery.Orange);
        }
    });

    /// <summary>The post's padding and the pylons.</summary>
    private static Mesh Dressing { get; } = SceneryBuilder.Mesh("Goal Dressing", set =>
    {
        set.Loft(new(0, 0, Line), sides: 12, roundness: 1,
        [
            new(0, 0.42f, 0.42f, Scenery.Navy), new(1.3f, 0.42f, 0.42f, Color.White),
            new(1.45f, 0.42f, 0.42f, Dye.Trim),
            new(1.85f, 0.42f, 0.42f, Color.White), new(2, 0.42f, 0.42f, Scenery.Navy),
            new(2.25f, 0.4f, 0.4f, Scenery.Navy), new(2.35f, 0.15f, 0.15f, Scenery.Navy),
        ]);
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
