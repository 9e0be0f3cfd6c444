using IronCup.Art.Geometry;

namespace IronCup.Art.Stadium;

/// <summary>
/// What is painted on the grass besides the lines: yard numbers, the clubs' names and the centre crest.
/// </summary>
internal static class FieldPaint
{
    private const float Lift = 0.005f;
    private const float NumbersFromMiddle = 18.5f;

    /// <summary>Nearly solid, so that the crest reads as paint and the grass still shows through it.</summary>
    private const float CentreOpacity = 0.94f;

    private const int NumberCount = 5;
    private const int NumberWidth = 512;
    private const int NumberHeight = 256;

    private static readonly Texture Digits =
        Scenery.Picture("Yard numbers", NumberWidth, NumberHeight * NumberCount, DrawNumbers);

    private static readonly Mesh Numbers = Scenery.Panels("Numbers", LayNumbers);
    private static readonly Mesh Centre = Scenery.Panels("Centre", paint => Lay(paint, default, new(13, 13), yaw: 0));
    private static readonly Mesh FarName = EndZoneName(yaw: 0);
    private static readonly Mesh NearName = EndZoneName(yaw: 180);

    public static Node Build(Occasion occasion) => new("Paint",
        Numbers.Show(Turf.Paint(Digits)),
        Centre.Show(Turf.Paint(Scenery.Picture("Centre crest", 1024, 1024, paint => DrawCentre(paint, occasion)))
            .Set(Material.ColorProperty, Color.White.WithAlpha(CentreOpacity))),
        FarName.Show(Turf.Paint(NameOf(occasion.Away))),
        NearName.Show(Turf.Paint(NameOf(occasion.Home))));

    private static Mesh EndZoneName(float yaw) => Scenery.Panels("End Zone Name", paint => paint.Within(
        default, new(0, yaw, 0), () => Lay(paint, new(0, 65.5f), new(58, 14.5f), yaw: 0)));

    private static void LayNumbers(ColorMeshBuilder paint)
    {
        for (var tens = 0; tens < NumberCount; tens++)
        {
            var cell = new Vector4(0, (float)tens / NumberCount, 1, (tens + 1f) / NumberCount);
            var z = Turf.GoalLine - 10 * (tens + 1);
            foreach (var (side, half) in ((int, int)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
                Lay(paint, new(side * NumbersFromMiddle, half * z), new(7, 3.5f), yaw: -side * 90, cell);
        }
    }

    /// <param name="yaw">The way that someone looks who reads it upright.</param>
    private static void Lay(ColorMeshBuilder paint, Vector2 place, Vector2 size, float yaw, Vector4? cell = null)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        paint.Within(new(place.X, Lift, place.Y), new(0, yaw, 0),
            () => paint.Quad(new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(-x, 0, -z), Color.White, cell));
    }

    /// <summary>The two digits stand either side of their yard line.</summary>
    private static void DrawNumbers(Painter paint)
    {
        var font = Font.FromFile("Fonts/BarlowCondensed_800ExtraBold");
        for (var tens = 0; tens < NumberCount; tens++)
        {
            using var cell = paint.Place(NumberWidth / 2f, NumberHeight * tens);
            using var wide = paint.Stretch(1.15f, 1);
            paint.Fill(Painter.Letters($"{tens + 1}", -84, 224, 275, face: font), Color.White);
            paint.Fill(Painter.Letters("0", 84, 224, 275, face: font), Color.White);
        }
    }

    /// <summary>
    /// A pale disc inside a dark ring: whoever lines up on it, in whatever colours, stands out against it, and the
    /// crest keeps all its own colours.
    /// </summary>
    private static void DrawCentre(Painter paint, Occasion occasion)
    {
        var look = occasion.IsFinal ? TeamLook.League : occasion.Home.Look;
        var trim = occasion.IsFinal ? Palette.Gold : look.Accent;
        using var centre = paint.Place(512, 512);
        paint.Fill(Shapes.Circle(0, 0, 500), Color.White);
        paint.Fill(Shapes.Circle(0, 0, 484), Color.Lerp(look.Secondary, Palette.Ink, 0.25f));
        paint.Outlined(Shapes.Circle(0, 0, 392), Color.Lerp(look.Primary, Color.White, 0.82f), 22, trim);
        for (var degrees = 0; degrees < 360; degrees += 20)
        {
            using (paint.Place(0, 0, degrees: degrees))
                paint.Fill(Shapes.Star(0, -442, 24), Color.White);
        }

        paint.Picture(occasion.IsFinal ? Pictures.Trophy : look.Crest, 0, 0, 560);
    }

    private static Texture NameOf(Club club) => Scenery.Picture(club.Name, 2048, 512, paint =>
    {
        paint.BothSides(1024, () => paint.Picture(club.Look.Crest, 170, 256, 300));

        // Drawn tall, since it is always seen foreshortened.
        using var tall = paint.Stretch(1, 1.3f);
        var name = Painter.Letters(club.Name.ToUpperInvariant(), 1014, 305, 340, maxWidth: 1320);
        paint.Stroke(name, club.Look.Secondary, 44);
        paint.Outlined(name, club.Look.Accent, 14, Color.White);
    });
}
