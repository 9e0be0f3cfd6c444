using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frontend;

/// <summary>The versus card of a match against the computer, where each side goes by its club's name.</summary>
public sealed class VersusScreenView : VersusCardView
{
    protected override float EndTimeDuration => 0.5f;

    public void SetHomeTeam(Team team) => Paint(Home, team);

    public void SetAwayTeam(Team team) => Paint(Away, team);

    [Template(Constants.Screens.Versus)]
    private static Node Build() => Mvc.Template<VersusScreenView, VersusScreenController>(view => view.Card());

    [Template(Constants.Screens.Versus_IronCup)]
    private static Node BuildIronCup() =>
        Mvc.Template<VersusScreenView, VersusScreenController>(view => view.Card(isIronCup: true));

    private static void Paint(VersusSide side, Team team) =>
        side.Show(team, Constants.LiveLocalizedFullTeamNames[team](), DataManager.Instance.GameSession.IsIronCup);
}
