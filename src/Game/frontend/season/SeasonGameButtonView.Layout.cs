/*
 * Lays out a season tile as slanted bands over the team's background and logo: the date on top,
 * the team's name lower down, and a footer. Reward and Result share that footer; Result starts
 * hidden, and the view's other half swaps the two once there is a score. The As calls fill the
 * fields through which that half changes the tile, so none of its setters can run before Build.
 */
using IronCup.Art;

namespace IronCup.Frontend;

public sealed partial class SeasonGameButtonView
{
    /// <summary>
    /// The bands are measured from the top: the date covers 0 to 44, the team bar 268 to 314 (390 -
    /// 76 - 46 = 268) and the footer 314 to 390.
    /// </summary>
    private const float Height = 390;
    private const float DateHeight = 44;
    private const float BarHeight = 46;
    private const float FooterHeight = 76;
    private const float RestingScale = 0.95f;
    /// <summary>
    /// The scale a tile is built with; StepBack lowers it to the resting one when a result or a
    /// lock is set.
    /// </summary>
    private const float InvitingScale = 1.06f;

    /// <summary>Wider than its place in the row, since it leans over its neighbours' places.</summary>
    private static readonly Vector2 TileSize = new(261 + Height * Shapes.Lean, Height);

    private UiNode _frame = null!;
    private TileLook _tile = null!;
    private Button _playButton = null!;
    private Image _outline = null!;
    private Image _dateBG = null!;
    private Text _labelDate = null!;
    private Image _teamBackground = null!;
    private Image _teamLogo = null!;
    private Image _teamBar = null!;
    private Text _teamText = null!;
    /// <summary>
    /// Holds the gem amount and the invitation to play, so hiding it clears the footer for the
    /// result.
    /// </summary>
    private UiNode _unplayedGO = null!;
    private Text _labelCoins = null!;
    /// <summary>
    /// Sits inside the unplayed group but can be hidden alone, which leaves a locked tile showing
    /// its gems.
    /// </summary>
    private UiNode _invitation = null!;
    private UiNode _lockIcon = null!;
    private UiNode _resultsGO = null!;
    private Image _resultChip = null!;
    private Text _resultHeader = null!;
    private Text _resultScore = null!;

    /// <summary>
    /// The outer box keeps the tile's place in the row at 270 wide, while the scaling applies to
    /// the group inside it. No click handler is given here because the controller subscribes to the
    /// button itself.
    /// </summary>
    public static Node Build() => Mvc.Template<SeasonGameButtonView, SeasonGameButtonController>(view =>
        Ui.Box(GameSelectorView.BUTTON_WIDTH, Height, Ui.Group(
                Theme.Tile(TeamLook.League with { Accent = Color.Clear }, TileSize, onClick: null, view.Face())
                    .As(out view._tile).As(out view._playButton))
            .Scaled(InvitingScale).As(out view._frame)));

    /// <summary>A stripe across the tile, whose contents are centred between its leaning edges.</summary>
    private static UiNode Band(float top, float height, UiNode? ground, params IEnumerable<Node?> contents) =>
        Ui.Group(ground, Ui.Box(232, height, contents).At((Height / 2 - top - height / 2) * Shapes.Lean, 0))
            .Tall(height).At(Anchor.Top, 0, -top);

    /// <summary>
    /// Band shifts its contents by their distance from the tile's middle times the lean: the date
    /// by (195 - 22) × Lean, the footer by (195 - 314 - 38) × Lean = -157 × Lean. The padlock uses
    /// the same -157 to sit level with the footer.
    /// </summary>
    private UiNode Face() => Ui.Group(
        Ui.Image().Stretched().As(out _teamBackground),
        Theme.Glow(Palette.White.WithAlpha(0.3f), 380, 340).At(7, 40),
        Theme.Icon(Backdrops.Rays, 480, Palette.White.WithAlpha(0.22f)).At(7, 40),
        Ui.Image().Sized(196).At(7, 40).As(out _teamLogo),
        Band(0, DateHeight, Ui.Image(Surfaces.Shaded(Form.Square)).Stretched().Named("DateBackground").As(out _dateBG),
            Theme.Subheading().FontSize(28).AtMost(220).As(out _labelDate)),
        Band(Height - FooterHeight - BarHeight, BarHeight, Ui.Fill(Palette.Black).Named("TeamBar").As(out _teamBar),
            Theme.Subheading().FontSize(23).AtMost(228).As(out _teamText)),
        Band(Height - FooterHeight, FooterHeight, Ui.Fill(Palette.Panel), Reward(), Result()),
        Ui.Group(Ui.Fill(Palette.Ink.WithAlpha(0.42f)), Theme.Picture(Pictures.Padlock, 46).At(44, -157))
            .Named("Lock").As(out _lockIcon),
        Ui.Image(Surfaces.Outline(Form.Slant, 4)).Stretched().Named("Outline").As(out _outline));

    private UiNode Reward() => Ui.Group(
        Theme.GemAmount(31).At(Anchor.Left, 4, 0).As(out _labelCoins),
        Ui.Box(134, 50,
                Ui.Image(Surfaces.ButtonBase(ButtonStyle.Primary)).Stretched(),
                Ui.Image(Surfaces.ButtonFace(ButtonStyle.Primary)).Stretched(),
                Ui.Row(Space.XS,
                    Theme.Icon(Icons.Play, 24, Palette.Ink),
                    Ui.Term(TextStyles.Flat with { Size = 32, Color = Palette.Ink }, "PLAY").AtMost(76)))
            .At(Anchor.Right, 2, 3).As(out _invitation)).As(out _unplayedGO);

    private UiNode Result() => Ui.Group(
        Theme.Shape(Form.Slant, Palette.Win).Sized(116, 34).At(Anchor.Left).As(out _resultChip)
            .Holding(Ui.Text(TextStyles.Flat with { Size = 22, Color = Palette.Ink }).AtMost(96).As(out _resultHeader)),
        Theme.Heading().FontSize(38).AtMost(104).At(62, 0).As(out _resultScore)).Hidden().As(out _resultsGO);
}
