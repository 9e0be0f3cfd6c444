namespace IronCup.Enums;

/// <summary>The tiers of card packs.</summary>
public enum PackType
{
    Starter = -1,
    Standard = 0,
    Elite = 1,
    SuperElite = 2,
}
