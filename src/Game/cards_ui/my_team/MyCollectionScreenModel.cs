namespace IronCup.CardsUi;

/// <summary>The My Team screen keeps nothing of its own: it works on the saved cards.</summary>
public sealed class MyCollectionScreenModel : Model;
