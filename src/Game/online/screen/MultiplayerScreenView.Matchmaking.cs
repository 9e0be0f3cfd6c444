using IronCup.Data;
using IronCup.Frame;
using Keys = IronCup.Data.Constants.OnlineDataKeys;
using Scripts = IronCup.Data.Constants.OnlineFunctions;

namespace IronCup.Online;

// Opening and withdrawing searches. The server's count is what holds a fee; the matchmaker only follows it.
public sealed partial class MultiplayerScreenView
{
    // Seconds after a search was opened. The heartbeat brings the game, if somebody was already waiting.
    private const float PairingCheckDelay = 4;
    private const float PairingBlockTime = 5;

    /// <summary>The matchmaker's answer to the last request, heard until it comes.</summary>
    private readonly List<Subscription> _matchmakerAnswers = [];

    /// <summary>Counted beforehand, since a heartbeat may report the new search before the matchmaker does.</summary>
    private int _searchesOnceEntered;

    private static MatchmakingNetworkManager Matchmaker => MatchmakingNetworkManager.Instance;

    public void EnterMatchmaking()
    {
        if (Challenges.TotalChallenges >= Constants.MAX_NUMBER_OF_CHALLENGES)
            RefuseAsFull(Localiser.Get("TOO_MANY_CHALLENGES"), isMatchmaking: true);
        else if (Challenges.MatchmakingChallenges >= Constants.MAX_NUMBER_OF_MATCHMAKING_CHALLENGES)
            RefuseAsFull("TOO MANY MATCHMAKING CHALLENGES", isMatchmaking: true);
        else if (!DataManager.Instance.PlayerData.CanAffordPurchase(Challenges.BuyInCost))
            OfferGemStore();
        else if (ViewManager.LoadModal(Modals.MatchmakingPayment)?.View<MatchmakingPaymentModalView>() is { } payment)
            payment.OnPayForMatchButtonCallback += PayForSearch;
    }

    /// <summary>Withdraws a search. Its fee comes back only once the server has struck it off.</summary>
    public void ExitMatchmaking(MatchmakingContainer search)
    {
        if (Challenges.MatchmakingChallenges <= 0)
        {
            SpawnOneButtonOKModal(Localiser.Get("ERROR"));
            return;
        }

        var left = Challenges.MatchmakingChallenges - 1;
        DisableInput();
        ChangeSearchCount(-1, OnWithdrawn, OnRefused, onLateSuccess: () => RefundGems(Challenges.BuyInCost));

        void OnWithdrawn()
        {
            // A heartbeat may have removed the entry already.
            var entry = search.OrNull();
            ShowerGems(Challenges.BuyInCost, entry?.Node ?? Node, this.WhileAlive(LeaveQueue));
            Challenges.MatchmakingChallenges = Math.Min(Challenges.MatchmakingChallenges, left);
            entry?.DeleteMenuContainer();
            CheckMatchmakingChallenges();
        }

        void OnRefused()
        {
            OnMatchmakingFailure();

            // The likeliest reason is that the search has become a game.
            TriggerHeartbeat();
        }
    }

    /// <param name="onLateSuccess">The server changed the count after all, when the call had already failed.</param>
    private static void ChangeSearchCount(int modifier, Action onSuccess, Action onFailure, Action onLateSuccess) =>
        BackendServer.Instance.ExecuteServerScript(
            Scripts.ChangeMatchmakingNumber,
            new() { [Keys.Modifier] = $"{modifier}" },
            onSuccess,
            onFailure,
            onLateSuccess: () =>
            {
                onLateSuccess();
                TriggerHeartbeat();
            });

    private static void OfferGemStore()
    {
        var question = GenericConfirmationModalController.Open();
        question?.TwoButtonSetup(
            Localiser.Get("CANCEL"), Localiser.Get("GO TO COIN STORE"), Localiser.Get("NOT ENOUGH GEMS"));
        question?.View.HighlightRightButton();
        question?.View.OnRightButtonPressed += OpenStore;
    }

    private static void RefundGems(int fee) => Challenges.ChangeGems(fee);

    private void PayForSearch()
    {
        var fee = Challenges.BuyInCost;
        Challenges.ChangeGems(-fee);
        _searchesOnceEntered = Challenges.MatchmakingChallenges + 1;
        DisableInput();
        ChangeSearchCount(
            1,
            EnterQueue,
            () =>
            {
                OnMatchmakingFailure();
                RefundGems(fee);
            },
            onLateSuccess: () => Challenges.ChangeGems(-fee));
    }

    private void EnterQueue()
    {
        AwaitMatchmaker(OnEnterMatchmakingSuccessful);
        Matchmaker.EnterMatchmaking();
    }

    private void LeaveQueue()
    {
        AwaitMatchmaker(OnExitMatchmakingSuccessful);
        Matchmaker.ExitMatchmaking();
    }

    private void AwaitMatchmaker(Action onSuccess)
    {
        StopAwaitingMatchmaker();
        var matchmaker = Matchmaker;
        _matchmakerAnswers.Add(Subscribe(onSuccess,
            h => matchmaker.OnMatchmakingSuccess += h, h => matchmaker.OnMatchmakingSuccess -= h));
        _matchmakerAnswers.Add(Subscribe(OnMatchmakingFailure,
            h => matchmaker.OnMatchmakingFailure += h, h => matchmaker.OnMatchmakingFailure -= h));
    }

    private void StopAwaitingMatchmaker()
    {
        _matchmakerAnswers.EndAll();
    }

    private void OnEnterMatchmakingSuccessful()
    {
        StopAwaitingMatchmaker();
        Challenges.MatchmakingChallenges = _searchesOnceEntered;
        CheckMatchmakingChallenges();
        CallAfter(PairingCheckDelay, TriggerHeartbeat);
        CallAfter(PairingBlockTime, AllowInput);
    }

    private void OnExitMatchmakingSuccessful()
    {
        StopAwaitingMatchmaker();
        AllowInput();
    }

    private void OnMatchmakingFailure()
    {
        StopAwaitingMatchmaker();
        SpawnOneButtonOKModal(Localiser.Get("NO INTERNET"));
        AllowInput();
    }
}
