namespace IronCup.Frame;

/// <summary>
/// One choice of a <see cref="DropDownList"/>. It colours the first image and the first text at or below its node.
/// </summary>
public sealed class FilterButton : Button
{
    private static readonly Color SelectedFace = new(1, 0, 0);

    private int _sortParam;

    public int sortParam => _sortParam;

    public string asText => Label?.Value ?? "";

    private Text? Label => field ??= Node.GetInChildren<Text>();

    public void Init(int sortParam, string newLabel)
    {
        _sortParam = sortParam;
        Label?.Value = newLabel.Replace('_', ' ').ToUpperInvariant();
    }

    public void SetVisualState(bool selected)
    {
        Label?.Color = selected ? Color.White : Color.Black;
        Node.GetInChildren<Image>()?.Color = selected ? SelectedFace : Color.White;
    }
}
