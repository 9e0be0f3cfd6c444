using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Match;

/// <summary>Keeps the heads-up display in step with the match, and owns the two ways out of it.</summary>
public sealed class GameHUDController : Controller<GameHUDModel, GameHUDView>
{
    // Seconds before the screen is covered.
    private const float QuitDelay = 0.25f;
    private const float EndDelay = 1;

    private Routine? _leaving;

    /// <summary>The match has ended or been quit, and stays on only until the screen is covered.</summary>
    public bool IsLeaving => _leaving is not null;

    private static GameSessionModel Session => DataManager.Instance.GameSession;

    /// <summary>Exchanges the crowd of a match for that of the menus.</summary>
    public static void CalmCrowd()
    {
        AudioManager.Instance.StopSound(GameplayView.MatchCrowd);
        AudioManager.Instance.PlaySound(LoadingScreenView.CrowdLoop, loop: true);
    }

    public void OnPause()
    {
        var pause = ViewManager.LoadModal(Modals.Pause)?.View<PauseModalView>();
        pause?.OnQuitGameCallback += Session.isNetGame ? QuitMultiplayerMatch : QuitGameplay;
    }

    /// <summary>Asks first, since leaving records the turn with no points.</summary>
    public void QuitMultiplayerMatch()
    {
        var question = GenericConfirmationModalController.Open();
        question?.TwoButtonSetup(
            Localiser.Get("CONFIRM_AND_QUIT"), Localiser.Get("GO BACK"), Localiser.Get("RECORD_0_AS_SCORE"));
        question?.OnLeftButtonClicked += () =>
        {
            // A turn that has ended meanwhile is on record already.
            if (IsLeaving)
                return;

            Session.challenge?.RegisterTurn(0, Session.OnlineContext);
            QuitGameplay();
        };
    }

    public void QuitGameplay() => Leave(QuitDelay, ShowPlayMenu);

    public void EndGameplay()
    {
        ViewManager.FindViewByType<TutorialModalView>()?.Controller<TutorialModalController>()?.OnClose();
        ViewManager.FindViewByType<PauseModalView>()?.Controller<PauseModalController>()?.OnClose();
        Leave(EndDelay, ShowResults);
    }

    public void ForceModelChanged() => OnModelChanged();

    // The match is started on its state when the display is initialised; a later start has nothing left to do.
    public void StartGame()
    {
    }

    public void DestroyGameplay()
    {
        Model.playMVC?.controller.OrNull()?.Node.DestroyNow();
        Model.playMVC = null;
    }

    protected override void OnInitialize()
    {
        var session = Session;
        Subscribe(Model.NotifyChange,
            h => session.OnModelChangedCallback += h, h => session.OnModelChangedCallback -= h);
        Subscribe(EndGameplay, h => session.OnGameEnd += h, h => session.OnGameEnd -= h);
        View.Initialize();
        View.OnPauseCallback += OnPause;
        View.OnQuitCallback += QuitGameplay;
        Session.StartGame();
        View.InitialSetup(Session);
    }

    protected override void OnModelChanged()
    {
        View.SetScore(Session.homeScore, Session.awayScore);
        View.SetBallPosition(Session.ballPositionYards);
    }

    protected override void OnDestroy() => DestroyGameplay();

    private static IEnumerable<Wait> CoverAfter(float delay, Action change)
    {
        yield return Wait.Seconds(delay);
        AudioManager.Instance.StartMusicLoop();
        while (!Transition.Behind(change))
            yield return Wait.Frame;
    }

    private void Leave(float delay, Action change)
    {
        _leaving?.Stop();
        View.SetPauseButtonEnabled(false);
        CalmCrowd();
        _leaving = StartRoutine(CoverAfter(delay, change));
    }

    private void ShowPlayMenu()
    {
        DestroyGameplay();
        ViewManager.PopViews();
        ViewManager.LoadScreen(GameScreen.PlayMenuScreen);
    }

    private void ShowResults()
    {
        if (Session.gameType == GameType.Online)
        {
            ViewManager.LoadScreen(GameScreen.MultiplayerScreen);
        }
        else
        {
            ViewManager.LoadScreen(GameScreen.GameStatsScreen)?.View<GameStatsScreenView>()?.InitializeView(
                Session.homeTeam!.teamID, Session.awayTeam!.teamID, Session.homeScore, Session.awayScore,
                Session.GetMOP(), Session.GetMOPStats(), Session.GetMOPPosition());
        }

        ViewManager.Close(this);
    }
}
