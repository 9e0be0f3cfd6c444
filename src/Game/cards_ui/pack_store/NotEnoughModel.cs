namespace IronCup.CardsUi;

/// <summary>Empty: the modal reads the balance itself.</summary>
public sealed class NotEnoughModel : Model;
