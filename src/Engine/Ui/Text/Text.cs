namespace IronCup.Engine;

/// <summary>Shows a text. One that is too large for its rectangle shrinks to fit; it is never stretched.</summary>
public sealed class Text : Graphic, ISizing
{
    /// <summary>A text that would have to shrink further than this overflows instead.</summary>
    private const float SmallestScale = 0.5f;

    private const float WrapShrinkStep = 0.05f;

    private string _value = "";
    private (TextBlock Block, float Scale, Vector2 Box)? _fitted;

    public Text(TextStyle style) => (Style, Color) = (style, style.Color);

    /// <summary>The text as shown. Setting it lets go of <see cref="Term"/>.</summary>
    public string Value
    {
        get => _value;
        set
        {
            Term = null;
            Show(value);
        }
    }

    /// <summary>A term whose translation it shows, in whichever language is current.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    /// <summary>Setting it leaves <see cref="Graphic.Color"/> alone.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Where it sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>
    /// Set while the value runs through a count, a new figure each frame. Figures seen only in passing are not kept.
    /// </summary>
    public bool IsCounting { get; set; }

    /// <summary>Switch this off for whatever a player has typed.</summary>
    public bool HasMarkup { get; set; } = true;

    /// <summary>How wide it would be on one line at its full size, in the node's units.</summary>
    public float NaturalWidth => TextBlock.Of(_value, Style, float.PositiveInfinity, HasMarkup).Size.X;

    /// <summary>Whether it sticks out of its rectangle even after shrinking.</summary>
    public bool Overflows => Fitted() is var (block, scale) && Fit(block, UiNode.Size) < scale - 0.01f;

    void ISizing.Fit()
    {
        if (!UiNode.HugsWidth && !UiNode.HugsHeight)
            return;
        var width = UiNode.HugsWidth ? UiNode.MaxWidth : UiNode.Size.X;
        UiNode.Hug(Vector2.Round(Block(width).Size + new Vector2(0.5f)));
    }

    protected override void OnCreate()
    {
        // The language may have changed since the template was built.
        Translate();
        Subscribe(Translate, h => Localiser.LanguageChanged += h, h => Localiser.LanguageChanged -= h);
    }

    /// <summary>The x, in the node's space, at which a single line shows the gap before a character.</summary>
    internal float OffsetOf(int index)
    {
        var (block, scale) = Fitted();
        var before = TextBlock.Of(_value[..index], Style, float.PositiveInfinity, HasMarkup).Size.X;
        return UiNode.Rect.At(Alignment).X + (before - block.Size.X * Alignment.X) * scale;
    }

    private protected override void Paint(UiPainter painter)
    {
        if (_value.Length == 0 || !painter.Shows(Node, UiNode.Rect, Style.Size))
            return;
        var (block, scale) = Fitted();
        var (drawnIn, tint) = block.HasColors
            ? (Color.WithAlpha(1), Color.White.WithAlpha(Alpha))
            : (Color.White, Color);
        var raster = block.RasterFor(scale, SettledDensity(painter), Alignment.X, drawnIn);
        var topLeft = UiNode.Rect.At(Alignment) + block.Size * scale * (Anchor.TopLeft - Alignment);
        painter.Paint(raster, topLeft, WholeArea, Node.WorldMatrix, tint, Blend);
    }

    /// <summary>The scale at which a block fits a box. The air above and below a line may stick out.</summary>
    private float Fit(TextBlock block, Vector2 box) =>
        MathF.Min((box.X + 0.01f) / block.Size.X,
            (box.Y + 0.01f) / (block.Size.Y - Style.Size * (Style.LineHeight - 0.8f)));

    private TextBlock Block(float width) =>
        TextBlock.Of(_value, Style, Wraps ? width : float.PositiveInfinity, HasMarkup, isKept: !IsCounting);

    private (TextBlock Block, float Scale) Fitted()
    {
        var box = UiNode.Size;
        if (_fitted is { } fitted && fitted.Box == box)
            return (fitted.Block, fitted.Scale);

        var (block, scale) = (Block(box.X), 1f);
        if (!Wraps)
            scale = Math.Clamp(Fit(block, box), SmallestScale, 1);
        while (Wraps && Fit(block, box) < scale && scale > SmallestScale)
            block = Block(box.X / (scale -= WrapShrinkStep));
        _fitted = (block, scale, box);
        return (block, scale);
    }

    private void Translate()
    {
        if (Term is not null)
            Show(Localiser.Get(Term));
    }

    private void Show(string value)
    {
        if (value == _value)
            return;
        _value = value;
        Invalidate();
    }

    private void Invalidate()
    {
        _fitted = null;
        (Node as UiNode)?.InvalidateLayout();
    }
}
