namespace IronCup.Engine;

/// <summary>Equal cells, filled row by row from the top left. A short last row follows the alignment.</summary>
/// <param name="columns">0 for as many as the width holds.</param>
public sealed class GridLayout(Vector2 cell, int columns) : Layout
{
    public Vector2 Cell { get; set; } = cell;

    public Vector2 Gap { get; set; }

    public int Columns { get; set; } = columns;

    private protected override void Arrange()
    {
        var step = Cell + Gap;
        var perRow = Columns > 0
            ? Columns
            : Math.Max(1, (int)((UiNode.Size.X - Padding.Size.X + Gap.X + 0.01f) / step.X));
        var rows = (Items.Count + perRow - 1) / perRow;
        var block = Vector2.Max(new Vector2(Math.Min(perRow, Items.Count), rows) * step - Gap, Vector2.Zero);
        UiNode.Hug(block + Padding.Size);

        var room = Padding.Within(UiNode.Rect);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            var rowWidth = Math.Min(perRow, Items.Count - row * perRow) * step.X - Gap.X;
            var origin = room.Min + (room.Size - block with { X = rowWidth }) * Alignment;
            Items[i].Size = Cell;
            PutCorner(Items[i], origin + new Vector2(column, rows - 1 - row) * step);
        }
    }
}
