/*
 * Forms the base of the payment dialogs. Layout builds the plates, the amounts and the button, and
 * must run before Initialize, which writes the prize, the fee and the player's own team. Pressing
 * the button raises OnPayForMatchButtonCallback; no gems are taken here.
 */
using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Online;

/// <summary>Shows who would play, for what prize and at what fee. A search shows only the player's own side.</summary>
public abstract class PaymentModalView : OnlineModalView
{
    private PlayerPlate _leftPlate = null!;
    private PlayerPlate _rightPlate = null!;
    private Text _rewardAmountText = null!;
    private Text _buyInAmountText = null!;

    public event Action? OnPayForMatchButtonCallback;

    /// <summary>
    /// Assigned only by a layout with hasOpponent true; in a search dialog it stays null and must
    /// not be used.
    /// </summary>
    protected PlayerPlate OpponentPlate => _rightPlate;

    public override void Initialize()
    {
        base.Initialize();
        // Both amounts are read once, so a later change in the manager does not reach an open
        // dialog.
        var manager = ChallengeManager.Instance;
        (_rewardAmountText.Value, _buyInAmountText.Value) = ($"{manager.WinGems}", $"{manager.BuyInCost}");
        // Without a favourite team the plate stays as Layout built it, and the username is not
        // written either.
        if (FavouriteTeam.Data is { } team)
            _leftPlate.ShowContender(team, manager.Username);
    }

    /// <summary>
    /// An override must call this base method, or subscribers are not told of the press.
    /// </summary>
    protected virtual void OnPayForMatchButtonSelected()
    {
        AudioManager.Instance.PlayUIButton();
        OnPayForMatchButtonCallback?.Invoke();
    }

    /// <param name="hasOpponent">Whether the other side is shown beside the player's.</param>
    protected UiNode Layout(string title, string action, bool hasOpponent) =>
        Theme.Dialog(title, width: 840, OnCloseButtonSelected,
            hasOpponent
                ? Ui.Row(Theme.SlantGap(260),
                    PlayerPlate.Contender(isLeft: true).As(out _leftPlate),
                    PlayerPlate.Contender(isLeft: false).As(out _rightPlate),
                    PlayerPlate.VersusMedal(84).At(4, 22))
                : PlayerPlate.Contender(isLeft: true).As(out _leftPlate),
            Ui.Row(Space.M,
                Theme.Strip(Amount("ENTRY FEE", Palette.Muted, out _buyInAmountText)).Sized(250, 108).Named("Fee"),
                Theme.Showcase(Palette.Gold, Anchor.Center,
                        Ui.Row(Space.Padding,
                            Theme.Picture(Pictures.Trophy, 88),
                            Amount("WINNER TAKES", Palette.Gold, out _rewardAmountText)))
                    .Sized(400, 108).Named("Prize")),
            Theme.PrimaryButton(action, OnPayForMatchButtonSelected, Icons.Play).Sized(380, 62).Named("Pay"));

    /// <summary>
    /// Stacks a caption over a gem amount and hands the amount's text back through the out
    /// parameter, for Initialize to fill in.
    /// </summary>
    private static UiNode Amount(string term, Color color, out Text amount) =>
        Ui.Column(0, Theme.Label(term).Tinted(color).AtMost(200), Theme.GemAmount(54).As(out amount));
}
