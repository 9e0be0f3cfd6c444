using IronCup.Art.Characters;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Sim;

// Carrying, throwing and catching.
public sealed partial class Player
{
    /// <summary>In seconds: the turn before a throw or a catch.</summary>
    public const float ROTATION_TIME = 0.12f;

    /// <summary>Squared speeds, above which a target is led and a thrower counts as on the run.</summary>
    private const float MovingTargetSQRD = 0.3f, MovingThrowerSQRD = 1;

    /// <summary>A pass leads its target by this share of what he would run during the flight.</summary>
    private const float LeadShare = 0.75f;

    private const float CatchRingUnitsPerYard = 40;

    private static readonly Color CoveredColor = new(1, 0, 0, 0.5f);
    private static readonly Color OpenColor = new(0, 1, 0, 0.5f);

    private Football? _ball;
    private float _catchRadius = 150;
    private Node _headSnapPoint = null!;
    private Image _catchRadiusSprite = null!;

    /// <summary>He has turned to throw and lets go: to whom, and to what point.</summary>
    public event Action<Player, Vector3>? OnBallThrown;

    public event Action<Player>? OnBallCaught;

    public event Action? OnAssignedBall;

    public event Action? OnBallRemoved;

    public bool IsBallCarrier => _ball is not null;

    public bool IsAlreadyTargeted { get; set; }

    public Node LeftHandSnapPoint => Avatar.CurrentPlayerDefinition!.SnapPositions.leftHandSnapPoint!;

    public Node RightHandSnapPoint => Avatar.CurrentPlayerDefinition!.SnapPositions.rightHandSnapPoint!;

    /// <summary>Where hikes and hand-offs are aimed.</summary>
    public Node HeadSnapPoint => _headSnapPoint;

    /// <summary>A defender within it has him covered.</summary>
    public float CatchRadius
    {
        get => _catchRadius;
        set
        {
            _catchRadius = value;
            _catchRadiusSprite.UiNode.SizeDelta = new(value * CatchRingUnitsPerYard);
        }
    }

    public void ShowCatchRadius(bool show) => _catchRadiusSprite.Node.SetActive(show);

    /// <summary>Whether any of the players covers him; his ring takes the colour of the answer.</summary>
    public bool DetermineDefensiveCoverage(List<Player> players)
    {
        var isCovered = false;
        foreach (var other in players)
            isCovered |= Vector3.Distance(other.GetPosition(), GetPosition()) <= CatchRadius;
        _catchRadiusSprite.Color = isCovered ? CoveredColor : OpenColor;
        return isCovered;
    }

    public void ReceiveBall(Football ball)
    {
        AudioManager.Instance.PlayRandomCatchSFX();
        Avatar.AnimatorSetTrigger(PlayerParameters.TriggerCaught);
        SetBallCarrier(ball);
        OnAssignedBall?.Invoke();
    }

    public void SetBallCarrier(Football? ball)
    {
        _ball = ball;
        if (IsBallCarrier && Play is { BallSnapped: true } and not DefensivePlayView)
            Badges.ShowPrimary();
        else
            Badges.Hide();
        Avatar.AnimatorSetBool(PlayerParameters.CarryingBall, IsBallCarrier);
    }

    public void RemoveBall()
    {
        SetBallCarrier(null);
        OnBallRemoved?.Invoke();
    }

    public void ThrowBallToPlayer(Player targetPlayer)
    {
        var destination = AimAt(targetPlayer);
        TurnTowards(destination).Then(() => OnBallThrown?.Invoke(targetPlayer, destination));
        Avatar.AnimatorSetTrigger(PlayerParameters.TriggerThrow);
    }

    public void TurnToCatchBall(Football ball)
    {
        TurnTowards(ball.Node.Position);
        Avatar.AnimatorSetTrigger(PlayerParameters.TriggerCatch);
    }

    public void CaughtBall()
    {
        Avatar.AnimatorSetTrigger(PlayerParameters.TriggerCaught);
        OnBallCaught?.Invoke(this);
    }

    private Vector3 AimAt(Player target)
    {
        var aim = target.GetPosition();
        if (target.GetVelocity() is var velocity && velocity.LengthSquared() > MovingTargetSQRD)
            aim += velocity * Football.CalcThrowFlightTime(Vector3.Distance(aim, GetPosition())) * LeadShare;
        return aim + Balancing.statMethods.GetPassVariance(
            Stats.PassSKL, Vector3.Distance(aim, GetPosition()), GetVelocity().LengthSquared() > MovingThrowerSQRD);
    }

    private Tween TurnTowards(Vector3 point) => Node
        .TweenRotation(Rotations.Look((point - GetPosition()) with { Y = 0 }).ToEuler(), ROTATION_TIME)
        .Eased(Ease.InSine);
}
