/*
 * Fills the reward panel from the selected reward and works out how many gems it is worth.
 * SetCurrentReward stores the reward, which the claim later reads, and redraws everything from it.
 * The type decides the amount, the wording and the buttons, while the context decides between
 * scores and a tag.
 */
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Online;

/// <summary>Shows the selected reward over the match tab, and pays it out.</summary>
public sealed partial class RewardInformationTab : Component
{
    private const int NoScore = -1;

    /// <summary>
    /// Null until a reward is selected and again once one has been collected or refused; claiming
    /// does nothing then.
    /// </summary>
    private RewardInfo? _currentSelectedReward;

    private static ChallengeManager Challenges => ChallengeManager.Instance;

    public void SetCurrentReward(RewardInfo pRewardInfo)
    {
        _currentSelectedReward = pRewardInfo;
        UpdateVisuals(pRewardInfo);
    }

    /// <summary>
    /// Only hides the panel: the reward stays selected until a claim clears it.
    /// </summary>
    public void CloseInformationTab() => _claimPrizePanel.SetActive(false);

    /// <summary>A loss gives the fee back, as a game that was never played does.</summary>
    private static int GemsFor(RewardInfo reward) =>
        reward.Type == OnlineReward.WinGems ? Challenges.WinGems : Challenges.BuyInCost;

    private void UpdateVisuals(RewardInfo reward)
    {
        // Any other type keeps the panel hidden, though its texts are still filled in below.
        _claimPrizePanel.SetActive(reward.Type is OnlineReward.WinGems or OnlineReward.Refund or OnlineReward.LossGems);
        _gemAmountText.Value = $"x {GemsFor(reward)}";
        // RedeemPrize makes the same test before it plays a video. The two must stay alike, or the
        // buttons would promise something other than what happens.
        var needsVideo = reward.Type == OnlineReward.LossGems && AdManager.ShowAds;
        (_mainPanelText.Term, _buttonText.Term) = reward.Type switch
        {
            OnlineReward.WinGems => ("YOU WON", "Claim Prize"),
            OnlineReward.Refund => ("GET YOUR GEMS", "CLAIM REFUND"),
            _ => (needsVideo ? "WATCH AN AD LONG" : "CLAIM REFUND", "CLAIM REFUND"),
        };
        // Exactly one of the two sets of buttons is shown.
        _claimPrizeButton.SetActive(!needsVideo);
        _claimRefundPanel.SetActive(needsVideo);

        SetupTopContentClaimPrizePanel(_leftPlate, DataManager.Instance.PlayerData.favoriteTeam, reward.MyScore);
        SetupTopContentClaimPrizePanel(_rightPlate, reward.OpponentTeam, reward.OpponentScore);
        SetContext(reward.Context);
    }

    /// <summary>
    /// A score of -1 leaves the plate's score empty, while 0 is a real result and shows as 0.
    /// </summary>
    private void SetupTopContentClaimPrizePanel(PlayerPlate plate, Team team, int score) =>
        plate.ShowScore(_multiplayerScreenView.GetTeamDataFromTeam(team), score == NoScore ? "" : $"{score}");

    /// <summary>A game that was not played to its end has a tag in place of its score.</summary>
    private void SetContext(OnlineRewardContext context)
    {
        // An expired refund, for example, gives MATCH EXPIRED, so the tag is shown and the scores
        // are hidden. A context not named here gives null, which brings the scores back.
        _tagText.Term = context switch
        {
            OnlineRewardContext.WinExpired or OnlineRewardContext.RefundExpired => "MATCH EXPIRED",
            OnlineRewardContext.Refund => "DECLINED",
            OnlineRewardContext.WinRemoved => "FORFEIT",
            _ => null,
        };
        _tagPanel.SetActive(_tagText.Term is not null);
        _scorePanel.SetActive(_tagText.Term is null);
    }
}
