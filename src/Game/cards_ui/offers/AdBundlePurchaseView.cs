/*
 * Turns presses on the ad removal dialog into events for its controller, and writes the price it
 * is given onto the buy button.
 */
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Offers to remove the ads for good.</summary>
public sealed partial class AdBundlePurchaseView : PopupModal
{
    private Text _costText = null!;

    public event Action? OnCloseCallback;

    public event Action? OnBuyCallback;

    public void SetPrice(string price) => _costText.Value = price;

    private void OnCloseButtonSelected()
    {
        AudioManager.Instance.PlayUIButton();
        OnCloseCallback?.Invoke();
    }
}
