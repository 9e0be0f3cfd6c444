/*
 * Turns a play into a picture through Of, whose callback makes one PlayDiagram for the canvas size
 * and draws it. The field initialisers first measure how far the play reaches, and ToBox uses
 * those measures to map yards onto the box. Draw then paints from back to front: turf, the kick if
 * there is one, routes and blocks, and the players' dots last. PathOf supplies the points for both
 * measuring and drawing, so the two agree.
 */
using IronCup.Art;
using IronCup.Enums;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

/// <summary>
/// Draws a play from its own data, as a coach would: a dot for each player and an arrow for each route.
/// </summary>
internal sealed class PlayDiagram(PlayData play, Painter painter, Vector2 size)
{
    /// <summary>
    /// Counts the bands, so the loop in DrawTurf draws five lines between them.
    /// </summary>
    private const int YardLines = 6;

    // Heights, as shares of the box from its top.
    private const float DeepestRoute = 0.13f;
    private const float ScrimmageLine = 0.62f;
    private const float DeepestSpot = 0.9f;

    /// <summary>Below 1 it spreads the linemen, who would otherwise touch, at the expense of the flanks.</summary>
    private const float WidthCurve = 0.78f;

    private static readonly Vector2 NaturalSize = new(248, 190);
    /// <summary>
    /// A floor for the scale, in yards: a tight play is not blown up to fill the box, and ToBox
    /// cannot divide by zero.
    /// </summary>
    private static readonly Vector2 LeastReach = new(13, 12);

    /// <summary>The thickness of a route.</summary>
    private readonly float _pen = MathF.Min(size.X / NaturalSize.X, size.Y / NaturalSize.Y) * 4.5f;

    /// <summary>
    /// The furthest distance on each axis, whatever its sign. Left and right thus share one scale
    /// and the centre stays in the middle of the box.
    /// </summary>
    private readonly Vector2 _reach =
        play.Players.SelectMany(PathOf).Select(Vector2.Abs).Aggregate(LeastReach, Vector2.Max);
    /// <summary>
    /// The furthest distance behind the centre. ToBox divides by it only for a point with negative
    /// Y, and such a point makes it positive. Max needs at least one player in the play.
    /// </summary>
    private readonly float _depth = play.Players.SelectMany(PathOf).Max(point => -point.Y);

    public static Sprite Of(PlayData play) => Sprite.Draw(
        play.LocalizationKey, NaturalSize, (canvas, size) => new PlayDiagram(play, new Painter(canvas), size).Draw());

    /// <summary>
    /// His spot and his route, in yards from the centre, without the step that he takes before the snap.
    /// </summary>
    private static IEnumerable<Vector2> PathOf(PlayerData player) => player.route.GetWaypoints().Skip(1)
        .Select(waypoint => waypoint.position).Prepend(Vector3.Zero)
        .Select(point => point + player.formationPosition.Position)
        .Select(point => new Vector2(point.X, point.Z));

    private static bool Leads(PlayerData player) =>
        player.formationPosition.PlayerPosition is Position.Quarterback or Position.Kicker;

    /// <summary>
    /// Receiver3 has its own colour; the other targets index Palette.Receivers by their distance
    /// from Receiver1, so the order of the enum and of that palette must match.
    /// </summary>
    private static Color ColorOf(PlayerData player) => player.throwIndiactor switch
    {
        UIThrowIndiciator.None => Palette.Chalk,
        UIThrowIndiciator.Receiver3 => Palette.Sky,
        var target => Palette.Receivers[target - UIThrowIndiciator.Receiver1],
    };

    private void Draw()
    {
        DrawTurf();
        if (play.Category == PlayCategory.Kick)
            DrawKick();

        foreach (var player in play.Players)
        {
            var path = PathOf(player).Select(ToBox).ToList();
            // A path holds at least the player's spot, so more than one point means that he has a
            // route beyond the step before the snap. DrawArrow needs those two points to find its
            // direction.
            if (path.Count > 1 && player.throwIndiactor != UIThrowIndiciator.None)
                DrawArrow(path, ColorOf(player));
            else if (play.Category == PlayCategory.Run && !Leads(player))
                DrawBlock(path[0]);
        }

        // A second pass, so that no arrow covers another player's dot.
        foreach (var player in play.Players)
        {
            var dot = ToBox(PathOf(player).First());
            var leads = Leads(player);
            painter.Outlined(
                Shapes.Circle(dot.X, dot.Y, _pen * 1.55f),
                leads ? Palette.Ink : ColorOf(player), _pen * 0.7f, leads ? Palette.White : Palette.Ink);
        }
    }

    private void DrawTurf()
    {
        painter.Fill(Shapes.Rect(size), Brush.Down(Palette.DeepTurf, Palette.Turf));
        for (var line = 1; line < YardLines; line++)
            painter.Fill(Shapes.Rect(0, size.Y * line / YardLines, size.X, 1), Palette.White.WithAlpha(0.14f));
        // Lifted clear of the dots at height zero: they reach at most 1.55 + 0.7 = 2.25 pens up,
        // and the line's lower edge is at 2.35.
        painter.Fill(Shapes.Rect(0, size.Y * ScrimmageLine - _pen * 2.8f, size.X, _pen * 0.45f), Palette.Sky);
    }

    private void DrawKick()
    {
        var (middle, half, bar) = (size.X / 2, size.X * 0.13f, size.Y * 0.27f);
        painter.Stroke(
            $"M{middle - half} {size.Y * 0.07f}V{bar}H{middle + half}V{size.Y * 0.07f}M{middle} {bar}v{size.Y * 0.09f}",
            Palette.Gold, _pen);

        // A kick play must include a holder, or First throws.
        var holder = play.Players.First(player => player.formationPosition.PlayerPosition == Position.Holder);
        var (from, to) = (ToBox(PathOf(holder).First()), new Vector2(middle, size.Y * 0.13f));
        var bend = new Vector2(middle + half * 2.4f, bar);
        const int Dashes = 12;
        for (var dash = 1; dash < Dashes; dash++)
        {
            var share = (float)dash / Dashes;
            // A quadratic curve by nested interpolation: at share 0.5 the point is a quarter from,
            // half bend and a quarter to. Shares run from 1/12 to 11/12, which leaves both ends
            // free of dots.
            var point = Vector2.Lerp(Vector2.Lerp(from, bend, share), Vector2.Lerp(bend, to, share), share);
            painter.Fill(Shapes.Circle(point.X, point.Y, _pen * 0.5f), Palette.White);
        }

        painter.Picture(Pictures.Ball, to.X, to.Y, half * 1.1f);
    }

    private void DrawArrow(List<Vector2> path, Color color)
    {
        var tip = path[^1];
        // One pen long, pointing along the last leg, whose two ends must differ for it to have a
        // direction.
        var along = Vector2.Normalize(tip - path[^2]) * _pen;
        var across = new Vector2(-along.Y, along.X) * 2;
        // The shaft stops three pens short so that its blunt end stays under the head, which is
        // four pens wide at its base.
        path[^1] = tip - along * 3;

        var shaft = Shapes.Line(path);
        var head = Shapes.Polygon(tip + along * 0.6f, path[^1] + across, path[^1] - across);
        using (painter.Place(_pen * 0.3f, _pen * 0.5f))
            painter.Stroke(shaft, Palette.Ink.WithAlpha(0.35f), _pen);
        painter.Stroke(shaft, color, _pen);
        painter.Fill(head, color);
    }

    /// <summary>
    /// Goes up 4.6 pens, steps back 1.3 and draws a bar of 2.6, which centres the bar on the stem.
    /// </summary>
    private void DrawBlock(Vector2 from) => painter.Stroke(
        $"M{from.X} {from.Y}v{-_pen * 4.6f}m{-_pen * 1.3f} 0h{_pen * 2.6f}", Palette.Chalk, _pen * 0.5f);

    private Vector2 ToBox(Vector2 yards)
    {
        // The power is taken of the absolute value, because a negative base would give NaN, and
        // the sign is put back after. Halfway out, 0.5 becomes about 0.58, so the point lands at
        // about 0.74 of the width instead of 0.71.
        var across = MathF.CopySign(MathF.Pow(MathF.Abs(yards.X) / _reach.X, WidthCurve), yards.X);
        var height = yards.Y >= 0
            ? float.Lerp(ScrimmageLine, DeepestRoute, yards.Y / _reach.Y)
            : float.Lerp(ScrimmageLine, DeepestSpot, -yards.Y / _depth);
        return new Vector2(0.5f + across * 0.42f, height) * size;
    }
}
