namespace IronCup.CardsUi;

/// <summary>Empty: the packs come from the catalogue and the purchaser.</summary>
public sealed class PackStoreScreenModel : Model;
