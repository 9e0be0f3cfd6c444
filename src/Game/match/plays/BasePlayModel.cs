using IronCup.Sim;

namespace IronCup.Match;

/// <summary>The two sides of one down.</summary>
public abstract class BasePlayModel : Model
{
    public List<Player> offensivePlayers = [];
    public List<Player> defensivePlayers = [];

    /// <summary>The first player at a position, attackers before defenders.</summary>
    public Player? FindPlayer(Enums.FormationPosition position) =>
        offensivePlayers.Concat(defensivePlayers).FirstOrDefault(player => player.formationPosition == position);
}
