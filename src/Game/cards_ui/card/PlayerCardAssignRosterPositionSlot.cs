using IronCup.Data;
using IronCup.Enums;

namespace IronCup.CardsUi;

/// <summary>One place of a lineup, holding a card widget that it makes on first use.</summary>
/// <param name="guid">Its key in the saved lineups.</param>
/// <param name="changedIndicator">Shown while the slot differs from the saved lineup.</param>
public sealed class PlayerCardAssignRosterPositionSlot(
    FormationPositionNew position, string? guid = null, Node? changedIndicator = null) : Component
{
    private PlayerCardAssignRosterCard? _rosterCard;

    public event Action<PlayerCardAssignRosterPositionSlot>? OnSlotSelectedCallback;

    public FormationPositionNew Position => position;

    public PlayerCard? PlayerCard { get; private set; }

    public string Guid { get; } = guid ?? Rng.NewGuid().ToString();

    public bool IsOffensive => position is FormationPositionNew.C or FormationPositionNew.K or FormationPositionNew.OL
        or FormationPositionNew.QB or FormationPositionNew.RB or FormationPositionNew.WR;

    public void Initialize(Template cardLayout, PlayerCard? card)
    {
        if (_rosterCard is null)
        {
            _rosterCard = cardLayout.Instantiate(Node).Get<PlayerCardAssignRosterCard>();
            _rosterCard?.UiNode.Stretched();
            changedIndicator?.MoveToLast();
        }

        AssignCard(card);
    }

    /// <summary>The rookie is one shared card, which plays whatever position its slot has.</summary>
    public void AssignCard(PlayerCard? card)
    {
        (PlayerCard as RookieCard)?.position = FormationPositionNew.Any;
        PlayerCard = card;
        if (_rosterCard is null)
            return;

        (card as RookieCard)?.position = position;
        if (card is not null)
            _rosterCard.SetCard(card);
        _rosterCard.SetInputEnabled(false);
        _rosterCard.Node.SetActive(card is not null);
    }

    public void OnSlotClicked()
    {
        Log.Info("Card Selected to Replace");
        OnSlotSelectedCallback?.Invoke(this);
    }

    public void SetChanged(bool e) => changedIndicator?.SetActive(e);
}
