namespace IronCup.Piloting;

// A target is a node's name, a path of names such as "Header/Back", or a text on the screen.
public sealed partial class Pilot
{
    private const int DragFrames = 12;

    /// <summary>
    /// Every rectangle that is switched on, not faded out and at least partly on the screen, from back to front.
    /// </summary>
    public IEnumerable<UiNode> Visible => Scene.Root.GetAllInChildren<Canvas>().OrderBy(canvas => canvas.Order)
        .SelectMany(canvas => VisibleBelow(canvas.UiNode, new Rect(default, Screen.Size)));

    public IEnumerable<string> Texts =>
        Visible.Select(node => node.Get<Text>()?.Value).OfType<string>().Where(text => text != "");

    public bool Sees(string target) => Matches(target).Any();

    /// <summary>Waits for a target to be on the screen; the front-most when there are several.</summary>
    public UiNode Find(string target, float seconds = Patience)
    {
        Until(() => Sees(target), seconds, $"\"{target}\" to show");
        return Matches(target).Last();
    }

    /// <summary>Whether a press on its centre would reach it, or the control that it is part of.</summary>
    public bool Reaches(UiNode node) =>
        World.Ui.HitTest(node.ScreenRect.Center) is { } hit && (hit.IsWithin(node) || hit == ControlOf(node))
        && hit.Get<Button>() is not { Interactable: false };

    /// <summary>Waits for a target to be uncovered, enabled and at rest, then clicks its centre.</summary>
    public void Tap(string target) => TapAt(Aim(target, () => Matches(target)));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(UiNode node) => TapAt(Aim(node.Path, () => node.IsActiveInHierarchy ? [node] : []));

    /// <param name="point">In pixels from the bottom left.</param>
    public void TapAt(Vector2 point)
    {
        Point(point, isDown: true);
        Point(point, isDown: false);
    }

    /// <param name="distance">In canvas units, right and up.</param>
    public void Drag(string target, Vector2 distance)
    {
        var start = Aim(target, () => Matches(target));
        DragAt(start, start + distance * Screen.Scale);
    }

    /// <param name="holdSeconds">How long to keep still before letting go, so that nothing coasts on.</param>
    public void DragAt(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        for (var frame = 0; frame <= DragFrames; frame++)
            Point(Vector2.Lerp(from, to, Ease.InOutSine.At((float)frame / DragFrames)), isDown: true);
        Wait(holdSeconds);
        Point(to, isDown: false);
    }

    /// <summary>Takes the pointer off the window, so that what it last touched loses its hovered look.</summary>
    public void PointAway()
    {
        Point(-Vector2.One, isDown: false);
        Wait(0.2f);
    }

    /// <summary>Puts the pointer somewhere for a frame.</summary>
    public void Point(Vector2 point, bool isDown)
    {
        World.Input.ReportPointer(point, isDown);
        Step();
    }

    /// <param name="notches">Away from the player when positive.</param>
    public void WheelAt(Vector2 point, float notches)
    {
        World.Input.ReportPointer(point, isDown: false);
        World.Input.ReportWheel(notches);
        Step();
    }

    public void Press(Key key, float seconds = 0)
    {
        World.Input.ReportKey(key, isDown: true);
        Step();
        Wait(seconds);
        World.Input.ReportKey(key, isDown: false);
        Step();
    }

    public void Type(string text)
    {
        foreach (var character in text)
        {
            World.Input.ReportText(character.ToString());
            Step();
        }
    }

    private static IEnumerable<UiNode> VisibleBelow(UiNode node, Rect clip)
    {
        if (!node.IsActive || node.Opacity <= 0 || node.LocalScale.X * node.LocalScale.Y == 0)
            return [];
        var inner = node.Get<Mask>() is null ? clip : clip.Intersect(node.ScreenRect);
        if (inner.Width <= 0 || inner.Height <= 0)
            return [];
        var below = node.Children.OfType<UiNode>().SelectMany(child => VisibleBelow(child, inner));
        return node.ScreenRect.Overlaps(clip) ? below.Prepend(node) : below;
    }

    private static Node? ControlOf(Node? node) =>
        node is null or UiNode { TakesInput: true } ? node : ControlOf(node.Parent);

    private static bool HasPath(Node? node, ReadOnlySpan<string> names) => names is not [.. var above, var name]
        || (node is not null && (node.Name == name ? HasPath(node.Parent, above) : HasPath(node.Parent, names)));

    private IEnumerable<UiNode> Matches(string target)
    {
        var names = target.Split('/');
        return Visible.Where(node => (node.Name == names[^1] && HasPath(node, names))
            || string.Equals(node.Get<Text>()?.Value, target, StringComparison.OrdinalIgnoreCase));
    }

    private Vector2 Aim(string target, Func<IEnumerable<UiNode>> candidates)
    {
        Vector2? seen = null;
        if (TryUntil(IsAtRest, Patience))
            return seen!.Value;

        var node = candidates().LastOrDefault() ?? throw Failure($"There is no \"{target}\" on the screen.");
        var hit = World.Ui.HitTest(node.ScreenRect.Center);
        throw Failure(
            $"\"{target}\" cannot be pressed: "
                + (hit is null ? "it takes no input." : $"{hit.Path} covers it or is disabled."));

        bool IsAtRest()
        {
            var before = seen;
            seen = candidates().LastOrDefault(Reaches)?.ScreenRect.Center;
            return (seen - before)?.Length() < 1;
        }
    }
}
