/*
 * Shows a full-screen banner that stays at zero size for a lead time and then springs open. The
 * controller calls the view's Initialize, which picks the touchdown banner and schedules the clip.
 * Both banners sit in one group, and the clip scales that group, so the same animation serves
 * whichever banner is active.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The interstitial keeps no data.</summary>
public sealed class InterstitialModel : Model;

/// <summary>A banner that springs up over the pitch after a great play.</summary>
public sealed class InterstitialView : View
{
    private const string Clip = "AnimateIn";

    // Seconds.
    private const float SpringSeconds = 0.4f;
    /// <summary>
    /// Seconds between Initialize and the start of the spring. The veil and the colour bands are
    /// not scaled by the clip, so they do not wait for it.
    /// </summary>
    private readonly float _leadTimeDuration = 1;

    private Animator _animator = null!;
    private UiNode _greatCatch = null!;
    private UiNode _touchdown = null!;

    public override void Initialize()
    {
        // The banner is chosen before the clip is scheduled, so the right one is already active
        // when the group starts to grow.
        SetTouchdown();
        CallAfter(_leadTimeDuration, () => _animator.Play(Clip));
    }

    public void DisableAll()
    {
        _greatCatch.SetActive(false);
        _touchdown.SetActive(false);
    }

    public void SetTouchdown()
    {
        // Both go off first, which keeps the two banners from showing on top of each other.
        DisableAll();
        _touchdown.SetActive(true);
    }

    [Template(Constants.Screens.Interstitial)]
    private static Node Build() => Mvc.Template<InterstitialView, InterstitialController>(view =>
    {
        // Scale 0 keeps the active banner out of sight until the clip runs.
        var banners = Ui.Group(
            Banner("INTERSTITIAL_CATCH").As(out view._greatCatch),
            Banner("INTERSTITIAL_TOUCHDOWN").As(out view._touchdown)).Scaled(0);
        // OutBack overshoots full size shortly before the end and settles at 1 when time reaches
        // 0.4 seconds.
        var spring = new AnimationClip(Clip, SpringSeconds)
        {
            Timeline = time => banners.Scaled(Ease.OutBack.Between(0, SpringSeconds, time)),
        };
        // It lies over the pitch, which shows faintly through the veil, behind the club's colours.
        return Ui.Group(
                Ui.Fill(Palette.Ink.WithAlpha(0.86f)).Blocking(),
                FavouriteTeam.Crest(760).Faded(0.07f),
                Band(360, team => team.Secondary),
                Band(250, team => team.Primary),
                banners,
                Theme.Confetti(colors: [Palette.Gold, Palette.White]))
            .With(new Animator(AnimationGraph.Of(spring)), out view._animator);
    });

    /// <summary>A stripe in one of the club's colours, right across the widest window.</summary>
    private static UiNode Band(float height, Func<TeamLook, Color> color) =>
        Ui.Fill(default).As(out Image fill).Sized(2800, height).Turned(roll: 8)
            .FollowingTeam(team => fill.Color = color(team));

    private static UiNode Banner(string term) => Ui.Box(900, 190,
        Theme.Rays(Palette.Gold.WithAlpha(0.6f), 1000, turns: false),
        FavouriteTeam.Surface(team => Surfaces.Tile(team)),
        Theme.Selection(color: Palette.Gold),
        Theme.Hero(term).FontSize(140).AtMost(780));
}

/// <summary>Starts the interstitial's banner.</summary>
public sealed class InterstitialController : Controller<InterstitialModel, InterstitialView>
{
    protected override void OnInitialize() => View.Initialize();
}
