/*
 * Offers three tiles that lead to the roster, to practice or to league play. A tile's click
 * handler raises OnButtonSelected with one of the view's constants, and the controller turns that
 * number into a screen, loads it and closes this menu. The back button takes a separate path: the
 * view plays a click and raises its event, then the controller plays a page turn and changes
 * screen through Transition.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The old season menu keeps no data.</summary>
public sealed class SeasonMenuModel : Model;

/// <summary>The menu that once stood before the schedule: the roster, practice and league play.</summary>
public sealed class SeasonMenuView : View
{
    /// <summary>
    /// These numbers travel through OnButtonSelected and are matched in the controller's switch.
    /// Any number other than Roster or Practice, LeaguePlay included, leads to the game selector.
    /// </summary>
    public const int Roster = 1;
    public const int Practice = 2;
    public const int LeaguePlay = 3;

    private static readonly Vector2 TileSize = new(452, 520);

    public event Action? OnBackButtonSelected;

    public event Action<int>? OnButtonSelected;

    /// <summary>
    /// Has to run for the back button to exist; the controller calls it before it subscribes to the
    /// events.
    /// </summary>
    public override void Initialize() => HeaderBarView.WithBack(Node, OnBackSelected);

    [Template(Constants.Screens.SeasonMenuScreen)]
    private static Node Build() => Mvc.Template<SeasonMenuView, SeasonMenuController>(view =>
        Ui.Group(Ui.Row(Theme.SlantGap(TileSize.Y),
            Tile(order: 1, view.OnRosterClicked, "MY TEAM",
                FavouriteTeam.Picture(Figures.Squad, 330).At(0, 12)),
            Tile(order: 2, view.OnPracticeClicked, "PRACTICE",
                Theme.Picture(Pictures.Ball, 200).At(10, 56)),
            Tile(order: 3, view.OnLeaguePlayClicked, "SEASON",
                Theme.Picture(Pictures.Trophy, 290).At(10, 56))).At(0, -30)));

    /// <summary>
    /// The title doubles as the node's name, and order sets the tile's place in the entrance: 1, 2,
    /// then 3.
    /// </summary>
    private static UiNode Tile(int order, Action onClick, string title, UiNode art) =>
        FavouriteTeam.Tile(TileSize, onClick, art, Theme.Title(title).AtMost(310)).Named(title).Entering(order);

    private void OnRosterClicked() => OnButtonSelected?.Invoke(Roster);

    private void OnPracticeClicked() => OnButtonSelected?.Invoke(Practice);

    private void OnLeaguePlayClicked() => OnButtonSelected?.Invoke(LeaguePlay);

    private void OnBackSelected()
    {
        AudioManager.Instance.PlayUIButton();
        OnBackButtonSelected?.Invoke();
    }
}

/// <summary>Leads on from the old season menu.</summary>
public sealed class SeasonMenuController : Controller<SeasonMenuModel, SeasonMenuView>
{
    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnButtonSelected += OnButtonSelected;
        View.OnBackButtonSelected += () =>
        {
            AudioManager.Instance.PlayPageTurn();
            Transition.ToScreen(GameScreen.PlayMenuScreen, leaving: this);
        };
    }

    private void OnButtonSelected(int choice)
    {
        // The next screen is loaded before this one closes, so that its controller can still be
        // set up from here.
        var next = ViewManager.LoadScreen(choice switch
        {
            SeasonMenuView.Roster => GameScreen.MyCollectionScreen,
            SeasonMenuView.Practice => GameScreen.OpponentSelectionScreen,
            _ => GameScreen.GameSelector,
        });
        // The null-conditional calls make this a step for practice: Setup is skipped if no screen
        // came back or if it has no OpponentSelectionController.
        next?.Controller<OpponentSelectionController>()?.Setup(OpponentSelectionModel.GameType.Practice);
        ViewManager.Close(this);
    }
}
