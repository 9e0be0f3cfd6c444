namespace IronCup.Frontend;

/// <summary>Ties the post-match screen to the view stack; its view does the work.</summary>
public sealed class GameStatsScreenController : Controller<GameStatsScreenModel, GameStatsScreenView>
{
    protected override void OnInitialize()
    {
    }
}
