/*
 * Builds the selector's tree and fills the fields that the other parts of the class work with. The
 * announcements, the quick play, the categories and the list of plays are sibling pages under
 * _pages, of which ShowOnly shows one at a time. The power-up bar shares their panel and slides
 * with them, but is switched on and off separately. Presses on the tiles go straight to the view's
 * handlers, while the quick play card reports through its controller.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Match;

public sealed partial class PlaySelectorModalView
{
    /// <summary>The pages lie between the score and the power-up bar.</summary>
    private static readonly Vector2 PageSize = new(1208, 440);

    private UiNode _playSelectorRectTransform = null!;
    /// <summary>
    /// Its direct children must be the pages themselves, since ShowOnly compares each child with
    /// the page it is given. A page nested any deeper would not be found.
    /// </summary>
    private UiNode _pages = null!;
    private TeamBanner _turnInterstitial = null!;
    private UiNode _ironCupWinnerInterstitial = null!;
    private Image _ironCupWinnerLogo = null!;
    /// <summary>
    /// It lies outside the panel and the pages, so changing the page does not hide it.
    /// </summary>
    private UiNode _confetti = null!;
    private UiNode _automaticPlay = null!;
    private PlaySelectorButtonController _quickPlay = null!;
    private PlaySelectionAutoTimer _autoTimer = null!;
    private UiNode _categories = null!;
    private UiNode _specialTeams = null!;
    private UiNode _plays = null!;
    private ScrollView _playsScrollView = null!;
    private Text _playTypeText = null!;
    private PowerupSelectorView _powerupSelectorView = null!;

    /// <summary>
    /// The league's look stands in when the session has no home team.
    /// </summary>
    private static TeamLook HomeLook => Session.homeTeam?.Look ?? TeamLook.League;

    /// <summary>
    /// The panel starts hidden, and ShowPlaySelector switches it on as it slides in.
    /// </summary>
    [Template(Constants.Modals.PlaySelector)]
    private static Node Build() => Mvc.Template<PlaySelectorModalView, PlaySelectorModalController>(view =>
        Ui.Group(
            Ui.Group(
                    Ui.Group(
                            TeamBanner.Build().As(out view._turnInterstitial),
                            Champions(view).As(out view._ironCupWinnerInterstitial),
                            QuickPlay(view).As(out view._automaticPlay),
                            Categories(view).As(out view._categories),
                            PlayList(view).As(out view._plays))
                        .As(out view._pages),
                    PowerupSelectorView.Build().At(0, -285).As(out view._powerupSelectorView))
                .Hidden().Named("Panel").As(out view._playSelectorRectTransform),
            Theme.Confetti(playsWhenShown: true, HomeLook.Primary, HomeLook.Accent, Palette.White, Palette.Gold)
                .Hidden().As(out view._confetti)));

    /// <summary>
    /// Pages are centred 6 above the middle, so their lower edge is at 6 - 220 = -214. The power-up
    /// bar, 98 high and centred on -285, reaches up to -236, which leaves a gap of 22.
    /// </summary>
    private static UiNode Page(string name, params IEnumerable<Node?> contents) =>
        Ui.Box(PageSize.X, PageSize.Y, contents).At(0, 6).Named(name);

    /// <summary>The champions' logo, alone.</summary>
    private static UiNode Champions(PlaySelectorModalView view) =>
        Page("Champions", Ui.Image().Sized(400).As(out view._ironCupWinnerLogo));

    /// <summary>
    /// The card spans -510 to 74 and the huddle tile 110 to 510, so the pair is centred with 36
    /// between them. The timer sits over the card's upper right corner.
    /// </summary>
    private static UiNode QuickPlay(PlaySelectorModalView view) => Page("AutomaticPlay",
        PlaySelectorButtonView.BuildQuickPlay(HomeLook).At(-218, 0).Named("QuickPlay").Entering(0, Entrance.FromLeft)
            .As(out view._quickPlay),
        PlaySelectionAutoTimer.Build().At(52, 184).Entering(2, Vector2.Zero).As(out view._autoTimer),
        Theme.Tile(HomeLook, new(400, PageSize.Y), view.OnHuddleButtonSelected,
                Theme.Picture(Figures.Squad(HomeLook), 340).At(0, 30),
                TileCaption("HUDDLE", "HUDDLE_NOTE"), form: Form.Cut)
            .At(310, 0).Named("Huddle").Entering(1));

    /// <summary>
    /// The tiles are 460 high, taller than the page, and reach down to where the power-up bar lies.
    /// That works because ShowCategories hides the bar.
    /// </summary>
    private static UiNode Categories(PlaySelectorModalView view) => Page("Categories",
        Ui.Row(Theme.SlantGap(460),
                Category(PlayCategory.Pass, "PASSING PLAYS", view.OnPassingCategorySelected,
                    Theme.Picture(Figures.Diving(new(HomeLook, 84)), 250).At(14, 50)).Named("1_Passing"),
                Category(PlayCategory.Run, "RUNNING PLAYS", view.OnRunningCategorySelected,
                    Theme.Picture(Figures.Running(new(HomeLook, 28)), 390).At(14, 20)).Named("2_Running"),
                Category(PlayCategory.Kick, "SPECIAL TEAMS", view.OnSpecialTeamsCategorySelected,
                        Ui.Group(
                            Theme.Picture(Pictures.GoalPosts, 320).At(12, 40),
                            Theme.Picture(Pictures.Ball, 86).At(12, 116).Turned(roll: 35)))
                    .Named("3_SpecialTeams").As(out view._specialTeams))
            .At(0, -40));

    /// <summary>
    /// The category's name and number both matter here: Pass gives the note HUDDLE_NOTE_PASS, and
    /// the enum's value is what Entering receives. Renaming or renumbering a member changes this
    /// tile.
    /// </summary>
    private static UiNode Category(PlayCategory category, string title, Action onClick, UiNode art) =>
        Theme.Tile(HomeLook, new(444, 460), onClick, art,
            TileCaption(title, $"HUDDLE_NOTE_{category}".ToUpperInvariant()))
            .Entering((int)category);

    private static UiNode TileCaption(string title, string note) => Ui.Group(
        Theme.Title(title).FontSize(44).AtMost(280).At(Anchor.TopLeft, 2, -12),
        Theme.Note(note).FontSize(18).AtMost(280).At(Anchor.BottomLeft, 0, 18),
        Theme.Icon(Icons.Next, 38, HomeLook.Accent).At(Anchor.Right, 6, 0));

    /// <summary>
    /// The scroll view has to come before the scrollbar among the arguments. They are evaluated in
    /// order, and the scrollbar is built around the field that the scroll view's As call has just
    /// filled.
    /// </summary>
    private static UiNode PlayList(PlaySelectorModalView view) => Page("Plays",
        Theme.Panel(),
        Ui.Row(Space.L,
                Theme.IconButton(Icons.Back, view.OnBackButtonSelected, ButtonStyle.Light).Sized(72, 42),
                Theme.Heading().As(out view._playTypeText))
            .At(Anchor.TopLeft, Space.L, -Space.M),
        Ui.ScrollX(Ui.Row(Space.M).Padded(Space.M, 0)).Stretched(Space.S, 68, Space.S, 44)
            .As(out view._playsScrollView),
        CustomPlaysScrollbar.Build(view._playsScrollView, HomeLook.Accent).At(Anchor.Bottom, 0, 2))
        .Entering();
}
