/*
 * Lays out the play menu as a row of three tiles, for the season, online play and a quick match,
 * each with a poster and a caption. Build stores the tiles in fields: the tutorial spotlights
 * them, and the online button is locked through its field during a connection test. The quick-play
 * poster starts with empty images, which SetHelmets and SetQuickPlayAvatars fill once the clubs
 * are known.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

public sealed partial class PlayMenuView
{
    /// <summary>Low enough to leave the top of the screen to the tutorial's dialog.</summary>
    private const float HelmetSize = 124;
    /// <summary>
    /// The picture sizes serve both the poster and PhotographAhead, which multiplies them by
    /// Screen.Scale: at a scale of 2 the runner is drawn 620 pixels wide. Sharing the constants
    /// keeps the photographs drawn ahead at the size the tile shows.
    /// </summary>
    private const float RunnerSize = 310;
    private const float DiverSize = 300;

    private static readonly Vector2 TileSize = new(452, 496);

    /// <summary>
    /// The online tile stands for no single club, so it takes the league's look with two colours
    /// replaced in a copy.
    /// </summary>
    private static readonly TeamLook OnlineLook =
        TeamLook.League with { Primary = Palette.Sky.Darker(0.3f), Accent = Palette.Sky };

    /// <summary>
    /// The online tile is kept twice, as a node for the spotlight and as a Button whose
    /// Interactable can be switched.
    /// </summary>
    private UiNode _seasonButtonObj = null!;
    private UiNode _multiplayerButtonObj = null!;
    private UiNode _quickplayButtonObj = null!;
    private Button _multiplayerButton = null!;
    private Image _leftHelmet = null!;
    private Image _rightHelmet = null!;
    private Image _leftTeam = null!;
    private Image _rightTeam = null!;
    private Image _leftBackground = null!;
    private Image _rightBackground = null!;
    private Image _homeTeamAvatar = null!;
    private Image _awayTeamAvatar = null!;

    /// <summary>
    /// Entering counts 1, 2, 3 from left to right. The badge is held by the online tile itself, so
    /// it belongs to that tile and not to the row.
    /// </summary>
    [Template(Constants.Screens.PlayMenuScreen)]
    private static Node Build() => Mvc.Template<PlayMenuView, PlayMenuController>(view =>
        Ui.Group(
            Ui.Row(Theme.SlantGap(TileSize.Y),
                    Theme.Tile(Emblems.LookOf(Metal.Gold), TileSize, view.OnSeasonClicked, SeasonPoster(),
                            Caption("SEASON", "PLAY_MENU_SEASON_NOTE"))
                        .Named("Season").Entering(1).As(out view._seasonButtonObj),
                    Theme.Tile(OnlineLook, TileSize, view.OnMultiplayerSelected, OnlinePoster(),
                            Caption("ONLINE", "PLAY_MENU_ONLINE_NOTE"))
                        .Named("Online").As(out view._multiplayerButtonObj).As(out view._multiplayerButton).Holding(
                            OnlineActionsBadge.Build().At(Anchor.TopRight, -14, -10))
                        .Entering(2),
                    FavouriteTeam.Tile(TileSize, view.OnQuickPlayClicked, view.QuickPlayPoster(),
                            Caption("QUICK PLAY", "PLAY_MENU_QUICK_NOTE"))
                        .Named("QuickPlay").Entering(3).As(out view._quickplayButtonObj))
                .At(0, -78)));

    private static UiNode Caption(string title, string note) => Ui.Group(
        Theme.Title(title).AtMost(280).At(Anchor.TopLeft, 2, -10),
        Theme.Note(note).FontSize(17).AtMost(290).At(Anchor.BottomLeft, 0, 17),
        Theme.Icon(Icons.Next, 38, Palette.Volt).At(Anchor.Right, 6, 0));

    /// <summary>
    /// Glow and rays share the centre (14, 80), and the trophy has the same x, so these should be
    /// moved together.
    /// </summary>
    private static UiNode SeasonPoster() => Ui.Group(
        Theme.Glow(Palette.Gold.WithAlpha(0.7f), 520, 520).At(14, 80),
        Theme.Rays(Palette.White.WithAlpha(0.35f), 720, turns: false).At(14, 80),
        FavouriteTeam.Picture(Figures.Squad, 262).At(-10, -32),
        Theme.Picture(Pictures.Trophy, 146).At(14, 168));

    /// <summary>
    /// Two figures of equal size stand on either side, at x -92 and 94: the favourite club's player
    /// on the left and the Challenger, turned to face him, on the right.
    /// </summary>
    private static UiNode OnlinePoster() => Ui.Group(
        Theme.Glow(Palette.Sky.WithAlpha(0.7f), 520, 480).At(16, 110),
        Theme.Icon(Icons.Globe, 300, Palette.White.WithAlpha(0.55f)).At(20, 86),
        FavouriteTeam.Picture(team => Figures.Standing(new PlayerLook(team, 12) { Eyes = Eyes.Visor }), 340)
            .At(-92, -40),
        Theme.Picture(Figures.Standing(Challenger), 340).At(94, -40));

    /// <summary>
    /// The property's own name is passed to PlayerLook.For, so renaming the property changes that
    /// argument.
    /// </summary>
    private static PlayerLook Challenger =>
        PlayerLook.For(nameof(Challenger), TeamLook.League, 99) with { FacesLeft = true, WhiteJersey = true };

    /// <summary>
    /// Not static like the other posters, because it stores its images in the view's fields. The
    /// white divider's width follows the tile's height, so that the slant fits: with a lean of 0.1
    /// it would be 5 + 496 * 0.1 = 54.6.
    /// </summary>
    private UiNode QuickPlayPoster() => Ui.Group(
        Ui.Image(Surfaces.Shaded(Form.Square)).Stretched().As(out _leftBackground),
        Ui.Image(Surfaces.Shaded(Form.Slant)).StretchedY().Wide(360).At(Anchor.Right, 90, 0).As(out _rightBackground),
        Theme.Rays(Palette.White.WithAlpha(0.3f), 720, turns: false).At(10, 60),
        Theme.Shape(Form.Slant, Palette.White).Wide(5 + TileSize.Y * Shapes.Lean),
        Ui.Image().Sized(92).At(-84, 192).As(out _leftTeam),
        Ui.Image().Sized(92).At(156, 192).As(out _rightTeam),
        Ui.Image().Sized(DiverSize).At(104, 60).As(out _awayTeamAvatar),
        Ui.Image().Sized(RunnerSize).At(-70, 44).As(out _homeTeamAvatar),
        Ui.Image().Sized(HelmetSize).At(-104, -86).As(out _leftHelmet),
        Ui.Image().Sized(HelmetSize).At(72, -86).As(out _rightHelmet),
        Ui.Term(TextStyles.Outlined, "VS").FontSize(50).Tinted(Palette.Volt).At(-16, -92));
}
