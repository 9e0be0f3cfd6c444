namespace IronCup.Art;

/// <summary>The widgets that every screen is made from; docs/theme.md shows each in use.</summary>
public static partial class Theme
{
    public static UiNode Hero(string? term = null) => Words(TextStyles.Hero, term);

    public static UiNode Title(string? term = null) => Words(TextStyles.Title, term);

    public static UiNode Heading(string? term = null) => Words(TextStyles.Heading, term);

    public static UiNode Subheading(string? term = null) => Words(TextStyles.Subheading, term);

    public static UiNode Label(string? term = null) => Words(TextStyles.Label, term);

    public static UiNode Caption(string? term = null) => Words(TextStyles.Caption, term);

    /// <summary>A paragraph: as wide as its parent, wrapped, and as tall as it needs.</summary>
    public static UiNode Body(string? term = null) => Words(TextStyles.Body, term).StretchedX().Wrapped();

    /// <summary>One line of small, muted running text.</summary>
    public static UiNode Note(string? term = null) => Words(TextStyles.Note, term);

    /// <summary>A heading behind a slanted tick of colour.</summary>
    public static UiNode SectionTitle(string? term = null, Color? tick = null, float size = 28) => Ui.Row(Space.S,
        Shape(Form.Slant, tick ?? Palette.Volt).Sized(7 + size * 0.78f * Shapes.Lean, size * 0.78f),
        Subheading(term).FontSize(size)).Named("SectionTitle");

    private static UiNode Words(TextStyle style, string? term) => term is null ? Ui.Text(style) : Ui.Term(style, term);
}
