namespace IronCup.Data;

/// <summary>A team's players by slot, as its definition lists them. Matches use cards instead.</summary>
public sealed class DepthChart
{
    public List<DepthPosition> PlayersOffense { get; set; } = [];

    public List<DepthPosition> PlayersDefense { get; set; } = [];

    public DepthPosition? KickerInfo { get; set; }

    /// <summary>The whole chart as text: a line for the team, then offence, defence and kicker.</summary>
    public string LogDepthChart(string pTeamId)
    {
        var lines = PlayersOffense.Concat(PlayersDefense).Append(KickerInfo).OfType<DepthPosition>()
            .Select(entry => $"Name: {entry.name} | Number: {entry.number} | Skin Color: {entry.skinColor}");
        return string.Join('\n', lines.Prepend("Team: " + pTeamId));
    }
}
