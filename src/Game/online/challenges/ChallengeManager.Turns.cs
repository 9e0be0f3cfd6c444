using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Protocol;
using Keys = IronCup.Data.Constants.OnlineDataKeys;
using Scripts = IronCup.Data.Constants.OnlineFunctions;

namespace IronCup.Online;

// Paying for a game, delivering its turns and asking for another.
public sealed partial class ChallengeManager
{
    /// <summary>A round is a turn of each player.</summary>
    private const float RoundsPerTurn = 0.5f;

    public float MultiplayerMatchesPlayed;

    /// <summary>Played, but not known to be recorded.</summary>
    private readonly HashSet<OnlineData.Turn> _turns = [];

    private readonly HashSet<OnlineData.Turn> _turnsInFlight = [];

    public event Action? IssueRematchSuccessCallback;

    public event Action? IssueRematchFailedCallback;

    /// <summary>
    /// Takes the fee now and gives it back if the server refuses, or takes it again if the server turns out to have
    /// recorded the payment after all. False if the player cannot afford it.
    /// </summary>
    public bool PayForTurn(string challengeId, Action? OnSuccess = null, Action? OnFailure = null)
    {
        var fee = BuyInCost;
        if (DataManager.Instance.PlayerData?.CanAffordPurchase(fee) != true)
            return false;

        ChangeGems(-fee);
        _server.ExecuteServerScript(
            Scripts.PayForTurn,
            new() { [Keys.ChallengeId] = challengeId },
            OnSuccess,
            () =>
            {
                OnFailure?.Invoke();
                ChangeGems(fee);
            },
            onLateSuccess: () => ChangeGems(-fee));
        return true;
    }

    /// <summary>Changes the balance at once, without a shower of gems, refreshes its displays and saves it.</summary>
    public void ChangeGems(int amount)
    {
        var player = DataManager.Instance.PlayerData;
        player.ChangeGemCount(amount);
        MessageBus.Send(new Coins(Vector3.Zero, player.Gems, difference: 0, duration: 0));
        DataManager.Instance.Save();
    }

    /// <summary>Whether the challenge's current round has been played here and must not be played again.</summary>
    public bool HasPendingTurn(string challengeId) => _turns.Any(turn => turn.ChallengeId == challengeId);

    /// <summary>Sends a turn, and keeps it for the following heartbeats until the server has it.</summary>
    public void ValidateTurn(OnlineData.Turn turn)
    {
        if (_turnUnderWay?.ChallengeID == turn.ChallengeId)
            EndTurnUnderWay();
        _turns.Add(turn);
        _turnsInFlight.Add(turn);
        Dictionary<string, string> parameters = new()
        {
            [Keys.ChallengeId] = turn.ChallengeId,
            [Keys.Home] = $"{turn.Home}",
            [Keys.Score] = $"{turn.ScoreEarned}",
            [Keys.TurnContext] = $"{turn.Context:D}",
            [Keys.Round] = $"{turn.Round}",
        };
        _server.ExecuteServerScript(
            Scripts.ValidateTurn, parameters, () => OnTurnValidated(turn), () => OnTurnValidationFailed(turn));
    }

    public void UploadTurns()
    {
        DropStaleTurns();
        foreach (var turn in _turns.Except(_turnsInFlight).ToList())
            ValidateTurn(turn);
    }

    public void IssueRematch(string challengeId) => _server.ExecuteServerScript(
        Scripts.SetupRematch,
        new() { [Keys.ChallengeId] = challengeId },
        () => IssueRematchSuccessCallback?.Invoke(),
        () => IssueRematchFailedCallback?.Invoke());

    private static void LogIfFinal(OnlineData.Turn turn, ChallengeInfo before)
    {
        var (mine, theirs) = (before.GetMyScore() + turn.ScoreEarned, before.GetOppScore());
        var (home, away) = turn.Home ? (mine, theirs) : (theirs, mine);
        var ending = ChallengeRules.EndingAfter(turn.Round, home, away);
        if (ending == GameEnding.None)
            return;

        Dictionary<string, string> details = new()
        {
            ["win"] = $"{mine > theirs}",
            ["user_score"] = $"{before.GetMyScore()}",
            ["opponent_score"] = $"{theirs}",
            ["turns"] = $"{turn.Round}",
            ["mercy_rule"] = $"{ending == GameEnding.Mercy}",
            ["matchmaking"] = $"{turn.Matchmade}",
        };
        AnalyticsManager.Instance.LogMetric(Constants.AnalyticsKeys[AnalyticsKeys.MP_FinalTurn], details);
    }

    private static void LogSent(OnlineData.Turn turn, bool success) => AnalyticsManager.Instance.EndLogMetric(
        Constants.AnalyticsKeys[AnalyticsKeys.MP_SendTurn],
        new Dictionary<string, string>
        {
            ["success"] = success ? "true" : "false",
            ["score"] = $"{turn.ScoreEarned}",
            ["turn"] = $"{turn.Round}",
            ["matchmaking"] = $"{turn.Matchmade}",
        });

    private void OnTurnValidated(OnlineData.Turn turn)
    {
        UpdateSingleChallenge(turn.ChallengeId);
        if (ChallengeAwaiting(turn) is { } challenge)
            LogIfFinal(turn, challenge);
        LogSent(turn, success: true);

        _turns.Remove(turn);
        _turnsInFlight.Remove(turn);
        MultiplayerMatchesPlayed += RoundsPerTurn;
        Preferences.Set(Constants.MULTIPLAYER_ROUNDS_PLAYED, MultiplayerMatchesPlayed);
    }

    private void OnTurnValidationFailed(OnlineData.Turn turn)
    {
        _turnsInFlight.Remove(turn);
        LogSent(turn, success: false);
    }

    /// <summary>The turn's challenge, unless that is gone, complete or in another round.</summary>
    private ChallengeInfo? ChallengeAwaiting(OnlineData.Turn turn) =>
        _challenges.GetValueOrDefault(turn.ChallengeId) is { IsInPlay: true } challenge
        && (challenge.Round, challenge.IsHomePlayer) == (turn.Round, turn.Home)
            ? challenge
            : null;

    private void DropStaleTurns() => _turns.RemoveWhere(turn => ChallengeAwaiting(turn) is null);
}
