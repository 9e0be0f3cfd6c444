/*
 * Gives each test a running game of its own, since xUnit builds a new instance of the class per
 * test and Dispose ends the Pilot afterwards. Spawn is static and reads DataManager.Instance, so
 * it relies on the game that the Pilot has started.
 */
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Sim.Tests;

/// <summary>The running game with an empty pitch, to put single players and balls on.</summary>
public abstract class SimTest : IDisposable
{
    protected Pilot Pilot { get; } = new();

    public void Dispose()
    {
        Pilot.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A dressed player without a brain, facing the other side.</summary>
    protected static Player Spawn(FormationPositionNew position, float x, float z, int rating = 80)
    {
        // Rests on the order of the enum: DL and whatever comes after it count as defence.
        var isDefense = position >= FormationPositionNew.DL;
        var player = Assets.Require<Template>(Player.TemplatePath).Instantiate()
            .Placed(x, 0, z).Turned(yaw: isDefense ? 180 : 0).Require<Player>();
        player.teamData = DataManager.Instance.GetTeamData(Team.Belcourt)!;
        player.Side = isDefense ? PlaySide.Defense : PlaySide.Offense;
        player.Avatar.Init(Team.Belcourt, Gender.Male);
        player.Stats.Assign(position, rating);
        return player;
    }

    protected static Football NewBall(float x = 0, float y = 0, float z = 0) =>
        Assets.Require<Template>(Football.TemplatePath).Instantiate().Placed(x, y, z).Require<Football>();

    /// <summary>
    /// States derived from TState count too, and an empty machine gives false.
    /// </summary>
    protected static bool Is<TState>(Player player) => player.boidFSM.GetCurrentState() is TState;
}
