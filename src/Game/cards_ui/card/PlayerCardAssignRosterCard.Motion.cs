/*
 * Plays the card's timed effects: the reveal flip, the rarity upgrade, the collecting and the
 * shake. Each sequence is an iterator of waits that starts tweens and then pauses for a time
 * matched to them, so a changed tween length usually needs its wait changed too. The upgrade
 * sequences share FlashToWhite, which runs their change of picture while the flash covers the
 * card. They, the reveal and the collecting all end their flash through BurstAndFadeFlash, using
 * the one _flash image and the one particle burst.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

public sealed partial class PlayerCardAssignRosterCard
{
    private const float FlipSeconds = 0.325f;

    /// <summary>A sweep takes 2.5 s across a card 400 high, and is quicker or slower with the card's height.</summary>
    private const float ShineSecondsPerUnit = 2.5f / 400;

    /// <summary>
    /// Half a turn of yaw brings the back, itself built half a turn round, to the viewer.
    /// </summary>
    private static readonly Vector3 FaceDown = new(0, 180, 0);

    /// <summary>
    /// Raised about 0.725 s into the reveal: 0.325 for the flip, then 0.05, 0.1 and 0.25 of waits.
    /// </summary>
    public event Action<PlayerCardAssignRosterCard>? OnCardRevealed;

    /// <summary>Whether the reveal has been started.</summary>
    public bool Revealed { get; set; }

    /// <summary>Turns the card face down.</summary>
    public void Hide() => Node.EulerAngles = FaceDown;

    /// <summary>
    /// Does nothing once Revealed is set. Hide does not clear that flag, so a card that is to be
    /// revealed again needs it reset by its owner.
    /// </summary>
    public void Reveal()
    {
        if (Revealed)
            return;
        AudioManager.Instance.PlayRandomSwingSFX(allowRepeats: false);
        Revealed = true;
        StopRoutine(nameof(AnimateReveal));
        StartRoutine(AnimateReveal());
    }

    public IEnumerable<Wait> AnimateReveal()
    {
        Hide();
        Node.TweenRotation(Vector3.Zero, FlipSeconds).Eased(Ease.InOutExpo);
        yield return Wait.Seconds(FlipSeconds);

        // Sets the exact end angle, so that the pop in scale starts from a card that is squarely
        // face up.
        Node.EulerAngles = Vector3.Zero;
        yield return Wait.Seconds(0.05f);

        Node.TweenScale(1.05f, 0.1f).Eased(Ease.InOutCubic);
        yield return Wait.Seconds(0.1f);

        Node.TweenScale(1, 0.1f).Eased(Ease.InOutCubic);
        SweepShine();
        AudioManager.Instance.PlayRandomCameraFlashSFX(allowRepeats: true);
        _flash.Color = Color.White;
        // The 0.1 s delay and 0.15 s fade add up to the 0.25 s wait below, so the flash has gone
        // when OnCardRevealed is raised.
        BurstAndFadeFlash(seconds: 0.15f, delay: 0.1f);
        yield return Wait.Seconds(0.25f);

        OnCardRevealed?.Invoke(this);
        AudioManager.Instance.PlaySound("52_Fill_Position_Card");
        yield return Wait.Frame;
    }

    /// <summary>The flash behind which pack opening swaps the card for the next rarity's.</summary>
    public IEnumerable<Wait> AnimateUpgradeFlash() => FlashToWhite(() =>
    {
        // Only a rarity from Bronze up to, but not including, Diamond has a next one to take the
        // crest from. Other cards, or no card, leave the crest's sprite as it was.
        if (PlayerCard is { rarity: >= CardRarity.Bronze and < CardRarity.Diamond and var rarity })
            _upgradeCrest.Sprite = Emblems.Upgrade((rarity + 1).Metal);
        StampCrest(isShown: true);
    });

    /// <summary>Shows the card as it would be in another rarity; the card itself stays what it is.</summary>
    public IEnumerable<Wait> ForceUpgradeToRarity(CardRarity rarity, bool showCrest) => FlashToWhite(() =>
    {
        if (showCrest)
        {
            _upgradeCrest.Sprite = Emblems.Upgrade(rarity.Metal);
            StampCrest(isShown: rarity > CardRarity.Bronze);
        }

        // Redraws the header and sparks only. PlayerCard is not replaced, so a later SetCard with
        // it brings back its own rarity.
        ShowRarity(rarity);
        if (rarity == CardRarity.Unique)
        {
            _face.RatingLabel.Color = FavouriteTeam.Data?.uiPrimaryColor ?? _face.RatingLabel.Color;
        }
        else if (PlayerCard is not null
            && CardManager.Instance.GetPlayerCardOfRarity(PlayerCard, rarity) is { } upgraded)
        {
            // When no card of that rarity is found, the old rating stays on the face.
            _face.Rating.Value = upgraded.overall.ToString("N0");
        }
    });

    public void CollectCard()
    {
        StopRoutine(nameof(AnimateCollectCard));
        StartRoutine(AnimateCollectCard());
    }

    public IEnumerable<Wait> AnimateCollectCard()
    {
        // The flash goes to full white at once, so the faces vanish behind it. They stay inactive
        // afterwards, and SetCard does not turn them on again. The routine ends after a frame,
        // while the fade goes on for 0.7 s in all.
        _flash.Color = Color.White;
        BurstAndFadeFlash(seconds: 0.5f, delay: 0.2f);
        _cardFront.SetActive(false);
        _cardBack.SetActive(false);
        yield return Wait.Frame;
    }

    public IEnumerable<Wait> ShakeCard(float initialDelay)
    {
        yield return Wait.Seconds(initialDelay);
        yield return Wait.For(StartRoutine(Rattle.Once(Node)));
    }

    private IEnumerable<Wait> FlashToWhite(Action whileWhite)
    {
        _flash.TweenAlpha(1, 0.3f).Eased(Ease.InOutExpo);
        // The change is made before the 0.3 s rise ends: two thirds of the way through, this
        // easing has already covered about 95 % of it. The fade starts 0.9 s later, and the
        // routine ends without waiting for it.
        yield return Wait.Seconds(0.2f);

        BurstAndFadeFlash(seconds: 0.5f, delay: 0.9f);
        SweepShine();
        whileWhite();
    }

    private void BurstAndFadeFlash(float seconds, float delay)
    {
        _flash.TweenAlpha(0, seconds).Delayed(delay).Eased(Ease.InOutExpo);
        _particleBurst.Node.SetActive(true);
        // Drops particles left from an earlier burst before the new one starts.
        _particleBurst.Clear();
        _particleBurst.Play();
    }

    // The pace is the card's own, as its layout sizes it; the path runs across the art, which is fitted to the card.
    private void SweepShine()
    {
        var corner = new Vector3(CardArt.Height, -CardArt.Height, 0);
        _cardShine.LocalPosition = corner;
        _shineContainer.SetActive(true);
        _cardShine.TweenLocalPosition(-corner, UiNode.Rect.Height * ShineSecondsPerUnit).Eased(Ease.InOutExpo)
            .Then(() => _shineContainer.SetActive(false));
    }

    /// <summary>
    /// The crest grows for 0.4 s, holds for 0.4 s and fades for 0.5 s, so it is transparent at 1.3
    /// s, before the shrinking ends at 1.6 s and hides the node.
    /// </summary>
    private void StampCrest(bool isShown)
    {
        var crest = _upgradeCrest.Node;
        crest.SetActive(isShown);
        crest.LocalScale = Vector3.One;
        _upgradeCrest.TweenAlpha(1, 0.1f);
        crest.TweenScale(1.7f, 0.4f).Eased(Ease.InOutExpo).Then(() =>
        {
            _upgradeCrest.TweenAlpha(0, 0.5f).Delayed(0.4f);
            crest.TweenScale(1, 1.2f).Eased(Ease.InOutExpo).Then(() => crest.SetActive(false));
        });
    }
}
