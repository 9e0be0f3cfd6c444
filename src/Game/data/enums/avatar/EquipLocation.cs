namespace IronCup.Enums;

/// <summary>The slots of the gear catalogue.</summary>
public enum EquipLocation
{
    Head = 0,
    Hands = 1,
    Feet = 2,
    Shoulders = 3,
}
