/*
 * Shows a side's possessions as slanted markers, either a narrow pair or one wide marker in their
 * place. A marker counts as used when its white child, named Complete and hidden at first, is
 * shown. SetCurrentPossession picks its marker by what is active, so the mode must be set before
 * it; changing mode empties nothing, which is left to ResetPossessions.
 */
using IronCup.Art;

namespace IronCup.Match;

/// <summary>Marks the possessions that a side has used: two in regular time, one at a time after that.</summary>
public sealed class HUDPossessionTracker : Component
{
    private const string Complete = "Complete";

    private UiNode[] _doublePossessions = null!;
    private UiNode _singlePossesion = null!;

    public static UiNode Build() => Mvc.Widget<HUDPossessionTracker>(tracker =>
        Ui.Row(Space.XS, tracker._doublePossessions = [Marker(24), Marker(24)])
            .Holding(Marker(52).Hidden().As(out tracker._singlePossesion)).Named("Possessions"));

    public void SetActivePossesions(bool isSingle)
    {
        _singlePossesion.SetActive(isSingle);
        Array.ForEach(_doublePossessions, marker => marker.SetActive(!isSingle));
    }

    public void SetForSinglePossession() => SetActivePossesions(true);

    public void SetForDoublePossessions() => SetActivePossesions(false);

    public void ResetPossessions()
    {
        foreach (var marker in Node.Children)
            marker.Find(Complete)?.SetActive(false);
    }

    public void SetCurrentPossession(int pIndex)
    {
        // Without this, −1 % 2 would give −1 and index outside the array.
        if (pIndex < 0)
            return;

        // In double mode the index wraps: 3 % 2 fills the second marker.
        var marker =
            _singlePossesion.IsActive ? _singlePossesion : _doublePossessions[pIndex % _doublePossessions.Length];
        marker.Find(Complete)?.SetActive(true);
    }

    private static UiNode Marker(float width) => Theme.Shape(Form.Slant, Palette.Ink.WithAlpha(0.7f)).Sized(width, 10)
        .Holding(Theme.Shape(Form.Slant, Palette.White).Stretched(1).Hidden().Named(Complete));
}
