using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frontend;

/// <summary>Draws the opponents of the division final and of the Iron Cup, and remembers them.</summary>
public static class PostSeason
{
    private static readonly Team[] West = [Team.Redrock, Team.Riverton, Team.Northfield, Team.Prairieland, Team.QV];
    private static readonly Team[] East = [Team.Lakeshore, Team.Kingsbridge, Team.Steelport, Team.Belcourt];

    /// <param name="sameDivision">True for the final, false for the Iron Cup.</param>
    public static Team GetPostSeasonOpponent(Team currentTeam, bool sameDivision)
    {
        var key = sameDivision ? Constants.General.PLAYOFF_TEAM : Constants.General.IRONCUP_TEAM;
        if (Enum.TryParse(Preferences.GetString(key), out Team remembered))
            return remembered;

        var division = West.Contains(currentTeam) == sameDivision ? West : East;
        var candidates = Array.FindAll(division, club => club != currentTeam);
        var opponent = candidates[Rng.Range(0, candidates.Length)];
        Preferences.Set(key, opponent.ToString());
        return opponent;
    }
}
