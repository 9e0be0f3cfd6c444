/*
 * Builds the header's node tree and, in the same pass, hands its nodes and components to the view
 * through out arguments. The fields are therefore null until Build has run, and the methods that
 * show, hide, fill or disable pieces rely on them. Taps reach the view's handlers, which pass them
 * on as events, while presses and releases only change a button's shade.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frame;

public sealed partial class HeaderBarView
{
    /// <summary>The bar itself and, hanging from it, the subtext.</summary>
    private const float Height = 90;

    private const float ButtonHeight = 40;
    /// <summary>
    /// SetTeamName swaps each placeholder for a line of the name with Replace, working on the
    /// text's current value. The multiplayer override overwrites the whole value, so no placeholder
    /// is left for a later team.
    /// </summary>
    private const string NameFormat = "{0}\n{1}";

    /// <summary>The size of the city beside the nickname, which takes the style's own.</summary>
    private const float CitySize = 19;

    /// <summary>
    /// Starts hidden so that the raw placeholders don't show; SetTeamName activates it only once a
    /// name has been set.
    /// </summary>
    private Text _teamName = null!;
    private Image _logo = null!;
    private UiNode _backButton = null!;
    private UiNode _hamburgerButton = null!;
    private Button _getCoinBtn = null!;
    /// <summary>
    /// Serves both the held look and the disabled look. ShowHeld does nothing while the button is
    /// not interactable, so a press can't lighten a disabled button.
    /// </summary>
    private DarkenComponents _getCoinsDarkenComponent = null!;
    /// <summary>
    /// The node that also carries _getCoinBtn, so ShowCoins(false) removes the button along with
    /// the count.
    /// </summary>
    private UiNode _coinsContainer = null!;
    private Text _coins = null!;
    private Image _gem = null!;
    private UiNode _gemBG = null!;
    private Button _cardBtn = null!;
    private DarkenComponents _getCardsDarkenComponent = null!;
    /// <summary>
    /// ShowPurchaseButton toggles this node, whereas PurchaseButtonInteractiveState acts on the gem
    /// button.
    /// </summary>
    private UiNode _cardContainer = null!;
    private Image _getCardsFill = null!;
    private UiNode _cardsBG = null!;
    private UiNode _subtextContainer = null!;
    private Text _subtext = null!;

    [Template(Constants.Prefabs.HeaderBar)]
    private static Node Build() => Mvc.Template<HeaderBarView, HeaderBarController>(view =>
        Ui.Group(
                view.Subtext(),
                FavouriteTeam.Surface(FrameArt.Header).Tall(Space.Header).At(Anchor.Top).Blocking().Holding(
                    view.Logo().At(Anchor.Left, 22, -3),
                    Theme.IconButton(Icons.Back, view.OnBackButtonSelected, ButtonStyle.Light).Sized(64, ButtonHeight)
                        .At(Anchor.Left, 22, 3).Hidden().As(out view._backButton),
                    Ui.Text(TextStyles.Heading with { Size = 32, LineHeight = 0.86f }, NameFormat).AtMost(345)
                        .Aligned(Anchor.Left).At(Anchor.Left, 100, 0).Named("TeamName").Hidden().As(out view._teamName),
                    Ui.Row(Space.S,
                            view.GemCounter(),
                            view.CardButton(),
                            Theme.IconButton(Icons.Menu, view.OnHamburgerSelected).Sized(60, ButtonHeight)
                                .As(out view._hamburgerButton))
                        .At(Anchor.Right, -Space.Padding, 3)))
            .Tall(Height).At(Anchor.Top));

    /// <summary>A button that also tells when it is pressed and let go.</summary>
    private static UiNode Holdable(UiNode node, Action onClick, Action onDown, Action onUp)
    {
        // Pressable has to come first, because Require then looks up the button on that node. The
        // node is returned so that callers can go on chaining.
        var button = node.Pressable(onClick).Require<Button>();
        button.Pressed += onDown;
        button.Released += onUp;
        return node;
    }

    /// <summary>
    /// Only the upper image is handed out, so darkening it leaves the base beneath unchanged.
    /// </summary>
    private static UiNode Face(ButtonStyle style, out Image face) => Ui.Group(
        Ui.Image(Surfaces.ButtonBase(style)).Stretched(),
        Ui.Image(Surfaces.ButtonFace(style)).Stretched().As(out face));

    // The modal behind the logo hands out gems and wipes saves, so players never get it.
    private UiNode Logo() => Host.Service<GameSettings>().Developer
        ? Ui.Image().Sized(66).Named("Logo").As(out _logo).OnClick(OnLogoClicked)
        : Ui.Image().Sized(66).Named("Logo").As(out _logo);

    /// <summary>
    /// With must stay last: C# evaluates the chain before With's argument, so plus, _gem and _coins
    /// are already assigned when DarkenComponents receives them.
    /// </summary>
    private UiNode GemCounter() => Holdable(
        Ui.Box(190, ButtonHeight, Ui.Group(
                Ui.Image(Surfaces.Well()).Stretched(16, 2, 30, -3),
                Theme.Picture(Pictures.Gem, 42).At(Anchor.Left, 0, -2).As(out _gem),
                Theme.Subheading().FontSize(30).AtMost(88).At(Anchor.Right, -58, -2).Named("Gems").As(out _coins),
                Face(ButtonStyle.Primary, out var plus).Wide(50).At(Anchor.Right)
                    .Holding(Theme.Icon(Icons.Plus, 26, Palette.Ink)))
            .As(out _gemBG)).Named("GetGems").As(out _coinsContainer),
        OnGetCoinsSelected, OnGetCoinsPointerDown, OnGetCoinsPointerUp)
        .As(out _getCoinBtn).With(_getCoinsDarkenComponent = new DarkenComponents(plus, _gem, _coins));

    private UiNode CardButton() => Holdable(
        Ui.Box(178, ButtonHeight, Face(ButtonStyle.Secondary, out _getCardsFill).As(out _cardsBG).Holding(
            Ui.Row(6,
                Theme.Icon(Icons.Cards, 26).As(out Image icon),
                Ui.Term(TextStyles.Flat with { Size = 24 }, "GET CARDS").AtMost(120).As(out Text label))))
                    .Named("GetCards").As(out _cardContainer),
        OnGetCardsSelected, OnGetCardsPointerDown, OnGetCardsPointerUp)
        .As(out _cardBtn).With(_getCardsDarkenComponent = new DarkenComponents(_getCardsFill, icon, label));

    /// <summary>
    /// The height is what the bar leaves of Height, plus Space.S, so changing Height or
    /// Space.Header resizes this too. SetSubtext only changes the words; ShowSubtext must reveal
    /// the panel.
    /// </summary>
    private UiNode Subtext() => Ui.Row(0, Theme.Label().FontSize(17).Tinted(Palette.White).As(out _subtext))
        .Padded(Space.L, Space.XS, Space.L, 0).Tall(Height - Space.Header + Space.S).Backed(Surfaces.Panel(Form.Slant))
        .At(Anchor.BottomLeft, 76, -Space.XS).Named("Subtext").Hidden().As(out _subtextContainer);
}
