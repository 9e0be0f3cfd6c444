/*
 * Carries out the scripts that a client calls by name. The public Run checks the revision and
 * passes the call to the private Run, which picks the handler. Scripts that alter an existing
 * challenge go through Change, which finds it with the sender's seat, applies the change, saves it
 * and may pair searches; RemoveChallenge deletes instead. A broken rule throws, which undoes the
 * transaction. No transaction is begun here, so Run must be called inside a write of Database.
 */
using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>The scripts of online play: each reads its parameters, applies a rule and stores the outcome.</summary>
internal sealed class ServerScripts(
    AccountStore accounts,
    ChallengeStore challenges,
    ChallengeCounts counts,
    RewardLedger rewards,
    SearchQueue searches,
    PushNotifier push,
    ServerOptions options,
    TimeProvider clock,
    ILogger<ServerScripts> log)
{
    public ScriptResult Run(string sender, ScriptRequest request)
    {
        Refuse.Unless(request.Revision == Api.ScriptRevision, "There is no such revision of the scripts.");

        var result = Run(request.Function, new ScriptCall(sender, request.Parameters));
        // Reached only when the script succeeded, since a refusal has already left by its
        // exception.
        if (request.LogEvent)
            log.LogDebug("{Account} ran {Script}.", sender, request.Function);

        return new ScriptResult(result);
    }

    private string? Run(string function, ScriptCall call)
    {
        switch (function)
        {
            case ScriptNames.SetupChallenge:
                return SetupChallenge(call);
            case ScriptNames.ConnectionTest:
            // The condition belongs to this label alone: without Developer, HelloWorld falls to
            // the default and is refused, while ConnectionTest is still answered.
            case ScriptNames.HelloWorld when options.Developer:
                break;
            case ScriptNames.PayForTurn:
                Change(call, (challenge, player) => challenge.Pay(challenges.Introduce(player), clock.GetUtcNow()));
                break;
            case ScriptNames.ValidateTurn:
                ValidateTurn(call);
                break;
            case ScriptNames.SetupRematch:
                Change(call, (challenge, player) => challenge.StartGame(home: player, clock.GetUtcNow()));
                break;
            case ScriptNames.ExpireChallenge:
                ExpireChallenge(call);
                break;
            case ScriptNames.RedeemOldReward:
                Change(call, (challenge, player) => challenge.ReleaseReward(player));
                break;
            case ScriptNames.UpdatePlayerChallengeInfo:
                // The client's count is only checked, not passed on: Publish is given just the
                // account.
                Refuse.Unless(call.Number(DataKeys.ActiveChallenges) >= 0, "A count cannot be negative.");
                counts.Publish(call.Sender);
                break;
            case ScriptNames.NudgePlayer:
                NudgePlayer(call);
                break;
            case ScriptNames.RemoveChallenge:
                RemoveChallenge(call);
                break;
            case ScriptNames.ChangeMatchmakingNumber:
                ChangeMatchmakingNumber(call);
                break;
            case ScriptNames.RedeemReward:
                rewards.Redeem(call.Sender, call.Number(DataKeys.RewardIndex), call.Number(DataKeys.RewardType));
                break;
            default:
                throw new RefusalException(ErrorCodes.BadRequest, "There is no such script.");
        }

        return null;
    }

    /// <summary>
    /// Returns the new challenge's id, the one answer that a script gives; the others give null.
    /// The rules are checked for both players before the challenge is made, so either one lacking a
    /// name or room refuses it.
    /// </summary>
    private string SetupChallenge(ScriptCall call)
    {
        var (issuer, receiver) = (call.Text(DataKeys.ChallengeIssuer), call.Text(DataKeys.ChallengeReceiver));
        Refuse.Unless(issuer == call.Sender && receiver != issuer, "A challenge goes from the sender to another.");
        Refuse.Unless(challenges.Between(issuer, receiver) is null, "These players already have a challenge.");
        RequireAvailable(issuer);
        RequireAvailable(receiver);

        var challenge = new Challenge(challenges.Introduce(new Seat(issuer)), challenges.Introduce(new Seat(receiver)));
        challenge.StartGame(home: challenge.First, clock.GetUtcNow());
        challenges.Save(challenge);
        return challenge.Id;
    }

    private void ValidateTurn(ScriptCall call) => Change(call, (challenge, player) =>
    {
        var turn = new TurnReport(
            call.Number(DataKeys.Round),
            call.Flag(DataKeys.Home),
            call.Number(DataKeys.Score),
            (OnlineGameContext)call.Number(DataKeys.Context));
        challenge.Play(challenges.Introduce(player), turn, clock.GetUtcNow());
        // InPlay is read after the turn was played: if it is still true the opponent is told to
        // play, and if this turn ended the game, that it is over.
        push.Notify(
            challenge.Opposite(player).Account, challenge.InPlay ? PushText.YourTurn : PushText.GameOver, player.Name);
    });

    private void ExpireChallenge(ScriptCall call) => Change(call, (challenge, _) =>
    {
        // The client sends back the time of the state it read. If the challenge was updated in
        // between, the texts differ and the game is not expired on stale grounds.
        Refuse.Unless(
            call.Text(DataKeys.DateTime) == ChallengeRules.Timestamp(challenge.Updated.UtcDateTime),
            "The game has moved on since it was read.");
        challenge.Expire(challenge.SeatOf(call.Text(DataKeys.ExpiredPlayer)), clock.GetUtcNow());
    });

    private void NudgePlayer(ScriptCall call) => Change(call, (challenge, player) =>
    {
        var opponent = challenge.Opposite(player);
        Refuse.Unless(call.Text(DataKeys.Player) == opponent.Account, "Only the opponent can be nudged.");

        // An unknown context is refused here, before the nudge is recorded or a message queued.
        var text = call.Text(DataKeys.Context) switch
        {
            "nudge_active" => PushText.NudgeToPlay,
            "nudge_inactive" => PushText.NudgeToAccept,
            _ => throw new RefusalException(ErrorCodes.BadRequest, "There is no such nudge."),
        };
        challenge.Nudge(opponent, clock.GetUtcNow());
        push.Notify(opponent.Account, text, player.Name);
    });

    /// <summary>
    /// Does not use Change, which would save the challenge again after its deletion. The deletion
    /// comes before pairing, because a challenge in play is what keeps two searching players apart.
    /// </summary>
    private void RemoveChallenge(ScriptCall call)
    {
        var (challenge, player) = Open(call);
        challenge.Abandon(player);
        challenges.Delete(challenge);
        searches.Pair();
    }

    private void ChangeMatchmakingNumber(ScriptCall call)
    {
        var modifier = call.Text(DataKeys.Modifier);
        Refuse.Unless(modifier is "1" or "-1", "Searches are opened and withdrawn one at a time.");

        if (modifier == "1")
        {
            // Only opening a search needs a name and room; withdrawing skips both checks, so a
            // player whose challenges are full can still withdraw.
            RequireAvailable(call.Sender);
            searches.Open(call.Sender);
        }
        else
        {
            searches.Withdraw(call.Sender);
        }
    }

    private void RequireAvailable(string account)
    {
        Refuse.Unless(accounts.Get(account).DisplayName != "", "A player has no name yet.");
        Refuse.Unless(counts.HasRoom(account), "A player has too many challenges.");
    }

    /// <summary>
    /// An unknown id and a challenge between other players get the same refusal, so the sender
    /// cannot tell them apart.
    /// </summary>
    private (Challenge Challenge, Seat Player) Open(ScriptCall call) =>
        challenges.Find(call.Text(DataKeys.ChallengeId)) is { } challenge && challenge.SeatOf(call.Sender) is { } player
            ? (challenge, player)
            : throw new RefusalException(ErrorCodes.Forbidden, "The sender has no such challenge.");

    private void Change(ScriptCall call, Action<Challenge, Seat> change)
    {
        var (challenge, player) = Open(call);
        change(challenge, player);
        // Saved before pairing, because Pair asks the store whether two players still have a game
        // in play. If the change throws, neither step runs.
        challenges.Save(challenge);

        // The end of their game may be all that two searching players were waiting for.
        if (!challenge.InPlay)
            searches.Pair();
    }
}
