/*
 * Counts down while it is allowed to, ticking once a second, and sends OnPlaySelectorTimerRanOut
 * at zero. StartTimer and StopTimer only resume and hold the count; Refresh alone refills it.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>The countdown at whose end the quick play chooses itself.</summary>
public sealed class PlaySelectionAutoTimer : Component
{
    // Seconds. The grace covers the selector's entrance, and is not shown.
    private const float Duration = Constants.Screens.AUTO_SUGGEST_PLAY_SELECTOR_TIMER;
    private const float Grace = 2;
    /// <summary>
    /// The count is clamped at 0, so it cannot reach -1 by itself. The value marks a countdown that
    /// has already reported, and keeps the message from being sent again on the next update.
    /// </summary>
    private const float Spent = -1;

    private Image _timerFg = null!;
    private Text _timerLabel = null!;
    private bool _allowTimerUpdate;
    private float _timeLeft;
    private float _lastTick;
    private int? _figure;

    public float TimeLeft => _timeLeft;

    public static UiNode Build() => Mvc.Widget<PlaySelectionAutoTimer>(timer =>
        Theme.Timer(out timer._timerFg, size: 88).As(out timer._timerLabel));

    public void StartTimer() => _allowTimerUpdate = true;

    public void StopTimer() => _allowTimerUpdate = false;

    public void Refresh()
    {
        _timeLeft = Duration + Grace;
        // The half second puts the ticks where the rounded figure changes. The first sounds 1.5
        // seconds in, during the grace, and the later ones follow at one second intervals.
        _lastTick = _timeLeft - 0.5f;
        Redraw();
    }

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate()
    {
        if (!_allowTimerUpdate || _timeLeft == Spent)
            return;

        _timeLeft = MathF.Max(_timeLeft - Time.Delta, 0);
        Redraw();
        if (_lastTick - _timeLeft >= 1)
            Tick();
        if (_timeLeft > 0)
            return;

        _timeLeft = Spent;
        Log.Info("fireTimeRanOut");
        MessageBus.Send(MessageNames.OnPlaySelectorTimerRanOut);
    }

    private void Tick()
    {
        _lastTick--;
        AudioManager.Instance.PlaySound("16_Countdown");
    }

    private void Redraw()
    {
        _timerFg.FillAmount = 1 - _timeLeft / Duration;
        var figure = (int)MathF.Round(MathF.Min(_timeLeft, Duration), MidpointRounding.AwayFromZero);
        // The label is written only when the whole number changes. _figure starts as null, so the
        // first call always writes.
        if (figure == _figure)
            return;

        _figure = figure;
        _timerLabel.Value = $"{figure}";
    }
}
