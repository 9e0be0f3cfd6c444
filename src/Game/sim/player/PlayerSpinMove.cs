/*
 * Runs the spin move on two timers that start together: a short window in which tackles can be
 * dodged, and a longer wait before the next spin. Player passes the avatar to Init on creation and
 * calls HandleUpdate each frame to run the timers down. PerformSpinMove starts a spin, and
 * RollForDodge decides a tackle against it.
 */
using IronCup.Art.Characters;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Sim;

/// <summary>The ball carrier's spin, which slips tackles for a moment and then needs time to recharge.</summary>
public sealed class PlayerSpinMove : Component
{
    private const float _spinMoveCooldownMax = 2;
    /// <summary>
    /// Shorter than the cooldown, so for 2 - 0.65 = 1.35 seconds he has neither protection nor a
    /// new spin.
    /// </summary>
    private const float InvulnerableSeconds = 0.65f;
    private const int SpinDodgeType = 2;

    /// <summary>Those who have had their one roll against this spin.</summary>
    private readonly HashSet<Player> _spinMoveTacklers = [];

    private PlayerAvatar _avatar = null!;
    private float _spinTackleInvulnerabilityTimer;
    private float _spinMoveCooldownTimer;

    public bool IsMoveReady => _spinMoveCooldownTimer <= 0;

    /// <summary>1 straight after a spin, 0 when the next is ready.</summary>
    public float FillRate => _spinMoveCooldownTimer / _spinMoveCooldownMax;

    public float TackleInvulnTime => _spinTackleInvulnerabilityTimer;

    public void Init(PlayerAvatar avatar) => _avatar = avatar;

    public void PerformSpinMove()
    {
        if (!IsMoveReady || DataManager.Instance.GameSession.IsPlayComplete)
            return;
        (_spinTackleInvulnerabilityTimer, _spinMoveCooldownTimer) = (InvulnerableSeconds, _spinMoveCooldownMax);
        // Gives each tackler a fresh roll against the new spin.
        _spinMoveTacklers.Clear();
        // Set before the trigger, so that the dodge starts with the right type.
        _avatar.AnimatorSetInteger(PlayerParameters.DodgeType, SpinDodgeType);
        _avatar.AnimatorSetTrigger(PlayerParameters.TriggerDodge);
        AudioManager.Instance.PlaySound("28_RunningSpin");
    }

    public void HandleUpdate()
    {
        // Stopping at 0 keeps FillRate from going negative.
        _spinMoveCooldownTimer = MathF.Max(_spinMoveCooldownTimer - Time.Delta, 0);
        _spinTackleInvulnerabilityTimer = MathF.Max(_spinTackleInvulnerabilityTimer - Time.Delta, 0);
    }

    /// <summary>
    /// The order of the tests matters: the window comes first, so an attempt outside it does not
    /// use up the tackler's roll, and Add is false on his second try. Ties in skill go to the host.
    /// A won contest must still pass a last roll below 100 - 25 = 75.
    /// </summary>
    public bool RollForDodge(Player host, Player tackler) => _spinTackleInvulnerabilityTimer > 0
        && _spinMoveTacklers.Add(tackler)
        && PlayerStats.Roll(host.Stats.DodgeSKL) >= PlayerStats.Roll(tackler.Stats.TackleSKL)
        && Rng.Range(0, 100) < 100 - Balancing.spinMoveRandomSuccessRate;
}
