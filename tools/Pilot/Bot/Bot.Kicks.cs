using IronCup.Match;
using IronCup.Sim;
using static IronCup.Match.InputControllerKicking;

namespace IronCup.Piloting;

// The kick meter, and the crowd's noise against the computer's kicker.
public sealed partial class Bot
{
    /// <summary>
    /// How far off its mark a tap on the meter can be, in the meter's units: about a tenth of a second.
    /// </summary>
    private const float MeterError = 70;

    private IEnumerable<Wait> Kick()
    {
        var meter = Controls.KickingController;
        var needed = Session.YardsToTouchdown / Balancing.maxFieldGoalDistance * MaxPosition;
        var strength = Math.Clamp(needed + MeterError / 2 + Error(), MaxPosition / 2, MaxPosition - 1);
        var accuracy = StartingPosition + Error();
        return Pause(1.2f).Concat(TapWhen(() => meter.IsRunning))
            .Concat(TapWhen(() => meter.NeedleX >= strength))
            .Concat(TapWhen(() => meter.NeedleX <= accuracy));

        float Error() => (Between(-1, 1) + Between(-1, 1)) * MeterError;
    }

    private IEnumerable<Wait> TapWhen(Func<bool> isDue)
    {
        while (!isDue())
            yield return Wait.Frame;
        foreach (var frame in ClickAt(Screen.Size / 2))
            yield return frame;
    }

    private IEnumerable<Wait> MakeNoise(BasePlayView down)
    {
        while (!down.Ball.IsFieldGoalAttempt)
        {
            var button = Controls.MakeNoiseButton;
            foreach (var frame in button.IsRunning ? React(button) : Pause(Glance))
                yield return frame;
        }
    }
}
