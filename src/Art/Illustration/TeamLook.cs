namespace IronCup.Art;

/// <summary>All that a picture needs to know about a club.</summary>
public sealed record TeamLook(Color Primary, Color Secondary, Color Accent, Sprite Crest)
{
    /// <summary>The league's own navy and volt, for whatever belongs to no club.</summary>
    public static TeamLook League { get; } =
        new(Color.Hex("#2B4198"), Color.Hex("#0D1533"), Palette.Volt, Pictures.LeagueCrest);

    /// <summary>
    /// The club's colour made deep and rich, for a large painted area such as an end zone. Ambers and golds turn to
    /// mud when they are deepened, so a club in those takes its dark colour instead.
    /// </summary>
    public Color Deep
    {
        get
        {
            var (hue, saturation, _) = Hsv(Primary);
            var (value, deepened) = (0.6f, Primary);
            if (hue is >= 20 and <= 75)
            {
                (hue, saturation, _) = Hsv(Secondary);
                (value, deepened) = (0.46f, Secondary);
            }

            return FromHsv(hue, MathF.Max(saturation, MathF.Min(0.7f, saturation * 2)), value) with { A = deepened.A };
        }
    }

    /// <returns>The hue in degrees, and the saturation and value from 0 to 1.</returns>
    private static (float Hue, float Saturation, float Value) Hsv(Color color)
    {
        var high = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var low = MathF.Min(color.R, MathF.Min(color.G, color.B));
        var range = high - low;
        var hue = range == 0 ? 0
            : high == color.R ? 60 * ((color.G - color.B) / range % 6)
            : high == color.G ? 60 * ((color.B - color.R) / range + 2)
            : 60 * ((color.R - color.G) / range + 4);
        return (hue < 0 ? hue + 360 : hue, high == 0 ? 0 : range / high, high);
    }

    private static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float n)
        {
            var k = (n + hue / 60) % 6;
            return value - value * saturation * MathF.Max(0, MathF.Min(k, MathF.Min(4 - k, 1)));
        }

        return new(Channel(5), Channel(3), Channel(1));
    }
}
