/*
 * Plays the defence as iterators that yield a Wait whenever the game should move on, so their
 * caller sets the pace. ChooseDefender clicks on players until the down has a controlled one, and
 * Defend needs that, since it ends as soon as there is none. Defend steers at the ball or at the
 * point from Intercept, and presses the tackle button when IsWorthDivingAt agrees.
 */
using IronCup.Frame;
using IronCup.Match;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Piloting;

// Choosing a defender, chasing and diving.
public sealed partial class Bot
{
    /// <summary>Where a chaser meets a runner who keeps his course, near enough.</summary>
    private static Vector3 Intercept(Player chaser, Player runner)
    {
        // The time to cover the present gap at full speed. From 10 away at speed 5 that is 2
        // seconds, of which 0.6 gives a lead of 1.2, or Foresight if that is less.
        var seconds = Vector3.Distance(chaser.GetPosition(), runner.GetPosition()) / chaser.GetMaxSpeed();
        return runner.GetPosition() + runner.GetVelocity() * MathF.Min(seconds * 0.6f, Foresight);
    }

    /// <summary>Usually the linebacker; another will do if the tap misses.</summary>
    private IEnumerable<Wait> ChooseDefender(BasePlayView down)
    {
        var choices = down.DefensePlayers.FindAll(each => each.formationPosition != Position.DefensiveLine);
        var linebacker = choices.Find(each => each.formationPosition == Position.Linebacker);
        // Next(3) is above 0 two times in three. After a miss, wanted is null, so each further try
        // picks at random from all but the defensive line.
        for (var wanted = _random.Next(3) > 0 ? linebacker : null; down.ControlledPlayer is null; wanted = null)
        {
            foreach (var frame in Pause(Between(1, 1.4f)))
                yield return frame;
            // Worked out after the pause, so that the click goes where the player is now, at a
            // point 2 above his node.
            var helmet = Utils.CalculateWorldToScreenPos((wanted ?? AnyOf(choices)).Node, Vector3.UnitY * 2);
            foreach (var frame in ClickAt(helmet.XY()))
                yield return frame;
        }
    }

    /// <summary>Chases the ball wherever it goes.</summary>
    private IEnumerable<Wait> Defend(BasePlayView down)
    {
        while (down.ControlledPlayer is { } defender)
        {
            // Yielding first means that each continue below still lets a frame pass, so the loop
            // cannot spin.
            yield return Wait.Frame;
            if (!IsTimeToLook())
                continue;

            var carrier = down.BallCarrier;
            // A ball in the air is met where it will come down, a loose one where it lies, and a
            // carried one ahead of its carrier.
            var goal = down.Ball.IsAirborn ? down.Ball.TargetPosition
                : carrier is null ? down.Ball.Node.Position
                : Intercept(defender, carrier);
            Steer((goal - defender.GetPosition()) with { Y = 0 });
            if (carrier is null or { formationPosition: Position.Center } || !IsWorthDivingAt(defender, carrier))
                continue;
            foreach (var frame in React(Controls.TackleButton))
                yield return frame;
        }
    }

    /// <summary>Whether the runner is about to be just ahead of him.</summary>
    private bool IsWorthDivingAt(Player defender, Player runner)
    {
        // The runner is moved on by two reaction times and the defender by one, and the difference
        // is where the runner will be as seen from the defender.
        var soon = runner.GetPosition() + runner.GetVelocity() * 2 * ReactionTime
            - (defender.GetPosition() + defender.GetVelocity() * ReactionTime);
        // The reach is drawn anew on each call, so the same gap of 2.5 may bring a dive on one
        // frame and not on another.
        return soon.Length() < Between(2, 3) && soon.AngleTo(defender.Node.Forward) < 30;
    }
}
