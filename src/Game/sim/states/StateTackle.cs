using IronCup.Art.Characters;

namespace IronCup.Sim;

/// <summary>A defender's dive. It brings down at most one player, and ends with him getting up, hit or miss.</summary>
public sealed class StateTackle(Player pHost) : BaseState(pHost, AIState.Tackling)
{
    private const float LungeSeconds = 0.5f;

    /// <summary>The lunge covers what he would have run in this time.</summary>
    private const float LungeReachSeconds = 0.75f;

    /// <summary>Seconds into the dive between which a touch counts.</summary>
    private const float WindowOpens = 0.1f, WindowCloses = 0.4f;

    private const float SphereSize = 2;

    private static readonly (float OffsetX, float Yaw)[] Feelers = [(0, 0), (0.5f, 0), (-0.5f, 0), (0.5f, -35), (-0.5f, 35)];

    private readonly List<Collider> _touched = [];
    private bool _canTackle;

    public override void OnEnter()
    {
        base.OnEnter();
        Self.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerTackle);
        var reach = Self.GetVelocity().Length() * LungeReachSeconds;
        Self.Node.TweenPosition(Self.GetPosition() + Self.Node.Forward * reach, LungeSeconds);
        Self.CallAfter(WindowOpens, EnableTackle);
        Self.CallAfter(WindowCloses, DisableTackle);
        Self.AnimationEvents.OnTackleDiveAnimationEvent -= OnTackleAnimComplete;
        Self.AnimationEvents.OnTackleDiveAnimationEvent += OnTackleAnimComplete;
    }

    public override void UpdateFrame() => Steering.Stop();

    public override void UpdatePhysics()
    {
        Steering.Stop();
        if (_canTackle && !SphereTackleCheck())
            RaycastTackleCheck();
    }

    private static bool IsFairGame(Player player) => !player.IsTackled
        && (player.IsBallCarrier || player.Avatar.PrimaryAnimator?.GetBool(PlayerParameters.IsAlwaysAllowedToBeTackled) == true);

    private void EnableTackle() => _canTackle = true;

    private void DisableTackle() => _canTackle = false;

    private bool SphereTackleCheck()
    {
        Physics.OverlapSphere(Self.GetPosition() + Vector3.UnitY, SphereSize, _touched, Bodies);
        foreach (var collider in _touched)
        {
            if (TryTackle(OtherPlayerOf(collider)))
                return true;
        }

        return false;
    }

    private void RaycastTackleCheck()
    {
        foreach (var (offsetX, yaw) in Feelers)
        {
            if (TryTackle(Feel(offsetX, yaw)))
                return;
        }
    }

    private bool TryTackle(Player? touched)
    {
        if (touched is null || !IsFairGame(touched) || !touched.OnTackled(Self))
            return false;
        InitiateTackle(touched);
        return true;
    }

    private void InitiateTackle(Player withPlayer)
    {
        DisableTackle();
        Self.Node.CancelTweens();
        withPlayer.SetInputEnabled(false);
        withPlayer.boidFSM.PushState(StateRecover.FromTackle(withPlayer, Self));
    }

    private void OnTackleAnimComplete(Player tackler)
    {
        DisableTackle();
        Self.AnimationEvents.OnTackleDiveAnimationEvent -= OnTackleAnimComplete;
        Self.boidFSM.PushState(new StateRecover(Self, StateRecover.RecoverFrom.TackleAttempt));
    }
}
