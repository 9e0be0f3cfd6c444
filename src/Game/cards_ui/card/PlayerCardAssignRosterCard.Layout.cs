/*
 * Builds the node tree of the card widget and hands its parts to the fields that the rest of the
 * class writes to. Build stacks the copies container, the back, the front, the flash, the crest,
 * the sparks and the input layer; Front assembles the printed face and the marks that lie over it.
 * The back is turned by 180 degrees and both faces are one-sided, so turning the whole node is
 * enough to swap them. Add is the way to get a card that is already parented and filled.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.CardsUi;

public sealed partial class PlayerCardAssignRosterCard
{
    /// <summary>
    /// Build and Front fill these fields through their out arguments, so SetCard and the animations
    /// work only on a widget that came from Build.
    /// </summary>
    private CardFace _face = null!;
    private UiNode _cardFront = null!;
    private UiNode _cardBack = null!;
    private UiNode _cardShine = null!;
    private UiNode _shineContainer = null!;
    private UiNode _upgradedCardsContainer = null!;
    private UiNode _avatarBG = null!;
    private UiNode _customAvatarBG = null!;
    private UiNode _cardUndefined = null!;
    private UiNode _cardAmountObject = null!;
    private UiNode _canvasGroup = null!;
    private Text _cardAmountText = null!;
    private Image _inputLayer = null!;
    private Image _flash = null!;
    private Image _upgradeCrest = null!;
    private Image _selectedSprite = null!;
    private Particles _particleBurst = null!;

    /// <summary>A card at its drawn size. Give it any other, and its contents scale to fit.</summary>
    [Template(Constants.General.PLAYER_CARD_PREFAB)]
    public static UiNode Build() => Mvc.Widget<PlayerCardAssignRosterCard>(card =>
        Ui.Box(CardArt.Width, CardArt.Height, Ui.Fitted(CardArt.Width, CardArt.Height,
            Ui.Group().Named("UpgradedCards").As(out card._upgradedCardsContainer),
            Ui.Image(CardArt.Back).Turned(yaw: 180).OneSided().Named("Back").As(out card._cardBack),
            card.Front().OneSided().Named("Front").As(out card._cardFront),
            Ui.Image(CardArt.Blank).Tinted(Color.White.WithAlpha(0)).As(out card._flash),
            Ui.Image().Sized(120).Tinted(Color.White.WithAlpha(0)).Hidden().As(out card._upgradeCrest),
            Theme.Sparks(Color.White).Hidden().As(out card._particleBurst),
            Ui.Image(CardArt.Blank).Tinted(Color.Clear).OnClick(card.OnCardSelected).Named("CardInput")
                .As(out card._inputLayer))).Named("PlayerCard"));

    public static PlayerCardAssignRosterCard Add(Node parent, PlayerCard? card)
    {
        // Build comes first because SetCard writes straight into the nodes it creates. With a null
        // card the face stays as built.
        Build().As(out PlayerCardAssignRosterCard widget).SetParent(parent);
        widget.SetCard(card);
        return widget;
    }

    [Template("UI/Misc/PlayerCardBack")]
    public static UiNode BuildBack() => Ui.Image(CardArt.Back).Named("PlayerCardBack");

    private static UiNode Avatar(string stage) =>
        Ui.Image(AvatarStage.Picture(stage)).Sized(214).At(Anchor.Bottom, 22, -20);

    private UiNode Front()
    {
        var face = CardFace.Build(out _face);
        // Set once here; later calls change only the colour of this label, and the number beside
        // it.
        _face.RatingLabel.Term = "SKL";
        _face.Window.Holding(
            Avatar(AvatarStage.Rookie).Hidden().As(out _avatarBG),
            Avatar(AvatarStage.OpponentRookie).Hidden().As(out _customAvatarBG));
        Ui.Image(CardArt.Silhouette).Hidden().As(out _cardUndefined).SetParent(face);
        // Gives the silhouette the portrait's index among its siblings. AssignCardGraphic shows at
        // most one of the two.
        _cardUndefined.SiblingIndex = _face.Portrait.Node.SiblingIndex;

        // The ink veil is _canvasGroup, invisible until CardAmountSetup raises its opacity. The
        // colour toggle on the amount text must stay somewhere below this group, because
        // CardAmountSetup searches from _cardFront for it; its null argument means white for an
        // owned card.
        return Ui.Group(
            face,
            Ui.Group(Ui.Image(Surfaces.Shine).Sized(120, 760).Turned(roll: -35).As(out _cardShine))
                .Clipped(CardArt.Blank).Hidden().Named("ShineSweep").As(out _shineContainer),
            Ui.Image(CardArt.Blank).Tinted(Palette.Ink).Faded(0).As(out _canvasGroup),
            Ui.Image(CardArt.Selection).Hidden().As(out _selectedSprite),
            Theme.Strip(Theme.Subheading().Stretched(10, 0, 10, 0).With(new UIColorToggle(null, Palette.Loss))
                .As(out _cardAmountText))
                .Sized(84, 36).At(Anchor.Bottom, 0, -42).Hidden().As(out _cardAmountObject));
    }
}
