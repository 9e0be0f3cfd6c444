namespace IronCup.CardsUi;

/// <summary>Empty: the price comes from the purchaser.</summary>
public sealed class AdBundlePurchaseModel : Model;
