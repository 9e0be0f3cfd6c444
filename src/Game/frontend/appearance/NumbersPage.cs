/*
 * Shows the jersey number as two paged columns and stores a page change straight into the
 * appearance. OnStart moves the columns to the current digits; from then on OnPageChanged rebuilds
 * the number from both. PageOf and DigitOn are inverses and must change together, since Digits
 * lays out the pages by DigitOn.
 */
using IronCup.Art;

namespace IronCup.Frontend;

/// <summary>A jersey-number picker of two paged columns, which writes the appearance itself.</summary>
public sealed class NumbersPage : Component
{
    private PagedScrollView _leftNumbersRect = null!;
    private PagedScrollView _rightNumbersRect = null!;
    private int _jerseyNumber;

    public static UiNode Build() => Mvc.Widget<NumbersPage>(page =>
        Ui.Row(Space.S, Digits().As(out page._leftNumbersRect), Digits().As(out page._rightNumbersRect)));

    public int GetJerseyNumber() => _jerseyNumber;

    protected override void OnStart()
    {
        _jerseyNumber = Wardrobe.Appearance.JerseyNumber;
        _leftNumbersRect.JumpTo(PageOf(_jerseyNumber / 10));
        _rightNumbersRect.JumpTo(PageOf(_jerseyNumber % 10));
        // Subscribed only after both jumps, so that a half-placed pair of columns cannot overwrite
        // the number.
        _leftNumbersRect.PageChanged += OnPageChanged;
        _rightNumbersRect.PageChanged += OnPageChanged;
    }

    // The pages read 9, 0, 1 … 8.
    private static int PageOf(int digit) => (digit + 1) % 10;

    private static int DigitOn(int page) => (page + 9) % 10;

    private static UiNode Digits() => Ui.Image(Surfaces.Well(Form.Cut)).Sized(96, 150).Holding(Ui.Pages(
        Ui.Column(0, Enumerable.Range(0, 10).Select(page => Theme.Title().Reading($"{DigitOn(page)}").Sized(96, 64))),
        vertical: true));

    /// <summary>
    /// Serves both columns, so it ignores the page passed in and reads the two: pages 5 and 3 give
    /// 4 and 2, hence 42.
    /// </summary>
    private void OnPageChanged(int page) =>
        Wardrobe.Appearance.JerseyNumber = _jerseyNumber =
            DigitOn(_leftNumbersRect.Page) * 10 + DigitOn(_rightNumbersRect.Page);
}
