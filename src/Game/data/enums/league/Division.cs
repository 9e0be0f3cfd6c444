namespace IronCup.Enums;

/// <summary>The half of the league a club plays in; sides outside the league have none.</summary>
public enum Division
{
    None = 0,
    East = 1,
    West = 2,
}
