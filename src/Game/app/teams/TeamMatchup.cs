using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frame;

/// <summary>Shows any one team: its logo, its city and its nickname.</summary>
public sealed class TeamMatchup(Image? logo, Text? cityName, Text? teamName) : Component
{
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
        logo?.Sprite = data.logoOnColor;
        cityName?.Value = data.city.ToUpperInvariant();
        teamName?.Value = data.nickname;
    }

    protected override void OnStart() => Refresh();
}
