using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>One player's card in every rarity, each with the number of copies owned.</summary>
public sealed partial class SingleCardView : PopupModal
{
    public const int IntendedCardCount = 4;

    /// <summary>Added to the gap for each card that is missing.</summary>
    public const int SpacingIncrease = 50;

    private const float HeightIncrease = 30;

    public event Action? OnModalAction;

    /// <summary>Adds a widget for each of a player's cards, lowest rarity first, dimmed unless it is owned.</summary>
    public static List<PlayerCardAssignRosterCard> AddVariants(PlayerCard card, UiNode parent) =>
        CardManager.Instance.GetPlayerCardsByRarity(card.guid).ConvertAll(variant =>
        {
            var widget = PlayerCardAssignRosterCard.Add(parent, variant);
            widget.CardAmountSetup(CardManager.Instance.GetTotalOwnedPlayerCardByGuid(variant.guid));
            return widget;
        });

    public void SetupCardView(PlayerCard card)
    {
        _headerText.Value = $"{card.firstName} {card.lastName}".ToUpperInvariant();
        var missing = IntendedCardCount - AddVariants(card, _content).Count;
        UiNode.LayOutNow();
        if (missing <= 0)
            return;
        _content.Require<StackLayout>().Gap += missing * SpacingIncrease;
        _content.Tall(_content.Size.Y + HeightIncrease);
    }

    public void OnModalPressed() => OnModalAction?.Invoke();

    public void OnCardPressed(PlayerCardAssignRosterCard card)
    {
    }
}
