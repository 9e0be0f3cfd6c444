/*
 * Keeps the packs on sale and builds a tile for each, passing a tile's selection on to the
 * controller. Two sources feed the list, in either order: OnStart appends the catalogue's packs
 * whose CanPurchase is 1, and PopulateStoreItems inserts packs sold for money at the front. Both
 * then rebuild the whole shelf.
 */
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.CardsUi;

/// <summary>The pack store's shelf. The store's products may reach it before it starts or after.</summary>
public sealed class PackStoreScreenView() : ShopView(AnalyticsKeys.PackStore)
{
    private readonly List<CardPack> _cardPacks = [];
    private UiNode _cardPackPurchaseParent = null!;

    public event Action<CardPack>? OnCardPackSelected;

    public override void Initialize()
    {
        base.Initialize();
        Header?.CardButtonInteractiveState(false);
    }

    /// <summary>Puts the packs that these products sell at the front. Their prices last for the run.</summary>
    public void PopulateStoreItems(List<PurchaseItemModel> purchaseItems)
    {
        foreach (var item in purchaseItems)
        {
            var pack = CardManager.Instance.CardPacks.Find(each => each.IsSoldAs(item.ProductKey));
            if (pack is null || _cardPacks.Contains(pack))
                continue;
            Log.Info("Adding cardpack: " + pack.Name);
            (pack.CanPurchase, pack.PurchaseItem, pack.PriceString) = (1, item, item.Price);
            // Inserting at 0 reverses the products' order: A then B leaves B's pack first.
            _cardPacks.Insert(0, pack);
        }

        PopulateCardPacks();
    }

    public void PopulateCardPacks()
    {
        _cardPackPurchaseParent.DestroyChildrenNow();
        if (_cardPacks.Count == 0)
            Log.Warning("[PackStoreScreenView]PopulateCardPacks- No card packs to populate.");
        // When the products come first, OnStart adds their packs again, as they are now marked 1:
        // [A] becomes [A, A, B]. Distinct keeps the first A, so it stays in front with a single
        // tile.
        foreach (var (order, pack) in _cardPacks.Distinct().Index())
        {
            CardPackPurchase.Build(order).Named(pack.Name).As(out CardPackPurchase tile)
                .SetParent(_cardPackPurchaseParent);
            tile.Initialize(pack);
            tile.OnCardPackSelected += CardPackSelected;
        }
    }

    public void CardPackSelected(CardPack cardPack) => OnCardPackSelected?.Invoke(cardPack);

    protected override void OnStart()
    {
        _cardPacks.AddRange(CardManager.Instance.CardPacks.Where(pack => pack.CanPurchase == 1));
        PopulateCardPacks();
    }

    [Template(Constants.Screens.CardStore)]
    private static Node Build() => Mvc.Template<PackStoreScreenView, PackStoreScreenController>(view =>
        Front(out view._cardPackPurchaseParent));
}
