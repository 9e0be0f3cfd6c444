/*
 * Runs the online screen from its first set-up to the way out. Initialize loads the team data,
 * puts up the header, asks for the challenge list, adds an entry for each challenge already held
 * and then settles the account, rewards and selection. After that the screen is driven by events:
 * SubscribeToEvents ties the signals of the challenge manager and the backend to the methods that
 * refresh the list, the rewards and the username. The tabs lean on it for team data, for the gem
 * shower and for the static calls that block input or show a notice.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Online;

/// <summary>The home of online play: every challenge, search and reward, beside the details of the one selected.</summary>
public sealed partial class MultiplayerScreenView : View
{
    /// <summary>In the order of <see cref="Team"/>, which starts at 1.</summary>
    private TeamData[] _teamData = [];

    private HeaderBarView? _headerBar;
    private bool _isDisconnected;

    public event Action? OnBackButtonSelected;

    public MatchInformationTab MatchInfoTab => _matchInfo;

    private static ChallengeManager Challenges => ChallengeManager.Instance;

    /// <summary>
    /// Team 1 gives index 0 and team 5 gives index 4. A value of 0 gives -1, which lies outside the
    /// array, so GetTeamDataFromTeam falls back to the first team.
    /// </summary>
    public static int GetIndexFromTeamEnum(Team team) => (int)team - 1;

    public static void DisableInput() => ViewManager.Instance.BlockInput(true);

    public static void AllowInput() => ViewManager.Instance.BlockInput(false);

    public static void TriggerHeartbeat() => Challenges.TriggerHeartbeat();

    /// <summary>
    /// The answer is taken up by OnChallengeListRetrieved, through the subscription made in
    /// SubscribeToEvents.
    /// </summary>
    public static void UpdateChallenges() => Challenges.RetrieveChallengeList();

    public static void SpawnOneButtonOKModal(string msg) => GenericConfirmationModalController.Notify(msg);

    public override void Initialize()
    {
        base.Initialize();
        OnlineMetrics.Start(AnalyticsKeys.MP_Screen);
        // The values come in ascending order, and those of 0 or less are left out, so index n
        // holds team n + 1. That holds only while the numbers run without gaps and each team has
        // data: OfType drops a null, which would move every later team down one place.
        _teamData = [.. Enum.GetValues<Team>().Where(team => team > 0).Select(DataManager.Instance.GetTeamData).OfType<TeamData>()];
        SetupHeader();
        AudioManager.Instance.PlaySound(LoadingScreenView.CrowdLoop, loop: true);

        Challenges.UpdateLocalRewardsAndChallengeInfo();
        UpdateChallenges();
        // These are the challenges that the manager holds at this moment, so the list need not
        // wait for the request above.
        Challenges.Challenges.ForEach(AddChallengeContainer);
        _matchInfo.SetToDefaultState();

        // With neither an account nor a name the player picks one; with a name but no account set
        // up, the player's info is updated instead. A finished account needs neither.
        if (!Challenges.AccountSetup && string.IsNullOrEmpty(Challenges.Username))
            FTUXPickUsername();
        else if (!Challenges.AccountSetup)
            Challenges.UpdatePlayerInfo();

        CheckRewards();
        // The selection may be empty or an entry of another kind, and then no opponent is asked
        // for.
        if (CurrentSelectedContainer is ChallengeContainer selected)
            RequestOpponentInfo(selected);
        CheckMatchmakingChallenges();
        // Sorting waits until the entries have been added; run earlier, it would leave the later
        // ones out of order.
        OrganizeScrollList();
    }

    /// <summary>
    /// Begins the same metric as Initialize does, since a screen that is returned to is not
    /// initialized again here.
    /// </summary>
    public override void OnFocusReturned() => OnlineMetrics.Start(AnalyticsKeys.MP_Screen);

    /// <summary>The number may come from another player's data, so one that names no team gives the first.</summary>
    public TeamData GetTeamDataFromTeam(Team pTeam) =>
        _teamData.ElementAtOrDefault(GetIndexFromTeamEnum(pTeam)) ?? _teamData[0];

    /// <summary>Rains gems on the header's counter, which credits them as they land.</summary>
    public void ShowerGems(int amount, Node from, Action onLanded)
    {
        // The handler is added before the rain starts, so that a finish raised during the call is
        // heard as well.
        CoinShower.Instance.OnCoinShowerFinished += onLanded;
        CoinShower.Instance.MakeItRain(amount, from.Position, CoinShower.CounterOf(_headerBar));
    }

    /// <summary>Tells the player once; the only way on is the main menu.</summary>
    public void OnDisconnectedFromBackendServer()
    {
        // Nothing here clears the flag, so a second signal neither logs the departure again nor
        // stacks another notice on the first.
        if (_isDisconnected)
            return;
        _isDisconnected = true;
        OnlineMetrics.TriggerNavigateAwayAnalytics("disconnected");
        var notice = GenericConfirmationModalController.Open();
        notice?.OneButtonSetup(Localiser.Get("RETURN TO MAIN MENU"), BackendServer.UnreachableNotice);
        notice?.View.OnLeftButtonPressed += () =>
        {
            // The views are popped before the menu is loaded; the other way round, the pop could
            // take the menu too.
            ViewManager.PopViews();
            ViewManager.LoadScreen(GameScreen.MainMenu);
        };
    }

    protected override void SubscribeToEvents()
    {
        // Both are read once, so each handler is removed from the very object it was added to,
        // even if Instance has changed by then.
        var (challenges, backend) = (Challenges, BackendServer.Instance);
        Subscribe(OnNewChallengeAdded, h => challenges.NewChallengeAdded += h, h => challenges.NewChallengeAdded -= h);
        Subscribe(OnChallengeListRetrieved,
            h => challenges.ChallengeListRetrieved += h, h => challenges.ChallengeListRetrieved -= h);
        Subscribe(CheckMatchmakingChallenges,
            h => challenges.OnChallengeInfoUpdated += h, h => challenges.OnChallengeInfoUpdated -= h);
        Subscribe(OrganizeScrollList, h => challenges.OnHeartbeat += h, h => challenges.OnHeartbeat -= h);
        Subscribe(OnRewardListUpdated,
            h => challenges.OnRewardListUpdated += h, h => challenges.OnRewardListUpdated -= h);
        Subscribe(UpdateUsernameText, h => challenges.OnUsernameChanged += h, h => challenges.OnUsernameChanged -= h);
        Subscribe(OnDisconnectedFromBackendServer, h => backend.Disconnected += h, h => backend.Disconnected -= h);
    }

    protected override void OnDestroy()
    {
        // The timed call that would lift a block dies with the screen, and the block is the whole window's.
        AllowInput();
    }

    private static void EditUserNameButtonSelected()
    {
        AudioManager.Instance.PlayUIButton();
        ViewManager.LoadModal(Modals.EditUsername);
    }

    private static void OpenStore()
    {
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MP_NotEnoughGems);
        OnlineViews.OpenGemStore();
    }

    /// <summary>
    /// Shows why a new game was refused, and logs whether it was a search together with the number
    /// of searches at that moment.
    /// </summary>
    private static void RefuseAsFull(string message, bool isMatchmaking)
    {
        SpawnOneButtonOKModal(message);
        OnlineMetrics.Log(
            AnalyticsKeys.MP_ListFull,
            ("matchmaking", isMatchmaking ? "true" : "false"),
            ("number_of_searches", Challenges.MatchmakingChallenges));
    }

    private void SetupHeader()
    {
        _headerBar = Utils.SpawnHeaderPrefab(Node)?.View<HeaderBarView>();
        // The screen goes on without a header, which is why UpdateUsernameText checks for it
        // again.
        if (_headerBar is null)
            return;
        _headerBar.ShowBackButton(true);
        _headerBar.OnBackCallback += OnBackSelected;
        // This callback and the next only log the departure; neither moves to another screen.
        _headerBar.OnGetCardsCallback += () => OnlineMetrics.TriggerNavigateAwayAnalytics("get_cards");
        _headerBar.OnGetCoinsCallback += () => OnlineMetrics.TriggerNavigateAwayAnalytics("get_coins");
    }

    private void OnBackSelected()
    {
        AudioManager.Instance.PlayUIButton();
        // The screen does not close itself here: whoever listens to this event decides where to
        // go.
        OnBackButtonSelected?.Invoke();
        OnlineMetrics.TriggerNavigateAwayAnalytics("back");
    }

    private void UpdateUsernameText()
    {
        // The name is shown in three places, which must change together: this text, the match
        // tab's left plate and the header.
        _usernameText.Value = Challenges.Username ?? "";
        _matchInfo.UpdateUsernameText();
        _headerBar?.SetTeamName(Challenges.Username, pOverrideForMultiplayer: true);
    }
}
