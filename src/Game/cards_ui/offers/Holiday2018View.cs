using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Announces the all-star pack. It sells nothing itself.</summary>
public sealed partial class Holiday2018View : PopupModal
{
    public event Action? OnConfirmCallback;

    public void SetPrice(string price) => _priceText.Value = price;

    private void OnConfirmPressed() => OnConfirmCallback?.Invoke();
}
