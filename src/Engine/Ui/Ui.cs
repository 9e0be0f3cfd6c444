namespace IronCup.Engine;

/// <summary>The plain building blocks of a layout. <see cref="UiBuilding"/> has the words that place them.</summary>
public static class Ui
{
    public static UiNode Canvas(int order, params IEnumerable<Node?> children) =>
        new UiNode("Canvas").With(new Canvas(order)).Holding(children);

    /// <summary>Fills its parent; its children lie over one another, the last on top.</summary>
    public static UiNode Group(params IEnumerable<Node?> children) => new UiNode("Group").Stretched().Holding(children);

    public static UiNode Box(float width, float height, params IEnumerable<Node?> children) =>
        new UiNode("Box").Sized(width, height).Holding(children);

    /// <summary>Contents drawn for one size, scaled to fit whatever this is put in.</summary>
    public static UiNode Fitted(float width, float height, params IEnumerable<Node?> children) =>
        new UiNode("Fitted").With(new AspectFitter(new(width, height))).Holding(children);

    /// <summary>As large as its children, until it is given a size.</summary>
    public static UiNode Row(float gap, params IEnumerable<Node?> children) =>
        new UiNode("Row").Hugging().With(new StackLayout(isVertical: false) { Gap = gap }).Holding(children);

    /// <inheritdoc cref="Row"/>
    public static UiNode Column(float gap, params IEnumerable<Node?> children) =>
        new UiNode("Column").Hugging().With(new StackLayout(isVertical: true) { Gap = gap }).Holding(children);

    /// <inheritdoc cref="Row"/>
    public static UiNode Grid(int columns, Vector2 cell, float gap, params IEnumerable<Node?> children) =>
        new UiNode("Grid").Hugging().With(new GridLayout(cell, columns) { Gap = new(gap) }).Holding(children);

    /// <summary>Takes up what is left of a row or a column.</summary>
    public static UiNode Spacer() => Group().Named("Spacer");

    /// <summary>At the sprite's natural size, until it is given another.</summary>
    public static UiNode Image(Sprite? sprite = null) =>
        new UiNode("Image") { Size = sprite?.Size ?? default }.With(new Image(sprite));

    /// <summary>The sprite at an asset path.</summary>
    public static UiNode Image(string path) => Image(Assets.Require<Sprite>(path));

    /// <summary>A plain colour that fills its parent.</summary>
    public static UiNode Fill(Color color) => new UiNode("Fill").Stretched().With(new Image { Color = color });

    /// <summary>As large as its text, until it is given a size.</summary>
    public static UiNode Text(TextStyle style, string value = "") =>
        new UiNode("Text").Hugging().With(new Text(style) { Value = value });

    /// <summary>A text that shows a term's translation.</summary>
    public static UiNode Term(TextStyle style, string term) => Text(style).Showing(term);

    /// <summary>Fills its parent and scrolls a content, usually a row, from its left end.</summary>
    public static UiNode ScrollX(UiNode content) =>
        Group(content.At(Anchor.Left)).Named("Scroll").Clipped().With(new ScrollView(content) { Horizontal = true });

    /// <summary>Fills its parent and scrolls a content, usually a column, from its top.</summary>
    public static UiNode ScrollY(UiNode content) =>
        Group(content.At(Anchor.Top)).Named("Scroll").Clipped().With(new ScrollView(content) { Vertical = true });

    /// <summary>Fills its parent and pages through the children of a row or a column.</summary>
    public static UiNode Pages(UiNode content, bool vertical = false) =>
        Group(content.At(vertical ? Anchor.Top : Anchor.Left)).Named("Pages").Clipped()
            .With(new PagedScrollView(content) { Horizontal = !vertical, Vertical = vertical });
}
