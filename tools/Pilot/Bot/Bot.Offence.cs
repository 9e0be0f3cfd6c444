using IronCup.Data;
using IronCup.Enums;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Piloting;

// Passing, and running with the ball.
public sealed partial class Bot
{
    /// <summary>From this many yards away a defender dives.</summary>
    private const float DivingRange = 2.7f;

    /// <summary>How far ahead it pictures a run, in seconds.</summary>
    private const float Foresight = 2.5f;

    /// <summary>How fast it expects a defender to come at a spot, allowing for his having to turn first.</summary>
    private const float ClosingSpeed = 2.77f;

    /// <summary>On his feet, and neither held nor diving.</summary>
    private static bool IsFree(Player defender) =>
        defender.boidFSM.GetCurrentState() is not (StateRecover or StateTackle or StatePushOffAttacker);

    private static bool IsHunted(Player runner, float range, BasePlayView down) => down.DefensePlayers.Exists(
        defender => defender.boidFSM.GetCurrentState() is StateAttack
            && defender.DistanceSquaredTo(runner) < range * range);

    private static float RoomAround(Vector3 point, BasePlayView down)
    {
        var room = float.MaxValue;
        foreach (var defender in down.DefensePlayers)
        {
            if (IsFree(defender))
                room = MathF.Min(room, Vector3.Distance(defender.GetPosition(), point));
        }

        return room;
    }

    /// <summary>
    /// The yards that a pass to him is likely to be worth, counting the room that he would have to run in.
    /// </summary>
    private static float Promise(Player receiver, BasePlayView down)
    {
        var spot = receiver.GetPosition() + receiver.GetVelocity() * 0.6f;
        return spot.Z - Field.YardToZ(Session.ballPositionYards) + 2 * MathF.Min(RoomAround(spot, down), 6);
    }

    /// <summary>
    /// The ground that a runner would gain on a heading before a defender could reach him, and a little for time.
    /// </summary>
    private static float Prospect(Player runner, Vector3 heading, BasePlayView down)
    {
        const float Stride = 0.1f;
        var (spot, seconds) = (runner.GetPosition(), 0f);
        while (seconds < Foresight && MathF.Abs(spot.X) < Constants.Field.halfWidth)
        {
            seconds += Stride;
            spot += heading * runner.GetMaxSpeed() * Stride;
            if (spot.Z > Constants.Field.halfEndzone)
                return spot.Z + Foresight * runner.GetMaxSpeed() - seconds;
            if (RoomAround(spot, down) < 1 + seconds * ClosingSpeed || IsBlocked(spot, runner, down))
                break;
        }

        return spot.Z + seconds;
    }

    private static bool IsBlocked(Vector3 spot, Player runner, BasePlayView down)
    {
        foreach (var mate in down.OffensePlayers)
        {
            if (mate != runner && mate.PlayerRigidbody.IsKinematic && mate.DistanceSquaredTo(spot) < 1)
                return true;
        }

        return false;
    }

    /// <summary>Backs away from the rush until somebody is open enough, or there is no more time.</summary>
    private IEnumerable<Wait> Pass(BasePlayView down)
    {
        while (!Controls.PassButtons[0].IsRunning)
            yield return Wait.Frame;

        var passer = down.ControlledPlayer!;
        var targets = down.OffensePlayers.FindAll(each => each.throwIndicator != UIThrowIndiciator.None);
        var (goodEnough, nerve) = (Between(14, 24), Between(3, 4.5f));
        while (Controls.PassButtons[0].IsRunning)
        {
            yield return Wait.Frame;
            if (!IsTimeToLook())
                continue;

            var room = RoomAround(passer.GetPosition(), down);
            var best = targets.MaxBy(each => Promise(each, down) + Between(-4, 4))!;
            Steer(room < 2 * DivingRange ? -Vector3.UnitZ : Vector3.Zero);
            if (Promise(best, down) < goodEnough && room > nerve)
                continue;

            var button = Controls.PassButtons.Single(each => each.throwIndicator == best.throwIndicator);
            foreach (var frame in React(button))
                yield return frame;
        }
    }

    /// <summary>Takes the hand-off through the hole that the play has drawn.</summary>
    private IEnumerable<Wait> FollowRoute(BasePlayView down)
    {
        var runner = down.ControlledPlayer!;
        var line = Field.YardToZ(Session.ballPositionYards);
        var hole = runner.CurrentRoute!.GetWaypoints().First(point => point.position.Z > line - 1).position;
        while (runner.GetPosition().Z < line - 1 && !(runner.IsBallCarrier && IsHunted(runner, DivingRange + 1, down)))
        {
            if (IsTimeToLook())
                Steer(hole - runner.GetPosition());
            yield return Wait.Frame;
        }
    }

    /// <summary>Runs for space, and spins when it judges that a dive is coming.</summary>
    private IEnumerable<Wait> Carry(BasePlayView down)
    {
        if (down.BallCarrier is null)
            Steer(Vector3.UnitZ);
        var spinRange = JudgeSpinRange();
        while (true)
        {
            yield return Wait.Frame;
            if (down.ControlledPlayer is not { IsBallCarrier: true } runner || !IsTimeToLook())
                continue;

            Steer(Headings.Where(heading => heading.Z > -0.1f).MaxBy(heading => Prospect(runner, heading, down)));
            var canSpin = Controls.SkillMoveButton.IsRunning && runner.SpinMove.IsMoveReady;
            if (!canSpin || !IsHunted(runner, spinRange, down))
                continue;

            spinRange = JudgeSpinRange();
            foreach (var frame in React(Controls.SkillMoveButton))
                yield return frame;
        }
    }

    /// <summary>A spin has to start just before the dive does. It is often early, and as often too late.</summary>
    private float JudgeSpinRange() => DivingRange + Between(-0.7f, 3.3f);
}
