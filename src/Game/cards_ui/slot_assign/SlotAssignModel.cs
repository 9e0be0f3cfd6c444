namespace IronCup.CardsUi;

/// <summary>The slot's choices come from whoever opens the modal.</summary>
public sealed class SlotAssignModel : Model;
