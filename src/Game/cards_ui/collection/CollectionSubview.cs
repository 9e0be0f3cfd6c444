/*
 * Runs the collection tab: it turns the owned cards and the three filters into one list and hands
 * that to the rows. OnStart finds the filters, has the rows made, fills them and only then listens
 * for filter changes, each of which rebuilds the list through Refresh. A tapped row comes back as
 * OnCardChosen, which opens the modal. SetupSingleCardCollection and TransitionToCollection are a
 * pair that shows one player's cards on the tab itself and removes them again. CardsData must
 * exist before any list is built, which Init sees to.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>The collection tab: a row for every player of the league, filtered and sorted.</summary>
public sealed partial class CollectionSubview : Component
{
    private const string CardSound = "52_Fill_Position_Card";
    private const float LoadingSeconds = 2;
    private const float SlideSeconds = 0.5f;
    private const float PanelAwayY = -450;

    /// <summary>
    /// The widgets now shown for one player, kept so that TransitionToCollection can destroy them.
    /// </summary>
    private readonly List<PlayerCardAssignRosterCard> _singleViewCards = [];

    /// <summary>Null until the tab has been shown for the first time.</summary>
    private List<MyCollectionFilter>? _filters;

    private MyCollectionFilter? _sortFilter;
    private MyCollectionFilter? _positionFilter;
    private MyCollectionFilter? _teamFilter;
    /// <summary>
    /// Where the list and the filters rest. OnStart reads both positions, and
    /// TransitionToCollection slides the nodes back to them.
    /// </summary>
    private Vector2 _cardParentDefaultPosition;
    private Vector2 _filterParentDefaultPosition;

    /// <summary>A card of the list has been opened.</summary>
    public event Action? OnSingleCardView;

    /// <summary>
    /// True once OnStart has found at least one filter, even if each of them stands on its default
    /// choice.
    /// </summary>
    public bool AnyValidFilter => (_sortFilter ?? _positionFilter ?? _teamFilter) is not null;

    private static List<PlayerCard> OwnedCards => DataManager.Instance.CardsData.ownedCards;

    /// <summary>
    /// Creates empty card data only where there is none, so cards already loaded are kept.
    /// </summary>
    public void Init() => DataManager.Instance.CardsData ??= new PlayerCardsDataModel();

    /// <summary>
    /// Serves both as the first fill and as the handler of each filter's OnFilterChanged.
    /// </summary>
    public void Refresh()
    {
        AudioManager.Instance.PlaySound("67_Shuffle_Cards");
        RefreshVisibleCards();
    }

    /// <summary>Does nothing before the tab's first showing, which makes the rows.</summary>
    public void RefreshVisibleCards()
    {
        if (_filters is not null)
            _visibleCards.Refresh(BuildSortedCardList());
    }

    /// <summary>One card for each player: the best one owned, or failing that the most common.</summary>
    public List<PlayerCard> BuildSortedCardList()
    {
        // The graphic is the key that ties owned copies to a player's commonest card. A player
        // with none owned gets an empty group, and the prepended common card is then the sole
        // candidate, so MaxBy has something to choose from. With a common card of 70 and owned
        // ones of 75 and 82, the 82 is taken; on a tie the common card wins, because it comes
        // first.
        var owned = OwnedCards.ToLookup(card => card.graphic);
        var cards = CommonestCards().Where(card => card.graphic != "")
            .Select(common => owned[common.graphic].Prepend(common).MaxBy(card => card.overall)!)
            .Where(card => Admits(_teamFilter, (int)card.team) && Admits(_positionFilter, (int)card.position));
        // The queries above are lazy; the filters are read and the cards sorted here, as the list
        // is filled. Without a sort filter the order is null and the cards stay as they come.
        return [.. Sort(cards, (SortType?)_sortFilter?.sortParam)];

        // A missing filter, or one with a negative sortParam, lets all cards through. A choice of
        // 3 admits just the cards whose enum number is 3.
        static bool Admits(MyCollectionFilter? filter, int value) =>
            filter is null || filter.useDefaultValue || filter.sortParam == value;
    }

    public void CloseFilters() => _filters?.ForEach(filter => filter.CloseOpenList());

    /// <summary>
    /// Closes the lists of the other filters. The one that raised the event opens or closes its own
    /// list afterwards, in ToggleList.
    /// </summary>
    public void DropDownSelected(CollectionFilter filterType) =>
        _filters?.FindAll(filter => filter.type != filterType).ForEach(filter => filter.CloseOpenList());

    /// <summary>
    /// Tells the listeners before the modal is loaded. If no modal or view comes back, the card is
    /// not set up, but the filters still close and the sound still plays.
    /// </summary>
    public void OnCardChosen(PlayerCard card)
    {
        OnSingleCardView?.Invoke();
        _singleCardParent.SetActive(true);
        ViewManager.LoadModal(Modals.SingleCard)?.View<SingleCardView>()?.SetupCardView(card);
        CloseFilters();
        AudioManager.Instance.PlaySound(CardSound);
    }

    /// <summary>Shows a player's cards on the tab itself, rather than in a modal.</summary>
    public void SetupSingleCardCollection(PlayerCard card)
    {
        // Adds to whatever the list already holds; TransitionToCollection is what empties it.
        _singleViewCards.AddRange(SingleCardView.AddVariants(card, _content));
        // Starts a timed metric, which TransitionToCollection ends under the same key. Ownership
        // is matched by graphic, so an owned copy of any card with the same graphic counts.
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MyCollection_SinglePlayer, new Dictionary<string, string>
        {
            ["player"] = $"{card.firstName} {card.lastName}",
            ["user_owned"] = OwnedCards.Exists(owned => owned.graphic == card.graphic).ToString(),
        }, isTimed: true);
        UiNode.LayOutNow();
    }

    /// <summary>Undoes <see cref="SetupSingleCardCollection"/>.</summary>
    public void TransitionToCollection()
    {
        // Only Y changes, to -450. The cards are destroyed when the slide has ended, so that they
        // stay in view while the panel leaves, and the list is cleared with them so that no
        // destroyed widget is kept.
        Slide(_singleCardParent, _singleCardParent.AnchoredPosition with { Y = PanelAwayY }).Then(() =>
        {
            _singleViewCards.ForEach(widget => widget.Node.Destroy());
            _singleViewCards.Clear();
            _singleCardParent.SetActive(false);
        });
        ShowList();
        Slide(_cardParent, _cardParentDefaultPosition);
        Slide(_filterParent, _filterParentDefaultPosition);
        AudioManager.Instance.PlaySound(CardSound);
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.MyCollection_SinglePlayer);

        static Tween Slide(UiNode node, Vector2 to) =>
            node.TweenAnchoredPosition(to, SlideSeconds).Eased(Ease.InOutQuad);
    }

    protected override void OnStart()
    {
        ShowList();
        _filters = Node.GetAllInChildren<MyCollectionFilter>();
        // FindLast gives null when there is no filter of the type, which Admits and the sorting
        // both accept.
        _positionFilter = _filters.FindLast(filter => filter.type == CollectionFilter.Position);
        _sortFilter = _filters.FindLast(filter => filter.type == CollectionFilter.Sort);
        _teamFilter = _filters.FindLast(filter => filter.type == CollectionFilter.Team);

        _visibleCards.OnCardChosen += OnCardChosen;
        // Rows are made for the whole unfiltered set, so a filtered list drawn from the same set
        // needs no more rows than these.
        _visibleCards.Initialize(CommonestCards());
        _cardParentDefaultPosition = _cardParent.AnchoredPosition;
        _filterParentDefaultPosition = _filterParent.AnchoredPosition;
        Refresh();

        // Attached after the first fill, so a default choice made before this point causes no
        // second refresh or sound.
        foreach (var filter in _filters)
        {
            filter.OnFilterChanged += Refresh;
            filter.OnDropDownSelected += DropDownSelected;
        }

        if (!AnyValidFilter)
            Log.Info($"_filtes {_filters.Count}");
        // The overlay goes after a fixed two seconds, not on a signal that loading is done; the
        // rows were already filled above.
        CallAfter(LoadingSeconds, () => _loadingOverlay.SetActive(false));
    }

    /// <summary>
    /// Both the making of the rows and BuildSortedCardList start from this list, so they cover the
    /// same players.
    /// </summary>
    private static List<PlayerCard> CommonestCards() =>
        CardManager.Instance.FilterLowestRatedCardList(CardManager.Instance.GetPlayerCards(includeRookie: true));

    /// <summary>
    /// These sorts are stable: cards that tie keep the order they came in. An order that is null or
    /// not listed returns the cards unsorted.
    /// </summary>
    private static IEnumerable<PlayerCard> Sort(IEnumerable<PlayerCard> cards, SortType? order) => order switch
    {
        SortType.Collected => OwnedFirst(cards),
        SortType.A_to_Z => cards.OrderBy(card => card.lastName, StringComparer.CurrentCulture),
        SortType.Z_to_A => cards.OrderByDescending(card => card.lastName, StringComparer.CurrentCulture),
        SortType.Skill => cards.OrderByDescending(card => card.overall),
        SortType.Tier => cards.OrderByDescending(card => card.rarity),
        _ => cards,
    };

    /// <summary>The owned cards, weakest first, then the others, strongest first.</summary>
    private static IEnumerable<PlayerCard> OwnedFirst(IEnumerable<PlayerCard> cards)
    {
        // The cards are sorted before they are split, so each group runs from strongest to weakest
        // and just the owned one is reversed. Owned 90 and 80 with unowned 85 and 70 come out as
        // 80, 90, 85, 70.
        var byOwnership = cards.OrderByDescending(card => card.overall).ToLookup(OwnedCards.ToHashSet().Contains);
        return byOwnership[true].Reverse().Concat(byOwnership[false]);
    }

    private void ShowList()
    {
        _cardParent.SetActive(true);
        _filterParent.SetActive(true);
    }
}
