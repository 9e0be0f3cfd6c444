namespace IronCup.Frame;

/// <summary>Opens the first screen.</summary>
public sealed class App(GameScreen startingView = GameScreen.Loading) : Component
{
    public GameScreen StartingView => startingView;

    protected override void OnStart() => ViewManager.LoadScreen(StartingView);
}
