/*
 * Builds the node tree of the collection tab and stores the nodes that the rest of the class
 * moves, hides and fills. The single-card group starts hidden, and the loading overlay starts on
 * top of everything and blocks input until the timer set in OnStart hides it.
 */
using IronCup.Art;
using IronCup.Enums;

namespace IronCup.CardsUi;

public sealed partial class CollectionSubview
{
    /// <summary>
    /// Also an inset of the card list, which keeps the rows clear of the filter row.
    /// </summary>
    private const float FilterBarHeight = 78;

    private MyCollectionCardList _visibleCards = null!;
    /// <summary>
    /// Parent of the widgets that SetupSingleCardCollection adds. It sits inside _singleCardParent,
    /// so hiding that node hides them too.
    /// </summary>
    private UiNode _content = null!;
    private UiNode _cardParent = null!;
    private UiNode _filterParent = null!;
    private UiNode _singleCardParent = null!;
    private UiNode _loadingOverlay = null!;

    // The filters come after the rows, so that their lists unfold over them.
    public static UiNode Build() => Mvc.Widget<CollectionSubview>(tab => Theme.Panel(
        MyCollectionCardList.Build().Stretched(Space.S, FilterBarHeight, Space.M, Space.S)
            .As(out tab._cardParent).As(out tab._visibleCards),
        Ui.Row(Space.S, Enum.GetValues<CollectionFilter>().Select(MyCollectionFilter.Build))
            .At(Anchor.Top, -Space.S, -Space.M).As(out tab._filterParent),
        Ui.Group(Ui.Row(Space.L).As(out tab._content)).Hidden().As(out tab._singleCardParent),
        Ui.Group(Ui.Column(Space.M,
                Theme.Picture(CardArt.Back, 170),
                Theme.Label("SORTING_CARDS").FontSize(24),
                Theme.Spinner(40)))
            .Backed(Surfaces.Panel(opacity: 1)).Blocking().Named("Loading").As(out tab._loadingOverlay))
        .Named("Collection"));
}
