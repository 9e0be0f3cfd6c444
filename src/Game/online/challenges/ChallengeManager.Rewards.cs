using IronCup.Data;
using IronCup.Protocol;

namespace IronCup.Online;

// The unclaimed rewards.
public sealed partial class ChallengeManager
{
    private bool _isClaiming;

    /// <summary>Tells apart the reads that were sent before a claim ended, which may still list its reward.</summary>
    private int _claimsEnded;

    public event Action? OnRewardListUpdated;

    /// <summary>In the server's order, so that each one's index is its position from 1.</summary>
    public List<RewardInfo> Rewards { get; } = [];

    /// <summary>Reads the rewards and the number of searches again.</summary>
    public void UpdateLocalRewardsAndChallengeInfo()
    {
        var claimsEnded = _claimsEnded;
        _server.GetPlayerInfo(_server.AccountID, info =>
        {
            ReadSearchCount(info.UserData);
            if (!_isClaiming && claimsEnded == _claimsEnded)
                ReadRewards(info);
        });
    }

    /// <summary>Keeps <see cref="Rewards"/> as it is until <see cref="EndClaim"/>, whatever heartbeats bring.</summary>
    public void BeginClaim() => _isClaiming = true;

    /// <summary>Lets the rewards be refreshed again, from the next read on.</summary>
    /// <param name="claimed">The reward that the server has struck off, or null if the claim came to nothing.</param>
    public void EndClaim(RewardInfo? claimed)
    {
        _isClaiming = false;
        _claimsEnded++;
        if (claimed is null || !Rewards.Remove(claimed))
            return;

        foreach (var (position, reward) in Rewards.Index())
            reward.Index = position + 1;
        OnRewardListUpdated?.Invoke();
    }

    private void ReadRewards(CombinedInfo info)
    {
        if (info.UserData?.GetValueOrDefault(Constants.OnlineDataKeys.PlayerRewardInfo) is { } text)
        {
            Rewards.Clear();
            Rewards.AddRange(RewardInfo.ReadAll(text));
        }

        OnRewardListUpdated?.Invoke();
    }
}
