namespace IronCup.Match;

public sealed class FieldGoalPlayModel : BasePlayModel;

/// <summary>Runs one of the user's kicks.</summary>
public sealed class FieldGoalPlayController : BasePlayController<FieldGoalPlayModel, FieldGoalPlayView>;
