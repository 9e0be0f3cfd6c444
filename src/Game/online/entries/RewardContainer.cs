/*
 * Builds the menu entry of one reward and keeps it in step with that reward. Build lays out the
 * widget and fills the node fields, after which Initialize must supply the reward, the screen view
 * and the information tab before the entry can be used. The reward's context decides both texts
 * and which icons show. Selecting the entry opens its content and records the reward on the owner;
 * claiming the reward clears that record again.
 */
using IronCup.Art;
using IronCup.Enums;

namespace IronCup.Online;

/// <summary>The entry of an unclaimed reward, which says how it came about.</summary>
public sealed class RewardContainer : MenuContainer
{
    private RewardInformationTab _rewardInfoTab = null!;
    private Text _usernameText = null!;
    private Text _actionText = null!;
    private Text _contextText = null!;
    private UiNode _prizeImage = null!;
    private UiNode _expiredImage = null!;
    private UiNode _gemImage = null!;

    public override MenuContainerType Type => MenuContainerType.Reward;

    public RewardInfo Info { get; private set; } = null!;

    public static UiNode Build() => Mvc.Widget<RewardContainer>(entry => entry.Layout(
        body:
        [
            Patch(Palette.Gold,
                Theme.Icon(Icons.Gift, 44, Palette.Ink).As(out entry._prizeImage),
                Theme.Icon(Icons.Clock, 44, Palette.Ink).As(out entry._expiredImage),
                Theme.Picture(Pictures.Gem, 30).At(22, -14).As(out entry._gemImage)),
            Lines(
                Theme.Subheading().As(out entry._usernameText),
                Theme.Caption().Tinted(Palette.Gold).As(out entry._actionText)),
        ],
        drawer: [Theme.Note().Verbatim().Stretched().Wrapped().Aligned(Anchor.Left).As(out entry._contextText)])
        .Named("Reward"));

    public void Initialize(
        RewardInfo rewardInfo, MultiplayerScreenView pMultiplayerScreenView, RewardInformationTab pRewardInformationTab)
    {
        (Info, _rewardInfoTab) = (rewardInfo, pRewardInformationTab);
        var info = Info;
        // Both lambdas capture the local, so the handler is added to and removed from the same
        // reward even if Info is assigned again.
        Subscribe(ClearSelectedRewardInfo, h => info.OnRewardClaimed += h, h => info.OnRewardClaimed -= h);
        Initialize(pMultiplayerScreenView, ContainerSelected);

        var (action, context) = TermsFor(Info.Context);
        // Covers only the two refund contexts. WinExpired also reads "EXPIRED" but keeps the gift
        // icon, because the clock is tied to this flag and not to the label.
        var isRefund = Info.Context is OnlineRewardContext.Refund or OnlineRewardContext.RefundExpired;
        (_usernameText.Value, _actionText.Term) = (Info.OpponentName, action);
        _contextText.Value = OnlineViews.Naming(context, Info.OpponentName);
        _prizeImage.SetActive(!isRefund);
        _expiredImage.SetActive(isRefund);
        // The gem sits on top of the gift: Loss is not a refund context here, so both icons show
        // together.
        _gemImage.SetActive(Info.Context == OnlineRewardContext.Loss);
    }

    public override void CloseContent()
    {
        base.CloseContent();
        _rewardInfoTab.CloseInformationTab();
    }

    public override void DeleteContainer() => DeleteMenuContainer();

    /// <summary>
    /// Gives the label's term first, then the term of the sentence in the drawer, which Initialize
    /// combines with the opponent's name. Loss, for example, yields "REFUND" with "WATCH AN AD". A
    /// context without an arm of its own falls back to a plain claim with the text of a win.
    /// </summary>
    private static (string Action, string Context) TermsFor(OnlineRewardContext context) => context switch
    {
        OnlineRewardContext.Win => ("YOU WON", "REWARD_CONTEXT_WIN"),
        OnlineRewardContext.WinExpired => ("EXPIRED", "REWARD_CONTEXT_WIN_EXPIRED"),
        OnlineRewardContext.RefundExpired => ("EXPIRED", "REWARD_CONTEXT_REFUND_EXPIRED"),
        OnlineRewardContext.Refund => ("DECLINED", "REWARD_CONTEXT_REFUND"),
        OnlineRewardContext.WinRemoved => ("FORFEIT", "REWARD_CONTEXT_WIN_REMOVED"),
        OnlineRewardContext.Loss => ("REFUND", "WATCH AN AD"),
        _ => ("Claim Prize", "REWARD_CONTEXT_WIN"),
    };

    private void ContainerSelected()
    {
        OpenContent();
        OnlineMetrics.Log(AnalyticsKeys.MP_RewardSelect, ("message", Info.Context));
        (Owner.WasLastSelectedContainerAReward, Owner.LastSelectedRewardInfo) = (true, Info);
    }

    /// <summary>
    /// Runs when the reward is claimed, through the subscription made in Initialize.
    /// </summary>
    private void ClearSelectedRewardInfo() => (IsActiveContainer, Owner.LastSelectedRewardInfo) = (false, null);
}
