namespace IronCup.CardsUi;

/// <summary>Empty: the products come from the purchaser.</summary>
public sealed class StoreScreenModel : Model;
