namespace IronCup.Server;

/// <summary>A reward that an account has earned, as an entry of its rewards text.</summary>
internal sealed record Grant(string Account, string Entry)
{
    private const int NoScore = -1;

    public static Grant For(Seat player, Seat opponent, OnlineReward reward, OnlineRewardContext context)
    {
        var (own, other) = reward == OnlineReward.Refund ? (NoScore, NoScore) : (player.Score, opponent.Score);
        return new Grant(player.Account, $"{reward:D}:{opponent.Name}:{own}:{other}:{opponent.Team}:{context:D}");
    }
}

/// <summary>What each player is owed. Clients claim by position, so entries are only ever added at the end.</summary>
internal sealed class RewardLedger(UserDataStore userData)
{
    public void Add(Grant grant) => Store(grant.Account, [.. Entries(grant.Account), grant.Entry]);

    public void Redeem(string account, int index, int type)
    {
        var entries = Entries(account);
        Refuse.Unless(
            index >= 1 && index < entries.Count && Fields.Of(entries[index]).Number((int)OnlineRewardInfo.Type) == type,
            "There is no such reward.");

        entries.RemoveAt(index);
        Store(account, entries);
    }

    private List<string> Entries(string account) =>
        [.. (userData.Read(account, DataKeys.PlayerRewardInfo) ?? Fields.NoRewards).Split(Fields.ItemSeparator)];

    private void Store(string account, List<string> entries) =>
        userData.Write(account, DataKeys.PlayerRewardInfo, string.Join(Fields.ItemSeparator, entries));
}
