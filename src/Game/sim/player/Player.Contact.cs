using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Sim;

// Being tackled, and the bonuses and power-ups that help him get away.
public sealed partial class Player
{
    /// <summary>For as long as a spin has more seconds than this to go, no tackler even gets a roll.</summary>
    private const float SpinTailSeconds = 0.25f;

    private const float GhostImmunitySeconds = 1;

    private static readonly Color FreezeHighlightColor = new(0.3f, 0.5f, 1);

    private bool _isTackled;

    /// <summary>Once set, it stays so for the rest of the down.</summary>
    public bool IsTackled => _isTackled;

    /// <summary>Seconds for which he cannot be tackled.</summary>
    public float TackleInvulnTimer { get; set; }

    /// <summary>Somebody has got hold of him; returns whether he goes down.</summary>
    public bool OnTackled(Player tackler)
    {
        var getsAway = _isTackled
            || isCelebrating
            || TackleInvulnTimer > 0
            || SpinMove.TackleInvulnTime > SpinTailSeconds
            || (!_handleInput && SpinMove.RollForDodge(this, tackler))
            || Play?.CanTackle(this, tackler) == false;
        if (getsAway)
            return false;

        _isTackled = true;
        Play?.HandlePlayerTackled(this, tackler);
        AudioManager.Instance.PlayRandomTackleSFX();
        return true;
    }

    public void SetSpeedBonus(float pBonusPercent, float pBonusDuration)
    {
        TrailRenderers.EnableTrailRenderers(true);
        Stats.SetSpeedBoost(pBonusPercent, pBonusDuration);
    }

    public void SetSpeedModifier(float pSpeedMod)
    {
        if (pSpeedMod < 0)
            Log.Warning("Speed Modifier is negative, this will invert movement directions");
        Stats.SetSpeedModifier(pSpeedMod);
    }

    public void ApplyPowerup(Powerup type)
    {
        Stats.ApplyPowerup(type);
        switch (type)
        {
            case Powerup.Freeze:
                Avatar.HighlightColor = FreezeHighlightColor;
                ShowFrozen(true);
                break;
            case Powerup.Adrenaline:
                SpecialEffects.GroundAuraEnabled = true;
                break;
            case Powerup.Ghost:
                SpecialEffects.GhostEnabled = true;
                break;
        }
    }

    public void ConsumeGhostPowerup()
    {
        TackleInvulnTimer = GhostImmunitySeconds;
        SpecialEffects.GhostEnabled = false;
    }

    private void OnPowerupComplete(Powerup powerup)
    {
        if (powerup == Powerup.Freeze)
            ShowFrozen(false);
    }

    private void ShowFrozen(bool isFrozen)
    {
        SpecialEffects.FreezeEnabled = isFrozen;
        Auras.ShowFreezeAura(isFrozen);
        Avatar.Highlight = isFrozen;
    }
}
