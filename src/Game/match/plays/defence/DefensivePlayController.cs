namespace IronCup.Match;

public sealed class DefensivePlayModel : BasePlayModel;

/// <summary>Runs a down on which the computer has the ball.</summary>
public sealed class DefensivePlayController : BasePlayController<DefensivePlayModel, DefensivePlayView>;
