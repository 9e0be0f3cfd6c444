/*
 * Builds the node tree that the opening animates: a container for the cards, the pack's body over
 * it, a separate strip along the top edge that can tear away, and hidden sparks. Build is generic
 * so that CardPackVisual and CardVisual share one layout under different template paths. It fills
 * the fields through out arguments, and a click on the box calls OpenPackClicked.
 */
using IronCup.Art;

namespace IronCup.CardsUi;

public partial class CardPackVisual
{
    /// <summary>Large enough to hide the pile of cards behind it.</summary>
    private const float PackScale = 1.3f;

    private UiNode _cardsContainer = null!;
    private GridLayout _cardGridLayout = null!;
    private Image _top = null!;
    private Image _pack = null!;
    private Particles _particleBurst = null!;

    private protected static UiNode Build<TVisual>() where TVisual : CardPackVisual, new() =>
        Mvc.Widget<TVisual>(visual =>
    {
        var (width, height, strip) =
            (PackArt.Width * PackScale, PackArt.Height * PackScale, PackArt.StripHeight * PackScale);
        // The column count is too large to reach, so the cards stay in one row. The grid starts
        // disabled, or it would spread the cards while they should still lie behind the pack.
        var oneRow = new GridLayout(CellSize, columns: int.MaxValue / 2)
        {
            Gap = CellGap,
            Padding = new(0, 0, 0, 100),
            Enabled = false,
        };
        return Ui.Box(width, height,
            Ui.Box(width, height).Named("Cards").With(oneRow, out visual._cardGridLayout)
                .As(out visual._cardsContainer),
            Ui.Image(PackArt.Named("Snap")).Sized(width, height).As(out visual._pack),
            Ui.Image().Sized(width, strip).At(0, (height - strip) / 2).As(out visual._top),
            Theme.Sparks(Palette.Gold, reach: 380).Hidden().As(out visual._particleBurst))
                .OnClick(visual.OpenPackClicked);
    });

    [Template(PackPath)]
    private static Node BuildPack() => Build<CardPackVisual>();
}
