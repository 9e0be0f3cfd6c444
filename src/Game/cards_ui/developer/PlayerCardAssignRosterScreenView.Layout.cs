/*
 * Lays out the developers' lineup screen: a board of slots beside a column of buttons, each tied
 * to a method of the view. Those methods work on _board, which is assigned here.
 */
using IronCup.Data;

namespace IronCup.CardsUi;

public sealed partial class PlayerCardAssignRosterScreenView
{
    [Template(Constants.Screens.PlayerCardAssignRosterScreen)]
    private static Node Build() =>
        Mvc.Template<PlayerCardAssignRosterScreenView, PlayerCardAssignRosterScreenController>(view =>
            DeveloperLayout.Screen("Assign lineup", view.OnBackButtonSelected,
                FormationBoard.Build(pageDistance: 0).As(out view._board),
                DeveloperLayout.Buttons(
                    DeveloperLayout.Button("Offence", view.OnOffenseSelected),
                    DeveloperLayout.Button("Defence", view.OnDefenseSelected),
                    DeveloperLayout.Button("Best lineup", view.OnBestLineupSelected),
                    DeveloperLayout.Button("Clear lineup", view.OnClearLineupSelected))));
}
