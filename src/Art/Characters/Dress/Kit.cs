using SkiaSharp;

namespace IronCup.Art.Characters;

/// <summary>
/// A club's playing colours, as written in content/Data/Kits. Two small textures carry them to every costume.
/// </summary>
public sealed record Kit(
    Sprite Crest, Color Primary, Color Secondary, Color Accent, Color Jersey, Color Trim, Color Pants, Color Sock,
    Color Shoe, Color Helmet, Color Stripe, Color Mask, Color Number, Color NumberEdge)
{
    private const int CrestSize = 256;
    private const int DigitWidth = 96, DigitHeight = 192;

    /// <summary>Worn until a club is known.</summary>
    public static Kit League => Assets.Require<Kit>("Data/Kits/League");

    /// <summary>The crest, with the swatches as the first pixels of its top row.</summary>
    public Texture Colors => field ??= Texture.Draw("Kit", CrestSize, CrestSize, canvas =>
    {
        const int Margin = 10;
        Crest.DrawInto(canvas, new SKRect(Margin, Margin, CrestSize - Margin, CrestSize - Margin));
        Color[] swatches =
            [Color.White, Primary, Secondary, Accent, Jersey, Trim, Pants, Sock, Shoe, Helmet, Stripe, Mask];
        foreach (var (index, color) in swatches.Index())
            canvas.DrawPoint(index, 0, color);
    });

    /// <summary>The digits 0 to 9 in a row.</summary>
    public Texture Digits => field ??= Texture.Draw("Digits", DigitWidth * 10, DigitHeight, canvas =>
    {
        const float Size = 176, Baseline = 158, Edge = 12;
        using var fill = new SKPaint { Color = Number, IsAntialias = true };
        using var edge = new SKPaint
        {
            Color = NumberEdge,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Edge,
            StrokeJoin = SKStrokeJoin.Round,
        };
        for (var digit = 0; digit < 10; digit++)
        {
            var glyph = Font.FromFile("Fonts/BarlowCondensed_800ExtraBold").Shape($"{digit}", Size);
            var left = (digit + 0.5f) * DigitWidth - glyph.Width / 2;
            glyph.Draw(canvas, left, Baseline, edge);
            glyph.Draw(canvas, left, Baseline, fill);
        }
    });

    /// <summary>The crest and the colours, which alone tell kits apart, and not yet the textures drawn from them.</summary>
    private (Sprite, Color, Color, Color, Color, Color, Color, Color, Color, Color, Color, Color, Color, Color) Look =>
        (Crest, Primary, Secondary, Accent, Jersey, Trim, Pants, Sock, Shoe, Helmet, Stripe, Mask, Number, NumberEdge);

    public static Kit? Find(string club) => Assets.Load<Kit>($"Data/Kits/{club}");

    /// <summary>
    /// Kits of one look are equal, and keep the same hash code once their textures are drawn, so that a kit can key
    /// a cache.
    /// </summary>
    public bool Equals(Kit? other) => other is not null && Look.Equals(other.Look);

    public override int GetHashCode() => Look.GetHashCode();

    /// <summary>
    /// The same colours with another helmet. Unlike a copy made with <c>with</c>, it draws its own textures.
    /// </summary>
    public Kit Repainted(Color helmet, Color stripe) => new(
        Crest, Primary, Secondary, Accent, Jersey, Trim, Pants, Sock, Shoe, helmet, stripe, Mask, Number, NumberEdge);
}
