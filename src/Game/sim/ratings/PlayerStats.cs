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
    private float _speedBonusTime;
    private float _speedBonusDuration;
    private float _speedBonus;
    private Powerup _activePower = NoPowerup;

    /// <summary>A timed power-up has run out.</summary>
    public event Action<Powerup>? OnPowerupComplete;

    public short SpeedSKL { get; private set; }
    public short DodgeSKL { get; private set; }
    public short TackleSKL { get; private set; }
    public short CatchSKL { get; private set; }
    public short PassSKL { get; private set; }
    public short BlockSKL { get; private set; }
    public short KickSKL { get; private set; }
    public short InterceptSKL { get; private set; }

    /// <summary>In yards a second, before any bonus or modifier.</summary>
    public float MaxSpeed { get; private set; }

    public float SpeedModifier { get; private set; } = 1;

    /// <summary>The top speed right now. A bonus fades evenly over its duration.</summary>
    public float CalculateSpeed =>
        SpeedModifier * (MaxSpeed + (_bonusEnabled ? _speedBonus * TimerPercentRemaining : 0));

    public bool IsSpeedBuffed => SpeedModifier > 1 || _speedBonus > 0;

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
        SpeedSKL = CatchSKL = PassSKL = KickSKL = BlockSKL = TackleSKL = DodgeSKL =
            Share(statControls.initialStatPercent);
        switch (position)
        {
            case FormationPositionNew.QB:
                (SpeedSKL, PassSKL, DodgeSKL) = (Share(0.5f), Share(1), Share(0.5f));
                break;
            case FormationPositionNew.WR:
                (SpeedSKL, CatchSKL, DodgeSKL) = (Share(0.9f), Share(1), Share(0.75f));
                break;
            case FormationPositionNew.RB:
                (SpeedSKL, DodgeSKL, CatchSKL) = (Share(1), Share(1), Share(0.8f));
                break;
            case FormationPositionNew.C or FormationPositionNew.OL:
                BlockSKL = Share(1);
                break;
            case FormationPositionNew.K:
                KickSKL = Share(1);
                break;
            case FormationPositionNew.DL:
                (SpeedSKL, BlockSKL, TackleSKL) = (Share(0.6f), Share(1), Share(0.85f));
                break;
            case FormationPositionNew.DB:
                (SpeedSKL, InterceptSKL, TackleSKL) = (Share(0.9f), Share(1), Share(0.8f));
                break;
            case FormationPositionNew.LB:
                (SpeedSKL, InterceptSKL, TackleSKL) = (Share(0.85f), Share(0.75f), Share(1));
                break;
            case FormationPositionNew.S:
                (SpeedSKL, InterceptSKL, TackleSKL) = (Share(0.9f), Share(0.9f), Share(0.8f));
                break;
        }

        MaxSpeed = statControls.baseSpeed + (float)SpeedSKL / statControls.sklMax * statControls.speedVariance;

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
        (_bonusEnabled, _speedBonus) = (true, MaxSpeed * percentOfMax);
        (_speedBonusTime, _speedBonusDuration) = (0, duration);
    }

    public void SetSpeedModifier(float modifier) => SpeedModifier = modifier;

    public void ApplyPowerup(Powerup powerup)
    {
        if (powerup == Powerup.Adrenaline)
        {
            SpeedModifier = AdrenalineModifier;
        }
        else if (powerup == Powerup.Freeze)
        {
            _activePower = powerup;
            SetSpeedBoost(FreezePenalty, FreezeDuration);
        }
    }
}
