/*
 * Builds the card debug screen from a list of owned cards, two groups of buttons and a list of the
 * catalogue, storing each in a field of the view. Leaving for the pack screen and exiting go to
 * the controller; the other buttons call the view, whose ShowPackButtons decides which group is
 * active.
 */
using IronCup.Data;
using static IronCup.CardsUi.DeveloperLayout;

namespace IronCup.CardsUi;

public sealed partial class PlayerCardDebugScreenView
{
    /// <summary>
    /// "Back" only swaps the pack buttons for the main ones; the way out is the handler given to
    /// Screen.
    /// </summary>
    [Template(Constants.Screens.PlayerCardDebugScreen)]
    private static Node Build() =>
        Mvc.Template<PlayerCardDebugScreenView, PlayerCardDebugScreenController>((view, controller) =>
        DeveloperLayout.Screen("Cards", controller.OnExitClicked,
            PlayerCardDebugDeckList.Build("Owned").As(out view._playersCards),
            Buttons(
                Button("Add", view.OnAddCardClicked),
                Button("Add all", view.OnAddAllCardsClicked),
                Button("Remove", view.OnRemoveCardClicked),
                Button("Clear", view.OnClearCardsClicked),
                Button("Lineups", view.OnAssignLineupsClicked),
                Button("Season", view.OnShowSeasonProgress),
                Button("Packs", view.OnShowPackManagementClicked)).As(out view._buttons),
            Buttons(
                Button("Try packs", controller.OnCardPackDebugClicked),
                Button("Back", view.OnShowButtonsClicked)).As(out view._packManagementButtons),
            PlayerCardDebugDeckList.Build("Catalogue").As(out view._allCards)));
}
