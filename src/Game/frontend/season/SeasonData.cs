using IronCup.Data;
using IronCup.Frame;
using IronCup.TGX_API;

namespace IronCup.Frontend;

/// <summary>One club's fixtures, as written in content/Data/SeasonGames.</summary>
public sealed class SeasonData
{
    /// <summary>In playing order. A game's date is its key in the saved results, so it must never change.</summary>
    public List<SeasonGameData> seasonGames = [];

    public static SeasonData OfFavouriteTeam() =>
        Assets.Require<SeasonData>(Constants.General.CURRENT_SEASON_ROOT + FavouriteTeam.Id);

    public void Ingest(List<SeasonGameData> games) => seasonGames = games;
}
