using IronCup.Enums;
using IronCup.Online;
using IronCup.Protocol;

namespace IronCup.Data;

public sealed partial class BackendServer
{
    /// <summary>The id of the group that lists the player's challenges.</summary>
    public string ChallengeGroupID => SharedGroup.ListIdOf(AccountID);

    public void CreateChallengeGroup(Action? onCreated, Action? onFailure = null) =>
        Command(Api.CreateGroup, new GroupRequest(ChallengeGroupID), onCreated, onFailure);

    public void RetrieveChallengeList(Action<SharedGroup>? onRetrieved, Action? onFailure = null) =>
        Request(Api.ReadGroup, new GroupRequest(ChallengeGroupID), onRetrieved, _ => onFailure?.Invoke());

    /// <summary>A challenge without records is reported twice: as a failure with no error, then as a result.</summary>
    public void GetChallengeInfo(
        string challengeRoomId, Action<SharedGroup>? onRetrieved, Action<BackendError?>? onFailure = null)
    {
        Request(Api.ReadGroup, new GroupRequest(challengeRoomId), OnRead, onFailure);

        void OnRead(SharedGroup room)
        {
            if (room.Data.Count == 0)
                onFailure?.Invoke(null);
            onRetrieved?.Invoke(room);
        }
    }

    /// <param name="Challenge">A challenge id, or the opponent's id under which the list holds it.</param>
    public void RemoveChallengeFromList(string? Challenge, Action? OnRemoved, Action? OnRemovalFailed)
    {
        var players = Fields.Of(Challenge);
        var key = players.Count > 1 && players[0] == AccountID ? players[1] : players[0];
        if (key != "")
            Command(Api.RemoveGroupKey, new GroupKeyRemoval(ChallengeGroupID, key), OnRemoved, OnRemovalFailed);
    }

    public void UpdatePlayerInfoInChallenge(
        string roomId, Team team, OnlinePlayerState state, Action? onUpdateSuccess, Action? onFailure) => Command(
        Api.WriteGroupRecord,
        new GroupRecordWrite(roomId, AccountID, $"{ChallengeManager.Instance.Username}*{state:D}*{team:D}"),
        onUpdateSuccess,
        onFailure);
}
