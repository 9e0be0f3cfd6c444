/*
 * Turns the named cues of an animator into typed events that game code can subscribe to. OnCreate
 * finds the player and the animator on the same node and hooks Relay to the animator; Relay then
 * maps each cue to one of the public methods, which raises the matching event. Those methods can
 * also be called directly, with the same effect as the cue.
 */
using IronCup.Art.Characters;

namespace IronCup.Sim;

/// <summary>Relays the events of the animator on its node. Only the relay on a player's root is listened to.</summary>
public sealed class PlayerAnimationEvents : Component
{
    /// <summary>
    /// Handed to subscribers by the events that carry a player. It is filled only when a Player
    /// sits on this very node.
    /// </summary>
    private Player _playerRef = null!;

    public event Action? OnKickFrameAnimationEvent;
    public event Action? OnThrowFrameAnimationEvent;
    public event Action? OnSpikeBallAnimationEvent;
    public event Action<Player>? OnTackleDiveAnimationEvent;
    public event Action<Player>? OnRecoverFromRearAnimationEvent;
    public event Action<Player>? OnRecoverFromFrontAnimationEvent;
    public event Action<Player>? OnShoveCompleteAnimationEvent;

    public void AnimEventProceedToKickBall() => OnKickFrameAnimationEvent?.Invoke();

    public void OnAnimEventThrowBall() => OnThrowFrameAnimationEvent?.Invoke();

    public void OnAnimEventSpikeBall() => OnSpikeBallAnimationEvent?.Invoke();

    public void OnAnimEventTackleDiveComplete() => OnTackleDiveAnimationEvent?.Invoke(_playerRef);

    public void OnAnimEventRecoverFromRearComplete() => OnRecoverFromRearAnimationEvent?.Invoke(_playerRef);

    public void OnAnimEventRecoverFromFrontComplete() => OnRecoverFromFrontAnimationEvent?.Invoke(_playerRef);

    public void OnAnimEventShoveComplete() => OnShoveCompleteAnimationEvent?.Invoke(_playerRef);

    protected override void OnCreate()
    {
        if (Node.Get<Player>() is { } player)
            _playerRef = player;
        // Without an animator on the node nothing is hooked, and no cue reaches Relay.
        Node.Get<Animator>()?.EventRaised += Relay;
    }

    private void Relay(string cue)
    {
        // A new cue needs an arm here as well as its event and method. Cues that match no arm give
        // null and are dropped silently.
        Action? raise = cue switch
        {
            PlayerCues.KickBall => AnimEventProceedToKickBall,
            PlayerCues.ThrowBall => OnAnimEventThrowBall,
            PlayerCues.SpikeBall => OnAnimEventSpikeBall,
            PlayerCues.TackleDiveComplete => OnAnimEventTackleDiveComplete,
            PlayerCues.RecoverFromRearComplete => OnAnimEventRecoverFromRearComplete,
            PlayerCues.RecoverFromFrontComplete => OnAnimEventRecoverFromFrontComplete,
            PlayerCues.ShoveComplete => OnAnimEventShoveComplete,
            _ => null,
        };
        raise?.Invoke();
    }
}
