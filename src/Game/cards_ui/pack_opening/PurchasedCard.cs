/*
 * Shows one item on a card whose back folds away to reveal the front. The caller builds it, fills
 * the front with Initialize, slides it in with TweenIn and starts the reveal with StartFlip. From
 * there each step starts the next when its tween ends: the back shakes and folds, the front
 * unfolds and swells, and OnUnlockFinished is raised.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>A reward card for a power-up or a piece of gear, which slides in face down and unfolds.</summary>
public sealed class PurchasedCard : Component
{
    private const string Swish = "3_UI_Scrolling";
    /// <summary>
    /// Used for the back and then for the front, so the whole turn takes 0.5 s.
    /// </summary>
    private const float FoldSeconds = 0.25f;

    private Image _rewardImage = null!;
    private UiNode _cardBack = null!;
    private UiNode _cardFront = null!;
    private UiNode _gearContainer = null!;
    private UiNode _lockIcon = null!;
    private Image _bottomHighlight = null!;
    private Image _bottomLabelOutline = null!;
    private Text _name = null!;

    public event Action? OnUnlockFinished;

    public Card? card { get; private set; }

    /// <summary>
    /// Both faces share one box, and the front starts with a width of zero, so only the back shows.
    /// The padlock and the power-up label sit in the same place, and Initialize shows one of them.
    /// </summary>
    public static UiNode Build() => Mvc.Widget<PurchasedCard>(reward => Ui.Box(CardArt.Width, CardArt.Height,
        Ui.Image(CardArt.Back).As(out reward._cardBack),
        Theme.Showcase(Palette.Steel, Anchor.Center,
                Theme.Glow(Palette.White, 200, 110).At(0, -64).As(out reward._bottomHighlight),
                Theme.Rays(Palette.Gold.WithAlpha(0.5f), 190, turns: false).At(0, 24).As(out reward._gearContainer),
                Ui.Image().Sized(132).At(0, 24).As(out reward._rewardImage),
                Theme.Heading().FontSize(28).AtMost(176).At(0, -66).As(out reward._name),
                Theme.Picture(Pictures.Padlock, 44).At(Anchor.Bottom, 0, Space.M).As(out reward._lockIcon),
                Ui.Image(Surfaces.Outline(Form.Slant, 4)).Sized(160, 40).At(Anchor.Bottom, 0, Space.M)
                    .As(out reward._bottomLabelOutline).Holding(Theme.Subheading("REWARD_POWER_UP").AtMost(136)))
            .Do(front => front.LocalScale = new Vector3(0, 1, 1)).As(out reward._cardFront)));

    /// <summary>
    /// Values not listed, Powerup.COUNT among them, give a transparent outline.
    /// </summary>
    public static Color GetStrokeTintForPowerup(Powerup pType) => pType switch
    {
        Powerup.Freeze => Color.FromBytes(66, 121, 135),
        Powerup.Adrenaline => Color.FromBytes(120, 22, 22),
        Powerup.Ghost => Color.FromBytes(67, 67, 67),
        Powerup.Boomball => Color.FromBytes(119, 58, 22),
        _ => Color.Clear,
    };

    /// <summary>
    /// Gear arrives here as Powerup.COUNT and gets the grey default, so its highlight stays
    /// visible.
    /// </summary>
    public static Color GetSphereTintForPowerup(Powerup pType) => pType switch
    {
        Powerup.Freeze => Color.FromBytes(116, 211, 235),
        Powerup.Adrenaline => Color.FromBytes(210, 39, 39),
        Powerup.Ghost => Color.FromBytes(117, 117, 117),
        Powerup.Boomball => Color.FromBytes(207, 102, 38),
        _ => Color.FromBytes(150, 150, 150),
    };

    public void Initialize(Card pCard)
    {
        card = pCard;
        // COUNT stands for no power-up, which is how a card says that it holds gear.
        var isGear = pCard.powerup == Powerup.COUNT;
        (_rewardImage.Sprite, _rewardImage.Color) = (pCard.icon, Color.White);
        _gearContainer.SetActive(isGear);
        _lockIcon.SetActive(isGear);
        _bottomLabelOutline.Node.SetActive(!isGear);
        // The term is made from the enum member's name, Freeze giving POWERUP_FREEZE, so renaming
        // a member changes the term that is looked up. Gear gets no term.
        _name.Term = isGear ? null : "POWERUP_" + pCard.powerup.ToString().ToUpperInvariant();
        _bottomLabelOutline.Color = GetStrokeTintForPowerup(pCard.powerup);
        _bottomHighlight.Color = GetSphereTintForPowerup(pCard.powerup);
    }

    /// <summary>
    /// Starts from wherever the caller has placed and turned the card, and ends upright at height
    /// zero.
    /// </summary>
    public void TweenIn(float targetX)
    {
        AudioManager.Instance.PlaySound(Swish);
        Node.TweenLocalPosition(new Vector3(targetX, 0, 0), 0.3f).Eased(Ease.OutBack);
        Node.TweenLocalRotation(Vector3.Zero, 0.3f);
    }

    public void StartFlip()
    {
        // Two opposite tweens shake the back together. Only this one has a follow-up, so the flip
        // starts once.
        _cardBack.TweenLocalX(-6, 0.2f).Eased(Ease.Shake).Then(FlipCardBack);
        _cardBack.TweenLocalX(6, 0.2f).Eased(Ease.Shake);
    }

    private void FlipCardBack()
    {
        AudioManager.Instance.PlaySound(Swish);
        // Only the width shrinks, and the front waits until it reaches zero, so the two faces are
        // not seen at once and the card seems to turn over.
        _cardBack.TweenScale(new Vector3(0, 1, 1), FoldSeconds).Then(ShowCardFront);
    }

    private void ShowCardFront() => _cardFront.TweenScale(1, FoldSeconds).Then(ScaleUpCard);

    private void ScaleUpCard()
    {
        AudioManager.Instance.PlaySound("28_RunningSpin");
        _cardFront.TweenScale(1.1f, 0.15f).Eased(Ease.InBounce).Then(FinishedUnlock);
    }

    /// <summary>
    /// Reached 0.2 + 0.25 + 0.25 + 0.15 = 0.85 s after StartFlip. Listeners are called while the
    /// front is still shrinking back to its normal size.
    /// </summary>
    private void FinishedUnlock()
    {
        _cardFront.TweenScale(1, 0.1f);
        OnUnlockFinished?.Invoke();
    }
}
