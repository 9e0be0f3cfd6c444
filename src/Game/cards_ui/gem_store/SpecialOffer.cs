/*
 * Shows how long a promotion has left, either as a number of days or as a clock. SetTimeRemaining
 * chooses between the two from the time it is given, and for the clock starts StartCountdown,
 * which rewrites the figures each second. The number of days is written once and does not count
 * down by itself.
 */
using IronCup.Art;

namespace IronCup.CardsUi;

/// <summary>A promotion's badge: the days that are left, or on the last day a running clock.</summary>
public sealed class SpecialOffer : Component
{
    private Text _daysText = null!;
    private UiNode _timerParent = null!;
    private Text _hoursText = null!;
    private Text _minutesText = null!;
    private Text _secondsText = null!;

    public static UiNode Build() => Mvc.Widget<SpecialOffer>(badge => Ui.Column(Space.XS,
        Theme.Label("SPECIAL_OFFER").Tinted(Palette.Gold),
        Ui.Box(168, 34,
                Figure().AtMost(144).As(out badge._daysText),
                Ui.Row(0,
                    Figure().Wide(28).As(out badge._hoursText),
                    Figure().Reading(":"),
                    Figure().Wide(28).As(out badge._minutesText),
                    Figure().Reading(":"),
                    Figure().Wide(28).As(out badge._secondsText)).Hidden().As(out badge._timerParent))
            .Backed(Surfaces.Solid(Form.Slant), Palette.Loss)));

    public void SetTimeRemaining(TimeSpan remaining)
    {
        // Exactly one day already counts as the last, so the clock can start at 24:00:00.
        var isLastDay = remaining.TotalDays <= 1;
        _daysText.Node.SetActive(!isLastDay);
        _timerParent.SetActive(isLastDay);
        // Seconds are rounded to the nearest, but days are rounded up: 1.2 days reads as 2, the
        // lowest number of days that can appear.
        if (isLastDay)
            StartRoutine(StartCountdown((int)Math.Round(remaining.TotalSeconds)));
        else
            _daysText.Value = $"{Math.Ceiling(remaining.TotalDays)} {Localiser.Get("DAYS LEFT")}";
    }

    /// <summary>Comes to rest on its last second.</summary>
    public IEnumerable<Wait> StartCountdown(int totalSeconds)
    {
        for (; totalSeconds > 0; totalSeconds--)
        {
            var left = TimeSpan.FromSeconds(totalSeconds);
            // TotalHours keeps a full day as 24, where the Hours property would give 0.
            _hoursText.Value = $"{(int)left.TotalHours:00}";
            _minutesText.Value = $"{left.Minutes:00}";
            _secondsText.Value = $"{left.Seconds:00}";
            yield return Wait.Seconds(1);
        }
    }

    private static UiNode Figure() => Ui.Text(TextStyles.Flat).FontSize(24);
}
