using IronCup.Data;

namespace IronCup.TGX_API;

/// <summary>One side of a fixture.</summary>
public sealed class TeamData
{
    public string teamAbbreviation = "";
    public Enums.Team team;

    /// <summary>Setting a known club code sets <see cref="team"/> too.</summary>
    public string abbreviation
    {
        get => teamAbbreviation;
        set
        {
            teamAbbreviation = value;
            team = Constants.AbbreviationsToTeam.GetValueOrDefault(value);
        }
    }
}
