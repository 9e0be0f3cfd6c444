/*
 * Paints a sky picture in code and wraps it round the stadium. Each Sky holds its own colours and
 * a texture whose callback runs Draw, which works from back to front: air, stars, clouds, hills,
 * then two rows of city. Dusk and Night share the Dome mesh, on which the picture repeats four
 * times, so its left and right edges have to match. Draw hands one seeded Random to its helpers,
 * so adding or moving a random call changes what is painted after it.
 */
using IronCup.Art.Geometry;

namespace IronCup.Art.Stadium;

/// <summary>The painted sky, hills and city round the stadium: dusk for a league match, night for the final.</summary>
internal sealed class Sky
{
    private const int Width = 2048;
    private const int Height = 1024;
    /// <summary>
    /// The row, counted from the top, where the air ends. On the dome it lies about 22 units up:
    /// 260 − 270 × 898 / 1020.
    /// </summary>
    private const float Horizon = 900;
    private const float Radius = 420;
    private const float Top = 260;
    private const int Repeats = 4;
    private const int Panels = 48;

    private readonly Stop[] _air;
    private readonly Stop[] _cloud;
    private readonly Color _land;
    private readonly float _starsDownTo;

    private Sky(string name, string[] air, string[] cloud, string land, float starsDownTo)
    {
        (_air, _cloud, _land, _starsDownTo) = (Stops(air), Stops(cloud), Color.Hex(land), starsDownTo);
        Texture = new PaintedTexture(name, Width, Height, canvas => Draw(new Painter(canvas))) { Repeats = true };

        static Stop[] Stops(string[] colors) => [.. colors.Select(hex => new Stop(Color.Hex(hex)))];
    }

    public static Sky Dusk { get; } = new("Dusk",
        air: ["#17308C", "#1F42A2", "#2F5CC0", "#5A86DA", "#A49CE0", "#F6ACB2", "#FFD49A"],
        cloud: ["#FFF2EAE0", "#FFD0C8E0", "#D49CD0E0"], land: "#454C9C", starsDownTo: 380);

    public static Sky Night { get; } = new("Night",
        air: ["#05081F", "#080D30", "#0E1548", "#1C1C68", "#3A2484", "#7A3496", "#D0588C"],
        cloud: ["#6A58B870", "#40348C70", "#2A206870"], land: "#1C1C54", starsDownTo: 700);

    /// <summary>A drum with a pointed lid.</summary>
    public static Mesh Dome { get; } = Scenery.Panels("Sky", dome =>
    {
        // Two pixels. The texture wraps, so sampling at its very top or bottom could blend in the
        // opposite edge.
        const float Edge = 2f / Height;
        for (var panel = 0f; panel < Panels; panel++)
        {
            var (left, right) = (dome.Around(panel / Panels) * Radius, dome.Around((panel + 1) / Panels) * Radius);
            // A panel spans a twelfth of the picture, and u runs on from 0 to 4, which relies on
            // the texture repeating.
            var (from, to) = (panel * Repeats / Panels, (panel + 1) * Repeats / Panels);
            var (top, foot, peak) = (Vector3.UnitY * Top, Vector3.UnitY * -10, Vector3.UnitY * Radius);
            dome.Quad(left + top, right + top, right + foot, left + foot, Color.White, new(from, Edge, to, 1 - Edge));
            // Two corners meet at the peak, which makes a triangle. Both v values are the same, so
            // the lid is coloured from row 2 alone.
            dome.Quad(peak, peak, right + top, left + top, Color.White, new(from, Edge, to, Edge));
        }
    });

    public static Mesh Airship { get; } = SceneryBuilder.Mesh("Airship", set => set.Within(
        new(-52, 70, 200), new(0, 100, 3), () => set.Bobbing(height: 3, phase: 0, speed: 0.5f, () =>
        {
            Finish envelope = new(Color.White, Dye.Daylight);
            set.Surface(
                static (u, v) =>
                    new(float.CosPi(2 * u) * Girth(v), float.SinPi(2 * u) * Girth(v), 17 * float.SinPi(v / 2)),
                Spline.Steps(20), Spline.Steps(12, -1, 1),
                (u, _) => MathF.Abs(float.SinPi(2 * u)) < 0.3f ? Dye.Trim : envelope);
            set.Ball(new(0, -5.8f, 2), new(1.2f, 1.1f, 3.4f), Scenery.Indigo, sides: 8, roundness: 0.6f);
            set.Ball(new(0, 0, -14), new(0.25f, 5.6f, 2.4f), Dye.Away, sides: 8, roundness: 0.6f);
            set.Ball(new(0, 0, -14), new(5.6f, 0.25f, 2.4f), Dye.Away, sides: 8, roundness: 0.6f);

            // Zero at v = −1 and 1, so both ends close to a point. The last factor fattens the
            // nose: 4.24 at v = 0.5 against 3.68 at −0.5.
            static float Girth(float v) => 5.6f * float.CosPi(v / 2) * (1 + 0.14f * v);
        })));

    public Texture Texture { get; }

    // Last of all that is opaque, so that only the sky in sight is shaded.
    public Node Build() => Dome.Show(new Material(Material.UnlitShader) { MainTexture = Texture, Order = 3 });

    private void Draw(Painter paint)
    {
        var random = new Random(5);
        paint.Fill(Shapes.Rect(0, Horizon - 1, Width, Height), _air[^1].Color);
        paint.Fill(Shapes.Rect(0, 0, Width, Horizon), Brush.Down(_air));
        // One number sets both the count and the lowest row. Stars start at row 8 to keep clear of
        // row 2, which the lid would stretch into streaks.
        for (var star = 0; star < _starsDownTo; star++)
        {
            var spot =
                Shapes.Circle(random.Between(0, Width), random.Between(8, _starsDownTo), random.Between(0.5f, 1.3f));
            paint.Fill(spot, Color.White.WithAlpha(random.Between(0.2f, 0.7f)));
        }

        for (var cloud = 0; cloud < 11; cloud++)
        {
            // Times 4 modulo 11 visits each of eleven heights once, in scattered order: 380, 508,
            // 636, 412 and so on. The scale below shrinks with the row, from a factor of 1.27 at
            // 380 to 0.73 at 700.
            var y = 380 + cloud * 4 % 11 * 32;
            using (paint.Place(200 + cloud * 165, y, random.Between(0.8f, 1.25f) * (1.9f - y / 600f)))
                DrawCloud(paint, random);
        }

        DrawHills(paint, swells: 2, foot: 815, haze: 0.55f);
        DrawHills(paint, swells: 4, foot: 843, haze: 0.42f);
        DrawCity(paint, random, tallest: 190, haze: 0.28f);
        DrawCity(paint, random, tallest: 140, haze: 0);
    }

    private void DrawCloud(Painter paint, Random random)
    {
        var billows = Enumerable.Range(-4, 9).Select(billow =>
        {
            var radius = 40 - Math.Abs(billow) * 7 + random.Between(-6, 6);
            return Shapes.Ellipse(billow * 27, -radius * 0.35f, radius * 1.25f, radius * 0.9f);
        });
        // Cuts the billows off 9 below the cloud's origin, where the middle one would reach down
        // about 22.
        using var flatBase = paint.Clip(Shapes.Rect(-200, -120, 400, 129));
        paint.Fill(string.Concat(billows), Brush.Down(_cloud));
    }

    /// <param name="swells">A whole number, so that the ends meet.</param>
    private void DrawHills(Painter paint, int swells, float foot, float haze)
    {
        // The absolute sine repeats with each whole step of its argument, which grows by twice the
        // swells across the picture: 2 swells give four hills. The second sine makes seven full
        // waves and is zero at both ends.
        var ridge = Spline.Steps(128).Select(t => new Vector2(
            t * Width, foot - MathF.Abs(float.SinPi(t * swells * 2 + swells / 3f)) * 42 - float.SinPi(t * 14) * 12));
        paint.Fill(Shapes.Polygon([new(0, Height), .. ridge, new(Width, Height)]), Hazy(haze));
    }

    private void DrawCity(Painter paint, Random random, float tallest, float haze)
    {
        // Widths stay below 38, so stopping 40 short keeps the last building from being cut off at
        // the seam.
        for (float x = 0, width; x < Width - 40; x += width + random.Between(0, 9))
        {
            width = random.Between(16, 38);
            // It is 1 at both edges and at each third of the picture, and falls to 0 between.
            // There a building reaches at most 0.45 of the tallest, about 85 of 190.
            var downtown = MathF.Pow(float.CosPi(x / Width * 3), 4);
            var roof = Horizon - tallest * random.Between(0.15f, 0.45f + 0.55f * downtown);
            paint.Fill(Shapes.Rect(x, roof, width, Height), Hazy(haze));
            // The random draws happen while Concat runs through this query, so it must be run
            // through just once. A building 20 wide and 100 high has 14 floors of 3 columns.
            var windows =
                from floor in Enumerable.Range(1, (int)(Horizon - roof) / 7)
                from column in Enumerable.Range(0, (int)(width - 3) / 5)
                where random.Next(3) == 0
                select Shapes.Rect(x + 3 + column * 5, roof + floor * 7, 2.4f, 3);
            // The leading move keeps the path from being empty when no window is lit.
            paint.Fill("M0 0" + string.Concat(windows), Color.Hex("#FFE2A0").WithAlpha(0.9f - haze));
        }
    }

    /// <summary>
    /// The layers pass 0.55, 0.42, 0.28 and 0 from far to near, so the farthest sink deepest into
    /// the air colour and the nearest keep the plain land colour.
    /// </summary>
    private Color Hazy(float haze) => Color.Lerp(_land, _air[^2].Color, haze);
}
