/*
 * Lays out the post-match screen and drives its entrance from one function of time. Build creates
 * the team sides, verdict, player panel, reward panel and buttons, and keeps in fields the nodes
 * that the rest of the view fills later. BuildAnimator makes two clips that share Enter as their
 * timeline, so the movement is the same in both and only their events differ. The event at the end
 * calls AnimationCompleted, and until then the button handlers ignore presses.
 */
using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

public sealed partial class GameStatsScreenView
{
    private const string PlainClip = "PlayAnimation";
    private const string AdClip = "Ad";
    /// <summary>
    /// The last rise starts at 1.7 seconds and takes 0.3, so it ends exactly here. A later start
    /// would need a longer clip, or the buttons would answer before they have settled.
    /// </summary>
    private const float EntranceSeconds = 2;
    private const float ResultY = 156;

    private List<TeamColouredConfetti> _confettiParticles = null!;
    private Animator _animator = null!;
    private Image _burst = null!;
    private UiNode _confettiTexture = null!;
    private UiNode _leftSide = null!;
    private UiNode _rightSide = null!;
    private Image _leftBanner = null!;
    private Image _rightBanner = null!;
    private Image _leftHelmet = null!;
    private Image _rightHelmet = null!;
    private UiNode _verdict = null!;
    private Text _headerText = null!;
    private Text _scoreText = null!;
    private UiNode _playerPanel = null!;
    private PlayerCardAssignRosterCard _playerCard = null!;
    private Image _teamLogo = null!;
    /// <summary>
    /// Paired in order with the match's stats, so the number of tiles caps how many stats can be
    /// shown.
    /// </summary>
    private List<GameStatsControl> _gameStatsControls = null!;
    private UiNode _rewardPanel = null!;
    private Text _rewardText = null!;
    private UiNode _doublingLogo = null!;
    private UiNode _buttons = null!;
    /// <summary>
    /// Inactive until the ad clip's offer event, and inactive again once the reward has been
    /// doubled.
    /// </summary>
    private Button _rewardButton = null!;

    /// <summary>
    /// Enter(0) comes last because it moves nodes that the earlier steps assign. It holds the sides
    /// out at 1700 and makes the verdict, panels and buttons transparent until a clip takes over.
    /// </summary>
    [Template(Constants.Screens.GameStatsScreen)]
    private static Node Build() => Mvc.Template<GameStatsScreenView, GameStatsScreenController>(view =>
        Ui.Group(
                Theme.Icon(Backdrops.Rays, 1700, Palette.White.WithAlpha(0.1f)).At(0, ResultY).As(out view._burst),
                Side(helmetX: 256, out view._leftBanner, out view._leftHelmet).As(out view._leftSide),
                Side(helmetX: -256, out view._rightBanner, out view._rightHelmet).As(out view._rightSide),
                TeamColouredConfetti.Pair(out view._confettiParticles).Faded(0).As(out view._confettiTexture),
                view.Verdict().At(0, ResultY).As(out view._verdict),
                view.PlayerPanel().As(out view._playerPanel),
                view.RewardPanel().As(out view._rewardPanel),
                Ui.Row(0,
                        Theme.Button("DOUBLE IT", view.WatchRewardedAd, Icons.Video, ButtonStyle.Gem).Sized(226, 60)
                            .Named("Video").Hidden().As(out view._rewardButton),
                        Theme.PrimaryButton("CONTINUE", view.ContinueButtonPressed).Tall(60).StretchedX()
                            .Named("Continue"))
                    .Wide(470).As(out view._buttons))
            .With(view.BuildAnimator(), out view._animator).Do(_ => view.Enter(0)));

    /// <summary>
    /// The helmet's offset is relative to its side. With the left side settled at -600, its helmet
    /// stands at -600 + 256 = -344, and the right one mirrors it at 344.
    /// </summary>
    private static UiNode Side(float helmetX, out Image banner, out Image helmet) => Ui.Box(900, 196,
        Ui.Image(Surfaces.Tile(TeamLook.League)).Stretched().As(out banner),
        Ui.Image(Surfaces.Outline(Form.Slant, 3)).Stretched().Faded(0.7f),
        Ui.Image().Sized(280, 250).At(helmetX, 0).Hidden().As(out helmet));

    private UiNode Verdict() => Ui.Box(430, 230,
        Ui.Image(Surfaces.Panel(Form.Slant, opacity: 1)).Stretched(),
        Ui.Image(Surfaces.Outline(Form.Slant, 4)).Stretched(),
        Theme.Hero().FontSize(126).AtMost(320).At(6, 46).Named("Result").Hidden().As(out _headerText),
        Theme.Title().FontSize(76).AtMost(320).At(-10, -60).Named("Score").Hidden().As(out _scoreText));

    /// <summary>
    /// The card is only for show, so its input is switched off. The tiles are gathered from the
    /// finished row, so adding one there is enough for it to be filled.
    /// </summary>
    private UiNode PlayerPanel() => Theme.Panel(
            Ui.Group(Ui.Image().Sized(300).At(Anchor.TopRight, 40, 50).Faded(0.12f).As(out _teamLogo)).Clipped(),
            Ui.Box(CardArt.Width, CardArt.Height,
                    Theme.Glow(Palette.White.WithAlpha(0.3f), 380, 440),
                    PlayerCardAssignRosterCard.Build().As(out _playerCard).Do(_ => _playerCard.SetInputEnabled(false)))
                .At(Anchor.Left, 28, 2).Turned(roll: 3),
            Ui.Row(-Space.S, GameStatsControl.Build(), GameStatsControl.Build(), GameStatsControl.Build())
                .At(Anchor.Left, 254, 0)
                .Do(row => _gameStatsControls = row.GetAllInChildren<GameStatsControl>()))
        .Sized(722, 316);

    private UiNode RewardPanel() => Theme.Showcase(Palette.Gem, new(0.3f, 0.42f),
            Ui.Row(Space.M,
                Theme.Picture(Pictures.Gem, 118),
                Theme.Hero().AtMost(220).Named("Reward").As(out _rewardText)),
            Theme.Chip(null, Palette.Gold, 54).Reading("×2").At(Anchor.TopRight, -18, -18).Turned(roll: -8)
                .Named("Doubled").Hidden().As(out _doublingLogo))
        .Sized(470, 236);

    private Animator BuildAnimator()
    {
        ClipEvent end = new(EntranceSeconds, nameof(AnimationCompleted));
        // Fires at the moment the delayed set-up is due, well before the row of buttons starts to
        // rise at 1.7 seconds.
        ClipEvent offer = new(SetupDelay, nameof(offer));
        return new Animator(AnimationGraph.Of(
                new AnimationClip(PlainClip, EntranceSeconds) { Timeline = Enter, Events = [end] },
                new AnimationClip(AdClip, EntranceSeconds) { Timeline = Enter, Events = [offer, end] }))
            .On(offer.Name, () => _rewardButton.Node.SetActive(true))
            .On(end.Name, AnimationCompleted);
    }

    // Nothing comes into sight before the set-up has filled it.
    private void Enter(float time)
    {
        // Goes from 1700 at 0.8 seconds to 600 at 1.15. OutBack overshoots, so the sides run a
        // little past 600 towards each other and spring back.
        var clash = float.Lerp(1700, 600, Ease.OutBack.Between(SetupDelay, 1.15f, time));
        _leftSide.At(-clash, ResultY);
        _rightSide.At(clash, ResultY);
        // OutCubic does not overshoot, so the same value serves as opacity without a clamp: 0
        // gives an unseen verdict at 2.6 times its size, 1 an opaque one at full size.
        var slam = Ease.OutCubic.Between(SetupDelay + 0.05f, 1.1f, time);
        _verdict.Scaled(float.Lerp(2.6f, 1, slam)).Faded(slam);
        Rise(_playerPanel, -247, -168, start: 1.15f);
        Rise(_rewardPanel, 373, -128, start: 1.35f);
        Rise(_buttons, 373, -294, start: 1.7f);

        void Rise(UiNode node, float x, float y, float start)
        {
            // Overshoots 1, which lifts the node briefly above its place, so only the opacity is
            // clamped. The buttons, for example, start 80 lower at -374 and rest at -294.
            var shown = Ease.OutBack.Between(start, start + 0.3f, time);
            node.At(x, y - 80 * (1 - shown)).Faded(Maths.Clamp01(shown));
        }
    }
}
