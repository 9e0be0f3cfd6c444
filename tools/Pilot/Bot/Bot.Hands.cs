using IronCup.Match;

namespace IronCup.Piloting;

// One hand on the mouse and one on the keys.
public sealed partial class Bot
{
    /// <summary>
    /// Seconds between its looks at the field, and from seeing something to moving a finger. With the ball it has more
    /// to read (receivers, the rush, the lanes) than when it only chases it, so it is slower there.
    /// </summary>
    private const float Glance = 0.2f, CarryingGlance = 0.3f, ReactionTime = 0.2f, CarryingReactionTime = 0.3f;

    /// <summary>The eight ways that the keys can point, clockwise from straight up the field.</summary>
    private static readonly Vector3[] Headings =
        [.. Enumerable.Range(0, 8).Select(i => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, 45 * i, 0)))];

    private static readonly (Key Key, Vector3 Way)[] SteeringKeys =
        [(Key.W, Vector3.UnitZ), (Key.D, Vector3.UnitX), (Key.S, -Vector3.UnitZ), (Key.A, -Vector3.UnitX)];

    private readonly Queue<(float At, Vector3 Direction)> _intentions = [];
    private Vector3 _heading;
    private float _nextGlance;

    /// <summary>Whether the user has the ball in this down.</summary>
    private bool _hasBall;

    private float LookInterval => _hasBall ? CarryingGlance : Glance;

    private float Reaction => _hasBall ? CarryingReactionTime : ReactionTime;

    private static IEnumerable<Wait> Pause(float seconds) =>
        Enumerable.Repeat(Wait.Frame, (int)MathF.Round(seconds * Time.FrameRate));

    private bool IsTimeToLook()
    {
        if (Time.Now < _nextGlance)
            return false;
        _nextGlance = Time.Now + LookInterval * Between(0.75f, 1.25f);
        return true;
    }

    private void Steer(Vector3 direction) => _intentions.Enqueue((Time.Now + Reaction, direction));

    private void MoveFingers()
    {
        while (_intentions.TryPeek(out var next) && next.At <= Time.Now)
            HoldKeys(_intentions.Dequeue().Direction);
    }

    /// <summary>Holds the keys that come nearest to a direction; zero lets go of them all.</summary>
    private void HoldKeys(Vector3 direction)
    {
        const float SineOfHalfAnOctant = 0.3827f;
        var heading = direction.Normalized();
        foreach (var (key, way) in SteeringKeys)
        {
            var isHeld = Vector3.Dot(heading, way) > SineOfHalfAnOctant;
            if (isHeld != Vector3.Dot(_heading, way) > SineOfHalfAnOctant)
                pilot.World.Input.ReportKey(key, isHeld);
        }

        _heading = heading;
    }

    private void LetGo()
    {
        _intentions.Clear();
        HoldKeys(Vector3.Zero);
    }

    private IEnumerable<Wait> React(VirtualButton button) => Pause(Reaction).Concat(Click(button));

    private IEnumerable<Wait> Click(VirtualButton button) => ClickAt(button.UiNode.ScreenRect.Center);

    private IEnumerable<Wait> ClickAt(Vector2 point)
    {
        // Both are queued now, so that the button comes up again even if the down ends in between.
        pilot.World.Input.ReportPointer(point, isDown: true);
        pilot.World.Input.ReportPointer(point, isDown: false);
        yield return Wait.Frame;
        yield return Wait.Frame;
    }
}
