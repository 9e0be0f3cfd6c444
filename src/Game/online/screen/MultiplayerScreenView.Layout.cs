/*
 * Builds the screen's node tree: the game counter and name plate at the top, the five lists above
 * the two new-game buttons on the left, and the match and reward tabs on the right. The list nodes
 * are made by property initialisers, so they exist before Build runs. The texts and tabs are
 * filled in by Build through As(out ...), and the rest of the class must not use them earlier.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Online;

public sealed partial class MultiplayerScreenView
{
    /// <summary>The width of the left-hand column.</summary>
    private const float ListWidth = 456;

    private const float TitleTop = Space.Header + Space.M;
    /// <summary>
    /// Used by both the left column and the tab area, so that their tops line up.
    /// </summary>
    private const float ContentTop = 146;
    private const float ButtonHeight = 54;

    private Text _usernameText = null!;
    private Text _challengeAmountText = null!;
    private MatchInformationTab _matchInfo = null!;
    private RewardInformationTab _rewardInfoTab = null!;

    /// <summary>
    /// The title is the list's first child, and HasEntriesIn takes a second child as an entry.
    /// Another permanent child would make an empty list look filled.
    /// </summary>
    public UiNode CompletedChallengeScrollContent { get; } = List("REWARDS", Palette.Gold);

    public UiNode YourTurnChallengeScrollContent { get; } = List("YOUR TURN", Palette.Volt);

    public UiNode MatchmakingScrollContent { get; } = List("SEARCHING", Palette.Gem);

    public UiNode TheirTurnChallengeScrollContent { get; } = List("THEIR TURN", Palette.Sky);

    public UiNode PlayAgainScrollContent { get; } = List("PLAY AGAIN", Palette.Win);

    /// <summary>
    /// Holds only its label until GameCount adds the number. The whole row is hidden while there
    /// are no games.
    /// </summary>
    public UiNode GameAmountObject { get; } = Ui.Row(Space.S, Theme.Label("GAMES"));

    [Template(Constants.Screens.MultiplayerScreen)]
    private static Node Build() => Mvc.Template<MultiplayerScreenView, MultiplayerScreenController>(view =>
    {
        var lists = Theme.ScrollY(
            Ui.Column(Space.M, view.Lists).Padded(Space.M, Space.XS, Space.S, Space.M).StretchedX()).Named("Lists");
        var hint = FirstTimeHint();
        // The hint and arrows are made ahead because each goes into the left column and is also
        // handed to the match tab, which switches them on and off.
        UiNode[] arrows = [Arrow(), Arrow()];
        // The lists end ButtonHeight plus Space.M above the bottom, which leaves room for the
        // buttons. Both tabs are built into the same fitted area, so the selection code closes the
        // reward tab when no reward is selected.
        return Ui.Group(
            view.GameCount().At(Anchor.TopLeft, Space.XL, -TitleTop).Entering(),
            view.NamePlate().At(Anchor.TopRight, -Space.Margin, -TitleTop).Entering(1),
            Ui.Group(
                    Ui.Group(lists, hint).Stretched(0, 0, 0, ButtonHeight + Space.M),
                    view.NewGameButtons(arrows))
                .StretchedY(ContentTop, Space.Margin).Wide(ListWidth).At(Anchor.Left, Space.M).Entering(1),
            Ui.Group(Ui.Fitted(MatchInformationTab.Width, MatchInformationTab.Height,
                    MatchInformationTab.Build(view, lists, hint, arrows).As(out view._matchInfo),
                    RewardInformationTab.Build(view).As(out view._rewardInfoTab)))
                .Stretched(ListWidth + Space.Margin, ContentTop, Space.Margin, Space.Margin - Space.S).Entering(2));
    });

    private static UiNode List(string term, Color tick) =>
        Ui.Column(Space.S, Theme.SectionTitle(term, tick, size: 22)).Aligned(Anchor.Left).StretchedX().Named(term);

    /// <summary>
    /// Upward offsets are positive here, so 58 lifts the arrow above the button that holds it.
    /// </summary>
    private static UiNode Arrow() => Ui.Box(56, 56, Theme.Icon(Icons.Down, 56, Palette.Volt))
        .At(Anchor.Top, 0, 58).Named("Arrow").Hidden();

    private static UiNode FirstTimeHint() => Theme.Showcase(Palette.Sky, new(0.5f, 0.72f),
            Theme.Icon(Icons.Globe, 120).At(Anchor.Top, 0, -44),
            Theme.Body("ONLINE_HINT").Wide(372).At(Anchor.Top, 0, -190))
        .Stretched(Space.M, 0, Space.S, 0).Named("FirstTimeHint").Hidden();

    private UiNode GameCount() => GameAmountObject.Holding(Theme.Subheading().FontSize(30).As(out _challengeAmountText))
        .Padded(Space.L, 0).Tall(44).Backed(Surfaces.Panel(Form.Slant)).Named("GameAmount");

    /// <summary>
    /// The name's width is capped at 280, so a long one can't push the edit button away.
    /// </summary>
    private UiNode NamePlate() => Ui.Row(Space.M,
            Theme.Icon(Icons.Person, 24).AccentTinted(),
            Theme.Subheading().Verbatim().AtMost(280).Named("Username").As(out _usernameText),
            Theme.IconButton(Icons.Edit, EditUserNameButtonSelected).Sized(54, 34).Named("EditName"))
        .Padded(Space.L, 0, Space.M, Space.XS).Tall(50).Backed(Surfaces.Panel(Form.Slant));

    private UiNode NewGameButtons(UiNode[] arrows)
    {
        // Each arrow is a child of its button and moves with it. The array must hold two: the
        // first for the friend search, the second for the random opponent.
        var byName = Theme.Button("CHALLENGE A FRIEND", OnSearchForUser, Icons.Search).Tall(ButtonHeight)
            .At(Anchor.Left, Space.S).Named("SearchForUser").Holding(arrows[0]);
        var atRandom = Theme.Button("RANDOM OPPONENT", EnterMatchmaking, Icons.Dice).Tall(ButtonHeight)
            .At(Anchor.Right, -Space.S).Named("Matchmaking").Holding(arrows[1]);
        var row = Ui.Group(byName, atRandom).Tall(ButtonHeight).At(Anchor.Bottom);
        // The buttons get only a height above; their width is set shortly after the start, from
        // the row's own. A row 456 wide gives each 456 / 2 - 14 = 214.
        return row.With(new MultiplayerButtonFit(row, byName, atRandom));
    }
}
