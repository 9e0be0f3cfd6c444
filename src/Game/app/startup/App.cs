/*
 * Asks the view manager for the starting screen in OnStart: Loading, unless the constructor was
 * given another.
 */
namespace IronCup.Frame;

/// <summary>Opens the first screen.</summary>
public sealed class App(GameScreen startingView = GameScreen.Loading) : Component
{
    private readonly GameScreen _startingView = startingView;

    public GameScreen StartingView => _startingView;

    protected override void OnStart() => ViewManager.LoadScreen(StartingView);
}
