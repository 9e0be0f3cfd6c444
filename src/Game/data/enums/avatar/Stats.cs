namespace IronCup.Enums;

/// <summary>What a piece of gear improves.</summary>
public enum Stats
{
    Grip = 0,
    Agility = 1,
    Toughness = 2,
    Reaction = 3,
}
