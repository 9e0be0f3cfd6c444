namespace IronCup.Frame;

/// <summary>Greys a group of graphics. It replaces their tints, so their colours belong in their pictures.</summary>
public sealed class DarkenComponents(params Graphic[] darkenedItems) : Component
{
    private static readonly Color Dark = Color.FromBytes(128, 128, 128);

    private readonly Graphic[] _darkenedItems = darkenedItems;

    /// <summary>Whether the outlines of texts change too.</summary>
    public bool Outline { get; init; }

    public Color OutlineColorNormal { get; init; } = Color.White;

    public Color OutlineColorDarkened { get; init; } = Color.Black;

    public void DarkenObjects(bool darken)
    {
        foreach (var item in _darkenedItems)
        {
            item.Color = darken ? Dark : Color.White;
            if (Outline && item is Text text)
                text.Style = text.Style with { OutlineColor = darken ? OutlineColorDarkened : OutlineColorNormal };
        }
    }
}
