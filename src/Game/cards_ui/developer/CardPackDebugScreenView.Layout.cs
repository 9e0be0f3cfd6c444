/*
 * Lays out the pack screen in three columns: the packs to choose from, the Open button with the
 * chosen pack's details, and the cards drawn. It also hands the view the nodes that it fills
 * later.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

public sealed partial class CardPackDebugScreenView
{
    [Template(Constants.Screens.CardPackDebugScreen)]
    private static Node Build() =>
        Mvc.Template<CardPackDebugScreenView, CardPackDebugScreenController>((view, controller) =>
        DeveloperLayout.Screen("Packs", controller.OnExitClicked,
            DeveloperLayout.List("Catalogue", out view._cardPackListContent),
            DeveloperLayout.Buttons(
                DeveloperLayout.Button("Open", view.OnOpenPackClicked),
                Theme.Body().As(out view._cardPackDetailsText)),
            DeveloperLayout.List("Drawn", out view._cardListContent)));
}
