namespace IronCup.CardsUi;

/// <summary>The cards to pick from come from the developers' lineup screen.</summary>
public sealed class PlayerCardSelectCardScreenModel : Model;
