namespace IronCup.CardsUi;

/// <summary>Starts its view, which does the rest.</summary>
public sealed class PlayerCardAssignRosterScreenController
    : Controller<PlayerCardAssignRosterScreenModel, PlayerCardAssignRosterScreenView>
{
    protected override void OnInitialize() => View.Initialize();
}
