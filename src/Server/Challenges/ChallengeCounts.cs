namespace IronCup.Server;

/// <summary>How many challenges and open searches each player holds.</summary>
internal sealed class ChallengeCounts(Database db, UserDataStore userData)
{
    public long Searches(string account) => db.Number($"SELECT count(*) FROM searches WHERE account = {account}");

    public bool HasRoom(string account) => Challenges(account) + Searches(account) < ChallengeRules.MaxChallenges;

    /// <summary>Brings the counts in the player's public data up to date.</summary>
    public void Publish(string account)
    {
        var (challenges, searches) = (Challenges(account), Searches(account));
        userData.Write(account, DataKeys.PlayerChallengeInfo, $"{challenges + searches}:{challenges}:{searches}");
    }

    private long Challenges(string account) => db.Number($"SELECT count(*) FROM seats WHERE account = {account}");
}
