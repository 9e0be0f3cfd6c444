/*
 * Stages the timed show before a match. A derived class builds the layout with Card, and
 * Initialize then starts a chain that runs by itself: a short lead, the entrance clip, a hold, the
 * exit clip, and OnContinueCallback after EndTimeDuration. The clips call Arrive and Depart with
 * the elapsed time, and both turn it into three amounts that Pose applies to the sides, the emblem
 * and the banner. Card must come first, since it creates the nodes and the animator.
 */
using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The card before any match: two sides slam together, stand a while, and part for the kick-off.</summary>
public abstract class VersusCardView : View
{
    private const string AnimateInClip = "AnimateIn";
    private const string AnimateOutClip = "AnimateOut";
    private const float SeamHeight = 1200;

    // Seconds.
    private const float InSeconds = 0.6f;
    private const float OutSeconds = 0.4f;
    private const float ImpactTime = 0.24f;
    private readonly float _leadTimeDuration = 0.2f;
    private readonly float _showLogoDuration = 3.5f;

    private Animator _animator = null!;
    /// <summary>
    /// Holds the sides, seam, emblem and sparks, so the shake and the slow push move them together;
    /// the banner and the flash lie outside it and are moved by neither.
    /// </summary>
    private UiNode _stage = null!;
    private UiNode _seam = null!;
    private UiNode _emblem = null!;
    private UiNode _banner = null!;
    private Text _occasion = null!;
    private UiNode _flash = null!;
    private Particles _sparks = null!;

    public event Action? OnContinueCallback;

    protected VersusSide Home { get; } = new(isHome: true);

    protected VersusSide Away { get; } = new(isHome: false);

    /// <summary>Seconds between the card's exit and <see cref="OnContinueCallback"/>.</summary>
    protected abstract float EndTimeDuration { get; }

    public override void Initialize()
    {
        // Drops steps still pending from an earlier run, so that a restart does not leave two
        // chains going at once.
        CancelCalls();
        CallAfter(_leadTimeDuration, () => Play("12_Team_vs_Team_Page_APPEAR", AnimateInClip));
        AudioManager.Instance.EndMusicLoop();
        AudioManager.Instance.PlayBGM("");
    }

    /// <summary>Says above the card what kind of match this is; a card told nothing shows no banner.</summary>
    public void SetOccasion(string occasion)
    {
        // Needs Card to have run. Pose moves the banner even while it is hidden, so it is in place
        // whenever it is switched on.
        _occasion.Value = occasion;
        _banner.SetActive(true);
    }

    public void OnContinue() => OnContinueCallback?.Invoke();

    /// <summary>The layout. It is opaque and swallows the pointer, because a menu may linger beneath it.</summary>
    protected UiNode Card(bool isIronCup = false)
    {
        var light = isIronCup ? Palette.Gold : Palette.Volt;
        var card = Ui.Group(
            Theme.Background(),
            Theme.Picture(Pictures.LeagueCrest, 240),
            Ui.Group(
                Home.Root,
                Away.Root,
                Seam(light).As(out _seam),
                isIronCup ? Theme.Confetti(colors: [Palette.Gold, Palette.White]) : null,
                (isIronCup ? CupEmblem() : VersusEmblem()).As(out _emblem),
                Theme.Sparks(light, reach: 420).As(out _sparks)).As(out _stage),
            Ui.Row(Space.M,
                    Theme.Icon(Icons.Star, 24, light),
                    Theme.Heading().FontSize(40).As(out _occasion),
                    Theme.Icon(Icons.Star, 24, light))
                .Padded(Space.XL, 0).Tall(62).Backed(Surfaces.Panel(Form.Slant, opacity: 1)).Hidden().As(out _banner),
            Ui.Fill(Palette.White).As(out _flash));
        // Sets the opening pose, with the flash clear and the banner above the top edge, before
        // any clip plays. It must follow the layout, whose nodes it writes to.
        Arrive(0);
        return card.With(BuildAnimator(), out _animator);
    }

    /// <summary>The white edge, lit from behind, where the two sides meet.</summary>
    internal static UiNode Seam(Color light) => Ui.Box(10 + SeamHeight * Shapes.Lean, SeamHeight,
        Theme.Glow(light.WithAlpha(0.8f), 170, SeamHeight).Turned(roll: -10),
        Theme.Shape(Form.Slant, Palette.White));

    internal static UiNode VersusEmblem() => Ui.Box(190, 150,
        Ui.Image(Surfaces.Panel(Form.Slant, opacity: 1)).Stretched(),
        Theme.Selection(),
        Theme.Hero("VS").FontSize(124).AtMost(140).Tinted(Palette.Volt).At(-3, 2));

    private static UiNode CupEmblem() => Ui.Box(0, 0,
        Theme.Rays(Palette.Gold.WithAlpha(0.9f), 460, turns: false),
        Theme.Glow(Palette.Gold.WithAlpha(0.8f), 340, 420),
        Ui.Image("UI/PostSeason/IronCup_Crest").Sized(290).At(0, -70));

    /// <summary>
    /// Each event name is tied to its handler by the On calls below, so a new event needs both.
    /// </summary>
    private Animator BuildAnimator() => new Animator(AnimationGraph.Of(
            new AnimationClip(AnimateInClip, InSeconds)
            {
                Timeline = Arrive,
                Events = [new(ImpactTime, nameof(OnImpact)), new(InSeconds, nameof(OnAnimateInComplete))],
            },
            new AnimationClip(AnimateOutClip, OutSeconds)
            {
                Timeline = Depart,
                Events = [new(OutSeconds, nameof(OnAnimateOutComplete))],
            }))
        .On(nameof(OnImpact), OnImpact)
        .On(nameof(OnAnimateInComplete), OnAnimateInComplete)
        .On(nameof(OnAnimateOutComplete), OnAnimateOutComplete);

    private void OnImpact() => _sparks.Play();

    // The slow push towards the card keeps it alive while it stands.
    private void OnAnimateInComplete()
    {
        _stage.TweenScale(1.04f, _showLogoDuration);
        CallAfter(_showLogoDuration, () => Play("13_Team_vs_Team_Page_DISAPPEAR", AnimateOutClip));
    }

    /// <summary>
    /// Lead, entrance, hold and exit add up to 0.2 + 0.6 + 3.5 + 0.4, so this is reached about 4.7
    /// seconds after Initialize.
    /// </summary>
    private void OnAnimateOutComplete() => CallAfter(EndTimeDuration, OnContinue);

    private void Play(string sound, string clip)
    {
        AudioManager.Instance.PlaySound(sound);
        _animator.Play(clip);
    }

    private void Arrive(float time)
    {
        // Zero before the impact, 1 at it, and back to 0 at the clip's end. Halfway, at 0.42 s,
        // the cubic ease has reached 0.875 and leaves 0.125: a flash of about 0.11 opacity and a
        // shake within 2.25 units on each axis.
        var aftershock = time < ImpactTime ? 0 : 1 - Ease.OutCubic.Between(ImpactTime, InSeconds, time);
        _flash.Opacity = aftershock * 0.85f;
        _stage.LocalPosition = new Vector3(MathF.Sin(time * 90), MathF.Cos(time * 70), 0) * 18 * aftershock;
        Pose(
            walls: Ease.InQuad.Between(0, ImpactTime, time),
            crests: Ease.OutCubic.Between(ImpactTime, 0.45f, time),
            details: Ease.OutBack.Between(0.3f, InSeconds, time));
    }

    private void Depart(float time) => Pose(
        walls: 1 - Ease.InCubic.Between(0.05f, OutSeconds, time),
        crests: 1,
        details: 1 - Ease.InBack.Between(0, 0.2f, time));

    private void Pose(float walls, float crests, float details)
    {
        Home.Pose(walls, crests, details);
        Away.Pose(walls, crests, details);
        // The seam shows only while the walls are fully closed, so it vanishes as soon as they
        // begin to part.
        _seam.SetActive(walls >= 1);
        // The back easings overshoot, so details can pass 1 and swell the emblem beyond full size;
        // the floor keeps the scale from going negative.
        _emblem.At(0, 20).Scaled(MathF.Max(0, details));
        _banner.At(Anchor.Top, 0, float.Lerp(120, -Space.Margin, details));
    }
}
