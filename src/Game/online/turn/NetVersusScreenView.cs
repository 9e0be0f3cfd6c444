using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Online;

/// <summary>The versus card of an online turn, where each side goes by its player's name.</summary>
public sealed class NetVersusScreenView : VersusCardView
{
    protected override float EndTimeDuration => 0;

    public override void Initialize()
    {
        // This screen is not stacked yet, so it is the one that stays.
        ViewManager.PopViews();
        base.Initialize();
    }

    public void SetHomeTeam(Team team, string playerName) => Home.Show(team, playerName);

    public void SetAwayTeam(Team team, string playerName) => Away.Show(team, playerName);

    [Template(Constants.Screens.NetVersus)]
    private static Node Build() => Mvc.Template<NetVersusScreenView, NetVersusScreenController>(view => view.Card());
}
