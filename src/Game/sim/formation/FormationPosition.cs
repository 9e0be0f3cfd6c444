using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Sim;

/// <summary>What a slot of a play asks of its player, and where he lines up.</summary>
/// <param name="PlayerPosition">The role on the field, which picks his stance.</param>
/// <param name="PlayerPositionNew">The card position, which picks his brain and shares out his rating.</param>
/// <param name="Spot">From the formation's origin, as his side sees it: to the right, and forwards.</param>
/// <param name="Rotation">Degrees of yaw, on top of his side's facing.</param>
public sealed record FormationPosition(
    Enums.FormationPosition PlayerPosition, FormationPositionNew PlayerPositionNew, Vector2 Spot, float Rotation = 0)
{
    public Vector3 Position => new(Spot.X, 0, Spot.Y);

    public string PlayerPositionText =>
        Constants.PlayerPositionAbbreviations.GetValueOrDefault(PlayerPosition) ?? PlayerPosition.ToString();
}
