/*
 * Fills one store tile from a CardPack and reports presses of its buy button. Initialize sets the
 * art, the counts, the guarantee and the price over the layout's defaults, and keeps the pack so
 * that OnBuyButtonSelected can pass it on. The purchase itself is left to the listeners of
 * OnCardPackSelected.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.CardsUi;

/// <summary>One pack's tile in the pack store: its art, what it promises and its price.</summary>
public sealed partial class CardPackPurchase : Component
{
    private const float PressedSeconds = 0.2f;

    private static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f, 1);

    private CardPack? _cardPack;

    public event Action<CardPack>? OnCardPackSelected;

    /// <summary>
    /// Expects a freshly built tile: it turns the guarantee on and the gem icon off where needed,
    /// but does not turn them back.
    /// </summary>
    public void Initialize(CardPack cardPack)
    {
        _cardPack = cardPack;
        if (cardPack.StorePackGraphic != "")
            ShowArt(cardPack.StorePackGraphic);
        // Both numbers go to either text, cards as {0} and packs as {1}, so the text for a single
        // pack can leave out the second.
        _cardCount.Value = string.Format(
            Localiser.Get(cardPack.PackCount > 1 ? "PACK_STORE_PACKS" : "PACK_STORE_CARDS"),
            cardPack.CardCount, cardPack.PackCount);
        _contentsCount.Value = "- " + _cardCount.Value;

        if (cardPack.GuaranteedRarity.Count > 0)
        {
            // Only the first guaranteed rarity is shown. Its count is per pack: 2 cards in each of
            // 3 packs read as X6.
            var (rarity, count) = cardPack.GuaranteedRarity.GetAt(0);
            ShowGuarantee((CardRarity)rarity, count * cardPack.PackCount);
        }

        // Without a price string the price is a number beside the gem icon. Otherwise the string
        // is shown as it is, without the icon, and the tile takes a colour that replaces the one
        // from ShowGuarantee.
        if (string.IsNullOrEmpty(cardPack.PriceString))
        {
            _cardPackCost.Value = cardPack.Price.ToString();
            return;
        }

        _priceGemIcon.Node.SetActive(false);
        _cardPackCost.Value = cardPack.PriceString;
        Light(Palette.Loss);
    }

    public void OnShowInformationPanel(bool show) => _informationPanel.SetActive(show);

    public void OnBuyButtonSelected()
    {
        ShowPressed(true);
        // The pressed look ends after a fixed time, whatever the listeners do with the purchase.
        CallAfter(PressedSeconds, () => ShowPressed(false));
        if (_cardPack is not null)
            OnCardPackSelected?.Invoke(_cardPack);
    }

    /// <summary>
    /// Takes two lookups, from the term to a path and from the path to a sprite. If either fails,
    /// the error is logged and the image stays as it was.
    /// </summary>
    private void ShowArt(string term)
    {
        if (Localiser.Get(term) is not { Length: > 0 } path)
            Log.Error($"[CardPackPurchase]Initialize- Could not find localized string '{term}'");
        else if (Assets.Load<Sprite>(path) is { } art)
            _cardPackImage.Sprite = art;
        else
            Log.Error($"[CardPackPurchase]Initialize- Could not find localized sprite '{term}'");
    }

    /// <summary>
    /// A rarity other than gold or silver gets the muted colour and no medal.
    /// </summary>
    private void ShowGuarantee(CardRarity rarity, int count)
    {
        var name = Constants.LocalizedRarityStrings[rarity];
        var color = rarity == CardRarity.Gold ? Palette.Gold : Palette.Muted;
        Light(color);
        _noGuarantee.SetActive(false);
        _guarantee.SetActive(true);
        _goldBadge.SetActive(rarity == CardRarity.Gold);
        _silverBadge.SetActive(rarity == CardRarity.Silver);
        _guaranteedCardCount.Value = $"X{count}";
        (_guaranteedRarity.Value, _guaranteedRarity.Color) = (name, color);
        _packContentsText.Value = $"- {Localiser.Get("GUARANTEED")} X{count} {name}";
    }

    private void ShowPressed(bool isPressed) =>
        (_buyButton.IsSelected, _cardPackImage.Color) = (isPressed, isPressed ? PressedTint : Color.White);
}
