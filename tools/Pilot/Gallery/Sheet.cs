using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Piloting;

/// <summary>A page of specimens, shown in place of the game.</summary>
internal static class Sheet
{
    public static TeamData Club(Team team) => Assets.Require<TeamData>(TeamData.Folder + team);

    public static void Show(Pilot pilot, TeamLook background, params Node[] rows)
    {
        pilot.ClearStage();
        Scene.Add(Ui.Canvas(0, Theme.Background(background), Ui.Column(Space.L, rows)));
        pilot.Wait(1);
    }
}
