namespace IronCup.Frontend;

/// <summary>The result of one season game.</summary>
public sealed class ScoreEntry
{
    public int playerScore;
    public int opponentScore;

    public bool playerWon => playerScore > opponentScore;
}
