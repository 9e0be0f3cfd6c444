using IronCup.Enums;

namespace IronCup.Match;

/// <summary>Launches matches against the computer, and holds the power-ups chosen for the next play.</summary>
public sealed partial class Game : Component
{
    public static Game Instance { get; private set; } = null!;

    public List<Powerup> Powerups { get; set; } = [];

    public void AddPowerup(Powerup kind)
    {
        if (!Powerups.Contains(kind))
            Powerups.Add(kind);
    }

    public void RemovePowerup(Powerup kind) => Powerups.Remove(kind);

    public void ResetPowerups() => Powerups = [];

    protected override void OnCreate() => Instance = this;
}
