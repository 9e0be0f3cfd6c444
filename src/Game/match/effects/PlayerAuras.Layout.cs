using IronCup.Art;
using IronCup.Art.Stadium;

namespace IronCup.Match;

public sealed partial class PlayerAuras
{
    /// <summary>In canvas units: the ring's side, and the radius inside its line, where the name lies.</summary>
    internal const float RingSide = 108, InsideRing = RingSide / 2 * EffectSprites.RingInside;

    /// <summary>
    /// In canvas units, in the ring's near half, between his feet and the rim, so that he does not stand on it.
    /// </summary>
    private const float NameDrop = 13;

    /// <summary>
    /// Upright condensed capitals, as the field's own lettering is: seen at a slant they keep their shapes better
    /// than leaning ones. At this size the widest names of the catalogue fit whole inside the ring.
    /// </summary>
    private static readonly TextStyle NameStyle = TextStyles.Outlined with
    {
        Font = Font.FromFile("Fonts/BarlowCondensed_800ExtraBold"),
        Size = 12.5f,
        Outline = 1.8f,
        Tracking = 0,
    };

    /// <summary>For the player's canvas, whose origin is at his feet and which has 40 units to the yard.</summary>
    public UiNode BuildNameRing() => Ui.Box(RingSide, RingSide,
            Ui.Image(EffectSprites.Ring).Stretched().Tinted(PlayerMarks.ControlColor).Named("Ring"),
            Ui.Text(NameStyle).AtMost(2 * InsideRing).At(0, -NameDrop).As(out _name))
        .At(0, 2).Turned(pitch: 90).Named("Name Ring").Hidden().As(out _groundAura);

    /// <summary>For the player himself, outside his model.</summary>
    public Node BuildAuras() => new("Auras",
        PlayerMarks.FreezeAura().Hidden().As(out _freezeAura),
        PlayerMarks.ReceiverAura().Hidden().As(out _receiverAura));
}
