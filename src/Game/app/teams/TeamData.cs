using System.Text.Json.Serialization;
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frame;

/// <summary>A team's identity, logos and colours, as written in content/Data/Teams.</summary>
public sealed class TeamData
{
    public const string Folder = "Data/Teams/";

    private const int WestDivisionId = 2;

    public Team teamID;

    /// <summary>Its first word is the name of <see cref="teamID"/>, and screens rely on that.</summary>
    public string fullTeamName = "";

    public string abbreviation = "";
    public string nickname = "";
    public int sortWeight;

    /// <summary>A side without a division appears in no list of clubs.</summary>
    public Division division;

    public string city = "";
    public string venueName = "";

    public Sprite? logoOnColor;
    public Sprite? logoOnWhite;
    public Sprite? logoOnColorSmall;
    public Sprite? logoGameStats;
    public Sprite? logoVersusScreen;
    public Sprite? alternateLogo;
    public Sprite? logoInGame;

    public Texture? jerseyTexture;
    public Texture? jerseyNumberTexture;
    public Color primaryColor;
    public Color secondaryColor;

    public Color uiPrimaryColor;
    public Color uiSecondaryColor;
    public Color uiButtonColor;
    public Color headerPrimaryColor;
    public Color headerAccentColor;
    public Color versusPrimaryColor;
    public Color versusAccentColor;
    public Color versusTextColor;
    public Color seasonOutlineColor;
    public Color seasonBannerColor;
    public Color seasonTextColor;
    public Color primaryCardColor;

    public DepthChart depthChart = new();

    [JsonIgnore]
    public Sprite? LogoVersusScreen => logoVersusScreen ?? logoOnColor;

    [JsonIgnore]
    public Sprite? LogoInGame => logoInGame ?? logoOnColor;

    [JsonIgnore]
    public Sprite? AlternateLogo => alternateLogo ?? logoOnColor;

    /// <summary>
    /// What the illustrations need to draw anything in this team's colours. Their accent is the club's bright one,
    /// which the season's outlines show; the interface secondary colour is deeper, for white figures to stand on it.
    /// </summary>
    public TeamLook Look =>
        new(primaryColor, secondaryColor, seasonOutlineColor, logoOnColor ?? Pictures.LeagueCrest);

    public Sprite logoBlackWhite => Emblems.OneColor(Look.Crest);

    public Sprite logoBlackWhiteOnWhite => logoBlackWhite;

    public Sprite uiBackground => Backdrops.Screen(Look);

    public Sprite mainMenuButtonBG => Surfaces.Tile(Look);

    public Sprite mainMenuMyRosterCards => CardArt.Fan(Look, nickname, LocalizedNickname);

    /// <summary>
    /// The nickname in the language of the moment, taken from the team's translated name where that holds one.
    /// </summary>
    [JsonIgnore]
    public string LocalizedNickname
    {
        get
        {
            if (!Localiser.IsFrench || !Constants.TeamNameTerms.TryGetValue(teamID, out var term))
                return nickname;
            var name = Localiser.Get(term);
            var ofCity = $" de\u00A0{city}";
            return name.EndsWith(ofCity, StringComparison.Ordinal) ? name[..^ofCity.Length] : nickname;
        }
    }

    /// <summary>Redrock wears its alternate logo in every format.</summary>
    public Sprite? Logo(LogoFormat format) => teamID == Team.Redrock ? AlternateLogo : format switch
    {
        LogoFormat.ColorOnWhite => logoOnWhite,
        LogoFormat.WhiteOnColor => logoBlackWhite,
        LogoFormat.WhiteOnWhite => logoBlackWhiteOnWhite,
        _ => logoOnColor,
    };

    public Color? ColorOf(Enums.TeamColor type) => type switch
    {
        Enums.TeamColor.Primary => primaryColor,
        Enums.TeamColor.Secondary => secondaryColor,
        Enums.TeamColor.UiPrimary => uiPrimaryColor,
        Enums.TeamColor.UiSecondary => uiSecondaryColor,
        Enums.TeamColor.UiButton => uiButtonColor,
        Enums.TeamColor.HeaderPrimary => headerPrimaryColor,
        Enums.TeamColor.HeaderAccent => headerAccentColor,
        _ => null,
    };

    /// <summary>Takes the team's identity from a record of the league's web service.</summary>
    public void Ingest(TGX_API.Team team)
    {
        teamID = (Team)team.team_id;
        abbreviation = team.abbreviation;
        city = team.location;
        nickname = team.nickname;
        fullTeamName = team.full_name;
        venueName = team.venue_name;
        division = team.division_id == WestDivisionId ? Division.West : Division.East;
    }
}
