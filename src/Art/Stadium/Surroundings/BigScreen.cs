/*
 * Makes the housing of a screen once for all matches, and paints the picture that fills it for
 * each occasion. PictureOf gives the material and Build joins it to the housing, so several
 * screens can share one picture. Everything is placed for the +z end, and a screen for the other
 * end is the same node turned about midfield.
 */
namespace IronCup.Art.Stadium;

/// <summary>The screen over the open end at +z, which bills the match.</summary>
internal static class BigScreen
{
    /// <summary>
    /// Two to one, like Size, so that the picture is not stretched.
    /// </summary>
    private const int PictureWidth = 1024;
    private const int PictureHeight = 512;

    private static readonly Vector3 Centre = new(0, 28, 100);
    private static readonly Vector2 Size = new(32, 16);

    private static readonly Mesh Housing = SceneryBuilder.Mesh("Screen Housing", set =>
    {
        // Set back behind the picture, which lies in the plane of Centre.
        set.Box(Centre + Vector3.UnitZ, new(Size.X + 2, Size.Y + 2, 1.6f), Scenery.Night);
        foreach (var side in (int[])[-1, 1])
        {
            set.Box(Centre + new Vector3(0, side * (Size.Y / 2 + 1.2f), 0.8f), new(Size.X + 3.2f, 0.7f, 2.2f),
                Dye.Trim);
            set.Box(new(side * 11, 9, Centre.Z + 1), new(1.8f, 18, 1.2f), Scenery.Concrete);
        }
    });

    public static Material PictureOf(Occasion occasion) =>
        Scenery.Board(Scenery.Picture("Big screen", PictureWidth, PictureHeight, paint => Draw(paint, occasion)));

    public static Node Build(Material scenery, Material picture) => new("Big Screen",
        Housing.Show(scenery),
        Mesh.Quad.Show(picture).Do(face => (face.LocalPosition, face.LocalScale) = (Centre, new(Size, 1))));

    private static void Draw(Painter paint, Occasion occasion)
    {
        // The white stays visible as a slanting line, 10 wide, between the two sides.
        paint.Fill(Shapes.Rect(0, 0, PictureWidth, PictureHeight), Color.White);
        DrawSide(paint, occasion.Home, "M0 0H554L460 512H0Z", middle: 235);
        DrawSide(paint, occasion.Away, "M564 0H1024V512H470Z", middle: 789);
        if (occasion.IsFinal)
        {
            paint.Glow(512, 256, 260, 300, Palette.Gold);
            paint.Picture(Pictures.Trophy, 512, 256, 330);
        }
        else
        {
            paint.Outlined(Painter.Letters("VS", 506, 300, 160), Palette.Gold, 24);
        }
    }

    private static void DrawSide(Painter paint, Club club, string shape, float middle)
    {
        // Cuts rays and crest off at the slanted edge. The clip ends with the method, before the
        // other side or the middle is drawn.
        using var side = paint.Clip(shape);
        paint.Fill(shape, Brush.Down(club.Look.Primary.Lighter(0.1f), club.Look.Primary, club.Look.Secondary));
        paint.Rays(middle, 200, 420, Color.White.WithAlpha(0.25f));
        paint.Picture(club.Look.Crest, middle, 200, 310);
        paint.Outlined(Painter.Letters(club.Name.ToUpperInvariant(), middle, 468, 104, maxWidth: 390), Color.White, 12);
    }
}
