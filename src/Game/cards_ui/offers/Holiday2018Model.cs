namespace IronCup.CardsUi;

/// <summary>Empty: the main menu gives the offer its price.</summary>
public sealed class Holiday2018Model : Model;
