/*
 * Connects the opponent screen to navigation and to the start of a match. OnInitialize subscribes
 * to the view, and the handlers then leave for a menu or launch the game. Setup must have set
 * QuickPlay before PLAY is pressed, since None and Practice only log an error there.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Frontend;

/// <summary>Starts a quick match against the club that was picked, without a versus card.</summary>
public sealed class OpponentSelectionController : Controller<OpponentSelectionModel, OpponentSelectionView>
{
    private bool IsQuickPlay => Model.gameType == OpponentSelectionModel.GameType.QuickPlay;

    public void Setup(OpponentSelectionModel.GameType gameType) => Model.gameType = gameType;

    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnBackButtonSelected += OnBackSelected;
        View.OnPlayButtonSelected += OnPlayButtonSelected;
    }

    private void OnBackSelected()
    {
        AudioManager.Instance.PlayPageTurn();
        // None and Practice both lead back to the main menu.
        Transition.ToScreen(IsQuickPlay ? GameScreen.PlayMenuScreen : GameScreen.MainMenu, leaving: this);
    }

    private void OnPlayButtonSelected(Team opponent)
    {
        if (!IsQuickPlay)
        {
            Log.Error("[OpponentSelectionController]OnPlayButtonSelected: No game type specified.");
            return;
        }

        AudioManager.Instance.PlayPageTurn();
        Transition.Behind(() =>
        {
            // The launch comes second because the session must already hold both teams.
            DataManager.Instance.GameSession.PopulateTeams(FavouriteTeam.Id, opponent, GameType.Quickplay);
            Game.LaunchGameplay(ViewManager.FindController(this));
        });
    }
}
