/*
 * Carries a challenge by name from the search to its first turn. The chain checks the local
 * limits, the opponent's number of games and any existing game between the two, then previews the
 * match in the payment modal. Only that modal's button creates the game on the server; paying,
 * refreshing the challenge and playing follow in that order. Each step starts in the callback of
 * the one before, and the replies are bound to the life of the search modal or of this screen.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Protocol;
using Keys = IronCup.Data.Constants.OnlineDataKeys;
using Scripts = IronCup.Data.Constants.OnlineFunctions;

namespace IronCup.Online;

// Challenging a player by name: find them, preview the game, create it, pay for it and play its first turn.
public sealed partial class MultiplayerScreenView
{
    public void OnSearchForUser()
    {
        AudioManager.Instance.PlayUIButton();
        if (Challenges.TotalChallenges >= Constants.MAX_NUMBER_OF_CHALLENGES)
        {
            RefuseAsFull(Localiser.Get("TOO_MANY_CHALLENGES"), isMatchmaking: false);
            return;
        }

        // The gem check comes first because it opens its own modal when it fails. The || then
        // stops the search modal from being loaded on top, and nothing more needs to be said
        // before returning.
        if (!LocalPlayerHasEnoughGems()
            || ViewManager.LoadModal(Modals.SearchForUser)?.View<SearchForUserModalView>() is not { } search)
        {
            return;
        }

        OnlineMetrics.TriggerNavigateAwayAnalytics("add_user");
        // The callback keeps hold of this modal, since later steps write their message in it, read
        // the name from it and close it.
        search.OnSearchSuccessCallback += playerID => SearchForUserSuccess(playerID, search);
    }

    /// <summary>
    /// Only tests the balance and takes nothing. The fee is paid in SetupChallengeAfterUserSearch,
    /// once the game exists.
    /// </summary>
    private static bool LocalPlayerHasEnoughGems()
    {
        if (DataManager.Instance.PlayerData.CanAffordPurchase(Challenges.BuyInCost))
            return true;
        ViewManager.LoadModal(Modals.NotEnough)?.Controller<NotEnoughController>()?.OnGetMoreClicked += OpenStore;
        return false;
    }

    private void SearchForUserSuccess(string playerID, SearchForUserModalView search) =>
        Challenges.GetPlayerChallengeInfo(playerID, search.WhileAlive<Utils.PlayerChallengeInfo>(counts =>
        {
            // The counts mean something only when IsSetup is true, so this is tested before the
            // limit.
            if (!counts.IsSetup)
            {
                SpawnOneButtonOKModal(Localiser.Get("ERROR"));
            }
            else if (counts.TotalPlayerChallenges >= Constants.MAX_NUMBER_OF_CHALLENGES)
            {
                SpawnOneButtonOKModal(Localiser.Get("Opponent_Too_Many_Challenges"));
                AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MP_Opponent_Too_Many);
            }
            else
            {
                OnCheckOpponentSuccess(search, playerID);
            }
        }));

    private void OnCheckOpponentSuccess(SearchForUserModalView search, string playerID)
    {
        // The modal stays open with a timed message, so the player can try another name.
        if (Challenges.CheckForExistingChallenge(playerID))
        {
            search.SetMsg(Localiser.Get("YOU_ALREADY"), SearchForUserModalView.MessageTime);
            return;
        }

        // The name is read before the modal that holds it is popped.
        var name = search.UsernameChallenged;
        ViewManager.PopView(ViewManager.FindView(search));
        BackendServer.Instance.GetPlayerInfo(
            playerID,
            this.WhileAlive<CombinedInfo>(info => OpponentInfoPulled(info, name, playerID)),
            this.WhileAlive(OnDisconnectedFromBackendServer));
    }

    private void OpponentInfoPulled(CombinedInfo info, string name, string playerID)
    {
        if (ViewManager.LoadModal(Modals.PayForMatch)?.View<MultiplayerPaymentModalView>() is not { } payment)
            return;
        OnlineMetrics.TriggerNavigateAwayAnalytics("challenge");
        payment.SetCurrentChallengeWithTeamData(GetTeamDataFromTeam(ChallengeInfo.FavouriteTeamIn(info)), name);
        payment.OverrideButtonAction = () => ChallengePlayer(playerID);
    }

    /// <summary>
    /// The script's result is the new challenge's id, which paying and refreshing both need.
    /// </summary>
    private void ChallengePlayer(string id) => BackendServer.Instance.ExecuteServerScript(
        Scripts.SetupChallenge,
        new() { [DataKeys.ChallengeIssuer] = BackendServer.Instance.AccountID, [Keys.ChallengeReceiver] = id },
        onSuccessWithResult: this.WhileAlive<string>(challengeId => SetupChallengeAfterUserSearch(id, challengeId)));

    private void SetupChallengeAfterUserSearch(string playerID, string challengeId)
    {
        // The refresh and the paid metric wait in OnPaid, so neither happens for a turn that
        // wasn't paid.
        Challenges.PayForTurn(challengeId, OnPaid, this.WhileAlive(OnDisconnectedFromBackendServer));

        void OnPaid()
        {
            Challenges.UpdateSingleChallenge(challengeId, ChallengeUpdated);
            OnlineMetrics.LogPaid(challenger: "true", matchmaking: "false");
        }

        void ChallengeUpdated(ChallengeInfo challenge) => BackendServer.Instance.GetPlayerInfo(
            playerID, this.WhileAlive<CombinedInfo>(info => OnOpponentInfoRetrievedWithoutContainer(info, challenge)));
    }

    private void OnOpponentInfoRetrievedWithoutContainer(CombinedInfo info, ChallengeInfo challenge)
    {
        // The opponent must be read in first, because the match tab and the skill metric both use
        // it. PlayTurn takes no argument and relies on the challenge set just before.
        challenge.ReadOpponent(info);
        _matchInfo.SetCurrentChallenge(challenge);
        _matchInfo.PlayTurn();
        OnlineMetrics.Log(AnalyticsKeys.MP_Challenge, OnlineMetrics.SkillsAgainst(challenge.Opponent));
    }
}
