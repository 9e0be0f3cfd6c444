/*
 * Lays out one button for each Powerup value but COUNT, and hands the finished buttons to the
 * view, whose methods loop over them.
 */
using IronCup.Art;
using IronCup.Enums;

namespace IronCup.Match;

public sealed partial class PowerupSelectorView
{
    public static UiNode Build() => Mvc.Widget<PowerupSelectorView>(view => Theme.Strip(
                Ui.Row(0, Enum.GetValues<Powerup>().Where(kind => kind != Powerup.COUNT).Select(PowerupButton.Build)))
            .Sized(1040, 98).Named("Powerups")
            .Do(bar => view._powerups = bar.GetAllInChildren<PowerupButton>()))
        .With(new PowerupSelectorController());
}
