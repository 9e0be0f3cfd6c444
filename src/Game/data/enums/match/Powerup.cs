namespace IronCup.Enums;

/// <summary>The match power-ups. <see cref="COUNT"/> is their number, and also stands for none.</summary>
public enum Powerup
{
    Freeze = 0,
    Adrenaline = 1,
    Ghost = 2,
    Boomball = 3,
    COUNT = 4,
}
