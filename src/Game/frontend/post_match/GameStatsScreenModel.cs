namespace IronCup.Frontend;

/// <summary>The post-match screen is handed everything that it shows.</summary>
public sealed class GameStatsScreenModel : Model;
