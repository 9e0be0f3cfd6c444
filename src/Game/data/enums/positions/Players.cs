namespace IronCup.Enums;

/// <summary>A player's slot within one side of a play.</summary>
public enum Players
{
    Player1 = 0,
    Player2 = 1,
    Player3 = 2,
    Player4 = 3,
    Player5 = 4,
    Player6 = 5,
    Player7 = 6,
    Player8 = 7,
}
