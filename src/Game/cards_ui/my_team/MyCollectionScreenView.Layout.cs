/*
 * Builds the node tree of the My Team screen and captures the parts that the rest of the view
 * works with. Build places the page under its title, Page stacks the two tab heads over the two
 * panels, and the tabs and buttons are wired straight to the controller's handlers. The order of
 * building matters, because the lineup panel is given a toggle that the tabs create.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

public sealed partial class MyCollectionScreenView
{
    private const float PageWidth = 1224;
    private const float PageHeight = 636;
    /// <summary>
    /// The collection tab takes what is left of the page: 1224 - 664 = 560.
    /// </summary>
    private const float RosterTabWidth = 664;

    /// <summary>
    /// These fields are filled by As(out ...) while the tree is built, so nothing may read them
    /// before Build has run.
    /// </summary>
    private UiNode _title = null!;
    private Button _bestLineupButton = null!;
    private Button _saveButton = null!;
    private MyCollectionTab _collectionTab = null!;
    private MyCollectionTab _rosterTab = null!;
    private CollectionSubview _collectionView = null!;
    private RosterSubview _rosterView = null!;
    private UiNode _rosterSubButtons = null!;
    private RosterLineupToggle _defenceToggle = null!;
    private RosterLineupToggle _offenceToggle = null!;
    private FormationBoard _board = null!;

    [Template(Constants.Screens.MyCollectionScreen)]
    private static Node Build() =>
        Mvc.Template<MyCollectionScreenView, MyCollectionScreenController>((view, controller) => Ui.Group(
            view.Page(controller).At(0, 3 - Space.Header / 2),
            Theme.Label("MY TEAM").FontSize(28).At(Anchor.Top, -60, -Space.M).As(out view._title)));

    /// <summary>
    /// Arguments are evaluated from left to right, so Tabs runs before Lineup and has set
    /// _defenceToggle by the time Lineup reads it. Swapping the two would leave it null there. The
    /// collection panel starts hidden.
    /// </summary>
    private UiNode Page(MyCollectionScreenController controller) => Ui.Box(PageWidth, PageHeight,
        Tabs(controller).Tall(MyCollectionTab.ActiveHeight).At(Anchor.Top),
        Ui.Group(Lineup(controller).As(out _rosterView), CollectionSubview.Build().Hidden().As(out _collectionView))
            .Stretched(0, MyCollectionTab.ActiveHeight + Space.S, 0, 0));

    private UiNode Tabs(MyCollectionScreenController controller) => Ui.Group(
        MyCollectionTab.Build(Subview.Roster, "LINEUP", Icons.Helmet, controller.OnRosterClicked,
                Ui.Row(Space.XS,
                        RosterLineupToggle.Build(isOffence: true, controller.OnOffenceClicked).As(out _offenceToggle),
                        RosterLineupToggle.Build(isOffence: false, controller.OnDefenceClicked).As(out _defenceToggle))
                    .At(Anchor.Right, -28, 2).As(out _rosterSubButtons))
            .Wide(RosterTabWidth).At(Anchor.Left).As(out _rosterTab),
        MyCollectionTab.Build(Subview.Collection, "COLLECTION", Icons.Cards, controller.OnCollectionClicked,
                Theme.Note("COLLECTION_HINT").Tinted(Palette.Chalk).AtMost(250).At(Anchor.Right, -Space.XL, 0))
            .Wide(PageWidth - RosterTabWidth).At(Anchor.Right).As(out _collectionTab));

    /// <summary>
    /// The last argument is the button of the defence toggle, which sits in the tab head and not in
    /// this panel.
    /// </summary>
    private UiNode Lineup(MyCollectionScreenController controller) => RosterSubview.Build(
        FormationBoard.Build().As(out _board),
        Theme.Button("BEST LINEUP", controller.OnBestLineupClicked, Icons.Bolt).Sized(250, 50).Named("BestLineup")
            .As(out _bestLineupButton),
        Theme.PrimaryButton("SAVE LINEUP", controller.OnSaveClicked, Icons.Check).Sized(270, 54).Named("SaveLineup")
            .As(out _saveButton),
        _defenceToggle.Node.Require<Button>());
}
