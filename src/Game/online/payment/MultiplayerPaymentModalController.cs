/*
 * Handles the pay button of a head-to-head game. A press either runs the view's override and
 * closes the modal, or asks ChallengeManager to pay for the current challenge. If the payment
 * cannot start, the player is offered the gem store; otherwise one of two callbacks reports the
 * outcome, and each path is logged.
 */
using IronCup.CardsUi;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Online;

public sealed class MultiplayerPaymentModalModel : Model;

/// <summary>Pays a challenge's fee, and leaves it to whoever opened the modal to close it and play.</summary>
public sealed class MultiplayerPaymentModalController
    : OnlineModalController<MultiplayerPaymentModalModel, MultiplayerPaymentModalView>
{
    /// <summary>Keeps a second click from taking the fee again before the server has answered the first.</summary>
    private bool _isPaying;

    public event Action? OnPayedForMatchCallBackSuccess;

    public event Action? OnPayedForMatchCallBackFailed;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        View.OnPayForMatchButtonCallback += OnPayForMatchPressed;
    }

    private void OnPayForMatchPressed()
    {
        if (View.OverrideButtonAction is { } instead)
        {
            // Cleared before it runs, so another press cannot repeat it.
            View.OverrideButtonAction = null;
            instead();
            OnClosePressed();
        }
        else if (View.CurrentChallenge is { } challenge && !_isPaying)
        {
            Pay(challenge);
        }
    }

    private void Pay(ChallengeInfo challenge)
    {
        _isPaying = true;
        // A false result means that no payment was started, and leads to the notice about gems
        // below. Only the failure handler is wrapped in WhileAlive; the success handler is passed
        // as it is and takes the challenge as an argument instead of reading it from the view.
        if (ChallengeManager.Instance.PayForTurn(
            challenge.ChallengeID, () => OnPayForMatchSuccess(challenge), this.WhileAlive(OnPayForMatchFailure)))
        {
            return;
        }

        _isPaying = false;
        var notice = ViewManager.LoadModal(Modals.NotEnough)?.Controller<NotEnoughController>();
        notice?.OnGetMoreClicked += OpenStore;
        notice?.OnCloseClicked += LogClosedAnalytic;
    }

    private void OnPayForMatchSuccess(ChallengeInfo challenge)
    {
        // The paying flag stays set after a success, so this modal cannot charge a second time.
        OnPayedForMatchCallBackSuccess?.Invoke();
        OnlineMetrics.LogPaid(challenge.IsHomePlayer, challenge.IsMatchmakingGame);
        if (!challenge.IsInPlay)
            return;
        OnlineMetrics.Log(
            AnalyticsKeys.MP_ReceiveChallenge,
            [
                ("type", challenge.GameState == OnlineGameState.FirstActive ? "new" : "rematch"),
                ("previous_win", challenge.WonLastGame),
                .. OnlineMetrics.SkillsAgainst(challenge.Opponent),
            ]);
    }

    private void OnPayForMatchFailure()
    {
        // Lets the player try again after a refused payment.
        _isPaying = false;
        OnPayedForMatchCallBackFailed?.Invoke();
        LogUnpaid(enoughGems: "true", gemStore: "false");
    }

    private void LogClosedAnalytic() => LogUnpaid(enoughGems: "false", gemStore: "false");

    private void OpenStore()
    {
        LogUnpaid(enoughGems: "false", gemStore: "true");
        OnlineViews.OpenGemStore();
        OnClosePressed();
    }

    /// <summary>
    /// With no current challenge the comparison gives false, so "challenger" is still logged.
    /// </summary>
    private void LogUnpaid(string enoughGems, string gemStore) => OnlineMetrics.Log(
        AnalyticsKeys.MP_PayToPlay,
        ("challenger", View.CurrentChallenge?.OpponentState == OnlinePlayerState.Accepted),
        ("success", "false"),
        ("enough_gems", enoughGems),
        ("gem_store", gemStore));
}
