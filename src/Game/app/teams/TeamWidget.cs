using IronCup.Data;

namespace IronCup.Frame;

/// <summary>A widget that shows the favourite team from its start, and each newly picked team after that.</summary>
public abstract class TeamWidget : Component
{
    public abstract void SetTeamData(TeamData? data);

    protected override void OnStart()
    {
        Subscribe(OnCurrentTeamChanged, MessageBus.Subscribe, MessageBus.Unsubscribe);
        SetTeamData(FavouriteTeam.Data);
    }

    private void OnCurrentTeamChanged(TeamChangeSelected message) =>
        SetTeamData(DataManager.Instance.GetTeamData(message.team));
}
