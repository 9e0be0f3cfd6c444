/*
 * Offers cards for one slot and reports the one picked. Initialize takes the candidates and the
 * slot's current card, empties the grid and adds a widget for each choice in the order that
 * AsChoices gives. A click raises the event and then pops the view, while the back button pops it
 * without raising anything.
 */
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>The cards that a developer may put in one slot.</summary>
public sealed partial class PlayerCardSelectCardScreenView : View
{
    private static readonly Color CurrentCardTint = Color.Hex("#1E1E1E").WithAlpha(200f / byte.MaxValue);

    private UiNode _cardsContainer = null!;
    private List<PlayerCardAssignRosterCard> _playerCardImages = [];

    public event Action<PlayerCard?>? OnPlayerCardSelectedCallback;

    /// <summary>In the order shown.</summary>
    public List<PlayerCardAssignRosterCard> PlayerCardImages => _playerCardImages;

    public void Initialize(List<PlayerCard>? cards, PlayerCard? currentCardInSlot)
    {
        // The container is reused, so the old widgets must go before new ones are added.
        _cardsContainer.DestroyChildrenNow();
        // The spread runs the lazy Select at once, creating the widgets here; a null list gives an
        // empty grid.
        _playerCardImages = [.. cards?.AsChoices(currentCardInSlot).Select(AddChoice) ?? []];
        UiNode.LayOutNow();

        HeaderBarView.WithBack(Node, OnCloseClicked);

        PlayerCardAssignRosterCard AddChoice(PlayerCard card)
        {
            var widget = PlayerCardAssignRosterCard.Add(_cardsContainer, card);
            if (card == currentCardInSlot)
                widget.SetTintLayer(CurrentCardTint);
            widget.OnCardSelectedCallback += OnCardSelected;
            return widget;
        }
    }

    public void OnCardSelected(PlayerCard? card)
    {
        AudioManager.Instance.PlaySound("52_Fill_Position_Card");
        OnPlayerCardSelectedCallback?.Invoke(card);
        ViewManager.PopView();
    }

    public void OnCloseClicked() => ViewManager.PopView();
}
