using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Sim;

/// <summary>
/// The pitch and its two marker lines. One unit is a yard, midfield is the origin, and whoever has the ball attacks
/// towards +z.
/// </summary>
public sealed partial class Field : Component
{
    private const float MarkerHalfLength = Constants.Field.halfWidth + 0.35f;

    private readonly List<MeshRenderer> _fieldGrassMeshRenderers = [];
    private LineRenderer _markerFirstDown = null!;
    private LineRenderer _markerPlayStart = null!;
    private Node _trackingTarget = null!;
    private MeshRenderer? _fieldMeshRenderer = null!;
    private MeshRenderer? _banners = null!;
    private bool _ballAirborne;
    private bool _fieldGoalComplete;

    public event Action? OnFieldGoalSuccess;

    public event Action? OnFieldGoalFailed;

    /// <summary>What the match camera follows.</summary>
    public Node TrackingTarget => _trackingTarget;

    /// <summary>The z of a yard line, which is counted from the attack's own goal line.</summary>
    public static float YardToZ(int yard) => yard - Constants.Field.halfEndzone;

    public void SetMarkers(int yardPlayStart, int yardFirstDown)
    {
        LayAcross(_markerPlayStart, yardPlayStart);
        LayAcross(_markerFirstDown, yardFirstDown);
    }

    public void ShowMarkers(bool e)
    {
        _markerPlayStart.Node.SetActive(e);
        _markerFirstDown.Node.SetActive(e);
    }

    public void SetupForFieldGoal() => (_ballAirborne, _fieldGoalComplete) = (false, false);

    public void KickBall() => (_ballAirborne, _fieldGoalComplete) = (true, false);

    public void FieldGoalSuccess() => ReportKickOnce(OnFieldGoalSuccess);

    public void FieldGoalFailed() => ReportKickOnce(OnFieldGoalFailed);

    protected override void OnStart()
    {
        SetupForFieldGoal();
        if (DataManager.Instance.GameSession.awayTeam?.teamID == Team.Federation)
        {
            _fieldGrassMeshRenderers.ForEach(grass => Dress(grass, "Materials/Field_Federation"));
            Dress(_fieldMeshRenderer, "Materials/Field_Bottom_Federation");
        }

        Dress(_banners, BannersPath);
    }

    /// <summary>The league's banners in the language of the moment.</summary>
    private static string BannersPath => "Materials/Banner_" + (Localiser.IsFrench ? "FR" : "EN");

    private static void LayAcross(LineRenderer marker, int yard)
    {
        var end = new Vector3(MarkerHalfLength, Constants.Gameplay.FIELD_MARKERS_HEIGHT, YardToZ(yard));
        marker.Points.Clear();
        marker.Points.AddRange(end with { X = -end.X }, end);
    }

    private static void Dress(MeshRenderer? renderer, string materialPath)
    {
        if (renderer is not null && Assets.Shipped<Material>(materialPath) is { } material)
            renderer.Material = material;
    }

    private void ReportKickOnce(Action? outcome)
    {
        if (!_ballAirborne || _fieldGoalComplete)
            return;
        _fieldGoalComplete = true;
        outcome?.Invoke();
    }
}
