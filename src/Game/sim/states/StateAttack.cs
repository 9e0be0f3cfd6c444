namespace IronCup.Sim;

/// <summary>
/// Going after one opponent: a defender dives at him, a blocker locks up whichever defender he meets.
/// </summary>
public sealed class StateAttack : BaseState
{
    /// <summary>Compared with a squared distance.</summary>
    private const float _tackleDistance = 7.5f;

    private const float _fieldOfView = 135;
    private const float _tackleFieldOfView = 101.25f;

    /// <summary>A quarter turn: a target who faces further from the host's way is coming at him.</summary>
    private const float _minFacingDotProduct = 0;

    private static readonly float _minViewDotProduct = MathF.Cos(float.DegreesToRadians(_fieldOfView / 2));
    private static readonly float _minTackleViewDotProduct = MathF.Cos(float.DegreesToRadians(_tackleFieldOfView / 2));
    private static readonly float[] FeelerOffsets = [0, 0.5f, -0.5f];

    private readonly Player? _target;

    /// <summary>How squarely he faced his target at the last physics step.</summary>
    private float _fovDotProduct;

    public StateAttack(Player pHost, Player? pTarget) : base(pHost, AIState.Running) =>
        pHost.TargetPlayer = _target = pTarget;

    public override void UpdatePhysics()
    {
        if (_target is null)
            return;

        var forward = Self.Node.Forward;
        _fovDotProduct = Vector3.Dot(forward, (_target.GetPosition() - Self.GetPosition()).Normalized());
        var isHeadOn = _fovDotProduct >= _minViewDotProduct
            && Vector3.Dot(_target.Node.Forward, forward) <= _minFacingDotProduct;
        if (isHeadOn)
            Steering.Seek(_target);
        else
            Steering.Pursue(_target);

        if (!Self.IsDefense)
            PerformRayHoldCheck();
        Steering.Separation(TeamMates);
        Self.Node.LookAt(_target.GetPosition());
    }

    public override void UpdateFrame()
    {
        if (Self.IsDefense && _target is not null && _fovDotProduct >= _minTackleViewDotProduct
            && Self.DistanceSquaredTo(_target) < _tackleDistance)
        {
            Self.boidFSM.PushState(new StateTackle(Self));
        }
    }

    private void PerformRayHoldCheck()
    {
        foreach (var offset in FeelerOffsets)
        {
            if (Self.Feel(offset) is not { } rusher || !CanBeHeld(rusher))
                continue;
            rusher.boidFSM.PushState(new StatePushOffAttacker(rusher, Self));
            Self.boidFSM.PushState(new StateHoldTarget(Self, rusher));
        }
    }

    // The user's player may have states, but they are never stepped: he could not break out of a duel.
    private bool CanBeHeld(Player other) => other.Side != Self.Side && !other.IsUserControlled
        && other.boidFSM.GetCurrentState() is BaseState state && (state.aiState & AIState.Running) != 0;
}
