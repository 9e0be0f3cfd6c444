/*
 * Builds the main menu's row of three slanted tiles, with Play larger in the middle, and fills the
 * fields that the rest of the view uses. The entry animation measures the tiles in this row, then
 * switches the row's layout off while they slide, so their order and spacing here decide where
 * they come to rest.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

public sealed partial class MainMenuScreenView
{
    private const float PlayHeight = 578;
    private const float PlayFooter = 114;

    /// <summary>How far the slant draws the footer in from the right of its tile.</summary>
    private const float PlayFooterInset = (PlayHeight - PlayFooter) * Shapes.Lean;

    /// <summary>
    /// Play is 68 taller than its neighbours, so it stands out above and below them.
    /// </summary>
    private static readonly Vector2 SideTileSize = new(386, 510);
    private static readonly Vector2 PlayTileSize = new(596, PlayHeight);

    private StackLayout _layoutGroup = null!;
    private UiNode _myTeamBtn = null!;
    private UiNode _playBtn = null!;
    private UiNode _myPlayerBtn = null!;

    /// <summary>
    /// The gap is worked out from the side tiles' height, so changing that height also moves the
    /// tiles apart or together. The online badge is held by the Play tile and therefore slides in
    /// with it.
    /// </summary>
    [Template(Constants.Screens.MainMenu)]
    private static Node Build() => Mvc.Template<MainMenuScreenView, MainMenuScreenController>(view =>
        Ui.Group(
            Ui.Row(Theme.SlantGap(SideTileSize.Y),
                    SideTile("MY TEAM", "MAIN_MENU_TEAM_NOTE", view.OnRosterSelected, CardFan())
                        .Named("MyTeam").As(out view._myTeamBtn),
                    FavouriteTeam.Tile(PlayTileSize, view.OnPlayGameSelected, PlayPoster())
                        .Named("Play").As(out view._playBtn).Holding(
                            OnlineActionsBadge.Build().At(Anchor.TopRight, 20, 18)),
                    SideTile("MY PLAYER", "MAIN_MENU_PLAYER_NOTE", view.OnMyPlayerSelected, Avatar())
                        .Named("MyPlayer").As(out view._myPlayerBtn))
                .At(0, -30).As(out view._layoutGroup)));

    /// <summary>
    /// The ink lies under the art and darkens only the tile behind it; the title, note and arrow
    /// form a separate layer.
    /// </summary>
    private static UiNode SideTile(string title, string note, Action onClick, UiNode art) =>
        FavouriteTeam.Tile(SideTileSize, onClick, Ui.Group(Ui.Fill(Palette.Ink.WithAlpha(0.25f)), art), Ui.Group(
            Theme.Title(title).AtMost(214).At(Anchor.TopLeft, 2, -10),
            Theme.Note(note).FontSize(17).AtMost(236).At(Anchor.BottomLeft, 0, 17),
            Theme.Icon(Icons.Next, 38).AccentTinted().At(Anchor.Right, 8, 0)));

    /// <summary>
    /// The image is created without a picture and left to the component attached to it.
    /// </summary>
    private static UiNode CardFan() => Ui.Group(
        Ui.Image().Sized(304, 286).At(10, 40).With(new MainMenuTilesTeamImage(MainMenuTilesTeamImage.Type.Cards)));

    private static UiNode Avatar() => Ui.Group(
        Theme.Glow(Palette.White.WithAlpha(0.4f), 420, 480).At(10, 70),
        Ui.Image(AvatarStage.Picture(AvatarStage.MainMenu)).Sized(368, 460).At(-6, 56));

    /// <summary>
    /// Layers run from back to front: backdrop, light, squad, then the shade, which starts at the
    /// footer's top edge, 114 up, so the figures darken towards the caption. The outline comes
    /// last, or the art would cover it.
    /// </summary>
    private static UiNode PlayPoster() => Ui.Group(
        Ui.Image().Stretched().With(new MainMenuTilesTeamImage(MainMenuTilesTeamImage.Type.BG)),
        Theme.Glow(Palette.White.WithAlpha(0.5f), 640, 560).At(20, 130),
        Theme.Rays(Palette.White.WithAlpha(0.3f), 820, turns: false).At(14, 90),
        Theme.Picture(Backdrops.Floodlights, 150).At(-146, 248).Turned(roll: 12),
        Theme.Picture(Backdrops.Floodlights, 150).At(214, 248).Turned(roll: -12),
        FavouriteTeam.Picture(Figures.Squad, 510).At(10, 24),
        Shade(170).At(Anchor.Bottom, 0, PlayFooter),
        PlayCaption().Tall(PlayFooter).At(Anchor.Bottom),
        Ui.Image(Surfaces.Outline(Form.Slant, 9)).Stretched());

    /// <summary>
    /// Everything is held by the face, which stops short of the tile's right side, so the arrows
    /// are measured from the drawn-in edge. PLAY may reach 32 + 222 = 254, which leaves 14 before
    /// the modes at 268; a longer translation is kept within that limit.
    /// </summary>
    private static UiNode PlayCaption() => Ui.Group(
        Ui.Image(Surfaces.ButtonFace(ButtonStyle.Primary)).Stretched(0, 0, PlayFooterInset, 0).Holding(
            Ui.Fill(Palette.White).Tall(3).At(Anchor.Top),
            Ui.Term(TextStyles.Flat with { Size = 108, Color = Palette.Ink }, "PLAY").AtMost(222)
                .At(Anchor.Left, 32, 0),
            Ui.Column(3, PlayMode("SEASON"), PlayMode("QUICK PLAY"), PlayMode("ONLINE")).Aligned(Anchor.Left)
                .At(Anchor.Left, 268, 0),
            Theme.Icon(Icons.Next, 60, Palette.Ink).At(Anchor.Right, -48, 0),
            Theme.Icon(Icons.Next, 60, Palette.Ink).At(Anchor.Right, -22, 0)));

    private static UiNode Shade(float height) =>
        Ui.Image(Backdrops.Fade).StretchedX().Tall(height).Tinted(Palette.Ink.WithAlpha(0.55f));

    /// <summary>
    /// The limit of 136 ends the modes at 404, short of the arrows.
    /// </summary>
    private static UiNode PlayMode(string term) => Theme.Label(term).FontSize(20).Tinted(Palette.Ink).AtMost(136);
}
