/*
 * Stacks the layers of a picture tile in a body and switches or fades them to show its state.
 * Setting Team fetches new ground and frame sprites, while selection and lock are held by the
 * nodes themselves, whose active state is the only record. The base class follows the button and
 * calls Pose, which adds the hover halo to its scaling.
 */
namespace IronCup.Art;

/// <summary>The looks of a large picture tile: whose colours it wears, and whether it is selected or locked.</summary>
public sealed class TileLook : PressMotion
{
    private const float HoverGlow = 0.8f;

    private readonly Form _form;
    private readonly float _footer;
    private readonly Image _ground;
    private readonly Image _frame;
    private readonly Image _hoverHalo;
    private readonly UiNode _selection;
    private readonly UiNode _veil;

    internal TileLook(UiNode body, TeamLook team, Form form, float footer, UiNode? art, UiNode? caption) : base(body)
    {
        (_form, _footer) = (form, footer);
        // The order is that of the layers: the veil comes after the art and caption, and the halo
        // and selection after the veil.
        body.Holding(
            Ui.Image().Stretched().Named("Ground").As(out _ground),
            Ui.Group(art).Named("Art").Clipped(Surfaces.Solid(form)),
            Ui.Image().Stretched().Named("Frame").As(out _frame),
            caption,
            Theme.LockVeil(form).Hidden().As(out _veil),
            Theme.Selection(form, Color.White.WithAlpha(0)).As(out _hoverHalo),
            Theme.Selection(form).Hidden().As(out _selection));
        // Last, because the setter needs the form, the footer and both images.
        Team = team;
    }

    public TeamLook Team
    {
        get;
        set
        {
            field = value;
            _ground.Sprite = Surfaces.Tile(value, _form, _footer);
            _frame.Sprite = Surfaces.TileFrame(value.Accent, _form, _footer);
        }
    }

    public bool IsSelected { get => _selection.IsActive; set => _selection.SetActive(value); }

    /// <summary>Looks only: a locked tile still reports its clicks.</summary>
    public bool IsLocked { get => _veil.IsActive; set => _veil.SetActive(value); }

    protected override void Pose()
    {
        // Scales the body. When the tile is disabled, the base class returns hover to 0 and poses
        // once more, which clears the halo too.
        base.Pose();
        _hoverHalo.Alpha = HoverGlow * Hover;
    }
}
