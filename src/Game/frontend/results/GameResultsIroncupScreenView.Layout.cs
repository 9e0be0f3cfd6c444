/*
 * Builds the screen from the shared footer alone, which supplies the reward text and Continue
 * button.
 */
using IronCup.Data;

namespace IronCup.Frontend;

public sealed partial class GameResultsIroncupScreenView
{
    [Template(Constants.Screens.GameResultsIroncup)]
    private static Node Build() => Mvc.Template<GameResultsIroncupScreenView, GameResultsIroncupScreenController>(
        view => Ui.Group(view.Footer()));
}
