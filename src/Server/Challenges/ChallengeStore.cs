/*
 * Keeps a challenge as one row in challenges plus two in seats, one for each player facing the
 * other, and rebuilds the object from all three. Find splits the id into the two accounts and
 * loads a seat for each. Save and Delete both end in Settle, which passes the challenge's grants
 * to the reward ledger and republishes both players' counts. Those counts are queried from seats,
 * so the rows must change first.
 */
using Microsoft.Data.Sqlite;

namespace IronCup.Server;

/// <summary>Loads and stores challenges, together with the rewards and counts that a change to one entails.</summary>
internal sealed class ChallengeStore(
    Database db, AccountStore accounts, UserDataStore userData, RewardLedger rewards, ChallengeCounts counts)
{
    private const int TeamCount = 10;
    private const int DefaultTeam = 6;

    public Challenge? Find(string id) => db.Query(
        $"SELECT round, state, home, matchmade, updated FROM challenges WHERE id = {id}",
        row => ReadChallenge(id, row)).SingleOrDefault();

    /// <summary>
    /// Each player's seat row names the other as opponent, so either order of the two accounts
    /// finds the same challenge.
    /// </summary>
    public Challenge? Between(string account, string opponent) =>
        db.Text($"SELECT challenge FROM seats WHERE account = {account} AND opponent = {opponent}") is { } id
            ? Find(id)
            : null;

    /// <summary>A player's challenge list: each opponent's id and the id of the challenge against them.</summary>
    public Dictionary<string, GroupRecord> ListOf(string account) => db.Query(
        $"SELECT opponent, id, updated FROM seats JOIN challenges ON id = challenge WHERE account = {account}",
        row => (row.GetString(0), new GroupRecord(row.GetString(1), ReadTime(row, 2).UtcDateTime))).ToDictionary();

    /// <summary>Copies the player's present name and favourite team into the seat.</summary>
    public Seat Introduce(Seat seat)
    {
        var profile = Fields.Of(userData.Read(seat.Account, DataKeys.PlayerInfo));
        seat.Name = accounts.Get(seat.Account).DisplayName;
        // A favourite team outside 1 to 10, or none at all, becomes 6: a stored 11 gives 6, a
        // stored 10 stays.
        seat.Team = profile.Number((int)OnlinePlayerInfo.FavouriteTeam) is int team and >= 1 and <= TeamCount
            ? team
            : DefaultTeam;
        return seat;
    }

    public void Save(Challenge challenge)
    {
        // The upsert changes an existing row in place, where INSERT OR REPLACE would delete it and
        // insert it anew.
        db.Execute($"""
            INSERT INTO challenges VALUES ({challenge.Id}, {challenge.Round}, {challenge.State},
                {challenge.Home.Account}, {challenge.Matchmade}, {challenge.Updated.ToUnixTimeMilliseconds()})
            ON CONFLICT DO UPDATE SET round = excluded.round, state = excluded.state, home = excluded.home,
                matchmade = excluded.matchmade, updated = excluded.updated
            """);
        SaveSeat(challenge, challenge.First);
        SaveSeat(challenge, challenge.Second);
        Settle(challenge);
    }

    public void Delete(Challenge challenge)
    {
        db.Execute($"DELETE FROM challenges WHERE id = {challenge.Id}");
        Settle(challenge);
    }

    private static DateTimeOffset ReadTime(SqliteDataReader row, int column) =>
        DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(column));

    private Challenge ReadChallenge(string id, SqliteDataReader row)
    {
        // The id holds both accounts, and their order in it decides who is First and who is
        // Second.
        var players = Fields.Of(id);
        var (first, second) = (LoadSeat(players[0], players[1]), LoadSeat(players[1], players[0]));
        return new Challenge(first, second)
        {
            Round = row.GetInt32(0),
            State = (OnlineGameState)row.GetInt32(1),
            Home = row.GetString(2) == first.Account ? first : second,
            Matchmade = row.GetBoolean(3),
            Updated = ReadTime(row, 4),
        };
    }

    /// <summary>
    /// Single throws when the pair has no seat row, so a challenge loads only with both seats
    /// present.
    /// </summary>
    private Seat LoadSeat(string account, string opponent) => db.Query(
        $"""
        SELECT name, team, paid, nudged, score, wins, last_score, reward
        FROM seats WHERE account = {account} AND opponent = {opponent}
        """,
        row => new Seat(account)
        {
            Name = row.GetString(0),
            Team = row.GetInt32(1),
            Paid = row.GetBoolean(2),
            Nudged = row.GetBoolean(3),
            Score = row.GetInt32(4),
            Wins = row.GetInt32(5),
            LastScore = row.GetInt32(6),
            Reward = (OnlineReward)row.GetInt32(7),
        }).Single();

    /// <summary>
    /// Values go in by position, so their order must match the table's columns. The opponent comes
    /// from the challenge, because a seat holds only its own account.
    /// </summary>
    private void SaveSeat(Challenge challenge, Seat seat) => db.Execute($"""
        INSERT OR REPLACE INTO seats VALUES ({seat.Account}, {challenge.Opposite(seat).Account}, {challenge.Id},
            {seat.Name}, {seat.Team}, {seat.Paid}, {seat.Nudged}, {seat.Score}, {seat.Wins}, {seat.LastScore},
            {seat.Reward})
        """);

    private void Settle(Challenge challenge)
    {
        foreach (var grant in challenge.Grants)
            rewards.Add(grant);

        // A challenge fills a seat for each player, so both counts are published again.
        counts.Publish(challenge.First.Account);
        counts.Publish(challenge.Second.Account);
    }
}
