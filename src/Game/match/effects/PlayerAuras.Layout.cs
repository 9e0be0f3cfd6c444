using IronCup.Art;
using IronCup.Art.Stadium;

namespace IronCup.Match;

public sealed partial class PlayerAuras
{
    /// <summary>For the player's canvas, whose origin is at his feet and which has 40 units to the yard.</summary>
    public UiNode BuildNameRing() => Ui.Box(108, 108,
            Ui.Image(EffectSprites.Ring).Stretched().Tinted(PlayerMarks.ControlColor).Named("Ring"),
            Ui.Text(TextStyles.Outlined).AtMost(FieldNames.WidestName * TextStyles.Outlined.Size / FieldNames.Size + 8)
                .As(out _name))
        .At(0, 2).Turned(pitch: 90).Named("Name Ring").Hidden().As(out _groundAura);

    /// <summary>For the player himself, outside his model.</summary>
    public Node BuildAuras() => new("Auras",
        PlayerMarks.FreezeAura().Hidden().As(out _freezeAura),
        PlayerMarks.ReceiverAura().Hidden().As(out _receiverAura));
}
