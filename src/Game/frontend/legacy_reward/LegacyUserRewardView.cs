using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>A gift of gems for players of an earlier release.</summary>
public sealed partial class LegacyUserRewardView : PopupModal
{
    private const int Gift = Constants.Currency.LEGACY_GEM_REWARD;
    private const float ShowerSeconds = 2.5f;

    private UiNode _gemPoint = null!;
    private Button _confirmButton = null!;

    /// <summary>The gift is about to be paid.</summary>
    public event Action? OnClaimed;

    /// <summary>The gift has landed.</summary>
    public event Action? OnConfirmCallback;

    private void OnConfirmPressed()
    {
        _confirmButton.Interactable = false;
        OnClaimed?.Invoke();
        CoinShower.Instance.MakeItRain(Gift, _gemPoint.Position, CoinShower.CounterOf(Scene.Find<HeaderBarView>()));
        AudioManager.Instance.PlayUIDoneButton();
        CallAfter(ShowerSeconds, () => OnConfirmCallback?.Invoke());
    }
}
