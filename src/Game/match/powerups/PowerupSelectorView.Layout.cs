using IronCup.Art;
using IronCup.Enums;

namespace IronCup.Match;

public sealed partial class PowerupSelectorView
{
    private const float HeadingWidth = 170;

    public static UiNode Build() => Mvc.Widget<PowerupSelectorView>(view => Theme.Strip(
                Ui.Column(0,
                        Theme.Heading("POWERUPS").AtMost(HeadingWidth),
                        Theme.Note("POWERUPS_RULE").AtMost(HeadingWidth))
                    .Aligned(Anchor.Left).At(Anchor.Left, 36, 0),
                Ui.Row(0, Enum.GetValues<Powerup>().Where(kind => kind != Powerup.COUNT).Select(PowerupButton.Build))
                    .At(Anchor.Right, -28, 0))
            .Sized(1208, 98).Named("Powerups")
            .Do(bar => view._powerups = bar.GetAllInChildren<PowerupButton>()))
        .With(new PowerupSelectorController());
}
