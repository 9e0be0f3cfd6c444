namespace IronCup.Art;

public enum MetalPattern { Stripes, Chevrons, Rays, Facets, Halftone }

/// <summary>The finish of a rarity or a pack. <c>Pips</c> is its rank out of four; the rookie's has none.</summary>
public sealed record Metal(Color Highlight, Color Body, Color Shade, Color Deep, MetalPattern Pattern, int Pips)
{
    public static readonly Metal Bronze = Of("#F3BC94", "#BE7448", "#69473B", "#26130D", MetalPattern.Stripes, 1);
    public static readonly Metal Silver = Of("#FFFFFF", "#B4C1D4", "#5E6A78", "#1A212D", MetalPattern.Chevrons, 2);
    public static readonly Metal Gold = Of("#FFF4B0", "#FFC42E", "#A96D31", "#351C04", MetalPattern.Rays, 3);
    public static readonly Metal Diamond = Of("#F2FFFF", "#71E2EA", "#2583D8", "#0A1B55", MetalPattern.Facets, 4);
    public static readonly Metal Rookie = Of("#FFDCEE", "#FF69B4", "#B01F78", "#35082E", MetalPattern.Halftone, 0);

    /// <summary>The foil of the plainest pack.</summary>
    public static readonly Metal Cobalt = Of("#BBD4FF", "#3F7BF2", "#1B3A9C", "#0A1446", MetalPattern.Rays, 1);

    /// <summary>The foil of the packs that are given away.</summary>
    public static readonly Metal Emerald = Of("#E6FF70", "#4CC957", "#13703F", "#06251B", MetalPattern.Rays, 0);

    /// <summary>Colourless, for a picture that is tinted afterwards.</summary>
    public static readonly Metal Plain = Of("#FFFFFF", "#E4E4E4", "#8C8C8C", "#262626", MetalPattern.Stripes, 0);

    public bool Gleams => Pips > 2;

    /// <summary>A finish whose body is exactly the given colour, lit and shaded from it, without pips.</summary>
    public static Metal Tinted(Color body, MetalPattern pattern) =>
        new(body.Lighter(0.6f), body, body.Darker(0.45f), body.Darker(0.8f), pattern, 0);

    /// <summary>Polished bands running diagonally.</summary>
    public Brush Sheen => Brush.Towards(1, 1, Highlight, Body, Shade, Body, Highlight, Body, Shade);

    private static Metal Of(string highlight, string body, string shade, string deep, MetalPattern pattern, int pips) =>
        new(Color.Hex(highlight), Color.Hex(body), Color.Hex(shade), Color.Hex(deep), pattern, pips);
}
