/*
 * Lays out the heads-up display and hands the parts that change during a match to the view's
 * fields. The backdrop and the yardage tab sit inside the blocker, so one switch shows or hides
 * them together, while the score bug, play text, pause button, hint and banner lie outside it and
 * are unaffected.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Match;

public sealed partial class GameHUDView
{
    private UiNode _blocker = null!;
    private Image _backdrop = null!;
    private UiNode _yardsInfo = null!;
    private Text _yardsInfoText = null!;
    private HUDTeamScore _home = null!;
    private HUDTeamScore _opposition = null!;
    private Text _ballPositionText = null!;
    private Button _pauseButton = null!;
    private Text _playText = null!;
    private UiNode _subtextContainer = null!;
    private Text _subtext = null!;
    private TeamBanner _banner = null!;

    /// <summary>
    /// Where As is called twice on one element, the first field takes the box, to be switched on
    /// and off, and the second takes the text inside it. The blocker is not built hidden, unlike
    /// the hint and the banner; InitialSetup hides it. Do follows the As that fills _subtext, since
    /// it reads that field.
    /// </summary>
    [Template(Constants.Screens.GameHUD)]
    private static Node Build() => Mvc.Template<GameHUDView, GameHUDController>(view =>
        Ui.Group(
            Ui.Group(
                    Ui.Image(Backdrops.Vignette).Stretched().As(out view._backdrop),
                    Ui.Image(Surfaces.ButtonFace(ButtonStyle.Primary)).Sized(216, 38).At(Anchor.Top, -8, -72)
                        .Holding(Ui.Text(TextStyles.Flat).Sized(184, 30).Tinted(Palette.Ink))
                        .Named("YardsInfo").As(out view._yardsInfo).As(out view._yardsInfoText))
                .Blocking().Entering(from: Vector2.Zero).Named("SelectorBlocker").As(out view._blocker),
            Ui.Group(ScoreBug(view).At(Anchor.Top, 0, -14)).Tall(HeaderBarHeight).At(Anchor.Top).Named(HeaderBarName),
            Ui.Text(TextStyles.Outlined).At(Anchor.TopLeft, Space.L, -Space.L).As(out view._playText),
            Theme.IconButton(Icons.Pause, view.OnPauseButtonSelected).Sized(68, 48).At(Anchor.TopRight, -22, -18)
                .As(out view._pauseButton),
            Theme.Hint().Tall(48).At(Anchor.Bottom, 0, Space.L).Hidden().Named("Subtext")
                .As(out view._subtextContainer).As(out view._subtext)
                .Do(_ => view._subtext.Style = TextStyles.Subheading with { Size = 30 }),
            TeamBanner.Build().At(0, 60).Hidden().As(out view._banner)));

    /// <summary>
    /// One builder makes both boards, told apart by side: -1 for home and 1 for the opposition.
    /// </summary>
    private static UiNode ScoreBug(GameHUDView view) => Ui.Box(600, HUDTeamScore.Height,
        Ui.Image(Surfaces.Panel(Form.Slant, opacity: 1)).Stretched(20, 0, 20, 0),
        Theme.Heading().FontSize(31).At(-2, 0).Named("BallPosition").As(out view._ballPositionText),
        HUDTeamScore.Build(side: -1).Named("Home").As(out view._home),
        HUDTeamScore.Build(side: 1).Named("Opposition").As(out view._opposition));
}
