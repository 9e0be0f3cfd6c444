/*
 * Turns the server's rewards text into the objects that the reward list holds until they are
 * claimed. ReadAll hands each entry and its position to Read, which picks out the fields and fills
 * a new object through SetRewardInfo. Objects compare by reference and each read makes new ones,
 * so ChallengeManager can remove a claimed reward only while its list still holds that same
 * instance.
 */
using IronCup.Enums;
using IronCup.Protocol;

namespace IronCup.Online;

/// <summary>An online reward that has not been claimed yet.</summary>
public sealed class RewardInfo
{
    public bool IsBeingClaimed;

    public event Action? OnRewardClaimed;

    /// <summary>Its position in the server's rewards text, from 1, by which it is claimed.</summary>
    public int Index { get; set; }

    public OnlineReward Type { get; private set; } = OnlineReward.WinGems;

    public string OpponentName { get; private set; } = "";

    /// <summary>-1 where no game was played.</summary>
    public int MyScore { get; private set; }

    public int OpponentScore { get; private set; }

    public Team OpponentTeam { get; private set; } = Team.Federation;

    public OnlineRewardContext Context { get; private set; }

    /// <summary>Reads a rewards text, whose first entry is only a placeholder.</summary>
    public static IEnumerable<RewardInfo> ReadAll(string text) =>
        text.Split(Fields.ItemSeparator).Select(Read).Skip(1);

    public void SetRewardInfo(
        OnlineReward pType,
        string pOpponentName,
        int pMyScore,
        int pOpponentScore,
        Team pOpponentTeam,
        OnlineRewardContext pContext,
        int pIndex)
    {
        (Type, Context, Index) = (pType, pContext, pIndex);
        (OpponentName, OpponentTeam) = (pOpponentName, pOpponentTeam);
        (MyScore, OpponentScore) = (pMyScore, pOpponentScore);
        IsBeingClaimed = false;
    }

    public void ClaimReward()
    {
        IsBeingClaimed = true;
        // The flag is set first, so that handlers already see the claim as under way.
        OnRewardClaimed?.Invoke();
    }

    /// <summary>
    /// Select in ReadAll numbers the entries before Skip drops the first, so the placeholder takes
    /// index 0 and the first real reward 1.
    /// </summary>
    private static RewardInfo Read(string entry, int index)
    {
        var fields = Fields.Of(entry);
        var reward = new RewardInfo();
        reward.SetRewardInfo(
            (OnlineReward)Number(OnlineRewardInfo.Type),
            fields[(int)OnlineRewardInfo.OpponentName],
            Number(OnlineRewardInfo.MyScore),
            Number(OnlineRewardInfo.OpponentScore),
            fields[(int)OnlineRewardInfo.OpponentTeam] == "" ? Team.QV : (Team)Number(OnlineRewardInfo.OpponentTeam),
            (OnlineRewardContext)Number(OnlineRewardInfo.Context),
            index);
        return reward;

        // A field that yields no number counts as 0, so such a score looks the same as a real 0.
        int Number(OnlineRewardInfo position) => fields.Number((int)position) ?? 0;
    }
}
