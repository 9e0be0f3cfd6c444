using IronCup.Enums;

namespace IronCup.Data;

public static partial class Constants
{
    private const char NoBreakSpace = '\u00A0';

    /// <summary>The code of each league club. The all-star side is not among them.</summary>
    public static readonly IReadOnlyDictionary<Team, string> TeamAbbreviations = new Dictionary<Team, string>
    {
        [Team.QV] = "QV",
        [Team.Redrock] = "RDR",
        [Team.Northfield] = "NFD",
        [Team.Steelport] = "STP",
        [Team.Belcourt] = "BLC",
        [Team.Kingsbridge] = "KBR",
        [Team.Prairieland] = "PRL",
        [Team.Lakeshore] = "LKS",
        [Team.Riverton] = "RVT",
    };

    /// <summary>The team behind each code, the all-star side included.</summary>
    public static readonly IReadOnlyDictionary<string, Team> AbbreviationsToTeam =
        new Dictionary<string, Team>(TeamAbbreviations.Select(club => KeyValuePair.Create(club.Value, club.Key)))
        {
            ["FED"] = Team.Federation,
        };

    public static readonly IReadOnlyDictionary<Team, string> FullTeamNames = new Dictionary<Team, string>
    {
        [Team.QV] = "QV Gulls",
        [Team.Redrock] = "Redrock Wranglers",
        [Team.Northfield] = "Northfield Huskies",
        [Team.Steelport] = "Steelport Smelters",
        [Team.Belcourt] = "Belcourt Comets",
        [Team.Kingsbridge] = "Kingsbridge Ravens",
        [Team.Prairieland] = "Prairieland Harvesters",
        [Team.Lakeshore] = "Lakeshore Mariners",
        [Team.Riverton] = "Riverton Thundrhawks",
    };

    /// <summary>
    /// The term of each team's name. In French it reads "nickname de city", with a no-break space after "de" so that
    /// a name that wraps keeps its city whole.
    /// </summary>
    public static readonly IReadOnlyDictionary<Team, string> TeamNameTerms = new Dictionary<Team, string>
    {
        [Team.QV] = "QV_GULLS",
        [Team.Redrock] = "REDROCK_WRANGLERS",
        [Team.Northfield] = "NORTHFIELD_HUSKIES",
        [Team.Steelport] = "STEELPORT_SMELTERS",
        [Team.Belcourt] = "BELCOURTCOMETS",
        [Team.Kingsbridge] = "KINGSBRIDGE_RAVENS",
        [Team.Prairieland] = "PRAIRIELAND_HARVESTERS",
        [Team.Lakeshore] = "LAKESHORE_MARINERS",
        [Team.Riverton] = "RIVERTON_THUNDERHAWKS",
        [Team.Federation] = "TEAM_FEDERATION",
    };

    /// <summary>Each team's name in capitals, in the language of the moment.</summary>
    public static readonly IReadOnlyDictionary<Team, Func<string>> LiveLocalizedFullTeamNames =
        TeamNameTerms.ToDictionary(name => name.Key, name => InCapitals(name.Value));

    /// <summary>
    /// A team's name in capitals, in the language of the moment, as two lines: the first word above and the rest
    /// below, or the first three above a fourth. One line holds the city, set small; the other the nickname, set large.
    /// </summary>
    public static TeamNameLines LiveLocalizedTeamNameLines(Team team)
    {
        var words = LiveLocalizedFullTeamNames[team]().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var lineBreak = words.Length == 4 ? 3 : 1;
        var (above, below) = (string.Join(' ', words[..lineBreak]), string.Join(' ', words[lineBreak..]));
        return new TeamNameLines(above, below, IsNicknameAbove: IsOfPlace(below));
    }

    /// <summary>
    /// Whether a line is a French complement of place ("de Belcourt"), which comes after the nickname it belongs to.
    /// </summary>
    private static bool IsOfPlace(string line) =>
        line.Split(' ', NoBreakSpace, '’', '\'')[0] is "DE" or "DU" or "DES" or "D";

    private static Func<string> InCapitals(string term) => () => Localiser.Get(term).ToUpperInvariant();
}

/// <summary>A team's name on two lines, in the order its language reads them.</summary>
public readonly record struct TeamNameLines(string Above, string Below, bool IsNicknameAbove)
{
    public string City => IsNicknameAbove ? Below : Above;

    public string Nickname => IsNicknameAbove ? Above : Below;
}
