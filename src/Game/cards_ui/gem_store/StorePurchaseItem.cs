/*
 * Fills a store tile from its product and reports presses on it. Initialize has to run before the
 * tile can be pressed or looked up, since it sets the itemModel that both rely on. Interactable
 * and SetLoading are independent switches: one blocks and dims the tile, the other swaps its
 * content for the loader.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

/// <summary>One product's tile in the gem store.</summary>
public sealed partial class StorePurchaseItem : Component
{
    private bool _interactable = true;

    public event Action<PurchaseItemModel>? OnPurchaseItemSelectedCallback;

    /// <summary>Set from <see cref="Initialize"/> on.</summary>
    public PurchaseItemModel itemModel { get; private set; } = null!;

    public Node gemSpawnLocation => _bundleImage.Node;

    public void Initialize(PurchaseItemModel model)
    {
        itemModel = model;
        _priceText.Value = model.Price;
        var isAdRemoval = model.ProductKey == Purchaser.AD_BUNDLE;
        _adBundleObject.SetActive(isAdRemoval);
        _regularObject.SetActive(!isAdRemoval);
        // The ad removal's picture and texts are fixed in Build, so it needs only its price and
        // colour.
        if (isAdRemoval)
        {
            Light(Palette.Sky);
            return;
        }

        // The "x" is 4 smaller than the number: 36 beside a style size of 40.
        _quantityText.Value = $"<size={_quantityText.Style.Size - 4}>x</size> {model.Quantity}";
        // The product decides the asset's name: a pack of 500 needs a sprite called GemPack500, a
        // promotion one that ends in its key.
        _bundleImage.Sprite = Assets.Shipped<Sprite>(model is PromotionItemModel
            ? $"UI/StoreBundles/Promotion_{model.ProductKey}"
            : $"UI/StoreBundles/GemPack{model.Quantity}");
        _bestValueTag.SetActive(model.Quantity == Constants.Currency.BEST_VALUE_QUANTITY);
        if (model is PromotionItemModel { TimeLeft: { } timeLeft })
        {
            Light(Palette.Gold);
            _specialOffer.Node.SetActive(true);
            _specialOffer.SetTimeRemaining(timeLeft);
        }
    }

    public void OnStorePurchaseItemSelected()
    {
        // The whole tile and its price button both call this, so one check covers them.
        if (_interactable)
            OnPurchaseItemSelectedCallback?.Invoke(itemModel);
    }

    public void Interactable(bool interactable)
    {
        _interactable = interactable;
        _selectedCardPackOverlay.SetActive(!interactable);
    }

    public void SetLoading(bool e)
    {
        _content.SetActive(!e);
        _loader.SetActive(e);
    }
}
