namespace IronCup.CardsUi;

/// <summary>Where the gem store was opened from, as reported with a purchase.</summary>
public enum PreviousStoreScreen
{
    Other,
    CardStore,
    Multiplayer,
}
