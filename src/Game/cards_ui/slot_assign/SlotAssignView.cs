/*
 * Shows one card widget for each choice and reports the one picked. SetupCardView fills the
 * heading and the row; a pick then raises OnCardSelected with the card, and OnModalAction, on
 * which SlotAssignController closes the modal. Dismissing the dialog raises OnModalAction alone.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>The cards that may go into one lineup slot.</summary>
public sealed partial class SlotAssignView : PopupModal
{
    private List<PlayerCardAssignRosterCard> _cardList = [];

    /// <summary>Asks for the modal to close.</summary>
    public event Action? OnModalAction;

    public event Action<PlayerCard>? OnCardSelected;

    /// <summary>From left to right.</summary>
    public List<PlayerCardAssignRosterCard> Cards => _cardList;

    public void SetupCardView(List<PlayerCard>? cards, FormationPositionNew position, PlayerCard? currentCardInSlot)
    {
        _headerText.Value = Constants.PlayerPositionFullFromAbbreviationsLocalized[position];
        // A null list gives an empty row rather than an error.
        var choices = cards?.AsChoices(currentCardInSlot) ?? [];
        _cardList = [.. choices.Select(card => AddChoice(card, card == currentCardInSlot))];
        // The new widgets are laid out first, so that the scroll position is applied to the row's
        // new width.
        UiNode.LayOutNow();
        ScrollToStart();
    }

    public void OnModalPressed() => OnModalAction?.Invoke();

    public void ScrollToStart() => _scroll.NormalizedPosition = Anchor.Left;

    public void ScrollToEnd() => _scroll.NormalizedPosition = Anchor.Right;

    private PlayerCardAssignRosterCard AddChoice(PlayerCard card, bool isCurrent)
    {
        BuildChoice().As(out PlayerCardAssignRosterCard widget).SetParent(_content);
        widget.SetCard(card);
        widget.OnCardSelectedCallback += _ =>
        {
            // The pick is reported before the modal is asked to close, so listeners hear it while
            // the modal is still up.
            OnCardSelected?.Invoke(card);
            OnModalAction?.Invoke();
        };
        if (isCurrent)
            widget.CardSelectedSetup();
        return widget;
    }
}
