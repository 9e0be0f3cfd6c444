/*
 * Offers a matchmaking search at its fee, and closes itself once the player has agreed to pay.
 */
using IronCup.Data;

namespace IronCup.Online;

public sealed class MatchmakingPaymentModalModel : Model;

public sealed class MatchmakingPaymentModalController
    : OnlineModalController<MatchmakingPaymentModalModel, MatchmakingPaymentModalView>;

/// <summary>The price of a search for an opponent. Whoever opened it takes the fee.</summary>
public sealed class MatchmakingPaymentModalView : PaymentModalView
{
    private bool _isPaid;

    protected override void OnPayForMatchButtonSelected()
    {
        // The flag is set before the callback runs and is not reset, so one modal raises the
        // payment at most once, even if the button is pressed again before it has closed.
        if (_isPaid)
            return;
        _isPaid = true;
        base.OnPayForMatchButtonSelected();
        Close();
    }

    [Template(Constants.Modals.MatchmakingPayment)]
    private static Node Build() => Mvc.Template<MatchmakingPaymentModalView, MatchmakingPaymentModalController>(view =>
        view.Layout("MATCHMAKING", "PAY AND SEARCH", hasOpponent: false));
}
