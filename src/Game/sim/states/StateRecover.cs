/*
 * Keeps a player down or off balance for a random time, then hands him back to his brain. OnEnter
 * pins the body and starts the matching fall or stagger, and UpdateFrame counts the time and
 * triggers the getting-up animation. That animation's event then asks the brain to chase the ball
 * carrier. OnExit frees the body and its collider.
 */
using IronCup.Art.Characters;
using IronCup.Enums;

namespace IronCup.Sim;

/// <summary>
/// On the ground or off balance, and then getting up. It never pops itself: a player whose brain knows of no ball
/// carrier by then just stands there.
/// </summary>
public sealed class StateRecover(Player pHost, StateRecover.RecoverFrom pRecoveryState) : BaseState(pHost)
{
    private const float ShortestRecovery = 0.85f;
    private const float LongestRecovery = 1.5f;
    private const float StaggerDelay = 0.5f;
    private const float StaggerSeconds = 1;
    private const float StaggerDistance = 2;

    private readonly RecoverFrom _recoveryState = pRecoveryState;
    private readonly float _recoveryTime = Rng.Range(ShortestRecovery, LongestRecovery);
    private float _elapsedTime;
    private bool _recoveryAnimTriggered;

    public enum RecoverFrom
    {
        TackledFromFront,
        TackledFromBack,
        BoomBall,
        /// <summary>
        /// Has no case in OnEnter, so no fall is triggered; he gets up through the rear recovery.
        /// </summary>
        TackleAttempt,
        Stagger,
    }

    /// <summary>Onto his back if the two met face to face, otherwise onto his face.</summary>
    public static StateRecover FromTackle(Player tackled, Player tackler) => new(tackled,
        Vector3.Dot(tackled.Node.Forward, tackler.Node.Forward) < 0
            ? RecoverFrom.TackledFromFront
            : RecoverFrom.TackledFromBack);

    public override void OnEnter()
    {
        base.OnEnter();
        Self.PlayerRigidbody.IsKinematic = true;
        Self.SetEnableCapsuleCollider(false);
        switch (_recoveryState)
        {
            case RecoverFrom.TackledFromFront:
                Fall(AnimatorTackleTypes.TackledFromFront);
                break;
            case RecoverFrom.TackledFromBack:
                Fall(AnimatorTackleTypes.TackledFromRear);
                break;
            case RecoverFrom.BoomBall:
                Fall(AnimatorTackleTypes.BoomBall);
                break;
            case RecoverFrom.Stagger:
                Stagger();
                break;
        }

        // OnEnter runs again when a state above is popped, so old handlers are removed first; a
        // second subscription would call the handler twice per event.
        StopListening();
        Self.AnimationEvents.OnRecoverFromRearAnimationEvent += OnRecoverFromTackledAnimationEvent;
        Self.AnimationEvents.OnRecoverFromFrontAnimationEvent += OnRecoverFromTackledAnimationEvent;
    }

    public override void UpdateFrame()
    {
        Steering.Stop();
        _elapsedTime += Time.Delta;
        // The flag lets the rest run once; without it the trigger would be set again on every
        // later frame.
        if (_elapsedTime < _recoveryTime || _recoveryAnimTriggered)
            return;

        _recoveryAnimTriggered = true;
        // A stagger triggers no getting-up animation here whose event could report back, so the
        // handler is called directly.
        if (_recoveryState == RecoverFrom.Stagger)
            OnRecoverFromTackledAnimationEvent(Self);
        else if (_recoveryState is RecoverFrom.TackledFromFront or RecoverFrom.BoomBall)
            Self.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerRecoverFromFront);
        else
            Self.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerRecoverFromRear);
    }

    public override void OnExit()
    {
        base.OnExit();
        // The base class only unpins the body; without this he would be left with no collider.
        Self.SetEnableCapsuleCollider(true);
        StopListening();
    }

    private void Fall(AnimatorTackleTypes way)
    {
        Self.Avatar.AnimatorSetInteger(PlayerParameters.TackledType, (int)way);
        Self.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerTackled);
    }

    private void Stagger()
    {
        var node = Self.Node;
        // Only Z changes, by the share of his facing that lies along it: from Z 10, facing along
        // +Z ends at 8, while facing a sideline stays at 10. The end is fixed now, but the tween
        // reads its start after the delay.
        var endZ = node.Position.Z - StaggerDistance * node.Forward.Z;
        Self.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerHoldBroken);
        node.Delay(StaggerDelay, () =>
            node.TweenValue(node.Position.Z, endZ, StaggerSeconds, z => node.Position = node.Position with { Z = z }));
    }

    private void OnRecoverFromTackledAnimationEvent(Player p) => CheckBallCarrierState();

    private void StopListening()
    {
        Self.AnimationEvents.OnRecoverFromRearAnimationEvent -= OnRecoverFromTackledAnimationEvent;
        Self.AnimationEvents.OnRecoverFromFrontAnimationEvent -= OnRecoverFromTackledAnimationEvent;
    }
}
