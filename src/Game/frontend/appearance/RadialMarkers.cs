/*
 * Lights one of up to twelve marks to show a position in a row of pieces. ReSize shows as many
 * marks as there are pieces and returns to the first; SetCurrent and the two stepping methods then
 * move the light. currentRadial may run past the end, because MarkOf wraps the index by size.
 */
using IronCup.Art;

namespace IronCup.Frontend;

/// <summary>A row of marks, one for each piece of a costume row, of which one is lit.</summary>
public sealed class RadialMarkers : Component
{
    private const int Capacity = 12;

    public Color activeColor = Palette.Volt;
    public Color inactiveColor = Palette.Slate;

    private readonly Image[] _radials =
        [.. Enumerable.Range(0, Capacity).Select(_ => new Image(Surfaces.Solid(Form.Slant)))];

    public int currentRadial { get; private set; }

    public int size { get; private set; } = Capacity;

    public static UiNode Build() =>
        Mvc.Widget<RadialMarkers>(
            markers => Ui.Row(Space.XS, markers._radials.Select(mark => Ui.Box(26, 8).With(mark))));

    public void ReSize(int count)
    {
        size = count;
        foreach (var (index, mark) in _radials.Index())
        {
            mark.Node.SetActive(index < count);
            mark.Color = inactiveColor;
        }

        SetFrameActive(currentRadial = 0);
    }

    public void SetCurrent(int index)
    {
        // The old mark is darkened first: with a single mark both indexes mean the same one, and
        // it must end up lit.
        SetFrameInactive(currentRadial);
        SetFrameActive(currentRadial = index);
    }

    public void ChangeToNext() => SetCurrent(currentRadial + 1);

    public void ChangeToPrevious() => SetCurrent(currentRadial == 0 ? Math.Max(size - 1, 0) : currentRadial - 1);

    public void SetFrameActive(int index) => MarkOf(index)?.Color = activeColor;

    public void SetFrameInactive(int index) => MarkOf(index)?.Color = inactiveColor;

    protected override void OnCreate() => ReSize(Capacity);

    /// <summary>
    /// With three marks, index 3 gives mark 0. Size 0 skips the modulo, which would divide by zero;
    /// a negative index gives null, and nothing is coloured.
    /// </summary>
    private Image? MarkOf(int index) => _radials.ElementAtOrDefault(size == 0 ? index : index % size);
}
