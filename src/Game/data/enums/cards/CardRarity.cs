namespace IronCup.Enums;

/// <summary>A card's tier. Only rookies are <see cref="Unique"/>.</summary>
public enum CardRarity
{
    Unique = -1,
    Bronze = 0,
    Silver = 1,
    Gold = 2,
    Diamond = 3,
}
