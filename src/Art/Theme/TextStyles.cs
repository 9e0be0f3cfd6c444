namespace IronCup.Art;

/// <summary>The type scale. Display styles are capitals and lean like the shapes; running text is upright.</summary>
public static class TextStyles
{
    public static readonly Font Display = Font.FromFile("Fonts/BarlowCondensed_900Black_Italic");
    public static readonly Font Condensed = Font.FromFile("Fonts/BarlowCondensed_700Bold_Italic");
    public static readonly Font Running = Font.FromFile("Fonts/Barlow_600SemiBold");

    /// <summary>Display capitals with no shadow, for buttons and anything else on a light face.</summary>
    public static readonly TextStyle Flat = new(Display, 28)
    {
        Uppercase = true,
        Tracking = 0.005f,
        LineHeight = 1.05f,
        OutlineColor = Palette.Ink,
        ShadowColor = Palette.Ink.WithAlpha(0.65f),
    };

    public static readonly TextStyle Hero = Flat with { Size = 112, Shadow = 4 };
    public static readonly TextStyle Title = Flat with { Size = 50, Shadow = 3 };
    public static readonly TextStyle Heading = Flat with { Size = 34, Shadow = 2 };
    public static readonly TextStyle Subheading = Flat with { Size = 26, Shadow = 2 };

    /// <summary>Ringed in ink, to be read over the pitch or a picture.</summary>
    public static readonly TextStyle Outlined = Flat with { Size = 24, Outline = 2.5f };

    public static readonly TextStyle Label =
        Flat with { Font = Condensed, Size = 19, Tracking = 0.06f, Color = Palette.Muted };

    public static readonly TextStyle Caption = Label with { Size = 15, Tracking = 0.1f };
    public static readonly TextStyle Body = new(Running, 20) { LineHeight = 1.3f, Bold = Display };
    public static readonly TextStyle Note = Body with { Size = 16, LineHeight = 1.25f, Color = Palette.Muted };
}
