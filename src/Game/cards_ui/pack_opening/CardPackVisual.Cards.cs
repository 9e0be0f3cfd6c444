/*
 * Handles the cards of an opened pack, from dealing them face down to the moment the last one is
 * turned over. DealCards creates the widgets, SetupGridLayout lets the grid place them, notes the
 * positions and piles them up, and FanCards sends them back out to those positions. Selecting a
 * card reveals it, and OnCardRevealed starts any upgrade and counts towards completion. These
 * steps share _cards and _cardPositions, so they must run in that order.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using Widget = IronCup.CardsUi.PlayerCardAssignRosterCard;

namespace IronCup.CardsUi;

// The cards: fanned out face down, turned over one by one, and visibly upgraded where they complete a set.
public partial class CardPackVisual
{
    private static readonly Vector2 CellSize = new(300, 300);
    /// <summary>
    /// The negative gap makes neighbours overlap: each card starts 300 - 75 = 225 after the one
    /// before.
    /// </summary>
    private static readonly Vector2 CellGap = new(-75, 0);
    private static readonly Vector3 CopyStart = new(0, -400, 0);

    private readonly List<Widget> _cards = [];
    private readonly List<Widget> _cardsRevealed = [];
    /// <summary>
    /// Holds only the x of each card; all of them share _cardHeight as their y.
    /// </summary>
    private readonly Dictionary<Widget, float> _cardPositions = [];
    private float _cardHeight;
    private bool _packCollected;

    /// <summary>Every card is face up.</summary>
    public event Action? OnCompletedOpeningPack;

    public void EnableGridLayout(bool enable) => _cardGridLayout.Enabled = enable;

    public void EnableCards() => _cards.ForEach(card => card.Interactable = true);

    /// <summary>
    /// The flag lets repeated calls collect the cards only once.
    /// </summary>
    public void CollectCards()
    {
        if (!_packCollected)
            _cards.ForEach(card => card.CollectCard());
        _packCollected = true;
    }

    private static bool WillUpgrade(Widget card) =>
        card.PlayerCard is { } shown && CardManager.Instance.WillCardBeUpgraded(shown);

    /// <summary>
    /// The copies are made while dealing and kept hidden, so UpgradeCard only has to show and move
    /// them.
    /// </summary>
    private static void PrepareForUpgrade(Widget card)
    {
        if (!WillUpgrade(card))
            return;
        card.AssignUpgradeCards([.. Enumerable.Range(0, PackGrant.OwnedCopiesPerUpgrade).Select(_ =>
        {
            var copy = Widget.Add(card.UpgradeContainer, card.PlayerCard);
            copy.Node.Hidden().MoveToFirst();
            return copy;
        })]);
    }

    /// <summary>
    /// Expects a card that will upgrade, since the first round runs unchecked. Each round raises
    /// the card by one rarity and then asks again with the new card, so one reveal can climb
    /// several steps.
    /// </summary>
    private static IEnumerable<Wait> UpgradeCard(Widget card)
    {
        do
        {
            yield return Wait.Seconds(0.6f);
            foreach (var (index, copy) in card.UpgradeCards.Index())
            {
                copy.Node.SetActive(true);
                copy.Node.LocalPosition = CopyStart;
                // The same copies serve each round, so they take on the card's current rarity and
                // return to the start below it.
                copy.SetCard(card.PlayerCard);
                // The copies arrive one after another and slightly lower each time: the first at y
                // -5 after 0.3 seconds, the second at -10 after 0.5.
                copy.Node.TweenLocalY(-5 * (index + 1), 0.2f).Delayed(0.3f + 0.2f * index).Eased(Ease.InOutExpo);
            }

            yield return Wait.Seconds(1);
            card.StartRoutine(card.AnimateUpgradeFlash());
            yield return Wait.Seconds(0.2f);
            card.UpgradeCards.ForEach(copy => copy.Node.SetActive(false));
            yield return Wait.Seconds(0.1f);

            // Diamond is excluded because the next rarity is looked up as rarity + 1.
            if (card.PlayerCard is { rarity: >= CardRarity.Bronze and < CardRarity.Diamond } shown)
                card.SetCard(CardManager.Instance.GetPlayerCardOfRarity(shown, shown.rarity + 1));
            else
                Log.Error("Invalid rarity for upgrade");
            yield return Wait.Seconds(1.5f);
        }
        while (WillUpgrade(card));
    }

    private void DealCards(List<PlayerCard> cards)
    {
        const float WidestRow = 1200;
        foreach (var card in cards)
        {
            var widget = Widget.Add(_cardsContainer, card);
            widget.OnSelectedCallback += selected => selected.Reveal();
            widget.OnCardRevealed += OnCardRevealed;
            PrepareForUpgrade(widget);
            widget.Hide();
            widget.Node.SetActive(false);
            _cards.Add(widget);
        }

        // Shrinks a row wider than 1200 and never enlarges one. Five cards span 5 * 225 + 75 =
        // 1200 and keep scale 1; six span 1425 and get about 0.84.
        _cardsContainer.Scaled(MathF.Min(1, WidestRow / (cards.Count * (CellSize.X + CellGap.X) - CellGap.X)));
    }

    /// <summary>Remembers where the cards lie, and gathers them into one pile.</summary>
    private void PrepareCards()
    {
        // An empty pack gives 0 here. The positions must be read before the cards are moved to the
        // centre below.
        _cardHeight = _cards.FirstOrDefault()?.Node.LocalPosition.Y ?? 0;
        foreach (var card in _cards)
        {
            _cardPositions[card] = card.Node.LocalPosition.X;
            card.Interactable = false;
            card.Node.Placed(0, 0, 0).SetActive(true);
        }

        UpdateSiblingIndices();
    }

    /// <summary>
    /// Indices rise to the middle and fall again, so the middle card ends up last of the siblings
    /// and the outer ones lie beneath. Five cards are given 0, 1, 2, 1, 0 in turn.
    /// </summary>
    private void UpdateSiblingIndices()
    {
        var sibling = 0;
        foreach (var (index, card) in _cards.Index())
        {
            card.Node.SiblingIndex = sibling;
            sibling += index < _cards.Count / 2 ? 1 : -1;
        }
    }

    private void SetupGridLayout()
    {
        EnableGridLayout(true);
        _cardsContainer.LayOutNow();
        PrepareCards();
        // The grid is switched off again, or it would go on placing the cards and undo the pile
        // and the fan.
        EnableGridLayout(false);
    }

    private void FanCards()
    {
        AudioManager.Instance.PlaySound("52_Fill_Position_Card");
        foreach (var card in _cards)
            card.Node.TweenLocalPosition(new Vector3(_cardPositions[card], _cardHeight, 0), 0.4f).Eased(Ease.OutExpo);
        BeckonWith(ShakeCards());
    }

    private IEnumerable<Wait> ShakeCards()
    {
        // Declared outside the loop because its condition reads it. The shaking repeats after 3
        // seconds each time and stops once a round finds no card face down.
        List<Widget> faceDown;
        do
        {
            yield return Wait.Seconds(3);
            AudioManager.Instance.PlaySound(Rustle);
            faceDown = _cards.FindAll(card => !card.Revealed);
            faceDown.ForEach(card => card.StartRoutine(card.ShakeCard(initialDelay: 0)));
        }
        while (faceDown.Count > 0);
    }

    private void OnCardRevealed(Widget card)
    {
        // The upgrade runs on its own and is not waited for, so the pack can count as completed
        // while the last card is still upgrading.
        if (WillUpgrade(card))
            StartRoutine(UpgradeCard(card));
        _cardsRevealed.Add(card);
        if (_cardsRevealed.Count < _cards.Count)
            return;

        AudioManager.Instance.PlaySound("55_Crowd_Pack_Cheer_2");
        AudioManager.Instance.PlayRandomCrowdItemSFX(allowRepeats: true);
        OnCompletedOpeningPack?.Invoke();
    }
}
