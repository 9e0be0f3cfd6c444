using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>A gift of gems for players of an earlier release.</summary>
public sealed class LegacyUserRewardView : PopupModal
{
    private const int Gift = Constants.Currency.LEGACY_GEM_REWARD;
    private const float ShowerSeconds = 2.5f;

    private UiNode _gemPoint = null!;
    private Button _confirmButton = null!;

    /// <summary>The gift is about to be paid.</summary>
    public event Action? OnClaimed;

    /// <summary>The gift has landed.</summary>
    public event Action? OnConfirmCallback;

    [Template(Constants.Modals.LegacyUserReward)]
    private static Node Build() => Mvc.Template<LegacyUserRewardView, LegacyUserRewardController>(view =>
        Theme.Dialog("LEGACY_REWARD_TITLE", width: 640, onClose: null,
            Theme.Body("LEGACY_REWARD_TEXT"),
            Theme.Showcase(Palette.Gem, new(0.32f, 0.5f),
                Ui.Row(Space.M,
                    Theme.Picture(Pictures.Gem, 124).Pulsing().As(out view._gemPoint),
                    Theme.Hero().FontSize(96).Reading($"x {Gift}")),
                Theme.Twinkles(420, 140)).Tall(200),
            Theme.PrimaryButton("LEGACY_REWARD_COLLECT", view.OnConfirmPressed, Icons.Gift).Sized(280, 56)
                .Named("Confirm").As(out view._confirmButton)));

    private void OnConfirmPressed()
    {
        _confirmButton.Interactable = false;
        OnClaimed?.Invoke();
        CoinShower.Instance.MakeItRain(Gift, _gemPoint.Position, CoinShower.CounterOf(Scene.Find<HeaderBarView>()));
        AudioManager.Instance.PlayUIDoneButton();
        CallAfter(ShowerSeconds, () => OnConfirmCallback?.Invoke());
    }
}
