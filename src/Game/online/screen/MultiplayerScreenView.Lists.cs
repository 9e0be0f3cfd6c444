/*
 * Mirrors the challenge manager's games, rewards and searches as entries in the five lists. Its
 * change handlers add or rebuild entries, then sort the lists, hide the empty ones and make sure
 * something is selected. Games are kept by challenge id, while rewards are rebuilt from scratch
 * and searches are only counted. The match and reward tabs are told when entries are opened or
 * removed.
 */
using IronCup.Data;
using IronCup.Protocol;

namespace IronCup.Online;

// Keeping the five lists in step with the challenge manager. Each list's first child is its header.
public sealed partial class MultiplayerScreenView
{
    /// <summary>
    /// Keyed by challenge id. Entries should leave through RemoveChallengeContainer, which clears
    /// the key, the match tab and the node together.
    /// </summary>
    private readonly Dictionary<string, ChallengeContainer> _challengeContainers = [];
    private readonly List<MatchmakingContainer> _matchmakingContainers = [];

    /// <summary>In the order of their list, which is the newest first.</summary>
    public List<RewardContainer> RewardContainers { get; } = [];

    public IReadOnlyList<MatchmakingContainer> MatchmakingContainers => _matchmakingContainers;

    /// <summary>
    /// Also the order of the lists on the screen, from top to bottom.
    /// </summary>
    private UiNode[] Lists =>
    [
        CompletedChallengeScrollContent, YourTurnChallengeScrollContent, MatchmakingScrollContent,
        TheirTurnChallengeScrollContent, PlayAgainScrollContent,
    ];

    private bool HasEntries => Lists.Any(HasEntriesIn);

    public void OrganizeScrollList()
    {
        // The order matters: sorting comes first because the selection takes the first entry of a
        // list, and CheckList comes after the selection because it resets the tabs when nothing is
        // selected.
        CheckScrollListContainers();
        UpdateFirstSelectedContainer();
        CheckList();
        UpdateUsernameText();
    }

    /// <summary>Sorts the lists, hides those that are empty and counts what is in them.</summary>
    public void CheckScrollListContainers()
    {
        SortChallenges();
        foreach (var list in Lists)
            list.SetActive(HasEntriesIn(list));
        // The hint is only ever switched off here. The empty state is set by CheckList.
        if (HasEntries)
            _matchInfo.ShowFirstTimeHint(false);
        UpdateChallengeAmountText();
    }

    public void RemoveChallengeContainer(ChallengeContainer container)
    {
        _challengeContainers.Remove(container.Info.ChallengeID);
        _matchInfo.Forget(container.Info);
        container.DeleteMenuContainer();
    }

    private static bool HasEntriesIn(UiNode list) => list.Children.Count > 1;

    /// <summary>
    /// The header has no ChallengeContainer, and OfType drops the null it yields.
    /// </summary>
    private static List<ChallengeContainer> ChallengesIn(UiNode list) =>
        [.. list.Children.Select(entry => entry.Get<ChallengeContainer>()).OfType<ChallengeContainer>()];

    /// <summary>Urgent games first, by the hours left; then the others, the longest waiting first.</summary>
    private static void SortByExpiryTime(UiNode list)
    {
        // A game with exactly UrgentHours left counts as urgent. A lookup gives an empty group for
        // a missing key, so both can be read without a check.
        var byUrgency = ChallengesIn(list).ToLookup(entry => entry.Info.TimeRemaining <= ChallengeContainer.UrgentHours);
        MoveToEnd([.. byUrgency[true].OrderBy(entry => entry.Info.TimeRemaining)]);
        MoveToEnd([.. byUrgency[false].OrderBy(entry => entry.Info.LastUpdated)]);
    }

    private static void SortByLastUpdated(UiNode list) =>
        MoveToEnd([.. ChallengesIn(list).OrderByDescending(entry => entry.Info.LastUpdated)]);

    /// <summary>A group of one stays where it is.</summary>
    private static void MoveToEnd(List<ChallengeContainer> group)
    {
        // Moving the entries to the end one by one leaves them in the group's order, and the
        // header stays in front. With header, A, B, C and the group C, A, B, the result is header,
        // C, A, B.
        if (group.Count > 1)
            group.ForEach(entry => entry.Node.MoveToLast());
    }

    private void SortChallenges()
    {
        // Rewards and searches aren't sorted: rewards are built in their order, and searches are
        // interchangeable.
        SortByExpiryTime(YourTurnChallengeScrollContent);
        SortByLastUpdated(TheirTurnChallengeScrollContent);
        SortByLastUpdated(PlayAgainScrollContent);
    }

    private void UpdateChallengeAmountText()
    {
        // Pads to two digits, so 7 games show as "07".
        _challengeAmountText.Value = $"{Challenges.TotalChallenges:00}/{Constants.MAX_NUMBER_OF_CHALLENGES}";
        GameAmountObject.SetActive(Challenges.TotalChallenges > 0);
    }

    private void OnChallengeListRetrieved(SharedGroup list) => UpdateChallengeAmountText();

    private void OnNewChallengeAdded(ChallengeInfo challenge)
    {
        AddChallengeContainer(challenge);
        SelectIfNothingIs();
    }

    private void OnRewardListUpdated()
    {
        CheckRewards();

        // The same reply has brought the number of searches.
        CheckMatchmakingChallenges();
    }

    private void AddChallengeContainer(ChallengeInfo challenge)
    {
        var container = ChallengeContainer.Build().Require<ChallengeContainer>();
        _challengeContainers[challenge.ChallengeID] = container;
        // The entry isn't given a parent here, unlike rewards and searches. It gets this view
        // instead.
        container.Initialize(challenge, this);
        container.OnActiveRosterButton += _matchInfo.ShowActiveRosterForCurrentChallenge;
        container.OnContainerClicked += () => OpenChallenge(container);
    }

    private void CheckRewards()
    {
        // The old nodes go at once, before new ones are added, so HasEntriesIn doesn't count both.
        RewardContainers.ForEach(container => container.Node.DestroyNow());
        RewardContainers.Clear();
        foreach (var reward in Enumerable.Reverse(Challenges.Rewards))
        {
            var container = AddTo<RewardContainer>(CompletedChallengeScrollContent, RewardContainer.Build());
            container.Initialize(reward, this, _rewardInfoTab);
            container.OnContainerClicked += () => _rewardInfoTab.SetCurrentReward(reward);
            RewardContainers.Add(container);
        }

        // If the selected entry was among those destroyed, it now reads as null, and the same
        // reward is picked again by its index.
        UpdateFirstSelectedContainer();
    }

    private void CheckMatchmakingChallenges()
    {
        var searches = Challenges.MatchmakingChallenges;
        while (_matchmakingContainers.Count < searches)
        {
            var container = AddTo<MatchmakingContainer>(MatchmakingScrollContent, MatchmakingContainer.Build());
            container.Initialize(this);
            // The trimming loop below depends on this handler. DeleteMenuContainer doesn't shorten
            // the list itself, so without the removal the loop wouldn't end.
            container.OnContainerDeleted += () => _matchmakingContainers.Remove(container);
            _matchmakingContainers.Add(container);
        }

        // With 3 entries and 1 search, the last two are deleted. A negative count leaves the
        // entries alone.
        while (searches >= 0 && _matchmakingContainers.Count > searches)
            _matchmakingContainers[^1].DeleteMenuContainer();

        CheckScrollListContainers();
        SelectIfNothingIs();
    }

    private static T AddTo<T>(UiNode list, UiNode entry) where T : MenuContainer
    {
        entry.SetParent(list);
        return entry.Require<T>();
    }
}
