/*
 * Runs the My Team screen: it switches between the roster and collection panels, turns the roster
 * between offence and defence, and guards the way out while a lineup is unsaved. The controller
 * calls Initialize once the view knows it, and its button handlers then come in through SetToView,
 * ShowSide and AssignBestLineup. _subview records the panel shown and decides which timed
 * analytics event is running, so it may change only after the old event has ended. The save button
 * doubles as the mark of unsaved changes.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Online;

namespace IronCup.CardsUi;

/// <summary>The My Team screen: the lineups on one tab and the collection on the other.</summary>
public sealed partial class MyCollectionScreenView : View
{
    /// <summary>Where Back leads.</summary>
    public GameScreen previousScreen = GameScreen.MainMenu;

    /// <summary>
    /// Starts as None, so the first SetToView(Subview.Roster) is not taken for a repeat and ends no
    /// timed event.
    /// </summary>
    private Subview _subview;
    private HeaderBarView _header = null!;
    /// <summary>
    /// Stays null until the tutorial is completed.
    /// </summary>
    private SwipeDetector? _swipeDetector;

    /// <summary>The screen, wherever it is on the stack.</summary>
    public static MyCollectionScreenView? Stacked =>
        ViewManager.FindViewByType<MyCollectionScreenView>()?.View<MyCollectionScreenView>();

    public MyCollectionScreenController Controller { get; set; } = null!;

    public RosterSubview RosterView => _rosterView;

    public CollectionSubview CollectionView => _collectionView;

    /// <summary>Whether it may switch between offence and defence.</summary>
    public bool IsFocused { get; set; }

    /// <summary>The timed event of the panel that is shown.</summary>
    private AnalyticsKeys? PanelEvent => _subview switch
    {
        Subview.Roster => AnalyticsKeys.MyTeam,
        Subview.Collection => AnalyticsKeys.MyCollection,
        _ => null,
    };

    public override void Initialize()
    {
        SetupHeader();
        SaveButtonEnabled(false);
        // Subscribed before Init, so that updates raised while the roster sets itself up are
        // heard.
        _rosterView.OnRosterUpdatedCallback += RosterUpdated;
        SetToView(Subview.Roster);
        _rosterView.Init();
        _collectionView.OnSingleCardView += OnCollectionSubView;
        _collectionView.Init();
        // Passing false sets the best lineup button without marking the roster as changed.
        RosterUpdated(false);
        HandleFTUX();
        SetupSwipeDetector();
    }

    public override void OnFocusReturned()
    {
        StartPanelEvent();
        IsFocused = true;
    }

    /// <summary>
    /// Choosing the panel already shown does nothing. After a collection card has been opened
    /// _subview is SubCollection, so choosing Collection then goes through in full and closes the
    /// filters.
    /// </summary>
    public void SetToView(Subview view)
    {
        if (view == _subview)
            return;
        if (view == Subview.Collection)
            _collectionView.CloseFilters();
        Show(_collectionTab, _collectionView);
        Show(_rosterTab, _rosterView);

        // Tried again on each switch, because the tutorial may have been completed since
        // Initialize.
        SetupSwipeDetector();
        _swipeDetector?.Enabled = view == Subview.Roster;
        // PanelEvent follows _subview, so the old panel's event must end before the assignment and
        // the new one start after it. From Roster to Collection this ends MyTeam with
        // "my_collection" and then starts MyCollection.
        TriggerNavigateAwayAnalytics(view == Subview.Roster ? "my_team" : "my_collection");
        _subview = view;
        StartPanelEvent();

        void Show(MyCollectionTab tab, Component panel)
        {
            tab.SetTabActive(tab.Type == view);
            panel.Node.SetActive(tab.Type == view);
        }
    }

    public void ShowOffenceRoster() => ShowSide(isOffence: true);

    public void ShowDefenceRoster() => ShowSide(isOffence: false);

    public void SetRosterToggleStates(bool isOffence)
    {
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MyTeam_Toggle);
        _defenceToggle.SetAsSelectedTab(!isOffence);
        _offenceToggle.SetAsSelectedTab(isOffence);
    }

    public void AssignBestLineup()
    {
        _rosterView.SetToBestLineup();
        AnalyticsManager.Instance.LogMetric(
            AnalyticsKeys.MyTeam_BestLineup, "offence_defence", _offenceToggle.IsSelected ? "offence" : "defence");
    }

    /// <summary>
    /// OnExitView asks about saving only while this button is interactable.
    /// </summary>
    public void SaveButtonEnabled(bool enabled) => _saveButton.SetAvailable(enabled);

    /// <summary>
    /// False never disables the save button: it leaves earlier unsaved changes marked and only
    /// refreshes the best lineup button.
    /// </summary>
    public void RosterUpdated(bool enableSave)
    {
        if (enableSave)
            SaveButtonEnabled(true);
        _bestLineupButton.Interactable = !_rosterView.IsBestLineup();
    }

    /// <summary>Catches up with the packs that were opened above this screen.</summary>
    public void RefreshCards()
    {
        _rosterView.FieldNewCards();
        RosterUpdated(false);
        _collectionView.RefreshVisibleCards();
    }

    /// <summary>
    /// SubCollection has no timed event, so from here on PanelEvent is null and leaving the panel
    /// ends none.
    /// </summary>
    public void OnCollectionSubView() => _subview = Subview.SubCollection;

    /// <summary>There are no swipes until the tutorial is over.</summary>
    public void SetupSwipeDetector()
    {
        if (_swipeDetector is not null || !DataManager.Instance.FTUXData.MyTeamFTUXCompleted)
            return;
        _swipeDetector = Node.Add<SwipeDetector>();
        _swipeDetector.OnSwipeLeftCallback += ShowDefenceRoster;
        _swipeDetector.OnSwipeRightCallback += ShowOffenceRoster;
    }

    /// <summary>
    /// With nothing to save the screen closes at once. Otherwise the answer to the question closes
    /// it, and if Ask returns null the screen stays open.
    /// </summary>
    public void OnExitView()
    {
        if (!_saveButton.Interactable)
        {
            PopView();
        }
        else if (GenericConfirmationModalController.Ask(Localiser.Get("ARE YOU SURE YOU SAVE")) is { } question)
        {
            question.OnLeftButtonClicked += OnRosterSaveModalYesClicked;
            question.OnRightButtonClicked += OnRosterSaveModalNoClicked;
        }
    }

    public void OnRosterSaveModalYesClicked()
    {
        Controller.SaveRoster();

        // The header published when Back was pressed, which was before this save.
        ChallengeManager.Instance.SavePlayerData();
        PopView();
    }

    public void OnRosterSaveModalNoClicked() => PopView();

    public void PopView() => Transition.Behind(() =>
    {
        ViewManager.Close(Controller);
        ViewManager.LoadScreen(previousScreen);
    });

    /// <summary>
    /// The name is where the player is going; the event that ends belongs to the panel being left.
    /// </summary>
    public void TriggerNavigateAwayAnalytics(string viewName)
    {
        if (PanelEvent is { } key)
            AnalyticsManager.Instance.EndLogMetric(key, "navigation", viewName);
    }

    protected override void OnStart() => IsFocused = true;

    private void SetupHeader()
    {
        _header = HeaderBarView.WithBack(Node, OnExitView)!;
        _header.ReportNavigation(TriggerNavigateAwayAnalytics);
        // The header is added after the title was built, so the title is moved behind it in the
        // child order.
        _title.MoveToLast();
    }

    private void ShowSide(bool isOffence)
    {
        // Buttons and swipes both end up here. A request before the view has started, or during a
        // slide, is dropped and not queued, so the toggles and the board cannot disagree.
        if (!IsFocused || _board.IsSliding)
            return;
        // Returns at once when the roster is already up; otherwise it brings the roster back
        // first.
        SetToView(Subview.Roster);
        if (isOffence)
            _rosterView.SetToOffence();
        else
            _rosterView.SetToDefence();
        SetRosterToggleStates(isOffence);
        _board.SlideTo(isOffence);
    }

    private void StartPanelEvent()
    {
        if (PanelEvent is { } key)
            AnalyticsManager.Instance.LogMetric(key, isTimed: true);
    }
}
