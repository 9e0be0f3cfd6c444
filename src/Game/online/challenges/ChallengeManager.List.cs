/*
 * Holds the local copies of the player's challenges and brings them into line with the server.
 * UpdateChallengeList requests each listed group, and the answers go through ReceiveChallengeInfo,
 * which adds a copy or updates the one it has. After either, SettleIfDue may have the server
 * expire the game or hand out a reward, and a success reads that challenge again. RemoveChallenge
 * drops the copies that are no longer listed.
 */
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Protocol;
using Keys = IronCup.Data.Constants.OnlineDataKeys;
using Scripts = IronCup.Data.Constants.OnlineFunctions;

namespace IronCup.Online;

// Keeping the challenges and their counts in step with the server.
public sealed partial class ChallengeManager
{
    /// <summary>
    /// Keyed by the shared group's id, which is also the ChallengeID. The server's list has other
    /// keys and holds these ids as its values.
    /// </summary>
    private readonly Dictionary<string, ChallengeInfo> _challenges = [];

    /// <summary>The player's own counts have been read again.</summary>
    public event Action? OnChallengeInfoUpdated;

    public event Action<SharedGroup>? ChallengeListRetrieved;

    public event Action? ChallengeListRetrievedFailed;

    public event Action<ChallengeInfo>? NewChallengeAdded;

    /// <summary>Carries the challenge's id, or its key in the list.</summary>
    public event Action<string>? ChallengeInfoRetrievedFailed;

    /// <summary>A copy, which the caller may sort.</summary>
    public List<ChallengeInfo> Challenges => [.. _challenges.Values];

    /// <summary>
    /// Knows just the challenges already read, and scans them because the dictionary is not keyed
    /// by opponent.
    /// </summary>
    public bool CheckForExistingChallenge(string opponentID) =>
        _challenges.Values.Any(challenge => challenge.OpponentId == opponentID);

    public void GetPlayerChallengeInfo(
        string playerID, Action<Utils.PlayerChallengeInfo> OnSuccess, Action? onFail = null) =>
        _server.GetPlayerInfo(playerID, info => OnSuccess(GetChallengeInfo(info)), onFail);

    /// <summary>An account's counts, which stay unset if its data do not hold both.</summary>
    public Utils.PlayerChallengeInfo GetChallengeInfo(CombinedInfo playerData)
    {
        var info = new Utils.PlayerChallengeInfo();
        // A count of 0 passes; a missing or unreadable one does not, and then neither is set.
        if (Count(playerData.UserData, OnlineChallengeInfo.TotalUserChallenges) is { } challenges
            && Count(playerData.UserData, OnlineChallengeInfo.TotalMultiplayerChallenges) is { } searches)
        {
            info.SetInfo(challenges, searches);
        }

        return info;
    }

    public void UpdateLocalChallengeInfo(Utils.PlayerChallengeInfo info)
    {
        // Takes over the search count alone; UserChallenges comes from the size of the list in
        // UpdateChallengeList.
        MatchmakingChallenges = info.PlayerMatchmakingChallenges;
        OnChallengeInfoUpdated?.Invoke();
    }

    public void UpdateNumberOfChallenges() => _server.ExecuteServerScript(
        Scripts.UpdatePlayerChallengeInfo, new() { [Keys.ActiveChallenges] = $"{UserChallenges}" });

    public void RetrieveChallengeList() => _server.RetrieveChallengeList(
        list => ChallengeListRetrieved?.Invoke(list), () => ChallengeListRetrievedFailed?.Invoke());

    /// <summary>Reads every challenge that the list names and forgets the others.</summary>
    public void UpdateChallengeList(SharedGroup result)
    {
        // Must be set before the next call, which sends this number to the server.
        UserChallenges = result.Data.Count;
        UpdateNumberOfChallenges();
        foreach (var (opponentId, record) in result.Data)
            _server.GetChallengeInfo(record.Value, ReceiveChallengeInfo, error => OnReadFailed(opponentId, error));
        var listed = result.Data.Values.Select(record => record.Value).ToList();
        // With A and B listed and B and C held, C is removed here, and A is added once its read is
        // answered. The second ToList makes a copy, because RemoveChallenge changes the dictionary
        // that is being enumerated.
        foreach (var id in _challenges.Keys.Except(listed).ToList())
            RemoveChallenge(id);
        SettleTurnLeftOpen(listed);
    }

    public void UpdateSingleChallenge(string pChallengeID, Action<ChallengeInfo>? OnChallengeUpdated = null)
    {
        _server.GetChallengeInfo(pChallengeID, OnRead, error => OnReadFailed(pChallengeID, error));

        void OnRead(SharedGroup result)
        {
            ReceiveChallengeInfo(result);
            // By now the copy has been added or updated. A failed read does not reach the callback
            // and raises ChallengeInfoRetrievedFailed instead.
            if (_challenges.TryGetValue(pChallengeID, out var challenge))
                OnChallengeUpdated?.Invoke(challenge);
        }
    }

    public void ReceiveChallengeInfo(SharedGroup result)
    {
        if (_challenges.ContainsKey(result.GroupId))
            UpdateExisitingChallenge(result, result.GroupId);
        else
            AddNewChallengeInfo(result, result.GroupId);
    }

    public void AddNewChallengeInfo(SharedGroup result, string id)
    {
        var challenge = new ChallengeInfo { ChallengeID = id };
        challenge.Apply(result, isFirstRead: true);
        // Stored before settling, so that a read which settling sets off updates this copy instead
        // of adding another. NewChallengeAdded comes last, when the challenge can already be found
        // in Challenges.
        _challenges[id] = challenge;
        SettleTurnLeftOpen(challenge);
        SettleIfDue(challenge);
        NewChallengeAdded?.Invoke(challenge);
    }

    public void UpdateExisitingChallenge(SharedGroup result, string id)
    {
        if (!_challenges.TryGetValue(id, out var challenge))
            return;
        // The challenge raises its update events inside Apply, so listeners run before the steps
        // below.
        challenge.Apply(result, isFirstRead: false);
        DropStaleTurns();
        SettleTurnLeftOpen(challenge);
        SettleIfDue(challenge);
    }

    /// <summary>Forgets a challenge that the server no longer has.</summary>
    public void RemoveChallenge(string challengeId)
    {
        // An unknown id raises no event. For a known one, the entry is gone from Challenges before
        // listeners hear of it.
        if (!_challenges.Remove(challengeId, out var challenge))
            return;
        DropStaleTurns();
        challenge.SendChallengeRemovedEvent();
    }

    /// <summary>Strikes a challenge that has no records from the player's list.</summary>
    public void OnChallengeInfoRetrievedFailed(string challengeId) => _server.RemoveChallengeFromList(
        challengeId, () => Log.Info("Empty Challenge Removed"), () => Log.Warning("Empty Challenge Removal Failed"));

    private static int? Count(IReadOnlyDictionary<string, string>? userData, OnlineChallengeInfo position) =>
        Fields.Of(userData?.GetValueOrDefault(Keys.PlayerChallengeInfo)).Number((int)position);

    /// <summary>
    /// Keeps the count it had when the data hold no readable one.
    /// </summary>
    private void ReadSearchCount(IReadOnlyDictionary<string, string>? userData) => MatchmakingChallenges =
        Count(userData, OnlineChallengeInfo.TotalMultiplayerChallenges) ?? MatchmakingChallenges;

    private void OnReadFailed(string challengeId, BackendError? error)
    {
        // An error says nothing about the challenge, which may well be paid for.
        if (error is null)
            OnChallengeInfoRetrievedFailed(challengeId);
        ChallengeInfoRetrievedFailed?.Invoke(challengeId);
    }

    /// <summary>
    /// Has the server expire the game or hand out its reward. After a refusal, the next read asks again.
    /// </summary>
    private void SettleIfDue(ChallengeInfo challenge)
    {
        Dictionary<string, string> parameters = new() { [Keys.ChallengeId] = challenge.ChallengeID };
        // One pass sends at most one request, and expiry goes first. A game that is both overdue
        // and owed a reward is expired now; if the next read shows it closed with the reward still
        // standing, that pass redeems it.
        if (challenge.IsExpirable)
        {
            // The player whose round it is, which may be the local one. The time sent with it is
            // that of the game's last change.
            parameters[Keys.ExpiredPlayer] = challenge.ExpiredPlayer;
            parameters[Keys.DateTime] = challenge.DateTimeString;
            _server.ExecuteServerScript(Scripts.ExpireChallenge, parameters, ReadAgain);
        }
        else if (challenge.Reward != OnlineReward.None)
        {
            _server.ExecuteServerScript(Scripts.RedeemOldReward, parameters, ReadAgain);
        }

        // Leads back to SettleIfDue through ReceiveChallengeInfo, so the steps repeat for as long
        // as requests succeed and something is still due.
        void ReadAgain() => UpdateSingleChallenge(challenge.ChallengeID);
    }
}
