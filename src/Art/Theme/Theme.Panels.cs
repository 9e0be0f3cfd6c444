namespace IronCup.Art;

public static partial class Theme
{
    /// <summary>A whole screen's opaque background; it swallows the pointer.</summary>
    public static UiNode Background(TeamLook? team = null) =>
        Ui.Image(Backdrops.Screen(team ?? TeamLook.League)).Stretched().Blocking().Named("Background");

    /// <summary>Darkens everything behind it and swallows the pointer.</summary>
    public static UiNode Dimmer(float opacity = 0.8f) =>
        Ui.Fill(Palette.Ink.WithAlpha(opacity)).Blocking().Named("Dimmer");

    /// <summary>
    /// Dark glass with cut corners. Like the other surfaces, it fills its parent until it is given a size.
    /// </summary>
    public static UiNode Panel(params IEnumerable<Node?> children) => Surface("Panel", Surfaces.Panel(), children);

    /// <summary>A slanted panel, for bars and readouts.</summary>
    public static UiNode Strip(params IEnumerable<Node?> children) =>
        Surface("Strip", Surfaces.Panel(Form.Slant), children);

    /// <summary>A lighter, slanted surface for the rows of a list.</summary>
    public static UiNode Plate(params IEnumerable<Node?> children) => Surface("Plate", Surfaces.Plate(), children);

    /// <summary>A panel lit by coloured rays, for something on sale or just won.</summary>
    /// <param name="focus">Where the light comes from; see <see cref="Anchor"/>.</param>
    public static UiNode Showcase(Color light, Vector2 focus, params IEnumerable<Node?> children) =>
        Surface("Showcase", Surfaces.Showcase(light, focus with { Y = 1 - focus.Y }), children);

    /// <summary>Pinned to the top-right corner of its parent.</summary>
    public static UiNode CloseButton(Action onClose) =>
        IconButton(Icons.Close, onClose).Sized(54, 38).Floating().At(Anchor.TopRight, -14, -18);

    /// <summary>A centred modal: a column of contents under a title, as tall as they are.</summary>
    /// <param name="title">A term, or null for a dialog that brings its own heading.</param>
    /// <param name="onClose">Null for a dialog without a close button.</param>
    public static UiNode Dialog(string? title, float width, Action? onClose, params IEnumerable<Node?> contents) =>
        Ui.Column(Space.L, title is null ? null : Heading(title).FontSize(42).AtMost(width - 160))
            .Holding(contents)
            .Holding(onClose is null ? null : CloseButton(onClose))
            .Padded(Space.XL, 32, Space.XL, 36).Wide(width).Backed(Surfaces.Dialog(Palette.Volt)).Blocking()
            .Named("Dialog");

    /// <summary>
    /// A large button in a club's colours, with a picture cropped to it and a caption on a dark footer.
    /// </summary>
    /// <param name="caption">Placed within the footer, which follows the slant.</param>
    public static UiNode Tile(
        TeamLook team, Vector2 size, Action? onClick, UiNode? art, UiNode? caption = null, float footer = 110,
        Form form = Form.Slant)
    {
        var lean = form == Form.Slant ? Shapes.Lean : 0;
        var body = Ui.Group().Named("Body");
        var footing = caption is null ? null : Ui.Group(caption).Named("Caption")
            .Stretched(footer / 2 * lean + Space.Padding, size.Y - footer + Space.XS,
                (size.Y - footer / 2) * lean + Space.Padding, 0);
        return Ui.Box(size.X, size.Y, body).Named("Tile").HitWithin(form).Clickable(onClick)
            .With(new TileLook(body, team, form, caption is null ? 0 : footer, art, footing));
    }

    /// <summary>The gap to give a row of slanted things of this height, so that their edges lie a step apart.</summary>
    public static float SlantGap(float height) => Space.M - height * Shapes.Lean;

    /// <summary>The glowing outline of whatever is selected; it fills its parent.</summary>
    public static UiNode Selection(Form form = Form.Slant, Color? color = null) =>
        Ui.Image(Surfaces.Halo(form)).Stretched().Tinted(color ?? Palette.Volt).Named("Selection");

    /// <summary>
    /// The veil and padlock over whatever is locked. It fills its parent and lets the pointer through.
    /// </summary>
    public static UiNode LockVeil(Form form = Form.Slant, float padlock = 56) =>
        Shape(form, Palette.Ink.WithAlpha(0.42f)).Named("Lock").Holding(Picture(Pictures.Padlock, padlock));

    /// <summary>A form in one flat colour; it fills its parent.</summary>
    public static UiNode Shape(Form form, Color color) =>
        Ui.Image(Surfaces.Solid(form)).Stretched().Tinted(color).Named("Shape");

    public static UiNode Divider() => Ui.Fill(Palette.White.WithAlpha(0.14f)).Tall(1).Named("Divider");

    /// <summary>Scrolls a column, with a bar down the right-hand side.</summary>
    public static UiNode ScrollY(UiNode content, Color? thumb = null) => Ui.Group(
        Ui.ScrollY(content).Stretched(0, 0, Space.M, 0).As(out ScrollView view),
        Bar(view, Form.Square, thumb).Wide(6).At(Anchor.Right));

    /// <summary>Scrolls a row, with a bar along the bottom.</summary>
    public static UiNode ScrollX(UiNode content, Color? thumb = null) => Ui.Group(
        Ui.ScrollX(content).Stretched(0, 0, 0, Space.M).As(out ScrollView view),
        Bar(view, Form.Slant, thumb).Tall(8).At(Anchor.Bottom));

    /// <summary>A horizontal bar by itself, for a list that keeps it somewhere else.</summary>
    public static UiNode ScrollBar(ScrollView view, Color? thumb = null) => Bar(view, Form.Slant, thumb);

    private static UiNode Bar(ScrollView view, Form form, Color? color) => Shape(form, Palette.Slate).Named("ScrollBar")
        .Holding(Ui.Fill(color ?? Palette.Volt).As(out UiNode thumb)).With(new ScrollBar(view, thumb));

    private static UiNode Surface(string name, Sprite surface, IEnumerable<Node?> children) =>
        Ui.Group(children).Named(name).Backed(surface);
}
