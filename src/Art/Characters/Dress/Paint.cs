namespace IronCup.Art.Characters;

/// <summary>A colour that each club chooses for itself. The value is its place in the kit's texture.</summary>
public enum Swatch
{
    White,
    Primary,
    Secondary,
    Accent,
    Jersey,
    Trim,
    Pants,
    Sock,
    Shoe,
    Helmet,
    Stripe,
    Mask,
}

/// <summary>What the character shader does to a surface besides colouring it.</summary>
public enum Finish
{
    Plain,
    Numbered,
    Crested,
    SideStriped,
    Metal,
    Glowing,
    Outline,
}

/// <summary>How a piece of a costume looks: a club's swatch times a fixed tint.</summary>
/// <param name="Gloss">From 0, cloth, to 1, lacquer.</param>
public readonly record struct Paint(Swatch Swatch, Color Tint, float Gloss = 0.15f, Finish Finish = Finish.Plain)
{
    public static Paint White { get; } = Of(Swatch.White);
    public static Paint Ink { get; } = Of("#171B30");
    public static Paint Primary { get; } = Of(Swatch.Primary);
    public static Paint Secondary { get; } = Of(Swatch.Secondary);
    public static Paint Accent { get; } = Of(Swatch.Accent);
    public static Paint Gullet { get; } = Of("#8C1A30");
    public static Paint Hair { get; } = Of("#7A4020").Glossy(0.5f);
    public static Paint Leather { get; } = Of("#8A4B26").Glossy(0.35f);
    public static Paint Ivory { get; } = Of("#FFF4DA").Glossy(0.4f);
    public static Paint Steel { get; } = Of("#C4CEDE").Metallic;
    public static Paint Gold { get; } = Of("#FFC238").Metallic;

    public Paint Metallic => this with { Gloss = 1, Finish = Finish.Metal };

    public Paint Glowing => this with { Finish = Finish.Glowing };

    /// <summary>Shows the player's number, where it covers the chest or the back.</summary>
    public Paint Numbered => this with { Finish = Finish.Numbered };

    public static Paint Of(Swatch swatch) => new(swatch, Color.White);

    public static Paint Of(string hex) => new(Swatch.White, Color.Hex(hex));

    public Paint Glossy(float gloss) => this with { Gloss = gloss };

    public Paint Darker(float amount) => this with { Tint = Tint.Darker(amount) };
}
