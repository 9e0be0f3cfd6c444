namespace IronCup.Server;

/// <summary>The open searches, each paid for, and their pairing into games.</summary>
internal sealed class SearchQueue(Database db, ChallengeStore challenges, ChallengeCounts counts, TimeProvider clock)
{
    /// <summary>
    /// A client that never reaches the matchmaker keeps no claim on its fee, so its search counts anyway.
    /// </summary>
    private static readonly TimeSpan ConfirmationWait = TimeSpan.FromSeconds(10);

    public void Open(string account)
    {
        Refuse.Unless(counts.Searches(account) < ChallengeRules.MaxSearches, "Too many searches are open.");

        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        db.Execute($"INSERT INTO searches (account, opened) VALUES ({account}, {now})");
        counts.Publish(account);
    }

    public void Withdraw(string account)
    {
        var withdrawn = db.Execute(
            $"DELETE FROM searches WHERE id = (SELECT max(id) FROM searches WHERE account = {account})");
        Refuse.Unless(withdrawn > 0, "No search is open.");
        counts.Publish(account);
    }

    /// <summary>Lets an account's searches be paired. False if it has none.</summary>
    public bool Confirm(string account) =>
        PairIfAny(db.Execute($"UPDATE searches SET pairable = 1 WHERE account = {account}"));

    /// <summary>Lets the searches be paired whose confirmation is overdue. False if there are none.</summary>
    public bool ConfirmOverdue()
    {
        var deadline = (clock.GetUtcNow() - ConfirmationWait).ToUnixTimeMilliseconds();
        return PairIfAny(db.Execute($"UPDATE searches SET pairable = 1 WHERE NOT pairable AND opened <= {deadline}"));
    }

    /// <summary>Gives each search, oldest first, the oldest partner that its player is not already playing.</summary>
    public void Pair()
    {
        var waiting = new Queue<Search>(db.Query(
            $"SELECT id, account FROM searches WHERE pairable ORDER BY id",
            row => new Search(row.GetInt64(0), row.GetString(1))));
        HashSet<Search> taken = [];

        while (waiting.TryDequeue(out var older))
        {
            if (!taken.Contains(older)
                && waiting.FirstOrDefault(search => !taken.Contains(search) && CanMeet(older, search)) is { } newer)
            {
                taken.Add(newer);
                StartGame(older, newer);
            }
        }
    }

    private bool PairIfAny(int confirmed)
    {
        if (confirmed > 0)
            Pair();

        return confirmed > 0;
    }

    private bool CanMeet(Search one, Search other) =>
        one.Account != other.Account && challenges.Between(one.Account, other.Account) is not { InPlay: true };

    private void StartGame(Search home, Search away)
    {
        db.Execute($"DELETE FROM searches WHERE id IN ({home.Id}, {away.Id})");

        var challenge = challenges.Between(home.Account, away.Account)
            ?? new Challenge(new Seat(home.Account), new Seat(away.Account));
        challenges.Introduce(challenge.First);
        challenges.Introduce(challenge.Second);
        challenge.Matchmade = true;
        challenge.StartGame(challenge.SeatOf(home.Account)!, clock.GetUtcNow(), prepaid: true);
        challenges.Save(challenge);
    }

    private sealed record Search(long Id, string Account);
}
