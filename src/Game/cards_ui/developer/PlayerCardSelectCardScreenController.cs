namespace IronCup.CardsUi;

/// <summary>Starts its view, which does the rest.</summary>
public sealed class PlayerCardSelectCardScreenController
    : Controller<PlayerCardSelectCardScreenModel, PlayerCardSelectCardScreenView>
{
    protected override void OnInitialize() => View.Initialize();
}
