namespace IronCup.CardsUi;

/// <summary>Empty: the offer comes from the purchaser.</summary>
public sealed class WelcomeBundleModalModel : Model;
