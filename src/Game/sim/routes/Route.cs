using IronCup.Art.Stadium;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Sim;

/// <summary>The path that a player runs, and how far along it he is.</summary>
public sealed class Route
{
    private const string RendererPath = "Prefabs/RouteRenderer";
    private const float LineHeight = 0.1f;

    /// <summary>Each target's line lies a little above the last one's, so that crossing lines do not flicker.</summary>
    private const float LineHeightStep = 0.01f;

    private static readonly Color UnknownTargetColor = Color.FromBytes(200, 0, 200);

    /// <summary>Keep running when the route is over, rather than stop.</summary>
    public bool continueRouteOnEnd;

    public int currentWaypoint;

    private List<RouteWaypoint> _waypoints = [];

    public event Action? OnRouteComplete;

    public event Action? OnReadyForPass;

    public int CurrentWayPointIndex => currentWaypoint;

    public RouteWaypoint? ActiveWaypoint => currentWaypoint < _waypoints.Count ? _waypoints[currentWaypoint] : null;

    public static Route BuildRouteTo(Vector3 endPos) => new() { _waypoints = [new() { position = endPos }] };

    public List<RouteWaypoint> GetWaypoints() => _waypoints;

    public void AddWaypoint(RouteWaypoint waypoint) => _waypoints.Add(waypoint);

    /// <summary>Turns points relative to a player's spot into points of the field.</summary>
    public void AddPosition(Vector3 playerPosition) => _waypoints.ForEach(each => each.position += playerPosition);

    /// <summary>
    /// The waypoint to head for from a position; null at the route's end. One that has just been reached is still
    /// returned this once.
    /// </summary>
    public RouteWaypoint? GetNextWaypoint(Vector3 position)
    {
        if (ActiveWaypoint is not { } waypoint)
            return null;
        waypoint.threshold = MathF.Max(RouteWaypoint.SmallestThreshold, waypoint.threshold);
        if (Vector3.DistanceSquared(position, waypoint.position) > waypoint.threshold)
            return waypoint;

        if (waypoint.isReadyForPass)
            OnReadyForPass?.Invoke();
        if (currentWaypoint == _waypoints.Count - 1)
        {
            OnRouteComplete?.Invoke();
            return null;
        }

        currentWaypoint++;
        return waypoint;
    }

    /// <summary>Paints the route on the ground in the colour of its pass target.</summary>
    public LineRenderer? CreateRenderer(Node parent, Vector3 basePosition, UIThrowIndiciator throwIndiciator)
    {
        if (Assets.Shipped<Template>(RendererPath)?.Instantiate(parent).Get<LineRenderer>() is not { } line)
            return null;

        var height = LineHeight + LineHeightStep * (int)throwIndiciator;
        line.StartColor = line.EndColor = line.Material.Color =
            Constants.RouteColors.GetValueOrDefault(throwIndiciator, UnknownTargetColor);
        line.Points.AddRange(
            _waypoints.Select(each => each.position).Prepend(basePosition).Select(point => point with { Y = height }));
        return line;
    }

    /// <summary>Shares nothing with this route, and has no listeners.</summary>
    public Route Copy() => new()
    {
        continueRouteOnEnd = continueRouteOnEnd,
        currentWaypoint = currentWaypoint,
        _waypoints = _waypoints.ConvertAll(each => each with { }),
    };

    [Template(RendererPath)]
    private static Node BuildRenderer() => new Node().With(Ribbons.Route());
}
