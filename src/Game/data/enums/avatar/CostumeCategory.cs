namespace IronCup.Enums;

/// <summary>The three parts of a costume.</summary>
public enum CostumeCategory
{
    Helmet = 0,
    Torso = 1,
    Legs = 2,
}
