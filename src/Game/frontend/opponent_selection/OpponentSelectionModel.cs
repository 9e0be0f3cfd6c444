namespace IronCup.Frontend;

/// <summary>What an opponent is being picked for.</summary>
public sealed class OpponentSelectionModel : Model
{
    public GameType gameType;

    public enum GameType { None, QuickPlay, Practice }
}
