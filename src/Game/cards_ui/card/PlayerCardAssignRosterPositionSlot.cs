using IronCup.Data;
using IronCup.Enums;

namespace IronCup.CardsUi;

/// <summary>One place of a lineup, holding a card widget that it makes on first use.</summary>
/// <param name="guid">Its key in the saved lineups.</param>
/// <param name="changedIndicator">Shown while the slot differs from the saved lineup.</param>
public sealed class PlayerCardAssignRosterPositionSlot(
    FormationPositionNew position, string? guid = null, Node? changedIndicator = null) : Component
{
    private static readonly FormationPositionNew[] _offensivePosition =
    [
        FormationPositionNew.C, FormationPositionNew.K, FormationPositionNew.OL,
        FormationPositionNew.QB, FormationPositionNew.RB, FormationPositionNew.WR,
    ];

    private readonly FormationPositionNew _formationPosition = position;
    private readonly Node? _changedIndicator = changedIndicator;
    private PlayerCard? _cardAssigned;
    private PlayerCardAssignRosterCard? _rosterCard;

    public event Action<PlayerCardAssignRosterPositionSlot>? OnSlotSelectedCallback;

    public FormationPositionNew Position => _formationPosition;

    public PlayerCard? PlayerCard => _cardAssigned;

    public string Guid { get; } = guid ?? Rng.NewGuid().ToString();

    public bool IsOffensive => _offensivePosition.Contains(_formationPosition);

    public void Initialize(Template cardLayout, PlayerCard? card)
    {
        if (_rosterCard is null)
        {
            _rosterCard = cardLayout.Instantiate(Node).Get<PlayerCardAssignRosterCard>();
            _rosterCard?.UiNode.Stretched();
            _changedIndicator?.MoveToLast();
        }

        AssignCard(card);
    }

    /// <summary>The rookie is one shared card, which plays whatever position its slot has.</summary>
    public void AssignCard(PlayerCard? card)
    {
        (_cardAssigned as RookieCard)?.position = FormationPositionNew.Any;
        _cardAssigned = card;
        if (_rosterCard is null)
            return;

        (card as RookieCard)?.position = _formationPosition;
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

    public void SetChanged(bool e) => _changedIndicator?.SetActive(e);
}
