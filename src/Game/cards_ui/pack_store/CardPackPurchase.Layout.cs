/*
 * Builds one store tile and hands its changing parts to the fields that Initialize fills later.
 * The helpers are instance methods called on the tile under construction, so that they can set its
 * fields too. The plain note and the guarantee row share one place, with the row hidden until a
 * pack promises a rarity. The information panel also starts hidden, and two corner buttons open
 * and close it.
 */
using IronCup.Art;

namespace IronCup.CardsUi;

public sealed partial class CardPackPurchase
{
    /// <summary>
    /// Shared by the first showcase and by Light, so that a change of colour leaves the light where
    /// it was.
    /// </summary>
    private static readonly Vector2 LightSource = new(0.5f, 0.32f);

    private Image _showcase = null!;
    private Image _cardPackImage = null!;
    private Text _cardCount = null!;
    private UiNode _noGuarantee = null!;
    private UiNode _guarantee = null!;
    private UiNode _silverBadge = null!;
    private UiNode _goldBadge = null!;
    private Text _guaranteedCardCount = null!;
    private Text _guaranteedRarity = null!;
    private ButtonLook _buyButton = null!;
    /// <summary>
    /// This and the gem icon are parts of the buy button, taken from it in Build so that Initialize
    /// can set the price directly.
    /// </summary>
    private Text _cardPackCost = null!;
    private Image _priceGemIcon = null!;
    private UiNode _informationPanel = null!;
    private Text _contentsCount = null!;
    private Text _packContentsText = null!;

    /// <param name="order">Its place on the shelf, which staggers its entrance.</param>
    public static UiNode Build(int order) => Mvc.Widget<CardPackPurchase>(tile => Ui.Group(
            Ui.Group().Backed(Surfaces.Showcase(Palette.Sky, LightSource)).As(out tile._showcase),
            Ui.Image().Sized(214, 292).At(0, 97).Turned(roll: 4).As(out tile._cardPackImage),
            Theme.Subheading().StretchedX(Space.M, Space.M).Tall(34).At(0, -88).As(out tile._cardCount),
            Theme.Note("PACK_STORE_ANY").FontSize(19).At(0, -142).As(out tile._noGuarantee),
            tile.Guarantee().At(0, -142).Hidden().As(out tile._guarantee),
            Theme.GemButton(tile.OnBuyButtonSelected).Sized(220, 58).At(Anchor.Bottom, 0, Space.L).Named("Buy")
                .As(out tile._buyButton)
                .Do(_ => (tile._cardPackCost, tile._priceGemIcon) = (tile._buyButton.Label, tile._buyButton.Icon)),
            tile.CornerButton(Icons.Info, shows: true),
            tile.InformationPanel().Hidden().As(out tile._informationPanel))
        .Entering(order, Entrance.FromBelow));

    /// <summary>
    /// Without a term the line starts empty and waits for a value from code, as _contentsCount
    /// does.
    /// </summary>
    private static UiNode Line(string? term = null) => Theme.Body(term).Aligned(Anchor.Left);

    /// <summary>
    /// Both medals lie in the same box under the count, and ShowGuarantee leaves at most one of
    /// them visible.
    /// </summary>
    private UiNode Guarantee() => Ui.Row(Space.S,
        Ui.Box(58, 58,
            Theme.Picture(Emblems.Medal(Metal.Silver), 58).As(out _silverBadge),
            Theme.Picture(Emblems.Medal(Metal.Gold), 58).As(out _goldBadge),
            Ui.Text(TextStyles.Flat).Tinted(Palette.Ink).As(out _guaranteedCardCount)),
        Ui.Column(0, Theme.Subheading().As(out _guaranteedRarity), Theme.Caption("GUARANTEED")).Aligned(Anchor.Left));

    /// <summary>
    /// The last line starts with the text for a pack without a guarantee. ShowGuarantee replaces
    /// it, so a pack that promises nothing needs no further step.
    /// </summary>
    private UiNode InformationPanel() => Theme.Shape(Form.Cut, Palette.Panel).Blocking()
        .Stretched(0, 0, 0, 96).Named("Information").Holding(
            Theme.Picture(Pictures.LeagueCrest, 170).At(Anchor.Bottom, 0, Space.XL).Faded(0.2f),
            Ui.Column(Space.M,
                    Theme.SectionTitle("PACK_STORE_CONTENTS"),
                    Line().As(out _contentsCount),
                    Line("PACK_STORE_NO_GUARANTEE").As(out _packContentsText))
                .Aligned(Anchor.TopLeft).Stretched(Space.L, 64, Space.L, Space.L),
            CornerButton(Icons.Close, shows: false));

    /// <summary>
    /// Makes both the button that opens the panel and the one that closes it. The closing one is a
    /// child of the panel, so it appears and disappears with it.
    /// </summary>
    private UiNode CornerButton(Sprite icon, bool shows) =>
        Ui.Box(48, 48, Theme.Icon(icon, 26, Palette.Muted)).Named(icon.Name).At(Anchor.TopRight)
            .Pressable(() => OnShowInformationPanel(shows));

    /// <summary>
    /// Draws the showcase again in the new colour, so the last call decides how the tile looks.
    /// </summary>
    private void Light(Color color) => _showcase.Sprite = Surfaces.Showcase(color, LightSource);
}
