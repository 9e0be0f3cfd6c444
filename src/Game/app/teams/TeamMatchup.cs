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
        var name = Constants.LiveLocalizedTeamNameLines(_team);
        _cityName?.Value = name.City;
        _teamName?.Value = name.Nickname;
        if (_cityName is not null && _teamName is not null)
            ReadInOrder(name.IsNicknameAbove ? (_teamName, _cityName) : (_cityName, _teamName));
    }

    /// <summary>Stacks the two labels in the order of the name, where they stand side by side.</summary>
    private static void ReadInOrder((Text First, Text Second) labels)
    {
        var (first, second) = (labels.First.Node, labels.Second.Node);
        if (first.Parent == second.Parent && first.SiblingIndex > second.SiblingIndex)
            first.SiblingIndex = second.SiblingIndex;
    }

    protected override void OnStart() => Refresh();
}
