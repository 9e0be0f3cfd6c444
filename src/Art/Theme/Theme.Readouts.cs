namespace IronCup.Art;

public static partial class Theme
{
    /// <summary>A picture at a height, keeping its proportions.</summary>
    public static UiNode Picture(Sprite sprite, float height) =>
        Ui.Image(sprite).Sized(height * sprite.Size.X / sprite.Size.Y, height).Named(sprite.Name);

    public static UiNode Icon(Sprite icon, float size = 28, Color? color = null) =>
        Picture(icon, size).Tinted(color ?? Palette.White);

    /// <summary>A round count or mark, red unless told otherwise, to pin to a corner.</summary>
    public static UiNode Badge(Color? color = null, float size = 40, Sprite? icon = null)
    {
        var face = color ?? Palette.Loss;
        var mark = icon is null
            ? Ui.Text(TextStyles.Flat).FontSize(size * 0.72f).AtMost(size * 0.8f)
            : Icon(icon, size * 0.7f);
        return Ui.Box(size, size, mark.Tinted(Palette.LabelOn(face))).Backed(Surfaces.Badge(face)).Named("Badge");
    }

    /// <summary>A word on a slanted patch of colour, as wide as the word.</summary>
    public static UiNode Chip(string? term, Color color, float height = 30) =>
        ChipOf(Words(TextStyles.Flat, term).Tinted(Palette.LabelOn(color)), height)
            .Backed(Surfaces.Solid(Form.Slant), color);

    /// <summary>A quieter chip: dark, with its word and its edge in colour.</summary>
    public static UiNode Tag(string? term, Color color, float height = 28) =>
        ChipOf(Words(TextStyles.Flat, term).Tinted(color), height).Backed(Surfaces.Well(edge: color));

    /// <summary>A gem and a figure.</summary>
    public static UiNode GemAmount(float size = 32) =>
        Ui.Row(size / 8, Picture(Pictures.Gem, size * 1.05f), Heading().FontSize(size)).Named("GemAmount");

    /// <summary>One line of advice on a dark bar.</summary>
    public static UiNode Hint(string? term = null) => Ui.Row(0,
            Shape(Form.Slant, Palette.Volt).Floating().Wide(14).At(Anchor.Left),
            Words(TextStyles.Body, term).FontSize(18))
        .Padded(Space.XL, 0).Tall(38).Backed(Surfaces.Panel(Form.Slant)).Named("Hint");

    /// <summary>A slanted track, filled from the left by the image's <see cref="Image.FillAmount"/>.</summary>
    public static UiNode ProgressBar(out Image fill, Color? color = null) => Shape(Form.Slant, Palette.Slate)
        .Sized(240, 14).Named("ProgressBar").Holding(Shape(Form.Slant, color ?? Palette.Volt).As(out fill));

    /// <summary>A figure inside a ring, which <see cref="Image.FillAmount"/> empties.</summary>
    public static UiNode Timer(out Image ring, float size = 84) => Ui.Box(size, size,
            Ui.Image(Surfaces.Ring(size / 10)).Stretched(size / 14).Tinted(Palette.Slate),
            Ui.Image(Surfaces.Ring(size / 10)).Stretched(size / 14).Tinted(Palette.Volt).As(out ring)
                .Do(each => each.Require<Image>().Fill = Fill.Radial),
            Heading().FontSize(size * 0.52f))
        .Backed(Surfaces.Solid(Form.Round), Palette.Ink).Named("Timer");

    public static UiNode Spinner(float size = 56) =>
        Icon(Surfaces.Spinner, size, Palette.Volt).Turning(degreesPerSecond: 300);

    /// <summary>Turn the page with <see cref="Art.PageDots.Show"/>.</summary>
    public static UiNode PageDots(int count = 0) =>
        Ui.Row(6).Named("PageDots").With(new PageDots(), out var dots).Do(_ => dots.Show(0, count));

    /// <summary>
    /// 420 by 54. Its frame is the node's own image: see <see cref="Surfaces.Well"/> for other edges.
    /// </summary>
    public static UiNode TextField(string? placeholder = null, int maxLength = 64)
    {
        var style = TextStyles.Body with { Size = 24 };
        var node = Ui.Box(420, 54,
            Ui.Text(style).Stretched(Space.L, 0, Space.L, 0).Aligned(Anchor.Left).As(out Text label),
            Words(style, placeholder).Stretched(Space.L, 0, Space.L, 0).Aligned(Anchor.Left).Tinted(Palette.Disabled)
                .As(out UiNode hint),
            Ui.Fill(Palette.Volt).Sized(2, 28).Hidden().As(out UiNode caret));
        return node.Named("TextField").Backed(Surfaces.Well(edge: Palette.Steel))
            .With(new TextField(label, caret, hint) { MaxLength = maxLength });
    }

    private static UiNode ChipOf(UiNode word, float height) =>
        Ui.Row(0, word.FontSize(MathF.Round(height * 0.7f))).Padded(height * 0.5f, 0).Tall(height).Named("Chip");
}
