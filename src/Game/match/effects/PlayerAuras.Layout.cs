using IronCup.Art;
using IronCup.Art.Stadium;

namespace IronCup.Match;

public sealed partial class PlayerAuras
{
    /// <summary>In canvas units: the ring's side, and the radius inside its line, where the name lies.</summary>
    internal const float RingSide = 108, InsideRing = RingSide / 2 * EffectSprites.RingInside;

    /// <summary>In canvas units: a short name's size, which a longer one shrinks from to lie whole in the ring.</summary>
    private const float LargestName = 24;

    /// <summary>
    /// In canvas units: from the ring's middle, where his feet are, to the top of his name, which lies in the ring's
    /// near half where he does not stand on it; and the grass kept clear between the name and the ring's line.
    /// </summary>
    private const float NameGap = 8, NameClearance = 0.5f;

    /// <summary>As a share of the size: the outline, and the height of a line of capitals that a text keeps.</summary>
    private const float OutlineShare = 0.12f, CapitalsShare = 0.8f;

    /// <summary>
    /// Upright condensed capitals, as the field's own lettering is: seen at a slant they keep their shapes better
    /// than leaning ones.
    /// </summary>
    private static readonly TextStyle NameStyle = TextStyles.Outlined with
    {
        Font = Font.FromFile("Fonts/BarlowCondensed_800ExtraBold"),
        Size = LargestName,
        Outline = LargestName * OutlineShare,
        Tracking = 0,
    };

    /// <summary>For the player's canvas, whose origin is at his feet and which has 40 units to the yard.</summary>
    public UiNode BuildNameRing() => Ui.Box(RingSide, RingSide,
            Ui.Image(EffectSprites.Ring).Stretched().Tinted(PlayerMarks.ControlColor).Named("Ring"),
            Ui.Text(NameStyle).As(out _name))
        .At(0, 2).Turned(pitch: 90).Named("Name Ring").Hidden().As(out _groundAura);

    /// <summary>For the player himself, outside his model.</summary>
    public Node BuildAuras() => new("Auras",
        PlayerMarks.FreezeAura().Hidden().As(out _freezeAura),
        PlayerMarks.ReceiverAura().Hidden().As(out _receiverAura));

    /// <summary>
    /// Gives the name the largest size, up to <see cref="LargestName"/>, at which its letters and their outline lie
    /// whole in the ring's near half, just below his feet, where the ring is widest. A long name is smaller, never
    /// squeezed.
    /// </summary>
    private void FitName()
    {
        // The box of the letters and their outline, for each unit of size.
        _name.Style = NameStyle;
        var (wide, tall) = (_name.NaturalWidth / LargestName + 2 * OutlineShare, CapitalsShare + 2 * OutlineShare);

        // At size s its far corners touch the circle: (wide s / 2)² + (gap + tall s)² = radius².
        var radius = InsideRing - NameClearance;
        var (a, b, c) = (wide * wide / 4 + tall * tall, 2 * NameGap * tall, NameGap * NameGap - radius * radius);
        var size = MathF.Min(LargestName, (MathF.Sqrt(b * b - 4 * a * c) - b) / (2 * a));

        _name.Style = NameStyle with { Size = size, Outline = size * OutlineShare };
        _name.UiNode.Sized(wide * size, tall * size).At(0, -NameGap - tall * size / 2);
    }
}
