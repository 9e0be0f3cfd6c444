using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frame;

/// <summary>Shows any one team: its logo and its name, the city and the nickname in their language's order.</summary>
public sealed class TeamMatchup(Image? logo, Text? cityName, Text? teamName) : Component
{
    private readonly Image? _logo = logo;
    private readonly Text? _cityName = cityName;
    private readonly Text? _teamName = teamName;
    private Team _team = Team.QV;

    public void SetTeam(Team team)
    {
        _team = team;
        Refresh();
    }

    public void Refresh()
    {
        if (DataManager.Instance.GetTeamData(_team) is not { } data)
            return;
        _logo?.Sprite = data.logoOnColor;
        var (above, below) = Constants.LiveLocalizedTeamNameLines(_team);
        _cityName?.Value = above;
        _teamName?.Value = below;
    }

    protected override void OnStart() => Refresh();
}
