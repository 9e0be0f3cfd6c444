namespace IronCup.Match;

/// <summary>
/// Shrinks the words that it carries about their own origin, from one frame to the next, as far as it takes to keep
/// them whole on the screen; it never grows them past the size that they were made at.
/// </summary>
public sealed class ScreenFit : Component
{
    /// <summary>Of the screen's height, kept clear along every edge.</summary>
    private const float Margin = 0.02f;

    /// <summary>Words whose place has left the screen are not shrunk to nothing.</summary>
    private const float SmallestScale = 0.2f;

    private Vector3[]? _corners;

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (Camera.Main is not { } camera)
            return;

        // Perspective makes the first guess a little out, and a second pass settles it.
        Node.LocalScale = Vector3.One;
        for (var pass = 0; pass < 2; pass++)
            Node.LocalScale *= MathF.Max(SmallestScale, MathF.Min(1, Room(camera)));
    }

    /// <summary>The share of their present size that the words may keep.</summary>
    private float Room(Camera camera)
    {
        var margin = Screen.Size.Y * Margin;
        var (low, high) = (new Vector2(margin), Screen.Size - new Vector2(margin));
        var origin = camera.WorldToScreen(Node.Position);
        if (origin.Z <= 0)
            return 1;

        var room = 1f;
        foreach (var corner in _corners ??= Corners())
        {
            var point = camera.WorldToScreen(Vector3.Transform(corner, Node.WorldMatrix));
            if (point.Z <= 0)
                continue;
            room = MathF.Min(room, Share(origin.X, point.X, low.X, high.X));
            room = MathF.Min(room, Share(origin.Y, point.Y, low.Y, high.Y));
        }

        return room;
    }

    /// <summary>How much of the reach from the origin to a point stays between two edges.</summary>
    private static float Share(float origin, float point, float low, float high)
    {
        var reach = point - origin;
        var limit = reach > 0 ? high - origin : low - origin;
        return reach == 0 || (point >= low && point <= high) ? 1 : MathF.Max(0, limit / reach);
    }

    /// <summary>The corners of the box round every letter, in this node's own space.</summary>
    private Vector3[] Corners()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var toLocal = Matrix4x4.Invert(Node.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        foreach (var letters in Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var toHere = letters.Node.WorldMatrix * toLocal;
            foreach (var vertex in letters.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toHere);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        return
        [
            .. from x in (float[])[min.X, max.X]
            from y in (float[])[min.Y, max.Y]
            from z in (float[])[min.Z, max.Z]
            select new Vector3(x, y, z),
        ];
    }
}
