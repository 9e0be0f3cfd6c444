namespace IronCup.CardsUi;

/// <summary>The player to show comes from whoever opens the modal.</summary>
public sealed class SingleCardModel : Model;
