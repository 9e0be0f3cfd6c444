/*
 * Turns the text records of a shared group into the state of one challenge. Apply reads the game,
 * then the history, and takes any other key as the account id of a player. Comparing ids with MyId
 * decides which values are the local player's and which the opponent's. A record that the group
 * lacks leaves its values as they were.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Protocol;

namespace IronCup.Online;

// Reading the records of a challenge's group; docs/server.md gives their formats.
public sealed partial class ChallengeInfo
{
    private static string MyId => BackendServer.Instance.AccountID;

    /// <summary>Takes over whatever the group holds. A re-read is announced after each player's record.</summary>
    internal void Apply(SharedGroup group, bool isFirstRead)
    {
        if (group.Data.TryGetValue(DataKeys.CurrentGame, out var game))
            ReadGame(game);
        if (group.Data.TryGetValue(DataKeys.History, out var history))
            ReadHistory(Fields.ItemsOf(history.Value));

        // Players come after the game and the history, so whoever hears the update event already
        // finds the new round and scores.
        foreach (var (key, record) in group.Data)
        {
            if (key is DataKeys.CurrentGame or DataKeys.History)
                continue;
            ReadPlayer(key, Fields.ItemsOf(record.Value), isFirstRead);
            if (!isFirstRead)
                SendChallengeUpdatedEvent();
        }
    }

    private static int Number(Fields fields, int position) => fields.Number(position) ?? 0;

    private void ReadGame(GroupRecord record)
    {
        var items = Fields.ItemsOf(record.Value);
        // The scores are a list within the list. Without a separator both become 0: a lone 7 gives
        // 0 to 0, not 7 to 0.
        var scores = Fields.Of(items[2].Contains(Fields.FieldSeparator) ? items[2] : "");
        LastUpdated = record.LastUpdated;
        UpdateGameInfo(
            round: Number(items, 0),
            state: (OnlineGameState)Number(items, 1),
            homeScore: Number(scores, 0),
            awayScore: Number(scores, 1),
            homeId: items[3]);
    }

    private void ReadHistory(Fields items)
    {
        const int ResultFields = 3;

        var (first, second) = (Fields.Of(items[0]), Fields.Of(items[1]));
        // An entry is id, wins, score. With (A, 2, 14) and (B, 1, 7), and B the local player, the
        // two swap: mine is 7 points and 1 win, theirs 14 and 2.
        var (mine, theirs) = first[0] == MyId ? (first, second) : (second, first);
        // If neither entry is the local player's, or either is too short, both are blanked and
        // scores and wins read as 0.
        if (mine[0] != MyId || mine.Count < ResultFields || theirs.Count < ResultFields)
            mine = theirs = Fields.Of("");

        SetHistory(
            myScore: Number(mine, 2),
            oppScore: Number(theirs, 2),
            myWins: Number(mine, 1),
            oppWins: Number(theirs, 1),
            matchmade: Number(items, 2) != 0);
    }

    private void ReadPlayer(string accountId, Fields items, bool isFirstRead)
    {
        var (name, state) = (items[0], (OnlinePlayerState)Number(items, 1));
        if (accountId != MyId)
        {
            SetOpponentInfo(accountId, name, state, team: (Team)Number(items, 2));
            SetNudged(Number(items, 4) != 0);
            return;
        }

        SetMyState(state);
        Reward = (OnlineReward)Number(items, 3);
        if (!isFirstRead)
            MyNameInChallenge = name;
    }
}
