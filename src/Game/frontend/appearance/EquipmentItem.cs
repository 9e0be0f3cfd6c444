using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Frontend;

/// <summary>A piece of gear, with the bonuses that it brings.</summary>
public sealed class EquipmentItem : AvatarBaseItem
{
    public PlayerStats stats = new();
    public List<Powerup> powerUps = [];
    public EquipLocation location;
    public Template? model;
}
