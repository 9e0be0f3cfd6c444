namespace IronCup.Enums;

/// <summary>The orders of the collection screen.</summary>
public enum SortType
{
    Collected = 0,
    A_to_Z = 1,
    Z_to_A = 2,
    Skill = 3,
    Tier = 4,
}
