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

    private Animator _animation = null!;
    private Text _dialogText = null!;
    private Button _completeButton = null!;
    private PulseGameObject _pulseObject = null!;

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
    private static Node BuildPlain() => Build(height: 120, textInset: 148, Ui.Group(
        Theme.Picture(Pictures.Hollis, 250).At(Anchor.Top, 0, 2)).Sized(130, 144).At(Anchor.BottomLeft, 8, 2)
            .Clipped().Named("Portrait"));

    [Template(HollisPath)]
    private static Node BuildBesideHollis() => Build(height: 220, textInset: 36, portrait: null);

    private static UiNode Build(float height, float textInset, UiNode? portrait) => Mvc.Widget<FTUXDialogBox>(box =>
    {
        var body = Ui.Group(
            Ui.Image(Surfaces.Dialog(Palette.Volt)).Stretched().Named("Panel"),
            portrait,
            Theme.Chip("FTUX_COACH", Palette.Volt).At(Anchor.TopLeft, textInset, 14),
            Theme.Body().FontSize(portrait is null ? 27 : 21).Stretched(textInset, 24, 28, 28).Aligned(Anchor.Left)
                .As(out box._dialogText),
            Ui.Box(176, 46, Theme.PrimaryButton("CONTINUE", box.OnButtonClicked).Stretched().Named("TutorialContinue")
                    .As(out box._completeButton))
                .At(Anchor.BottomRight, -116, 6).Pivoted(Anchor.Center)
                .With(new PulseGameObject(), out box._pulseObject));
        box._pulseObject.SetValues(initialDelay: 3, delay: 1, duration: 0.5f, scale: 1.08f, numBounces: 1);

        var clips = AnimationGraph.Of(
            new AnimationClip(AnimateIn, 0.35f) { Timeline = time => Appear(Ease.OutBack.Between(0, 0.35f, time)) },
            new AnimationClip(AnimateOut, 0.3f) { Timeline = time => Appear(1 - Ease.InBack.Between(0, 0.3f, time)) });
        var (top, bottom) = (EdgeMargin + (portrait is null ? 0 : PortraitRise), EdgeMargin + ButtonHang);
        return Ui.Box(Width, height + top + bottom, body.Stretched(SideMargin, top, SideMargin, bottom))
            .With(new Animator(clips), out box._animation);

        void Appear(float amount) => body.Scaled(float.Lerp(0.7f, 1, amount)).Faded(Maths.Clamp01(amount));
    });
}
