namespace IronCup.Frontend;

/// <summary>The favourite team's schedule, and a tile for each of its games.</summary>
public sealed class GameSelectorModel : Model
{
    public readonly SeasonData seasonData = SeasonData.OfFavouriteTeam();
    public readonly List<SeasonGameButtonModel> seasonGameBtns = [];

    public int gameCount => seasonData.seasonGames.Count;
}
