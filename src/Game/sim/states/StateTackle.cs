/*
 * Lunges on entry and, during a short window set by two delayed calls, looks on each physics step
 * for someone to bring down. A hit pushes a StateRecover on the other player and shuts the window.
 * The diver's own StateRecover follows only when the dive's animation event arrives.
 */
namespace IronCup.Sim;

/// <summary>A defender's dive. It brings down at most one player, and ends with him getting up, hit or miss.</summary>
public sealed class StateTackle(Player pHost) : BaseState(pHost, AIState.Tackling)
{
    /// <summary>Seconds into the dive between which a touch counts.</summary>
    private const float WindowOpens = 0.1f, WindowCloses = 0.4f;

    private const float _sphereSize = 2;

    private readonly List<Collider> _touched = [];
    private bool _canTackle;

    public override void OnEnter()
    {
        base.OnEnter();
        Self.Lunge();
        Self.CallAfter(WindowOpens, EnableTackle);
        Self.CallAfter(WindowCloses, DisableTackle);
        Self.AnimationEvents.OnTackleDiveAnimationEvent -= OnTackleAnimComplete;
        Self.AnimationEvents.OnTackleDiveAnimationEvent += OnTackleAnimComplete;
    }

    public override void UpdateFrame() => Steering.Stop();

    public override void UpdatePhysics()
    {
        Steering.Stop();
        // The rays are tried only when the sphere brought nobody down.
        if (_canTackle && !SphereTackleCheck())
            RaycastTackleCheck();
    }

    private void EnableTackle() => _canTackle = true;

    private void DisableTackle() => _canTackle = false;

    private bool SphereTackleCheck()
    {
        // Centred one unit up, the sphere reaches from 1 below his position to 3 above it.
        Physics.OverlapSphere(Self.GetPosition() + Vector3.UnitY, _sphereSize, _touched, Player.Bodies);
        foreach (var collider in _touched)
        {
            if (TryTackle(Self.OtherPlayerOf(collider)))
                return true;
        }

        return false;
    }

    private void RaycastTackleCheck()
    {
        foreach (var (offsetX, yaw) in Player.TackleFeelers)
        {
            if (TryTackle(Self.Feel(offsetX, yaw)))
                return;
        }
    }

    private bool TryTackle(Player? touched)
    {
        // Null and players who are not fair game are turned away before OnTackled is called; if
        // that refuses, the search goes on to the next touch.
        if (touched is not { IsFairGame: true } || !touched.OnTackled(Self))
            return false;
        InitiateTackle(touched);
        return true;
    }

    private void InitiateTackle(Player withPlayer)
    {
        // Without this, the next physics step could bring down a second player.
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
