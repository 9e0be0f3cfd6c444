/*
 * Shows five versions of one quarterback card in two rows, to compare the states of the roster
 * card widget. Cards collects the versions and passes Row a callback that dresses each widget once
 * its card is set.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Piloting;

internal static class CardPictures
{
    [Picture("Cards")]
    private static void Cards(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Belcourt);
        // First throws if the player owns no quarterback, so the picture depends on the club that
        // the start gives him.
        var quarterback =
            DataManager.Instance.CardsData.ownedCards.First(card => card.position == FormationPositionNew.QB);
        PlayerCard?[] cards =
        [
            .. Enumerable.Range(0, 4)
            .Select(rarity => CardManager.Instance.GetPlayerCardOfRarity(quarterback, (CardRarity)rarity)),
            CardManager.Instance.Rookie,
        ];
        Scene.Add(Ui.Canvas(CanvasOrder.Sheets, FavouriteTeam.Background(), Ui.Column(24,
            Row(cards, (_, _) => { }).Holding(PlayerCardAssignRosterCard.BuildBack()),
            Row(cards, (widget, index) =>
            {
                // Amounts run from 0 to 4, and the cards at 3 and 4 are also shown selected.
                widget.CardAmountSetup(index);
                if (index > 2)
                    widget.CardSelectedSetup();
            })).At(0, 16)));
        pilot.Wait(1);
    }

    private static UiNode Row(PlayerCard?[] cards, Action<PlayerCardAssignRosterCard, int> dress) =>
        Ui.Row(10, cards.Select(
            (card, index) => PlayerCardAssignRosterCard.Build().As(out PlayerCardAssignRosterCard widget).Do(_ =>
        {
            widget.SetCard(card);
            dress(widget, index);
        })));
}
