namespace IronCup.Art.Stadium;

/// <summary>The lines that are drawn on the field and through the air.</summary>
public static class Ribbons
{
    private const int Texels = 32;

    /// <summary>Solid along its middle, with a dark edge that holds on any ground.</summary>
    private static readonly Texture Edged = Across("Edged line",
        Color.Clear, (Palette.Ink.WithAlpha(0.35f), 0.16f), (Color.White, 0.26f), (Color.White, 0.74f),
        (Palette.Ink.WithAlpha(0.35f), 0.84f), Color.Clear);

    private static readonly Texture Soft = Across("Soft line",
        Color.White.WithAlpha(0), (Color.White, 0.2f), (Color.White, 0.8f), Color.White.WithAlpha(0));

    public static LineRenderer LineOfScrimmage() => OnTurf(Soft, 0.5f, Color.Hex("#2B7BFF"));

    public static LineRenderer FirstDownLine() => OnTurf(Soft, 0.5f, Color.Hex("#FFE11F"));

    /// <summary>A receiver's route, with an arrowhead. It is white until it is given its colours.</summary>
    public static LineRenderer Route()
    {
        var line = OnTurf(Edged, 0.55f, Color.White);
        line.ArrowLength = 1.1f;
        line.Material.Order++;
        return line;
    }

    /// <summary>A streak that tapers and fades behind whatever carries it.</summary>
    public static TrailRenderer Trail(Color color, float width, float seconds = 0.4f) => new(Material.Unlit(Soft))
    {
        Lifetime = seconds,
        StartWidth = width,
        EndWidth = 0,
        StartColor = color,
        EndColor = color.WithAlpha(0),
    };

    private static LineRenderer OnTurf(Texture texture, float width, Color color)
    {
        var line = new LineRenderer(Material.Unlit(texture)) { IsFlat = true };
        line.Material.Order = Decals.GroundOrder - 2;
        (line.StartWidth, line.EndWidth, line.StartColor, line.EndColor) = (width, width, color, color);
        return line;
    }

    private static Texture Across(string name, params Stop[] stops) => Texture.Draw(name, Texels, Texels,
        canvas => new Painter(canvas).Fill(Shapes.Rect(0, 0, Texels, Texels), Brush.Down(stops)));
}
