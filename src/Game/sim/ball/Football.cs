using IronCup.Art.Stadium;
using IronCup.Data;
using IronCup.Frame;
using IronCup.Match;
using static IronCup.Data.Constants.Physics;
using static IronCup.Sim.Balancing;

namespace IronCup.Sim;

/// <summary>
/// The ball of one down. It has no physics: it sits in a hand, flies along a curve or lies on the ground.
/// </summary>
public sealed partial class Football : Component
{
    public const string Tag = "Football";

    private const float LandingProgress = 0.999f;
    private const float SpinKeptEachFrame = 0.999f;
    private const float KickArc = 20;

    /// <summary>Of a kick from one goal line to the other.</summary>
    private const float FullKickSeconds = 7;

    private static readonly Vector3 Spiral = new(0, 0, 900);
    private static readonly Vector3 Tumble = new(-1800, 0, 0);
    private static readonly Vector3 KickTilt = new(75, 0, 0);
    private static readonly Vector3 ResultTextPosition = new(0, 8, Constants.Field.halfEndzone);

    private MatchTransform _matchTransform = null!;
    private Node _shadow = null!;
    private Node _fireball = null!;
    private Animator _animation = null!;
    private TrailRenderer _trailRenderer = null!;

    /// <summary>In degrees a second about the ball's own axes.</summary>
    private Vector3 _rotationSpeed;

    private bool _isAirborne;
    private bool _isFieldGoalAttempt;

    private Vector3 _startPosition;
    private Vector3 _middlePosition;
    private Vector3 _finalPosition;
    private float _isAirborneDuration;
    private float _isAirborneTimer;

    /// <summary>Listeners still find the ball airborne, at the last point of its flight.</summary>
    public event Action? OnBallLanded;

    public bool IsAirborn => _isAirborne;

    /// <summary>Where the flight ends if nobody catches the ball.</summary>
    public Vector3 TargetPosition => _finalPosition;

    public bool IsFieldGoalAttempt => _isFieldGoalAttempt;

    public bool IsBoomBall { get; set; }

    /// <summary>Keeps the ball in a hand; enabled only while it is held.</summary>
    public MatchTransform MatchTrans => _matchTransform;

    public static float CalcThrowFlightTime(float throwDistance) => ThrowAirtimeMin
        + (throwDistance < statControls.longThrowThreshold
            ? throwDistance / statControls.longThrowThreshold * ThrowAirtimeMin
            : throwDistance / statControls.maxThrowDistance * ThrowAirtimeVariance);

    public static void Show3DTextForResult(bool isSuccess) => Text3D.Instance?.ShowText(
        isSuccess ? TextType.FieldGoalGood : TextType.FieldGoalBad, ResultTextPosition, new(0, 180, 0), false);

    public void EnableTrailRenderer(bool e) => _trailRenderer.Enabled = e;

    public void EnableFireball(bool e) => _fireball.SetActive(IsBoomBall = e);

    /// <summary>The ball is aimed beyond the target, so that it passes him at the height of his hands.</summary>
    public void ThrowPass(Vector3 target)
    {
        var start = Node.Position;
        var end = target + (target - start).Normalized() * ThrowOvershootFactor;
        var distance = Vector3.Distance(start, end);
        var arc = distance <= statControls.longThrowThreshold
            ? distance / statControls.longThrowThreshold * ThrowArcShort
            : distance / statControls.maxThrowDistance * ThrowArcLong;
        Node.LookAt(end);
        Launch(start, end, arc, CalcThrowFlightTime(distance), Spiral);
    }

    /// <summary>Plays out a field-goal attempt whose outcome is already settled.</summary>
    public void Kick(Vector3 target, bool kickSuccess)
    {
        AudioManager.Instance.PlaySound("36b_Kick");
        _isFieldGoalAttempt = true;
        var (start, end) = (Node.Position with { Y = 0 }, target with { Y = 1 });
        var seconds = Vector3.Distance(start, end) / Constants.Field.endzone * FullKickSeconds;
        Node.LocalEulerAngles = KickTilt;
        Launch(start, end, KickArc, seconds, Tumble);
        Node.Delay(seconds * (1 - start.Z / Constants.Field.halfEndzone) / 2, () => Show3DTextForResult(kickSuccess));
    }

    /// <summary>Ends any flight and puts the ball in a hand.</summary>
    public void BallCaught(Node newMatchTransform)
    {
        _isAirborne = false;
        EnableTrailRenderer(false);
        Node.Position = newMatchTransform.Position;
        _matchTransform.Enabled = true;
        _matchTransform.SetMatchTransform(newMatchTransform);
        _matchTransform.PositionOffset = Vector3.Zero;
    }

    public void Land()
    {
        AudioManager.Instance.PlaySound("37_Ball_Land");
        EnableTrailRenderer(false);
        OnBallLanded?.Invoke();
        _isAirborne = false;
        _rotationSpeed = Vector3.Zero;
        DropBall("");
    }

    /// <param name="withAnimation">One of the ball's own clips, or empty for none.</param>
    public void DropBall(string withAnimation)
    {
        Node.Position = Node.Position with { Y = 0 };
        Node.LocalRotation = Quaternion.Identity;
        _matchTransform.Enabled = false;
        if (withAnimation.Length > 0)
            _animation.Play(withAnimation);
    }

    public void BounceBall() => DropBall(BallModel.SpikeClip);

    public void SpikeBall() => DropBall(BallModel.SpikeClip);

    protected override void OnUpdate()
    {
        if (_isAirborne)
            Fly();
        _shadow.SetActive(_matchTransform.Enabled);
    }

    private void Launch(Vector3 start, Vector3 end, float arc, float seconds, Vector3 spin)
    {
        _matchTransform.Enabled = false;
        _isAirborne = true;
        (_startPosition, _middlePosition, _finalPosition) = (start, ((start + end) / 2) with { Y = arc }, end);
        (_isAirborneTimer, _isAirborneDuration, _rotationSpeed) = (0, seconds, spin);
    }

    private void Fly()
    {
        EnableTrailRenderer(true);
        var progress = _isAirborneTimer / _isAirborneDuration;
        if (progress >= LandingProgress)
        {
            Land();
            return;
        }

        _isAirborneTimer += Time.Delta;
        var next = Utils.TrajectoryCalculate(_startPosition, _middlePosition, _finalPosition, progress);
        if (!_isFieldGoalAttempt)
            PointNoseAt(next);
        Node.Position = next;
        Node.LocalRotation *= Rotations.Euler(_rotationSpeed * Time.Delta);
        _rotationSpeed *= SpinKeptEachFrame;
    }

    private void PointNoseAt(Vector3 point)
    {
        var roll = Node.LocalEulerAngles.Z;
        Node.LookAt(point);
        Node.LocalEulerAngles = Node.LocalEulerAngles with { Z = roll };
    }
}
