namespace IronCup.Enums;

/// <summary>How a match ended, from the home side's point of view.</summary>
public enum GameResult
{
    Win = 0,
    Loss = 1,
    Tie = 2,
}
