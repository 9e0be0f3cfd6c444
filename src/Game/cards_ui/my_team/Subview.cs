namespace IronCup.CardsUi;

/// <summary>The panel that the My Team screen shows.</summary>
public enum Subview
{
    None = 0,
    Collection = 1,

    /// <summary>A card of the collection has been opened.</summary>
    SubCollection = 2,

    Roster = 3,
}
