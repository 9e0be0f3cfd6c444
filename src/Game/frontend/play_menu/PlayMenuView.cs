using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Online;
using IronCup.Protocol;

namespace IronCup.Frontend;

/// <summary>The three ways to play: the season, online and quick play.</summary>
public sealed partial class PlayMenuView : View
{
    /// <summary>The notice of a lost server, heard from a press of the online button until it is answered.</summary>
    private Subscription? _disconnection;

    public event Action? OnBackButtonSelected;

    public event Action? OnSeasonButtonSelected;

    public event Action? OnQuickPlayButtonSelected;

    /// <summary>The menu was opened before the starter pack.</summary>
    public event Action? OnFTUXNotStarted;

    public event Action? OnMultiplayerCallback;

    /// <summary>False once the player has gone elsewhere, or is on the way there.</summary>
    private bool IsInFront => ViewManager.GetLastView()?.view == this && !Transition.Instance.IsTransitioning;

    public override void Initialize()
    {
        base.Initialize();
        CreateHeaderBar();
        HandleFTUX();
    }

    public override void OnFocusReturned() =>
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.PlayMenu, isTimed: true);

    public void SetHelmets(Team leftTeam, Team rightTeam)
    {
        Paint(leftTeam, TeamPictures.LeftHelmets, _leftHelmet, _leftTeam, _leftBackground);
        Paint(rightTeam, TeamPictures.RightHelmets, _rightHelmet, _rightTeam, _rightBackground);

        static void Paint(Team team, string helmets, Image helmet, Image logo, Image background)
        {
            if (DataManager.Instance.GetTeamData(team) is not { } data)
                return;
            helmet.Sprite = TeamPictures.Load(helmets, data) ?? helmet.Sprite;
            logo.Sprite = data.AlternateLogo;
            background.Color = data.headerAccentColor;
        }
    }

    /// <summary>Has the photographs that the quick-play tile shows of two clubs drawn ahead, at their size there.</summary>
    public static void PhotographAhead(Team leftTeam, Team rightTeam)
    {
        Ahead(TeamPictures.LeftHelmets, leftTeam, "", HelmetSize);
        Ahead(TeamPictures.RightHelmets, rightTeam, "", HelmetSize);
        Ahead(TeamPictures.Players, leftTeam, "_RUN", RunnerSize);
        Ahead(TeamPictures.Players, rightTeam, "_DIVE", DiverSize);

        static void Ahead(string folder, Team team, string suffix, float size)
        {
            if (TeamPictures.Load(folder, DataManager.Instance.GetTeamData(team), suffix)?.Texture is RenderTexture photo)
                photo.DrawAhead(new Vector2(size * Screen.Scale));
        }
    }

    public void SetQuickPlayAvatars(Team leftTeam, Team rightTeam)
    {
        Paint(leftTeam, "_RUN", _homeTeamAvatar);
        Paint(rightTeam, "_DIVE", _awayTeamAvatar);

        static void Paint(Team team, string pose, Image figure) => figure.Sprite =
            TeamPictures.Load(TeamPictures.Players, DataManager.Instance.GetTeamData(team), pose) ?? figure.Sprite;
    }

    private static void TriggerNavigateAwayAnalytics(string viewName) =>
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.PlayMenu, "navigation", viewName);

    private void CreateHeaderBar() =>
        HeaderBarView.WithBack(Node, OnBackSelected)?.ReportNavigation(TriggerNavigateAwayAnalytics);

    private void OnBackSelected()
    {
        AudioManager.Instance.PlayUIButton();
        OnBackButtonSelected?.Invoke();
    }

    private void OnQuickPlayClicked()
    {
        TriggerNavigateAwayAnalytics("quickplay");
        OnQuickPlayButtonSelected?.Invoke();
    }

    private void OnSeasonClicked()
    {
        TriggerNavigateAwayAnalytics("season");
        OnSeasonButtonSelected?.Invoke();
    }

    private void OnMultiplayerSelected()
    {
        AudioManager.Instance.PlayUIButton();
        _multiplayerButton.Interactable = false;
        var backend = BackendServer.Instance;
        _disconnection?.End();
        _disconnection = Subscribe(OnNotConnectedBackendServer,
            h => backend.Disconnected += h, h => backend.Disconnected -= h);
        backend.ExecuteServerScript(ScriptNames.ConnectionTest, onSuccess: GoToMultiplayer, onFailure: OnRefused);
    }

    /// <summary>
    /// A click on the online button is never met by nothing. A lost connection has already shown its notice; any
    /// other failure (no login yet, a refusal) shows the same notice now, and a time-out's own comes after it and
    /// finds the listener gone.
    /// </summary>
    private void OnRefused()
    {
        if (_disconnection is { IsActive: true } && IsInFront)
            OnNotConnectedBackendServer();
        else
            AllowOnline();
    }

    private void GoToMultiplayer()
    {
        _disconnection?.End();
        if (!IsInFront)
            AllowOnline();
        else if (ChallengeManager.Instance.AccountSetup)
            OnMultiplayerCallback?.Invoke();
        else
            OnParentalGate();
    }

    private void OnParentalGate()
    {
        AudioManager.Instance.PlayUIButton();
        OnMultiplayerCallback?.Invoke();
    }

    private void OnNotConnectedBackendServer()
    {
        _disconnection?.End();
        if (!IsInFront)
            return;
        GenericConfirmationModalController.Notify(BackendServer.UnreachableNotice)?.OnLeftButtonClicked += AllowOnline;
    }

    private void AllowOnline() => _multiplayerButton.OrNull()?.Interactable = true;
}
