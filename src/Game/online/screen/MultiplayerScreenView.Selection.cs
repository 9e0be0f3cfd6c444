/*
 * Decides which entry is selected and fetches what the match tab needs to show it. When nothing is
 * selected, a reward is preferred to a game, and the choice is clicked as if by the player.
 * Opening a game refreshes the challenge, then pulls the opponent's data, then fills the tab and
 * logs the selection. Replies can arrive late, so each stage checks that the entry is still open
 * or active.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Protocol;

namespace IronCup.Online;

// Which entry is selected, and fetching what the match tab needs to show it.
public sealed partial class MultiplayerScreenView
{
    /// <summary>
    /// A score of 40 is reported as "40" and 41 as "40+".
    /// </summary>
    private const int HighestReportedScore = 40;

    /// <summary>
    /// Read through OrNull, so an entry that has been destroyed counts as no selection.
    /// </summary>
    public MenuContainer? CurrentSelectedContainer { get => field.OrNull(); set; }

    public bool WasLastSelectedContainerAReward { get; set; }

    /// <summary>Outlasts the rebuilding of the reward entries, so that the same reward is selected again.</summary>
    public RewardInfo? LastSelectedRewardInfo { get; set; }

    public void UpdateFirstSelectedContainer()
    {
        // Without rewards there is nothing to return to, so the flag is cleared even when a game
        // is selected.
        WasLastSelectedContainerAReward &= RewardContainers.Count > 0;
        if (CurrentSelectedContainer is not null)
            return;

        // Games are considered only when there are no rewards. If all the rewards are being
        // claimed, the choice is null and nothing is clicked.
        MenuContainer? choice = RewardContainers.Count > 0 ? RewardToSelect() : FirstGame();
        choice?.ContainerClicked();
    }

    public void PullOpponentInfo(ChallengeContainer container)
    {
        _matchInfo.SetToLoadingState();
        RequestOpponentInfo(container);
    }

    private static void LogSelection(ChallengeInfo challenge)
    {
        // The order of the arms decides. A waiting reward wins over a completed game, and an
        // unaccepted first game must be caught before the general FirstActive arm, which would
        // report it as waiting. Whatever reaches the last arm is the player's turn but not
        // accepted.
        var (category, state) = challenge switch
        {
            { MyState: OnlinePlayerState.Reward } => ("completed", "reward"),
            { GameState: OnlineGameState.Complete } => ("play_again", "rematch"),
            { GameState: OnlineGameState.FirstActive, MyState: OnlinePlayerState.NotAccepted } =>
                ("your_turn", "accept_challenge"),
            { GameState: OnlineGameState.FirstActive } or { IsMyTurn: false } => ("their_turn", "waiting"),
            { MyState: OnlinePlayerState.Accepted } => ("your_turn", "play_turn"),
            _ => ("your_turn", "accept_rematch"),
        };
        OnlineMetrics.Log(
            AnalyticsKeys.MP_SelectMatch,
            ("category", category),
            ("state", state),
            ("player_score", Capped(challenge.GetMyScore())),
            ("opponent_score", Capped(challenge.GetOppScore())),
            ("opponent_skl", challenge.Opponent.BestTeamSKL),
            ("opponent_team_skl", challenge.Opponent.CurrentTeamSKL),
            ("overtime", challenge.IsOvertime));

        static string Capped(int score) => score > HighestReportedScore ? $"{HighestReportedScore}+" : $"{score}";
    }

    private RewardContainer? RewardToSelect()
    {
        var unclaimed = RewardContainers.FindAll(container => !container.Info.IsBeingClaimed);
        var remembered = WasLastSelectedContainerAReward ? LastSelectedRewardInfo?.Index : null;
        // With no remembered index, Find matches nothing and the first unclaimed reward is taken.
        return unclaimed.Find(container => container.Info.Index == remembered) ?? unclaimed.FirstOrDefault();
    }

    /// <summary>
    /// The lists stand in order of preference. Child 0 is the header, so child 1 is the first
    /// entry, and HasEntriesIn has made sure that it exists.
    /// </summary>
    private MenuContainer? FirstGame() => new[]
        {
            YourTurnChallengeScrollContent, TheirTurnChallengeScrollContent, PlayAgainScrollContent,
            MatchmakingScrollContent,
        }
        .FirstOrDefault(HasEntriesIn)?.Children[1].Get<MenuContainer>();

    private void SelectIfNothingIs()
    {
        if (CurrentSelectedContainer is null)
            OrganizeScrollList();
    }

    /// <summary>Resets the tabs, unless they are showing a selected entry.</summary>
    private void CheckList()
    {
        if (CurrentSelectedContainer is not RewardContainer)
            _rewardInfoTab.CloseInformationTab();
        if (CurrentSelectedContainer is not null)
            return;
        // The default state is set first, and the empty state then replaces it if there are no
        // entries.
        _matchInfo.SetToDefaultState();
        if (!HasEntries)
            _matchInfo.SetToEmptyState(ftux: true);
    }

    private void OpenChallenge(ChallengeContainer container) =>
        Challenges.UpdateSingleChallenge(container.Info.ChallengeID, container.WhileAlive<ChallengeInfo>(_ =>
        {
            // The entry may have been folded up during the refresh, and then the opponent isn't
            // needed.
            if (container.ContentDropdown.IsActive)
                PullOpponentInfo(container);
        }));

    private void RequestOpponentInfo(ChallengeContainer container) => BackendServer.Instance.GetPlayerInfo(
        container.Info.OpponentId, container.WhileAlive<CombinedInfo>(info => OnOpponentInfoRetrieved(info, container)));

    private void OnOpponentInfoRetrieved(CombinedInfo info, ChallengeContainer container)
    {
        // The entry is updated even if it is no longer active; only the tab and the metric are
        // left out.
        container.Info.ReadOpponent(info);
        container.UpdateInfo();

        // The player may have moved on to another entry while the reply was on its way.
        if (!container.IsActiveContainer)
            return;
        _matchInfo.SetCurrentChallenge(container.Info);
        LogSelection(container.Info);
    }
}
