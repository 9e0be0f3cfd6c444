namespace IronCup.Server;

/// <summary>A player's account of one possession.</summary>
internal sealed record TurnReport(int Round, bool Home, int Score, OnlineGameContext Context)
{
    /// <summary>No points go with any ending, because quitting reports 0 with whatever had happened so far.</summary>
    public bool IsPossible => Enum.IsDefined(Context) && (Score, Context) is
        (0, _)
        or (1, OnlineGameContext.Rouge)
        or (3, OnlineGameContext.FieldGoal)
        or (6, OnlineGameContext.Touchdown)
        or (8, OnlineGameContext.Conversion);
}
