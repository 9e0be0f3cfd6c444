using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frame;

/// <summary>Shows any one team: its logo, its city in capitals and its nickname, in every language.</summary>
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
        _cityName?.Value = data.city.ToUpperInvariant();
        _teamName?.Value = data.nickname;
    }

    protected override void OnStart() => Refresh();
}
