namespace IronCup.Match;

public sealed class RunningPlayModel : BasePlayModel;

/// <summary>Runs one of the user's runs.</summary>
public sealed class RunningPlayController : BasePlayController<RunningPlayModel, RunningPlayView>;
