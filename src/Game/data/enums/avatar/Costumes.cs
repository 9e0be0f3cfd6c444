namespace IronCup.Enums;

/// <summary>The costume sets, saved by name. <see cref="TGX"/> is the league outfit.</summary>
public enum Costumes
{
    TGX = 0,
    Knight = 1,
    Cyber = 2,
    Pirate = 3,
    Viking = 4,
    Wizard = 5,
    Neon = 6,
    Shark = 7,
    Zombie = 8,
    Werewolf = 9,
    Superhero = 10,
    Elf = 11,
}
