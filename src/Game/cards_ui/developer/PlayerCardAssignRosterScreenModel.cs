namespace IronCup.CardsUi;

/// <summary>The developers' lineup screen works on the saved cards.</summary>
public sealed class PlayerCardAssignRosterScreenModel : Model;
