namespace IronCup.Frontend;

/// <summary>The play menu keeps no data of its own.</summary>
public sealed class PlayMenuModel : Model;
