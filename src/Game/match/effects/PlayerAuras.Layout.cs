using IronCup.Art;
using IronCup.Art.Stadium;

namespace IronCup.Match;

public sealed partial class PlayerAuras
{
    /// <summary>Linemen stand two yards apart, and their names must not run together.</summary>
    private const float WidestName = 64;

    /// <summary>Makes up for the slant at which the ground is seen.</summary>
    private static readonly Vector3 Tall = new(1, 1.35f, 1);

    /// <summary>For the player's canvas, whose origin is at his feet and which has 40 units to the yard.</summary>
    public UiNode BuildNameRing() => Ui.Box(108, 108,
            Ui.Image(EffectSprites.Ring).Stretched().Tinted(PlayerMarks.ControlColor).Named("Ring"),
            Ui.Text(TextStyles.Outlined).AtMost(WidestName).As(out _name)
                .Do(static name => name.LocalScale = Tall * (1 - NameLift)))
        .At(0, 2).Turned(pitch: 90).Named("Name Ring").Hidden().As(out _groundAura);

    /// <summary>For the player himself, outside his model.</summary>
    public Node BuildAuras() => new("Auras",
        PlayerMarks.FreezeAura().Hidden().As(out _freezeAura),
        PlayerMarks.ReceiverAura().Hidden().As(out _receiverAura));
}
