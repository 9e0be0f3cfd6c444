using IronCup.Enums;
using static IronCup.Sim.Balancing;

namespace IronCup.Sim;

/// <summary>A player's eight skill ratings, each from 0 to 100, and everything that decides how fast he runs.</summary>
public sealed class PlayerStats
{
    private const float AdrenalineModifier = 1.3f;
    private const float FreezePenalty = -0.5f;
    private const float FreezeDuration = 10;
    private const Powerup NoPowerup = Powerup.COUNT;

    /// <summary>In a contest of skill nobody rolls less than this.</summary>
    private const int LowestRoll = 25;

    /// <summary>Timed bonuses only run down while this is set.</summary>
    public bool playIsLive;

    private bool _bonusEnabled;
    private float _maxSpeed;
    private float _speedBonusTime;
    private float _speedBonusDuration;
    private float _speedBonus;
    private float _speedModifier = 1;
    private short _speedSKL;
    private short _dodgeSKL;
    private short _tackleSKL;
    private short _catchSKL;
    private short _passSKL;
    private short _blockSKL;
    private short _kickSKL;
    private short _interceptSKL;
    private Powerup _activePower = NoPowerup;

    /// <summary>A timed power-up has run out.</summary>
    public event Action<Powerup>? OnPowerupComplete;

    public short SpeedSKL => _speedSKL;
    public short DodgeSKL => _dodgeSKL;
    public short TackleSKL => _tackleSKL;
    public short CatchSKL => _catchSKL;
    public short PassSKL => _passSKL;
    public short BlockSKL => _blockSKL;
    public short KickSKL => _kickSKL;
    public short InterceptSKL => _interceptSKL;

    /// <summary>In yards a second, before any bonus or modifier.</summary>
    public float MaxSpeed => _maxSpeed;

    public float SpeedModifier => _speedModifier;

    /// <summary>The top speed right now. A bonus fades evenly over its duration.</summary>
    public float CalculateSpeed =>
        _speedModifier * (_maxSpeed + (_bonusEnabled ? _speedBonus * TimerPercentRemaining : 0));

    public bool IsSpeedBuffed => _speedModifier > 1 || _speedBonus > 0;

    /// <summary>How much of the running bonus is spent, from 0 to 1.</summary>
    public float DegradeTimerPercent => _speedBonusDuration > 0 ? _speedBonusTime / _speedBonusDuration : 0;

    public float TimerPercentRemaining => 1 - DegradeTimerPercent;

    public static short GetValidSKL(int baseSKL, float modifier) =>
        (short)Math.Clamp(baseSKL * modifier, 0, statControls.sklMax);

    /// <summary>One side's roll in a contest of skill.</summary>
    public static int Roll(short skill) => Math.Max(LowestRoll, Rng.Range(0, skill));

    /// <summary>Shares a card's overall rating out among the skills, as its position calls for them.</summary>
    public void Assign(FormationPositionNew position, int sklRating)
    {
        _speedSKL = _catchSKL = _passSKL = _kickSKL = _blockSKL = _tackleSKL = _dodgeSKL =
            Share(statControls.initialStatPercent);
        switch (position)
        {
            case FormationPositionNew.QB:
                (_speedSKL, _passSKL, _dodgeSKL) = (Share(0.5f), Share(1), Share(0.5f));
                break;
            case FormationPositionNew.WR:
                (_speedSKL, _catchSKL, _dodgeSKL) = (Share(0.9f), Share(1), Share(0.75f));
                break;
            case FormationPositionNew.RB:
                (_speedSKL, _dodgeSKL, _catchSKL) = (Share(1), Share(1), Share(0.8f));
                break;
            case FormationPositionNew.C or FormationPositionNew.OL:
                _blockSKL = Share(1);
                break;
            case FormationPositionNew.K:
                _kickSKL = Share(1);
                break;
            case FormationPositionNew.DL:
                (_speedSKL, _blockSKL, _tackleSKL) = (Share(0.6f), Share(1), Share(0.85f));
                break;
            case FormationPositionNew.DB:
                (_speedSKL, _interceptSKL, _tackleSKL) = (Share(0.9f), Share(1), Share(0.8f));
                break;
            case FormationPositionNew.LB:
                (_speedSKL, _interceptSKL, _tackleSKL) = (Share(0.85f), Share(0.75f), Share(1));
                break;
            case FormationPositionNew.S:
                (_speedSKL, _interceptSKL, _tackleSKL) = (Share(0.9f), Share(0.9f), Share(0.8f));
                break;
        }

        _maxSpeed = statControls.baseSpeed + (float)_speedSKL / statControls.sklMax * statControls.speedVariance;

        short Share(float part) => GetValidSKL(sklRating, part);
    }

    public void UpdateFrame()
    {
        if (!_bonusEnabled || !playIsLive)
            return;
        _speedBonusTime += Time.Delta;
        if (_speedBonusTime <= _speedBonusDuration)
            return;

        (_speedBonusTime, _speedBonus, _bonusEnabled) = (0, 0, false);
        if (_activePower != NoPowerup)
            OnPowerupComplete?.Invoke(_activePower);
        _activePower = NoPowerup;
    }

    /// <summary>Replaces whatever bonus or penalty is running.</summary>
    public void SetSpeedBoost(float percentOfMax, float duration)
    {
        (_bonusEnabled, _speedBonus) = (true, _maxSpeed * percentOfMax);
        (_speedBonusTime, _speedBonusDuration) = (0, duration);
    }

    public void SetSpeedModifier(float modifier) => _speedModifier = modifier;

    public void ApplyPowerup(Powerup powerup)
    {
        if (powerup == Powerup.Adrenaline)
        {
            _speedModifier = AdrenalineModifier;
        }
        else if (powerup == Powerup.Freeze)
        {
            _activePower = powerup;
            SetSpeedBoost(FreezePenalty, FreezeDuration);
        }
    }
}
