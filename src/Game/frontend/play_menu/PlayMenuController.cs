using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Leads from the play menu to the season, to online play, or straight into a quick match.</summary>
public sealed class PlayMenuController : Controller<PlayMenuModel, PlayMenuView>
{
    private const float SecondsBeneathVersus = 1;

    private Team _opposingTeam = Team.QV;

    public void LoadNewView(GameScreen newView) => Transition.ToScreen(newView, leaving: this);

    protected override void OnInitialize()
    {
        View.OnBackButtonSelected += OnBackSelected;
        View.OnQuickPlayButtonSelected += OnQuickPlayButtonSelected;
        View.OnSeasonButtonSelected += OnSeasonButtonSelected;
        View.OnFTUXNotStarted += OnFTUXCallback;
        View.OnMultiplayerCallback += OnMultiplayer;
        View.Initialize();

        var team = FavouriteTeam.Id;
        _opposingTeam = Enum.TryParse(DataManager.Instance.QuickPlayTeam, out Team chosen)
            ? chosen
            : Utils.RandomExcluding(team, Team.Federation);

        // The tile is a poster of the club's great rivalry, whoever has been drawn.
        var rival = Utils.GetRivalForTeam(team);
        View.SetHelmets(team, rival);
        View.SetQuickPlayAvatars(team, rival);
    }

    /// <summary>Has the quick-play tile's photographs drawn before the menu opens, since they are the slowest part.</summary>
    public static void PhotographAhead() =>
        PlayMenuView.PhotographAhead(FavouriteTeam.Id, Utils.GetRivalForTeam(FavouriteTeam.Id));

    private void OnBackSelected() => TurnPage(GameScreen.MainMenu);

    private void OnSeasonButtonSelected() => TurnPage(GameScreen.GameSelector);

    private void OnMultiplayer() => TurnPage(GameScreen.MultiplayerScreen);

    private void OnFTUXCallback() => LoadNewView(GameScreen.OpenCardpack);

    private void TurnPage(GameScreen screen)
    {
        AudioManager.Instance.PlayPageTurn();
        LoadNewView(screen);
    }

    private void OnQuickPlayButtonSelected()
    {
        AudioManager.Instance.PlayPageTurn();
        AudioManager.Instance.PauseBGM();
        var session = DataManager.Instance.GameSession;
        session.PopulateTeams(FavouriteTeam.Id, _opposingTeam, GameType.Quickplay);
        session.gemsForMatch = Constants.Currency.WIN_MATCH_GEMS;
        ViewManager.LoadScreen(GameScreen.VersusScreen);
        CallAfter(SecondsBeneathVersus, DelayedPop);
        DataManager.Instance.ClearTeamCache();
    }

    private void DelayedPop() => ViewManager.Close(this);
}
