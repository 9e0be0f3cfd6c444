/*
 * Plays the opening of one pack as a chain of timed routines and tweens. Initialize sets the art
 * and deals the cards, then Show drops the pack in and starts its rattle. A tap runs OpenPack,
 * which waits for the burst in OpenStarterPack and then spreads the cards; the tutorial runs the
 * burst alone. Both openings share _packOpened, which lets one of them start and ends the rattle
 * loop. Two events tell the owner when to flash and when to zoom.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>The show of opening one pack: it drops in, rattles, and bursts when tapped. It changes no data.</summary>
public partial class CardPackVisual : Component
{
    public const string PackPath = "UI/Misc/CardPack";

    private const string Rustle = "58_Paper_Rustle";

    private static readonly Vector3 BelowTheScreen = new(0, -1000, 0);

    private Routine? _shakeCoroutine;
    private bool _packOpened;

    /// <summary>The pack bursts.</summary>
    public event Action? OnFlashEvent;

    /// <summary>The cards come out.</summary>
    public event Action? OnZoomCameraEvent;

    /// <summary>
    /// Call it before Show. A pack without a graphic term, or whose sprite does not load, keeps the
    /// art from the layout, and its cards are dealt all the same.
    /// </summary>
    public void Initialize(CardPack cardPack, List<PlayerCard> cards)
    {
        Node.LocalPosition = BelowTheScreen;
        if (cardPack.PackGraphic is { Length: > 0 } term)
        {
            if (Assets.Load<Sprite>(Localiser.Get(term)) is { } art)
                (_top.Sprite, _pack.Sprite) = (PackArt.Strip(art), PackArt.Body(art));
            else
                Log.Error($"There is no pack art for the term {term}.");
        }

        DealCards(cards);
    }

    /// <summary>
    /// The pack lands 0.5 + 0.75 = 1.25 s after the call, and with the initial delay of 2 s it
    /// first rattles at 3.25 s, unless it has been opened by then.
    /// </summary>
    public void Show()
    {
        Node.LocalPosition = BelowTheScreen;
        AudioManager.Instance.PlaySound("59_Ninja_Jump");
        Node.TweenLocalY(0, 0.75f).Delayed(0.5f).Eased(Ease.OutExpo).Then(() =>
        {
            AudioManager.Instance.PlaySound("51_Select_Position_Card");
            BeckonWith(ShakePack(initialDelay: 2));
        });
    }

    public void OpenPackClicked() => OpenOnce(OpenPack());

    /// <summary>The tutorial's opening: the burst, without cards.</summary>
    public void OpenStarterPackClicked() => OpenOnce(OpenStarterPack());

    /// <summary>Throws card backs out in every direction.</summary>
    public void ExplodeCards(int amount)
    {
        const float Distance = 800;
        const float Jitter = 30;
        _cardsContainer.Scaled(1);
        for (var back = 0; back < amount; back++)
        {
            // The backs are spaced clockwise from the right: 12 of them give 360, 330, 300 and so
            // on, before the jitter. The division is of whole numbers, so 7 backs stand 51 degrees
            // apart and the last gap is 54. With an amount of zero the loop body, and so the
            // division, is not reached.
            var angle = 360 - back * (360 / amount) + Rng.Range(-Jitter, Jitter);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            PlayerCardAssignRosterCard.BuildBack().Do(card => card.SetParent(_cardsContainer))
                .TweenLocalPosition(new Vector3(cos, sin, 0) * Distance, 0.5f).Eased(Ease.InExpo)
                .Delayed(0.25f + Rng.Value);
        }
    }

    private static IEnumerable<Wait> RandomPackSFX(int count, float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        for (var sound = 0; sound < count; sound++)
        {
            AudioManager.Instance.PlayRandomCrowdItemSFX(allowRepeats: false);
            yield return Wait.Seconds(Rng.Range(0.25f, 0.4f));
        }
    }

    /// <summary>
    /// An iterator runs none of its body until it is started, so the one made for a second tap is
    /// dropped without any effect.
    /// </summary>
    private void OpenOnce(IEnumerable<Wait> opening)
    {
        if (_packOpened)
            return;
        _packOpened = true;
        StartRoutine(opening);
    }

    /// <summary>Only one thing at a time asks to be tapped: first the pack, then its cards.</summary>
    private void BeckonWith(IEnumerable<Wait> shaking)
    {
        _shakeCoroutine?.Stop();
        _shakeCoroutine = StartRoutine(shaking);
    }

    private IEnumerable<Wait> ShakePack(float initialDelay)
    {
        yield return Wait.Seconds(initialDelay);
        // The flag is read between rattles only, so a tap during the pause lets the rest of the 4
        // s pass before the loop ends and the pack settles.
        while (!_packOpened)
        {
            AudioManager.Instance.PlaySound(Rustle);
            yield return Wait.For(StartRoutine(Rattle.Once(Node)));
            yield return Wait.Seconds(4);
        }

        Rattle.Settle(Node);
    }

    private IEnumerable<Wait> OpenPack()
    {
        PrepareCards();
        AudioManager.Instance.PlaySound("63_Drum_Roll");
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(StartRoutine(OpenStarterPack()));

        // Not waited for, so the sounds play while the cards spread.
        StartRoutine(RandomPackSFX(count: 3, startDelay: 0));
        OnZoomCameraEvent?.Invoke();
        SetupGridLayout();
        yield return Wait.Seconds(0.5f);

        FanCards();
        yield return Wait.Seconds(0.5f);

        AudioManager.Instance.PlaySound(Rustle);
        EnableGridLayout(true);
        EnableCards();
    }

    private IEnumerable<Wait> OpenStarterPack()
    {
        // Counts down in elapsed time rather than frames, so the shaking lasts 0.65 s at any frame
        // rate.
        for (var remaining = 0.65f; remaining > 0; remaining -= Time.Delta)
        {
            Shake(max: 2);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Seconds(0.1f);
        AnimatePackOpen();
        yield return Wait.Seconds(1.5f);
    }

    private void Shake(float max) => Node.Turned(roll: Rng.Range(-max, max));

    /// <summary>
    /// The flash comes after 0.15 + 0.15 = 0.3 s and the tear 0.5 s later, so the tear runs from
    /// 0.8 to 1.8 s. OpenStarterPack waits 1.5 s, which lets the cards start moving during the last
    /// 0.3 s of it.
    /// </summary>
    private void AnimatePackOpen()
    {
        // The swell is relative to the current scale because the tutorial shows the pack smaller:
        // from 0.75 it grows to 0.825 and returns to 0.75.
        var scale = Node.Turned().LocalScale;
        Node.TweenScale(scale * 1.1f, 0.15f).Eased(Ease.OutExpo)
            .Then(() => Node.TweenScale(scale, 0.15f).Eased(Ease.OutExpo).Then(() =>
        {
            AudioManager.Instance.PlaySound("53b_Card_Shimmer");
            OnFlashEvent?.Invoke();
            Node.Delay(0.125f, () =>
            {
                _particleBurst.Node.SetActive(true);
                _particleBurst.Play();
            });
            Node.Delay(0.5f, TearOpen);
        }));
    }

    private void TearOpen()
    {
        AudioManager.Instance.PlaySound("54_Open_Pack");
        _top.Node.TweenLocalPosition(new Vector3(-125, 310, 0), 1).Eased(Ease.InOutExpo);
        _top.Node.TweenLocalRotation(new Vector3(0, 0, 45), 1).Eased(Ease.InOutExpo);
        _top.TweenAlpha(0, 0.8f).Delayed(0.2f);
        _pack.Node.TweenLocalY(-450, 1).Eased(Ease.InOutExpo);
        _pack.TweenAlpha(0, 0.5f).Delayed(0.5f);
    }
}
