namespace IronCup.TGX_API;

/// <summary>A club as the league's web interface describes it. The members are named as in its JSON.</summary>
public sealed class Team
{
    public int team_id { get; set; }

    public string letter { get; set; } = "";

    public string abbreviation { get; set; } = "";

    public string location { get; set; } = "";

    public string nickname { get; set; } = "";

    public string full_name { get; set; } = "";

    public int venue_id { get; set; }

    public string venue_name { get; set; } = "";

    public int division_id { get; set; }

    public string division_name { get; set; } = "";
}

/// <summary>The reply that lists the clubs.</summary>
public sealed record TeamRequest(List<Team>? data);
