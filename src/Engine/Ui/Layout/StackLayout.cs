namespace IronCup.Engine;

/// <summary>
/// A row, left to right, or a column, top down. Children keep their own size, except that those stretched along the
/// stack share what is left of it and those stretched across it fill it.
/// </summary>
public sealed class StackLayout(bool isVertical) : Layout
{
    private readonly int _along = isVertical ? 1 : 0;
    private readonly int _across = isVertical ? 0 : 1;

    public float Gap { get; set; }

    private protected override void Arrange()
    {
        // Widths settle before heights, because wrapped text needs the one to know the other.
        for (var axis = 0; axis < 2; axis++)
        {
            foreach (var item in Items)
                item.LayOutNow();
            var contents = UiNode.Size - Padding.Size;
            contents[axis] = Measure(axis, countStretched: false);
            UiNode.Hug(contents + Padding.Size);
            SizeStretchedItems(axis);
        }

        var room = Padding.Within(UiNode.Rect);
        var length = Measure(_along, countStretched: true);
        var pen = room.Min[_along] + (room.Size[_along] - length) * Alignment[_along];
        for (var i = 0; i < Items.Count; i++)
        {
            var item = isVertical ? Items[^(i + 1)] : Items[i];
            var corner = room.Min + (room.Size - item.Size) * Alignment;
            corner[_along] = pen;
            PutCorner(item, corner);
            pen += item.Size[_along] + Gap;
        }
    }

    private float Measure(int axis, bool countStretched)
    {
        var extent = axis == _along ? Gap * Math.Max(Items.Count - 1, 0) : 0;
        foreach (var item in Items)
        {
            if (countStretched || !item.Stretches(axis))
                extent = axis == _along ? extent + item.Size[axis] : MathF.Max(extent, item.Size[axis]);
        }

        return extent;
    }

    private void SizeStretchedItems(int axis)
    {
        var stretched = 0;
        foreach (var item in Items)
            stretched += item.Stretches(axis) ? 1 : 0;
        var room = (UiNode.Size - Padding.Size)[axis];
        var share = axis == _across ? room : MathF.Max(room - Measure(axis, countStretched: false), 0) / stretched;
        foreach (var item in Items)
        {
            if (item.Stretches(axis))
                item.Size = item.Size.WithElement(axis, share);
        }
    }
}
