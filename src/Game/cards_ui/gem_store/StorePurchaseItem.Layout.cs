/*
 * Builds the tile of one gem store product and holds the parts that change later. The gem goods
 * and the ad removal's goods are built in the same place, the latter hidden, and Initialize
 * activates the one that fits the product. While a purchase loads, the content is hidden as a
 * whole and the loader takes its place.
 */
using IronCup.Art;

namespace IronCup.CardsUi;

public sealed partial class StorePurchaseItem
{
    /// <summary>
    /// Shared by Build and Light, so recolouring a tile does not move its light.
    /// </summary>
    private static readonly Vector2 LightSource = new(0.5f, 0.38f);

    private Image _showcase = null!;
    private UiNode _content = null!;
    private UiNode _adBundleObject = null!;
    private UiNode _regularObject = null!;
    /// <summary>
    /// Gems bought with this tile fly out from here, by way of gemSpawnLocation.
    /// </summary>
    private Image _bundleImage = null!;
    private Text _quantityText = null!;
    /// <summary>
    /// The price button is built without a label; Initialize writes the price into it.
    /// </summary>
    private Text _priceText = null!;
    private UiNode _bestValueTag = null!;
    private SpecialOffer _specialOffer = null!;
    /// <summary>
    /// Only dims the tile. Presses are refused by the _interactable check in
    /// OnStorePurchaseItemSelected.
    /// </summary>
    private UiNode _selectedCardPackOverlay = null!;
    private UiNode _loader = null!;

    /// <param name="order">Its place on the shelf, which staggers its entrance.</param>
    public static UiNode Build(int order) => Mvc.Widget<StorePurchaseItem>(tile => Ui.Group(
        Ui.Group(
                Ui.Group().Backed(Surfaces.Showcase(Palette.Gem, LightSource)).As(out tile._showcase),
                Ui.Group(
                    Goods(Ui.Image().As(out tile._bundleImage), Theme.Title().AsTyped().As(out tile._quantityText),
                        "GEM_STORE_GEMS").As(out tile._regularObject),
                    Goods(Ui.Image("UI/StoreBundles/Promotion_removeads"), Theme.Heading("PRODUCT_removeads"),
                        "AD_REMOVAL_TAGLINE").Hidden().As(out tile._adBundleObject),
                    Theme.PrimaryButton(null, tile.OnStorePurchaseItemSelected).StretchedX(Space.M, Space.M).Tall(58)
                        .At(Anchor.Bottom, 0, Space.Margin).As(out tile._priceText)).As(out tile._content),
                Theme.Chip("BEST_VALUE", Palette.Gold, 34).At(Anchor.Top, 0, -Space.L).Hidden()
                    .As(out tile._bestValueTag),
                SpecialOffer.Build().At(Anchor.Top, 0, -Space.M).Hidden().As(out tile._specialOffer),
                Theme.Shape(Form.Cut, Palette.Ink.WithAlpha(0.5f)).Hidden().As(out tile._selectedCardPackOverlay),
                StoreScreenLoader.Build(size: 84).Hidden().As(out tile._loader))
            .Pressable(tile.OnStorePurchaseItemSelected)).Entering(order, Entrance.FromBelow));

    /// <summary>
    /// Both kinds of goods are placed by this one method, so their pictures, headings and captions
    /// line up from tile to tile.
    /// </summary>
    private static UiNode Goods(UiNode picture, UiNode heading, string caption) => Ui.Group(
        picture.StretchedX().Tall(240).At(0, 66),
        heading.StretchedX(Space.M, Space.M).Tall(60).At(0, -92),
        Theme.Label(caption).StretchedX(Space.S, Space.S).Tall(26).At(0, -134));

    /// <summary>
    /// A tile for which this is not called keeps the Palette.Gem backdrop from Build.
    /// </summary>
    private void Light(Color color) => _showcase.Sprite = Surfaces.Showcase(color, LightSource);
}
