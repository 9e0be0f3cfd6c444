using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>The gem store's shelf.</summary>
public sealed partial class StoreScreenView : View
{
    public static PreviousStoreScreen PreviousScreen { get; set; }
}
