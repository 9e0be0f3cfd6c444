using static IronCup.Art.Palette;

namespace IronCup.Art;

/// <summary>The looks of the match controls, shared by the controls themselves and by the lessons about them.</summary>
public static class ControlArt
{
    private const float StickSize = 204;
    private const float ActionSize = 124;
    private const float PassSize = 84;

    /// <summary>The pass buttons lie on an arc of this radius about the action button.</summary>
    private const float PassRadius = 168;

    private const float FirstPassAngle = 190;
    private const float PassAngleStep = -37;

    private static readonly string[] PassLabels = ["1", "2", "3", "RB"];

    /// <summary>The dark band beneath the pass buttons, centred on the action button.</summary>
    public static Sprite PassTrack { get; } = Drawing.Fixed("PassTrack", 460, 460, p =>
    {
        var (from, to) = (PassPlace(0), PassPlace(PassLabels.Length - 1));
        p.Stroke($"M{230 + from.X} {230 - from.Y}A{PassRadius} {PassRadius} 0 0 1 {230 + to.X} {230 - to.Y}",
            Ink.WithAlpha(0.28f), PassSize + 28);
    });

    /// <summary>An arrowhead that points up.</summary>
    public static Sprite Pointer { get; } = Drawing.Fixed("Pointer", 64, 64, p =>
        p.Outlined("M32 5L58 57L32 44L6 57Z", Brush.Down(White, Volt), 7));

    /// <summary>Goal posts as wide as their box.</summary>
    public static Sprite Posts { get; } = Drawing.Fitted("Posts", 100, 76, margin: 8, draw: (p, size) =>
    {
        var frame = $"M0 2V{size.Y - 10}H{size.X}V2M{size.X / 2} {size.Y - 10}V{size.Y}";
        p.Stroke(frame, Ink, 9);
        p.Stroke(frame, Receivers[0], 5);
    });

    private static Sprite StickBase { get; } = Drawing.Fixed("StickBase", StickSize, StickSize, margin: 4, draw: p =>
    {
        const float radius = StickSize / 2;
        using var centre = p.Place(radius, radius);
        p.Fill(Shapes.Circle(0, 0, radius), Brush.Around(0.5f, 0.5f, 0.5f, Ink.WithAlpha(0.3f), Ink.WithAlpha(0.62f)));
        p.Stroke(Shapes.Circle(0, 0, radius), White.WithAlpha(0.75f), 2.5f);
        p.Stroke(Shapes.Circle(0, 0, radius * 0.65f), White.WithAlpha(0.2f), 1.5f);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using var turn = p.Place(0, 0, degrees: quarter * 90);
            p.Fill($"M0 {10 - radius}l9 12h-18Z", White.WithAlpha(0.8f));
        }
    });

    /// <summary>A joystick: its base, which holds the knob.</summary>
    public static UiNode Stick(out UiNode stickBase, out UiNode knob) => Ui.Box(StickSize, StickSize,
        Ui.Image(StickBase).Named("Base").As(out stickBase).Holding(
            Orb(Chalk, 88, Theme.Icon(Icons.Ball, 36, Slate)).Named("Knob").As(out knob)));

    /// <summary>The one large button of the moment, with its name beneath it.</summary>
    public static UiNode ActionButton(Color color, Sprite icon, string term) =>
        Orb(color, ActionSize, Theme.Icon(icon, 68, LabelOn(color))).Holding(Caption(term));

    /// <summary>Hangs beneath a control.</summary>
    public static UiNode Caption(string term) =>
        Ui.Term(TextStyles.Outlined, term).AtMost(200).At(Anchor.Bottom, 0, -42);

    /// <summary>A shadow over a button, which a radial fill sweeps away as the move comes back.</summary>
    public static UiNode Recharge() => Swept(Theme.Shape(Form.Round, Ink.WithAlpha(0.66f)));

    /// <summary>A ring round a button, for a radial fill.</summary>
    public static UiNode Gauge() => Swept(Ui.Image(Surfaces.Ring(10)).Stretched(-12).Tinted(Volt));

    /// <param name="target">From 0, in the order of <see cref="Receivers"/>.</param>
    public static UiNode PassButton(int target) =>
        Orb(Receivers[target], PassSize, PassLabel(target, 46)).At(PassPlace(target).X, PassPlace(target).Y);

    /// <summary>The pin over a receiver's head.</summary>
    /// <inheritdoc cref="PassButton"/>
    public static UiNode PassIcon(int target) =>
        Ui.Image(Pin(Receivers[target])).Holding(PassLabel(target, 27).At(0, 5));

    /// <summary>The kick meter's track. Both marks are shares of its length.</summary>
    /// <param name="start">Where the needle rests.</param>
    /// <param name="weakest">Where the strength begins to grow.</param>
    public static Sprite KickBar(float start, float weakest) =>
        Drawing.Fitted(("KickBar", start, weakest), 674, 36, margin: 6, draw: (p, size) =>
        {
            const int segments = 36;
            var track = Shapes.Rect(size);
            p.Outlined(track, Brush.Across(
                Slate, (Steel, start), (Win, weakest), (Receivers[0], 0.82f), (Loss, 1)), 5, Chalk);
            p.Fill(track, Brush.Down(White.WithAlpha(0.3f), White.WithAlpha(0), Ink.WithAlpha(0.3f)));
            for (var segment = 1; segment < segments; segment++)
                p.Fill(Shapes.Slant(size.X * segment / segments - 1, 0, 2, size.Y), Ink.WithAlpha(0.4f));
            p.Outlined(Shapes.Rect(size.X * start - 2, 0, 4, size.Y), White, 3);
        });

    public static Sprite Needle(Color color) => Drawing.Fixed(("Needle", color), 26, 60, margin: 4, draw: p =>
        p.Outlined("M1 1H25L16 16V59H10V16Z", color, 5));

    private static Vector2 PassPlace(int target)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(FirstPassAngle + PassAngleStep * target));
        return new Vector2(cos, sin) * PassRadius;
    }

    private static UiNode PassLabel(int target, float size) => Ui
        .Text(TextStyles.Flat with { Size = size }, PassLabels[target]).Tinted(LabelOn(Receivers[target]));

    private static UiNode Orb(Color color, float size, UiNode mark) => Ui
        .Image(Drawing.Fitted(("Orb", color), 78, 78, margin: 40, draw: (p, box) =>
        {
            var style = ButtonStyle.Of(color);
            p.Picture(Surfaces.ButtonBase(style, Form.Round), box);
            p.Picture(Surfaces.ButtonFace(style, Form.Round), box);
        }))
        .Sized(size).Holding(mark);

    private static UiNode Swept(UiNode overlay) =>
        overlay.Hidden().Do(each => each.Require<Image>().Fill = Fill.Radial);

    private static Sprite Pin(Color color) => Drawing.Fixed(("Pin", color), 48, 58, margin: 12, draw: p =>
    {
        var outline = Shapes.Circle(24, 24, 23) + "M13 43L24 58L35 43Z";
        p.Shadow(outline, 3, 3);
        p.Fill(Shapes.Circle(24, 24, 23), White);
        p.Fill("M13 43L24 58L35 43Z", White);
        p.Fill(Shapes.Circle(24, 24, 19.5f), Brush.Down(color.Lighter(0.25f), color, color.Darker(0.15f)));
    });
}
