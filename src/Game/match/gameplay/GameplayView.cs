using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Match;

/// <summary>
/// The match screen: the stadium, and the loop that goes from the play selector to a down and back. Neither it nor its
/// downs are ever on the view stack.
/// </summary>
public partial class GameplayView : View
{
    public const string MatchCrowd = "23_AMB_Crowd_When_GamePlay_Starts_LOOP";

    private const float MatchCrowdVolume = 0.8f;

    /// <summary>Linked by the launcher, after the first selector has opened.</summary>
    public GameHUDView? gameHudView;

    protected Field _field = null!;

    private ModelViewController? _playSelector;
    private Subscription? _quitFromPause;
    private bool _playAlreadySelected;

    protected static GameSessionModel Session => DataManager.Instance.GameSession;

    public override void Initialize()
    {
        base.Initialize();

        // A developer's screen may have left the controls switched off.
        VirtualControls.Instance.Node.SetActive(true);
        SetupField(showMarkers: false);
        SetupCamera();
        ShowPlaySelector(true);
        AudioManager.Instance.StopSound(LoadingScreenView.CrowdLoop);
        AudioManager.Instance.PlaySound(MatchCrowd, MatchCrowdVolume, loop: true);
    }

    public void ShowPlaySelector(bool show)
    {
        if (show)
            OpenPlaySelector();
        else if (_playSelector is { controller: PlaySelectorModalController controller } leaving)
            controller.ShowPlaySelector(false, () => ClosePlaySelector(leaving));
    }

    /// <summary>Starts the user's play. Only the first choice from each selector counts.</summary>
    public void OnPlaySelected(PlayData play)
    {
        if (!AcceptChoice())
            return;

        var scenario = play.Category switch
        {
            PlayCategory.Run => Scenario.Run,
            PlayCategory.Kick => Scenario.FieldGoal,
            _ => Scenario.Pass,
        };
        if (StartDown(scenario, play, "Data/Plays/Defense/GenericDefense"))
            SetupField(showMarkers: scenario != Scenario.FieldGoal);
    }

    /// <summary>The computer has the ball, and passes twice as often as it runs.</summary>
    public void OnDefensePlaySelected()
    {
        var situation = SuggestedPlayData.BuildFromSession(Session, isHomeTeam: false);
        situation.validPlayCategories.Add(PlayCategory.Pass);
        if (PlayManager.Instance.GetSuggestedPlay(situation) is { } play)
            StartDefenseGameplay(play);
    }

    /// <summary>Starts the computer's play, with the user defending.</summary>
    public void StartDefenseGameplay(PlayData play)
    {
        if (!AcceptChoice() || !StartDown(Scenario.Defense, play, "Data/Plays/Defense/Passing/GenericDefense"))
            return;

        SetupField(showMarkers: true);
        gameHudView?.SetSubtext(Localiser.Get("SELECT YOUR DEFENDER").ToUpperInvariant());
        gameHudView?.ShowSubtext(play.Category != PlayCategory.Kick);
    }

    public void SetupField(bool showMarkers)
    {
        _field.ShowMarkers(showMarkers);
        _field.SetMarkers(Session.ballPositionYards, Session.ballPositionYardsFirstDown);
    }

    /// <summary>The low view from the sideline that lies behind the selector.</summary>
    public void SetupCamera()
    {
        if (Camera.Main?.Node.Get<CameraFollow>() is not { } camera)
            return;

        _field.TrackingTarget.LocalPosition = new(0, 0, Field.YardToZ(Session.ballPositionYards));
        camera.SetVisibleTargets(_field.TrackingTarget);
        camera.SetFOV(70);
        camera.SetOffset(new(15, 7, -27));
        camera.SetTargetRotation(new(10, 325, 0));
    }

    /// <summary>Clears the field and opens a fresh selector.</summary>
    public void ShowBetweenDowns()
    {
        CloseDown();
        SetupCamera();
        ShowPlaySelector(true);
    }

    public void QuitFromPause()
    {
        if (_playSelector is { } selector)
            ClosePlaySelector(selector);
    }

    protected override void SubscribeToEvents() => _quitFromPause = Subscribe(QuitFromPause,
        h => MessageBus.Subscribe(MessageNames.QuitGameFromPause, h),
        h => MessageBus.Unsubscribe(MessageNames.QuitGameFromPause, h));

    protected override void UnsubscribeToEvents() => _quitFromPause?.End();

    /// <summary>The selector opens even after the last play, to show the final banner and end the match.</summary>
    protected virtual void OnPlayComplete() => ShowBetweenDowns();

    protected override void OnDestroy()
    {
        UnsubscribeToEvents();
        CloseDown();
        AudioManager.Instance.StopSound(MatchCrowd);
    }

    private bool AcceptChoice()
    {
        if (_playAlreadySelected)
            return false;

        _playAlreadySelected = true;
        ShowPlaySelector(false);
        return true;
    }

    private void OpenPlaySelector()
    {
        _playAlreadySelected = false;
        _playSelector = ViewManager.LoadModal(Modals.PlaySelector);
        if (_playSelector?.View<PlaySelectorModalView>() is not { } selector)
            return;

        selector.OnPlaySelectedCallback += OnPlaySelected;
        selector.OnDefensePlaySelectedCallback += OnDefensePlaySelected;
        _playSelector.Controller<PlaySelectorModalController>()?.ShowPlaySelector(true, null);
    }

    private void ClosePlaySelector(ModelViewController selector)
    {
        if (_playSelector == selector)
            _playSelector = null;
        if (ViewManager.Stack.Contains(selector))
            ViewManager.PopView(selector);
    }
}
