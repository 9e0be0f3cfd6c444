/*
 * Maps the id of each incoming message to the step it triggers in the request under way.
 * Connecting leads to authenticating, and authenticating leads back to Proceed, which sends the
 * pending request. The final replies go through Report or Fail, which end the request and its
 * time-out before raising an event.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Protocol;
using IronCup.Services;

namespace IronCup.Online;

// What each reply of the matchmaker, and each notice of the connection, leads to.
public sealed partial class MatchmakingNetworkManager
{
    /// <summary>
    /// The values are strings, so the flag is spelled out in lower case, where bool.ToString would
    /// give "True".
    /// </summary>
    private static void LogSearch(bool success) => AnalyticsManager.Instance.LogMetric(
        Constants.AnalyticsKeys[AnalyticsKeys.MP_Matchmaking_StartSearch],
        new Dictionary<string, string>
        {
            ["success"] = success ? "true" : "false",
            ["number_of_searches"] = $"{ChallengeManager.Instance.MatchmakingChallenges}",
        });

    /// <summary>
    /// An id with no arm gives null, which the caller skips, so the time-out keeps running.
    /// </summary>
    private Action? HandlerOf(short id) => id switch
    {
        ConnectionNotice.Connected => OnConnected,
        ConnectionNotice.Disconnected => OnClientDisconnect,
        ConnectionNotice.Error => OnClientNetworkingError,
        CustomMsgType.OnAuthenticated => OnAuthenticated,
        CustomMsgType.NotAuthenticated => OnNotAuthenticated,
        CustomMsgType.EnterMatchmakingSuccessful => OnEnterMatchmakingSuccessful,
        CustomMsgType.EnterMatchmakingFailed => OnEnterMatchmakingFailed,
        CustomMsgType.ExitMatchmakingSuccessful => OnExitMatchmakingSuccessful,
        CustomMsgType.ExitMatchmakingFailed => OnExitMatchmakingFailure,
        _ => null,
    };

    private void OnConnected()
    {
        // Set before anything else, because Proceed would open a new connection while this is
        // false.
        _connected = true;
        Authenticate();
    }

    private void OnClientDisconnect() => Fail();

    private void OnClientNetworkingError() => Fail();

    private void OnAuthenticated()
    {
        _authenticated = true;
        Log.Info("Authenticated");
        Proceed();
    }

    private void OnNotAuthenticated() => Fail();

    private void OnEnterMatchmakingSuccessful()
    {
        LogSearch(success: true);
        Log.Info("Matchmaking entered");
        Report(OnMatchmakingSuccess);
    }

    private void OnEnterMatchmakingFailed()
    {
        LogSearch(success: false);
        // Also drops the connection, so the next request starts again from the server lookup.
        Fail();
    }

    private void OnExitMatchmakingSuccessful()
    {
        // Leaving raises the same event as entering, so subscribers must know for themselves which
        // request they made.
        Report(OnMatchmakingSuccess);
        Log.Info("Matchmaking exited");
    }

    /// <summary>Still a success: the script that went before has already withdrawn the search.</summary>
    private void OnExitMatchmakingFailure()
    {
        ResetConnection();
        Report(OnMatchmakingSuccess);
    }
}
