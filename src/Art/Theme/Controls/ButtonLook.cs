/*
 * Builds a button's lip, face, light, shine, icon and label under a body, and keeps them in step
 * with the button. Two paths drive it. Refresh compares style, size and the presence of a label
 * with what was last shown, and only on a difference has Dress choose sprites and colours and
 * FitContents set sizes. Pose, called by the base class as hover and press move, shifts and tints
 * the face without touching the sprites.
 */
namespace IronCup.Art;

/// <summary>The looks of a kit button in every state. Its label and icon are sized to suit the button.</summary>
public sealed class ButtonLook : PressMotion
{
    private const float PressDepth = 4;
    private const float HoverLight = 0.12f;
    private const float PressShade = 0.1f;

    private readonly Form _form;
    private readonly Image _base;
    private readonly Image _face;
    private readonly Image _light;
    private readonly UiNode _shine;
    /// <summary>
    /// What Refresh last dressed. The style starts as null, so the first Refresh always goes
    /// through.
    /// </summary>
    private (ButtonStyle? Style, Vector2 Size, bool HasLabel) _shown;

    internal ButtonLook(UiNode body, Form form, ButtonStyle style, Sprite? icon) : base(body)
    {
        (_form, Style) = (form, style);
        body.Holding(
            Ui.Image().Stretched().Named("Lip").As(out _base),
            Ui.Image().Stretched().Named("Face").As(out _face).Holding(
                Theme.Shape(form, Color.White.WithAlpha(0)).As(out _light),
                Theme.Shine(Surfaces.Solid(form)).As(out _shine),
                Ui.Row(Space.S,
                    Ui.Image(icon).Named("Icon").As(out Image picture),
                    Ui.Text(TextStyles.Flat).Named("Label").As(out Text label))));
        (Icon, Label) = (picture, label);
        Icon.Node.SetActive(icon is not null);
    }

    public Text Label { get; }

    public Image Icon { get; }

    public ButtonStyle Style { get; set; }

    /// <summary>The look of the active tab.</summary>
    public bool IsSelected { get; set; }

    /// <summary>For an icon in full colour, such as the gem, which must not take the label's.</summary>
    public bool KeepsIconColors { get; set; }

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Polling picks up changes to the size, the text, the style and Interactable without their
    /// having to be announced.
    /// </summary>
    protected override void OnLateUpdate() => Refresh();

    protected override void Pose()
    {
        base.Pose();
        // A pressed button counts as hovered too, so subtracting the press puts the light out as
        // the button goes down.
        _light.Alpha = HoverLight * (Hover - Press);
        _face.Color = Color.White.Darker(PressShade * Press);
        // Slides along the slant towards the lip, 4 of its 5 units; a round face moves 1, the
        // offset of its lip.
        _face.UiNode.AnchoredPosition = new Vector2(-Shapes.Lean, -1) * Press * (_form == Form.Round ? 1 : PressDepth);
    }

    private void Refresh()
    {
        // Selection wins over the disabled look.
        var style = IsSelected ? ButtonStyle.Light : Button.Interactable ? Style : ButtonStyle.Disabled;
        var wanted = (style, UiNode.Size, Label.Value.Length > 0);
        if (wanted == _shown)
            return;
        // Stored first, because Dress and FitContents read HasLabel from it.
        _shown = wanted;
        Dress(style);
        FitContents(UiNode.Size);
    }

    private void Dress(ButtonStyle style)
    {
        _base.Sprite = Surfaces.ButtonBase(style, _form);
        _face.Sprite = Surfaces.ButtonFace(style, _form);
        _shine.SetActive(style == ButtonStyle.Primary && _form != Form.Round && _shown.HasLabel);
        Label.Color = style.Label;
        Icon.Color = !KeepsIconColors ? style.Label : Color.White.WithAlpha(style == ButtonStyle.Disabled ? 0.4f : 1);
    }

    private void FitContents(Vector2 size)
    {
        // At 200 by 50 the letters are 29 and the icon 30, which leaves the label about 130 wide
        // beside it. The lower limits of 1 keep a tiny or unsized button from giving zero or
        // negative sizes.
        var letters = MathF.Max(MathF.Round(size.Y * 0.58f), 1);
        var icon = _shown.HasLabel ? letters * 1.05f : MathF.Min(size.X, size.Y) * 0.7f;
        var margins = size.Y * (_form == Form.Round ? 0.24f : 0.64f);
        Icon.UiNode.Sized(MathF.Round(icon));
        Label.Style = Label.Style with { Size = letters };
        Label.UiNode.AtMost(MathF.Max(size.X - margins - (Icon.Node.IsActive ? icon + Space.S : 0), 1));

        // An empty label stays switched on, where searches find it, but takes no room.
        Label.UiNode.IsFloating = !_shown.HasLabel;
    }
}
