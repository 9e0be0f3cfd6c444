/*
 * Fills the card widget from a PlayerCard and reports taps on it. SetCard is the entry point: it
 * resets the marks of the previous use, writes the texts, then passes through ShowRarity, ShowTeam
 * and AssignCardGraphic. CardAmountSetup and CardSelectedSetup add marks that SetCard clears, so
 * they must be called after it. Taps arrive at OnCardSelected from the input layer and go out
 * through two events, one carrying the card and the other the widget.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>The one widget that shows a player card, wherever one is shown.</summary>
public sealed partial class PlayerCardAssignRosterCard : Component
{
    private const float UnownedDimming = 0.6f;

    /// <summary>The rarity header's colour: the club's card colour on a rookie card, white on any other.</summary>
    private Color _rarityTint = Color.White;

    public event Action<PlayerCard?>? OnCardSelectedCallback;

    public event Action<PlayerCardAssignRosterCard>? OnSelectedCallback;

    /// <summary>Taps are reported only while this is set.</summary>
    public bool Interactable { get; set; } = true;

    public PlayerCard? PlayerCard { get; private set; }

    /// <summary>Behind both faces, for the copies that merge into this card.</summary>
    public UiNode UpgradeContainer => _upgradedCardsContainer;

    /// <summary>
    /// Holds the very list given to AssignUpgradeCards, not a copy, so later changes to that list
    /// show here.
    /// </summary>
    public List<PlayerCardAssignRosterCard> UpgradeCards { get; private set; } = [];

    public Vector3 SKLBadgePosition => _face.Rating.UiNode.WorldPoint(Anchor.Center);

    /// <summary>
    /// A null card clears the amount, the selection mark and PlayerCard, but leaves the former face
    /// on view.
    /// </summary>
    public void SetCard(PlayerCard? card)
    {
        _cardAmountObject.SetActive(false);
        _selectedSprite.Node.SetActive(false);
        PlayerCard = card;
        if (card is null)
            return;

        var isRookie = card is RookieCard;
        var isOpponentRookie = card is RookieCard { isOpponentRookie: true };
        _face.FirstName.Value = card.firstName.ToUpperInvariant();
        _face.LastName.Value = card.lastName.ToUpperInvariant();
        _face.Position.Value = card.position == FormationPositionNew.Any ? "*" : card.position.ToString();
        _face.Rating.Value = card.overall.ToString("N0");
        _face.Club.Node.SetActive(!isRookie);

        var data = DataManager.Instance;
        // The player's own rookie takes the current team; an opponent's rookie and ordinary cards
        // take the team named on the card.
        var team = isRookie && !isOpponentRookie ? data.CurrentTeamData : data.GetTeamData(card.team);
        // Must be set before ShowRarity, which reads it. ForceUpgradeToRarity relies on the same
        // value later.
        _rarityTint = isRookie && team is not null ? team.primaryCardColor : Color.White;
        // A rookie is drawn as Unique whatever its own rarity says.
        ShowRarity(isRookie ? CardRarity.Unique : card.rarity);
        if (team is not null)
            ShowTeam(team, isRookie);
        AssignCardGraphic(card.graphic, isRookie, isOpponentRookie);
        // Lifts the dimming that CardAmountSetup may have left from an earlier card.
        _canvasGroup.Opacity = 0;
    }

    /// <summary>
    /// Shows one of four pictures: the rookie avatar, the opponent's avatar, the loaded art, or the
    /// silhouette when an ordinary card's art fails to load. Rookies never load art, so their
    /// graphic name is ignored.
    /// </summary>
    public void AssignCardGraphic(string cardGraphic, bool isRookie, bool isOpponentRookie)
    {
        _avatarBG.SetActive(isRookie && !isOpponentRookie);
        _customAvatarBG.SetActive(isOpponentRookie);

        var art = isRookie ? null : LoadArt(cardGraphic);
        _face.Portrait.Sprite = art;
        _face.Portrait.Node.SetActive(art is not null);
        _cardUndefined.SetActive(art is null && !isRookie);
    }

    /// <summary>Shows how many copies are owned, and dims a card of which there are none.</summary>
    public void CardAmountSetup(int amount)
    {
        _canvasGroup.Opacity = amount > 0 ? 0 : UnownedDimming;
        _cardAmountText.Value = $"X {amount}";
        _cardAmountObject.SetActive(true);
        // With an amount of 0 the text reads "X 0" in the toggle's disabled colour, under a veil
        // of 0.6.
        foreach (var toggle in _cardFront.GetAllInChildren<UIColorToggle>())
            toggle.SetEnabled(amount > 0);
    }

    public void CardSelectedSetup()
    {
        _selectedSprite.Node.SetActive(true);
        if (PlayerCard is { } card)
        {
            _selectedSprite.Color = card.rarity == CardRarity.Unique
                ? FavouriteTeam.Look.Primary
                : card.rarity.Metal.Body;
        }
    }

    public void OnCardSelected()
    {
        if (!Interactable)
            return;
        OnCardSelectedCallback?.Invoke(PlayerCard);
        OnSelectedCallback?.Invoke(this);
    }

    /// <summary>
    /// Removes the layer that receives taps, and any tint on it, whereas clearing Interactable
    /// keeps the layer and only silences the events.
    /// </summary>
    public void SetInputEnabled(bool enabled) => _inputLayer.Node.SetActive(enabled);

    /// <summary>
    /// The tint lies over the whole card, since the input layer is the last child in Build.
    /// </summary>
    public void SetTintLayer(Color color) => _inputLayer.Color = color;

    public void AssignUpgradeCards(List<PlayerCardAssignRosterCard> cards) => UpgradeCards = cards;

    private static Sprite? LoadArt(string graphic)
    {
        // The asset path has no extension: "smith.png" becomes "UI/Cards/smith".
        var path = $"UI/Cards/{graphic.Replace(".png", "").Replace(".jpg", "")}";
        var art = Assets.Load<Sprite>(path);
        if (art is null)
            Log.Error($"Failed to load card graphic: {path}");
        return art;
    }

    private void ShowRarity(CardRarity rarity)
    {
        // The tint matters only outside Bronze to Diamond; within that range HeaderIn returns the
        // rarity's own metal.
        var metal = rarity.HeaderIn(_rarityTint);
        _face.ShowMetal(metal);
        _face.Rarity.Value = rarity == CardRarity.Unique
            ? Localiser.Get("ROOKIE")
            : Constants.LocalizedRarityStrings[rarity];
        _particleBurst.Tint = metal.Body;
    }

    private void ShowTeam(TeamData team, bool isRookie)
    {
        // Changes the crest on a copy of the look, falling back to the look's own crest when the
        // team has no such logo.
        _face.ShowTeam(team.Look with { Crest = team.Logo(LogoFormat.ColorOnColor) ?? team.Look.Crest });
        _face.Footer.Color = team.primaryCardColor;
        _face.Club.Value = team.LocalizedNickname;
        if (isRookie)
            _face.RatingLabel.Color = team.primaryCardColor;
    }
}
