using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The box in which Hollis, the coach, talks the player through the tutorial.</summary>
public sealed class FTUXDialogBox : Component
{
    public const string PlainPath = "UI/FTUX/FTUX_DialogBox";
    public const string HollisPath = "UI/FTUX/FTUX_DialogBoxHollisRender";

    private const string AnimateIn = "FTUX_DialogAnimateIn";
    private const string AnimateOut = "FTUX_DialogAnimateOut";
    private const float Width = 700;

    /// <summary>How far the plain box's portrait rises above its panel.</summary>
    private const float PortraitRise = 26;

    /// <summary>How far the continue button hangs below the panel, when it is swollen by its pulse.</summary>
    private const float ButtonHang = 20;

    /// <summary>
    /// The panel stands inside the box, beyond whatever rises above it or hangs below it, so that a box placed at an
    /// edge of the screen keeps the margin that the rest of the game keeps there. Steps place boxes as close as 15 to a
    /// side edge, and right against the top or the bottom one.
    /// </summary>
    private const float SideMargin = Space.M;

    private const float EdgeMargin = Space.Margin;

    private const float PanelHeight = 120;
    private const float ButtonWidth = 176;
    private const float ButtonHeight = 46;
    private const float ChipHeight = 30;

    private static readonly Arrangement Hanging = new(
        Top: EdgeMargin + PortraitRise, PanelHeight: null, PortraitScale: 1, TextInset: 148, ChipRise: 14,
        TextTop: 24, TextRight: 28, TextBottom: 28, FontSize: 21,
        ButtonAnchor: Anchor.BottomRight, ButtonOffset: new(-116, 6));

    /// <summary>
    /// A box docked to the top stands under the header bar, where a screen leaves only a narrow band above its
    /// content: the plain box becomes a strip there, its name tag astride its top edge and its button inside its
    /// right end. The strip clears the header bar by a few units and leaves the band's lower end free.
    /// </summary>
    private static readonly Arrangement Strip = new(
        Top: Space.Header + ChipHeight / 2 + Space.XS, PanelHeight: 76, PortraitScale: 0.6f, TextInset: 100,
        ChipRise: ChipHeight / 2, TextTop: ChipHeight / 2 + 2, TextRight: ButtonWidth + 2 * Space.M, TextBottom: 8,
        FontSize: 18, ButtonAnchor: Anchor.Right, ButtonOffset: new(-(Space.M + ButtonWidth / 2), 0));

    private Animator _animation = null!;
    private Text _dialogText = null!;
    private Button _completeButton = null!;
    private PulseGameObject _pulseObject = null!;
    private UiNode _body = null!;
    private UiNode _chip = null!;
    private UiNode? _portrait;

    public event Action? OnButtonCallback;

    public void ShowAnimated()
    {
        _animation.Play(AnimateIn);
        Node.LocalScale = Vector3.One;
    }

    public void HideAnimated() => _animation.Play(AnimateOut);

    public void SetText(string text) => _dialogText.Value = text;

    public void SetPosition(FTUXDialogContent.DialogPosition position, Vector2 offset)
    {
        // The positions run like a keypad, from the top left.
        var (row, column) = Math.DivRem((int)position, 3);
        var anchor = Enum.IsDefined(position) ? new Vector2(column, 2 - row) / 2 : UiNode.Pivot;
        UiNode.Wide(Width).At(anchor, offset.X, offset.Y).Scaled(1);
        if (_portrait is not null)
            Arrange(Enum.IsDefined(position) && row == 0 ? Strip : Hanging);
    }

    public void OnButtonClicked()
    {
        EnableButton(false);
        OnButtonCallback?.Invoke();
    }

    public void EnableButton(bool e) => _completeButton.Interactable = e;

    public void ShowButton(bool e)
    {
        EnableButton(e);
        _pulseObject.Node.SetActive(e);
    }

    public void ResetButtonPulse() => _pulseObject.ResetPulse();

    public void StopButtonPulse() => _pulseObject.StopPulse();

    protected override void OnCreate() => Node.LocalScale = Vector3.Zero;

    [Template(PlainPath)]
    private static Node BuildPlain() => Build(height: PanelHeight, Ui.Group(
        Theme.Picture(Pictures.Hollis, 250).At(Anchor.Top, 0, 2)).Sized(130, 144).At(Anchor.BottomLeft, 8, 2)
            .Clipped().Named("Portrait"));

    [Template(HollisPath)]
    private static Node BuildBesideHollis() => Build(height: 220, portrait: null);

    private static UiNode Build(float height, UiNode? portrait) => Mvc.Widget<FTUXDialogBox>(box =>
    {
        var textInset = portrait is null ? 36 : Hanging.TextInset;
        box._portrait = portrait;
        box._body = Ui.Group(
            Ui.Image(Surfaces.Dialog(Palette.Volt)).Stretched().Named("Panel"),
            portrait,
            Theme.Chip("FTUX_COACH", Palette.Volt, ChipHeight).At(Anchor.TopLeft, textInset, Hanging.ChipRise)
                .Named("NameTag").As(out box._chip),
            Theme.Body().FontSize(portrait is null ? 27 : Hanging.FontSize)
                .Stretched(textInset, Hanging.TextTop, Hanging.TextRight, Hanging.TextBottom).Aligned(Anchor.Left)
                .As(out box._dialogText),
            Ui.Box(ButtonWidth, ButtonHeight, Theme.PrimaryButton("CONTINUE", box.OnButtonClicked).Stretched()
                    .Named("TutorialContinue").As(out box._completeButton))
                .At(Hanging.ButtonAnchor, Hanging.ButtonOffset.X, Hanging.ButtonOffset.Y).Pivoted(Anchor.Center)
                .With(new PulseGameObject(), out box._pulseObject));
        box._pulseObject.SetValues(initialDelay: 3, delay: 1, duration: 0.5f, scale: 1.08f, numBounces: 1);

        var clips = AnimationGraph.Of(
            new AnimationClip(AnimateIn, 0.35f) { Timeline = time => Appear(Ease.OutBack.Between(0, 0.35f, time)) },
            new AnimationClip(AnimateOut, 0.3f) { Timeline = time => Appear(1 - Ease.InBack.Between(0, 0.3f, time)) });
        var (top, bottom) = (EdgeMargin + (portrait is null ? 0 : PortraitRise), EdgeMargin + ButtonHang);
        return Ui.Box(Width, height + top + bottom, box._body.Stretched(SideMargin, top, SideMargin, bottom))
            .With(new Animator(clips), out box._animation);

        void Appear(float amount) => box._body.Scaled(float.Lerp(0.7f, 1, amount)).Faded(Maths.Clamp01(amount));
    });

    /// <summary>Lays the plain box out one way or the other, within the same rectangle.</summary>
    private void Arrange(Arrangement arrangement)
    {
        if (arrangement.PanelHeight is { } panelHeight)
            _body.StretchedX(SideMargin, SideMargin).Tall(panelHeight).At(Anchor.Top, 0, -arrangement.Top);
        else
            _body.Stretched(SideMargin, arrangement.Top, SideMargin, EdgeMargin + ButtonHang);
        _portrait!.Scaled(arrangement.PortraitScale);
        _chip.At(Anchor.TopLeft, arrangement.TextInset, arrangement.ChipRise);
        _dialogText.UiNode.FontSize(arrangement.FontSize).Stretched(
            arrangement.TextInset, arrangement.TextTop, arrangement.TextRight, arrangement.TextBottom);
        _pulseObject.UiNode.At(arrangement.ButtonAnchor, arrangement.ButtonOffset.X, arrangement.ButtonOffset.Y)
            .Pivoted(Anchor.Center);
    }

    /// <summary>Where the panel stands in the box (its height, unless it fills the box), and its contents in it.</summary>
    private sealed record Arrangement(
        float Top, float? PanelHeight, float PortraitScale, float TextInset, float ChipRise, float TextTop,
        float TextRight, float TextBottom, float FontSize, Vector2 ButtonAnchor, Vector2 ButtonOffset);
}
