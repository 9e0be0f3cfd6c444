namespace IronCup.Enums;

/// <summary>The store promotions, each named as its product is.</summary>
public enum IAPStorePromotions
{
    welcomebundle = 0,
}
