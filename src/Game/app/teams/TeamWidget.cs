using IronCup.Data;

namespace IronCup.Frame;

/// <summary>A widget that shows the favourite team from its start, and each newly picked team after that.</summary>
public abstract class TeamWidget : Component
{
    public abstract void SetTeamData(TeamData? data);

    protected override void OnStart()
    {
        MessageBus.Subscribe<TeamChangeSelected>(OnCurrentTeamChanged);
        SetTeamData(FavouriteTeam.Data);
    }

    protected override void OnDestroy() => MessageBus.Unsubscribe<TeamChangeSelected>(OnCurrentTeamChanged);

    private void OnCurrentTeamChanged(TeamChangeSelected message) =>
        SetTeamData(DataManager.Instance.GetTeamData(message.team));
}
